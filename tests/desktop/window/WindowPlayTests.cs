namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class WindowPlayTests
{
    [Fact]
    public void TheWindowShowsTheGameAndTakesClicksAndKeysAtAnySize()
    {
        using var game = new MirroredWindow();
        game.Launch();
        game.ClosePopups();
        game.Resize(1300, 800);

        game.Click("1");
        Assert.Equal(PopupType.PopupGameStart, Popups.CurrentPopupType);
        game.PressEscape();

        Assert.False(Popups.IsActive);
        Assert.DoesNotContain("Exception", game.Window.Log);
    }

    [Fact]
    public void ARoadOfThreeBoardsIsPlayedToItsWinWithTheCameraFollowing()
    {
        using var game = new MirroredWindow(twin =>
            twin.StoreLevel(
                1,
                "R",
                GoalTarget.Orvendale,
                "O5:1",
                moves: 3,
                edit: level => level.listBoardData = [Page(rows: 9, "."), Page(rows: 4, "."), Page(rows: 8, "O5")]
            )
        );
        game.Launch();
        game.ClosePopups();
        game.Click("1");
        game.Click("Play");
        game.ClosePopups();

        // Each exit is on the top row, so the camera climbs a board's height and a line for each of the first two.
        for (var page = 0; page < 3; page++)
        {
            game.Drag((3, 8), (4, 8));
            Assert.Equal(new Vector2(0, 680 * Math.Min(page + 1, 2)), Camera.Main.Position);
        }

        Assert.Equal(PopupType.PopupGameClearNew, Popups.CurrentPopupType);
        Assert.DoesNotContain("Exception", game.Window.Log);

        // Three reds along the top row break the dam between the gate on its left and the exit.
        static MapBoardData Page(int rows, string roadsEnd)
        {
            var dam = $"N2 N1:B1 N1:B1 N2:B1 N1 . . . {roadsEnd}\n";
            var rest = Enumerable
                .Range(1, 8)
                .Select(row => row < rows ? string.Join(' ', Enumerable.Repeat(".:B2", 9)) : "0");
            var page = TestGame.DrawPage(dam + string.Join('\n', rest));
            (page.gateEnterX, page.gateEnterY, page.gateExitX, page.gateExitY) = (0, 8, 8, 8);
            return page;
        }
    }
}
