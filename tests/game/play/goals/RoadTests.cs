/*
 * Plays levels made of several boards, where milk flows from a gate at the bottom left to an exit
 * at the bottom right and a connected road moves play to the next board. Road builds such a level
 * from drawn pages and gives them the same gates. The tests then connect the road with a move, or
 * start with it open, and look at the state during or after the change of page. Coordinates are
 * (x, y) with y = 0 as the bottom row, so the lower line of a two-line drawing is row 0.
 */
using static Orvendale.Game.Booster.BoosterType;
using static Orvendale.Tests.BoosterSteps;

namespace Orvendale.Tests;

public sealed class RoadTests
{
    // The reds break the rock candy that parts the gate at the bottom left from the exit at the bottom right.
    const string Dammed = """
        0 0     0     N1    0
        . N1:B1 N1:B1 N2:B1 .
        """;

    [Fact]
    public void MilkThatReachesTheExitMovesPlayOnToTheNextBoardWithTheMovesLeft()
    {
        using var game = Road("O5:1", Dammed, "0 0 0 N1 0\n. N1:B1 N1:B1 N2:B1 O5");
        // Milk fills the open gate cell and stops at the covered cell beside it.
        Assert.Equal([true, false], [game.SlotAt(0, 0).IsFilledSweet, game.SlotAt(1, 0).IsFilledSweet]);

        // The swap brings the red at (3, 1) down beside those at (1, 0) and (2, 0); the match
        // clears the three covers and opens the road.
        game.Move((3, 1), (3, 0));
        // One of 30 moves is spent, and the change of board gives none back.
        Assert.Equal((1, 29), (game.Board.CurrentMapIndex, Play.MoveCount));
        Assert.NotEqual(Vector2.Zero, Camera.Main.Position);
        game.CheckAtRest();

        // The second board has the same dam, so the same swap opens it, and reaching the friend at
        // the exit wins.
        game.Move((3, 1), (3, 0));
        game.RunUntilOpen<PopupGameClearNew>();
    }

    [Theory]
    [InlineData("O5:2")]
    [InlineData("N1:99")]
    public void TheRoadWaitsForEveryFriendOnTheBoardWhetherOrNotAGoalAsksForThem(string goal)
    {
        const string friendOffTheRoad = """
            0 O5    0     0     0
            0 N1:B1 N1:B1 N2:B1 N1:B1
            . .     .     .     .
            """;
        using var game = Road(goal, friendOffTheRoad, Dammed);
        // The bottom row is open from the start, so the road is connected, yet play stays on the
        // first board while the friend is above it.
        Assert.Equal((true, 0), (Play.isConnectedOnlyOrvendale, game.Board.CurrentMapIndex));
        // The swap lines up reds at x = 1 to 3 in row 1; clearing them lets the friend drop from
        // (1, 2) towards the road.
        game.Move((4, 1), (3, 1));
        Assert.Equal(1, game.Board.CurrentMapIndex);
    }

    [Fact]
    public void TheGoalPanelTurnsToTheFriendsOfTheNextBoard()
    {
        using var game = Road("O5:3", ". . O5 . .", ".:B1 O5 O5");
        // The first board has no covers, so play moves on without a move being made.
        game.RunUntil(() => game.Board.CurrentMapIndex == 1);
        game.RunUntilSettled();

        var panel = CPanelGameUI.Instance.varPortrait.dicCollectObjs[CollectBlockType.RescueFriend];
        // Two friends are on the second board, so the panel must read 2 and must not be ticked off
        // after the first board's rescue.
        Assert.Equal(("2", false), (panel.TextTargetCount!.Text, panel.ObjCheck!.Active));
    }

    [Fact]
    public void TheFirstNumberedChocolateOfALaterBoardComesUpWithIt()
    {
        using var game = Road("O5:1", ". . . . .", "O13.2:1:B1 .:B1");
        game.RunUntil(() => game.Board.CurrentMapIndex == 1);
        game.RunUntilSettled();
        Assert.IsType<NumberChocolateChip>(game.ChipAt(0, 0));
    }

    [Theory]
    [InlineData("waiting", "quit")]
    [InlineData("between pages", "quit")]
    [InlineData("sliding", "quit")]
    [InlineData("waiting", "retry")]
    [InlineData("between pages", "retry")]
    [InlineData("sliding", "retry")]
    [InlineData("waiting", "cloud load")]
    [InlineData("between pages", "cloud load")]
    [InlineData("sliding", "cloud load")]
    public void LeavingWhileThePageMovesTakesBothPagesAwayAndARetryStartsWhole(string phase, string leaving)
    {
        using var game = Road("O5:1", Dammed, Dammed);
        game.Drag((3, 1), (3, 0));
        var board = game.Board;
        // The page groups tell the phases apart: while waiting there is no old group, between
        // pages only the old one exists, and while sliding both do.
        game.RunUntil(() =>
            phase switch
            {
                "waiting" => Play.IsMovingNextMap,
                "between pages" => board.oldSlotGroup is not null,
                _ => board is { oldSlotGroup: not null, slotGroup: not null },
            }
        );
        // Late in the wait before the slide, which then ends before the fade has taken the scene away; or half way
        // through the slide, with both pages on the board.
        if (phase != "between pages")
            game.Run(phase == "waiting" ? 0.7f : 0.5f);
        // Makes sure the extra run did not slip into another phase. The expected pair is (false,
        // false) for waiting, (true, true) between pages and (true, false) for sliding.
        Assert.Equal(
            (phase != "waiting", phase == "between pages"),
            (board.oldSlotGroup is not null, board.slotGroup is null)
        );
        if (leaving == "retry")
            Play.OnEventGameRetry();
        else if (leaving == "quit")
            Play.OnEventExitYes();
        else
            PlayCloudDataManager.Instance.Restart("Load data from cloud success!");
        game.RunUntilShown(leaving == "retry" ? SceneType.Game : SceneType.Lobby);

        if (leaving == "quit")
            Assert.Empty(GamePools.PoolGameBlocks.Spawned.Concat(GamePools.PoolGameEffect.Spawned));
        if (leaving != "retry")
            return;
        // The restarted level opens a tutorial popup, which is closed before the board is left to
        // settle.
        game.RunUntilOpen<PopupLiteTutorial>().OnEventClose();
        game.RunUntilSettled();
        // A retry goes back to the first page with all 30 moves, including the one spent on
        // connecting the road.
        Assert.Equal((0, 30, false), (game.Board.CurrentMapIndex, Play.MoveCount, Play.IsMovingNextMap));
        Assert.Equal(Vector2.Zero, Camera.Main.Position);
        game.CheckAtRest();
    }

    [Fact]
    public void TheLastMoveThatConnectsTheRoadLosesOnTheNextPageWhereAContinuePlaysOn()
    {
        using var game = Road("O5:1", Dammed, "0 0 0 N1 0\n. N1:B1 N1:B1 N2:B1 O5");
        Player.SetCoin(100);
        // The connecting swap uses up the only move, so the next page opens with none left.
        Play.MoveCount = 1;
        game.Drag((3, 1), (3, 0));
        game.RunUntilOpen<PopupGameOver>().OnEventOK();
        // The loss must come after the page change has finished, or the continue would resume on a
        // board still in motion.
        Assert.Equal((1, false), (game.Board.CurrentMapIndex, Play.IsMovingNextMap));
        game.RunUntil(() => !Play.isGameResult);
        game.RunUntilSettled();
        game.CheckAtRest();

        // Only the moves from the continue make this winning swap possible.
        game.Move((3, 1), (3, 0));
        game.RunUntilOpen<PopupGameClearNew>();
    }

    [Theory]
    [InlineData(Hammer)]
    [InlineData(Shuffle)]
    public void ABoosterUnderWayWhenTheRoadConnectsIsPutAwayUnspent(Booster.BoosterType kind)
    {
        using var game = Road("O5:1", Dammed, Dammed);
        // Both pages have the same drawing, so this picture of the first can be compared with the
        // second to reveal leftover booster graphics.
        var drawn = game.Snapshot(5, 2);
        Player.UpdateBoosterData(kind, 2);
        game.Press($"{kind}");
        // As when the last friend on a finished road leaves a board at rest.
        Play.isConnectedOrvendale = true;
        game.RunUntil(() => Play.IsMovingNextMap);
        // A tap during the page change must not spend the booster that was under way.
        game.Tap(0, 0);
        game.RunUntil(() => game.Board.CurrentMapIndex == 1 && !Play.IsMovingNextMap);
        game.RunUntilSettled();

        Assert.Equal((2, false), (Owned(kind), BoosterMagicHammer.isMagicHammerUsing));
        Assert.Equal(drawn, game.Snapshot(5, 2));
        game.CheckAtRest();
    }

    [Fact]
    public void MilkDoesNotSlipThroughADiagonalGap()
    {
        // The cells (0, 0) and (1, 1) are open but touch only at a corner, as (1, 0) and (0, 1)
        // are covered. Milk must stay in the first.
        using var game = Road("O5:1", ".:B1 .\n. .:B1 . . .", Dammed);
        Assert.Equal([true, false], [game.SlotAt(0, 0).IsFilledSweet, game.SlotAt(1, 1).IsFilledSweet]);
    }

    /// <summary>
    /// At least one page is needed, since the first also serves as the starting board. The edit
    /// then replaces the level's list with the drawn pages, and each is entered at (0, 0) and left
    /// at (4, 0).
    /// </summary>
    static TestGame Road(string collect, params string[] pages) =>
        TestGame.WithBoard(
            pages[0],
            GoalTarget.Orvendale,
            collect,
            edit: level =>
            {
                level.listBoardData = [.. pages.Select(page => TestGame.DrawPage(page, spareMove: true))];
                foreach (var page in level.listBoardData)
                    (page.gateEnterX, page.gateEnterY, page.gateExitX, page.gateExitY) = (0, 0, 4, 0);
            }
        );
}
