/*
 * Plays one-row and two-row boards in the special level modes: jelly, rock candy, the milk gates,
 * rails and the lying figure. A suffix after a colon in the layout adds a layer to its cell, and
 * the goal text sets how many pieces must be collected. Most tests make one drag that completes a
 * match, let the board settle, and then read both the layers of the cells and the remaining goal
 * counts, which must agree.
 */
namespace Orvendale.Tests;

public sealed class BoardModeTests
{
    [Theory]
    [InlineData("N1:J N1 N2 N1 .", "xxx..")]
    [InlineData("N1 N1 N2 N1:J .", "...x.")]
    [InlineData("N1 N1 N2 N1H .:J . .", "....xxx")] // A beam carries jelly on from where it meets it.
    [InlineData("N1 N1 N2 N1 .", ".....")] // Without any first jelly the level starts at once.
    public void JellySpreadsWithTheCrushesThatTouchIt(string board, string expected)
    {
        using var game = TestGame.WithBoard(board, GoalTarget.Jelly, "J:20");
        // Jelly laid by the level does not count towards the goal. The first row starts with 1 and
        // ends with 3 painted cells, so 20 - 3 + 1 = 18 remain.
        var atStart = Painted(game, expected.Length).Count('x');
        game.Drag((3, 0), (2, 0));
        game.RunUntilSettled();
        game.Run(1.5f);

        Assert.Equal(expected, Painted(game, expected.Length));
        Assert.Equal(29, GameMain.main.MoveCount);
        Assert.Equal(
            20 - expected.Count('x') + atStart,
            GameMain.main.countOfEachTargetCount[(int)CollectBlockType.Jelly]
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachLookOfTheEmptyLayerShowsUnderFactoriesOnly(int look)
    {
        using var game = TestGame.WithBoard("O3.1 .", GoalTarget.Jelly, "J:20");
        Slot.jellyModeTileTestLogicIndex = look;
        // The board was built before the look was chosen, so the layer has to be generated again.
        game.Board.GenerateEmptyTile();
        Assert.Equal((true, false), (game.SlotAt(0, 0).EmptyLayer!.Visible, game.SlotAt(1, 0).EmptyLayer!.Visible));
    }

    [Fact]
    public void RockCandyCountsWithItsLastLayerAndIsShieldedByABlock()
    {
        // The match covers cells 0 to 2: B2 drops to 1 and B1 to 0. The crush of cell 4 is spent
        // on the block above its candy, which stays at 1. One candy is finished, so the goal goes
        // from 5 to 4.
        using var game = TestGame.WithBoard("N1:B2 N1:B1 N2 N1 O2.1:B1", collect: "B:5");
        game.Drag((3, 0), (2, 0));
        game.Board.SlotCrush(4, 0);
        game.RunUntilSettled();
        Assert.Equal([1, 0, 0, 0, 1], Enumerable.Range(0, 5).Select(x => game.SlotAt(x, 0).rockCandy!.Level));
        Assert.Equal(4, GameMain.main.countOfEachTargetCount[(int)CollectBlockType.RockCandy]);
    }

    [Fact]
    public void MilkRunsFromTheGateAsFarAsTheRockCandyLetsItAndLightsTheExitOnce()
    {
        using var game = TestGame.WithBoard(
            ". N1:B1 N1 N2 N1 .",
            GoalTarget.Orvendale,
            edit: level =>
            {
                var page = level.CurrentMapBoardData;
                (page.gateEnterX, page.gateEnterY, page.gateExitX, page.gateExitY) = (0, 0, 5, 0);
                level.AddNewSubMap();
            }
        );
        game.Run(2);
        // The rock candy in cell 1 stops the milk right behind the gate. The drag below matches
        // cells 1 to 3, which removes the candy and opens the way to the exit.
        Assert.Equal([0], game.Board.LiveSlots.Where(slot => slot.IsFilledSweet).Select(slot => slot.x));

        game.Drag((4, 0), (3, 0));
        game.RunUntil(() => game.SlotAt(5, 0).IsFilledSweet);
        game.Run(0.5f);
        // The exit's own pictures are sprites, so what remains are the effects, and a second
        // lighting would leave two.
        var effects = game.Board.objOrvendaleGateExit!.Children.Where(part => part is not Sprite);
        Assert.Equal("Eff_OVmode_fillmilk", Assert.Single(effects).Name);
    }

    [Theory]
    [InlineData(".:RAIL10 .:RAIL20 .:RAIL00", 1, 0)]
    [InlineData(".:RAIL10 .:RAIL20 .", 0, 1)]
    [InlineData(".:RAIL10 .:RAIL20 .:RAIL80", 0, 1)]
    [InlineData(".:RAIL10 .:RAIL20 .:RAIL10", 1, 1)] // A tail that leads into a loop.
    public void OnlyAClosedRailRunsAndAnyOtherIsLogged(string board, int loops, int complaints)
    {
        using var game = TestGame.WithBoard(board);
        Assert.Equal(loops, game.Board.listRailStartSlot.Count);
        Assert.Equal(complaints, game.Logged.Count(line => line.Contains("Level 1: the rail at 0, 0")));
    }

    [Fact]
    public void ALyingFigureCoversItsCellsAndIsTurned()
    {
        using var game = TestGame.WithBoard(".:B1:RB42 . . . .\n. . . . .", GoalTarget.RescueGingerMan, "RB:1");
        var (page, picture) = (game.Board.boardData, Assert.Single(game.Board.ObjRescueGingerMan).Value);
        Assert.Equal(
            8,
            page.rescueGinerManSize.Cast<RescueGingerManSize>().Count(size => size == RescueGingerManSize.Size4x2)
        );
        // Offsets count from the top left cell (0, 1), rightwards and down, so (3, 0) is 3 across
        // and 1 down. The 4 by 2 figure covers 8 cells.
        Assert.Equal((3, 1), (page.rescueGingerManSubPosX[3, 0], page.rescueGingerManSubPosY[3, 0]));
        Assert.Equal((game.SlotAt(0, 1).Position + game.SlotAt(3, 0).Position) / 2, picture.Position);
        Assert.Equal(90, picture.Rotation);
    }

    /// <summary>
    /// Reads the bottom row only, with an x for each cell whose jelly shows.
    /// </summary>
    static string Painted(TestGame game, int width) =>
        string.Concat(Enumerable.Range(0, width).Select(x => game.SlotAt(x, 0).JellyLayer!.Visible ? 'x' : '.'));
}
