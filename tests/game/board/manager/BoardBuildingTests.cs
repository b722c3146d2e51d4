/*
 * Builds boards from short text layouts through TestGame and checks what the board manager makes
 * of them: block templates, the frame, margins, moved cells and the filler cells of a digging
 * level. WithBoard starts level 1 with the layout. Tests that need a second board store it as
 * level 2 and start that in the same game, so whatever the first board left behind would show.
 */
namespace Orvendale.Tests;

public sealed class BoardBuildingTests
{
    [Fact]
    public void EveryBlockKindThatALevelCanPlaceHasItsTemplate()
    {
        using var game = new TestGame().Boot();
        // Kinds without a template give null, which OfType drops, so that only real template names
        // are built below.
        var templates = Enum.GetValues<IBlockType>()
            .Select(BoardManager.BlockTemplateOf)
            .OfType<(string Name, string)>();
        Assert.All(templates, template => Assert.NotNull(Templates.Build(template.Name).Get<BlockInterface>()));
        Assert.Equal(
            "Obstacle_D_normal_Treasure_G3_lv2",
            BoardManager.BlockTemplateOf(IBlockType.Digging_HP2_Treasure_G3)?.Template
        );
    }

    [Fact]
    public void ANewBoardKeepsNothingOfTheOldOne()
    {
        using var game = TestGame.WithBoard("N1:WV N2 O10 O13.1:2 O4 O9");
        game.StoreLevel(2, "N1");
        GameMain.main.StartProto(2);
        var board = game.Board;

        // Level 2 holds one plain chip, so an entry in any of these lists would be left over from
        // level 1. Counts cannot be negative, so a sum of 0 means that each list is empty.
        Assert.Equal(
            0,
            board.listMilkCarton.Count
                + board.listNumberChocolate.Count
                + board.listCrowBlock.Count
                + board.listSlime.Count
                + board.listWall.Count
        );
        // Slots of the old board still on the stage would make the second count larger.
        Assert.Equal(board.LiveSlots.Count(), Stage.Root.FindAll<Slot>().Count);
        board.RemoveBoard();
        Assert.Equal((0, 0), (GamePools.PoolGameBlocks.Spawned.Count, GameMain.main.gravity));
    }

    [Fact]
    public void TheFrameFollowsTheEdgeOfTheCells()
    {
        using var game = TestGame.WithBoard("0 0 .\n. . 0\n. 0 0");
        // Frame pieces sit on the corners of cells, so 3 by 3 cells need 4 by 4 pieces, listed
        // from the top row down. At corner (2, 2) the cells (1, 1) and (2, 2) touch only
        // diagonally, which gives LT_RB.
        string[] expected =
        [
            "Null Null RoundLT RoundRT",
            "RoundLT HT LT_RB RoundRB",
            "VL LT RoundRB Null",
            "RoundLB RoundRB Null Null",
        ];
        Assert.Equal(
            expected,
            from y in Enumerable.Range(0, 4).Reverse()
            select string.Join(' ', from x in Enumerable.Range(0, 4) select game.Board.GetOutlineType(x, y))
        );
    }

    [Theory]
    [InlineData(". . .", 0, 0)]
    [InlineData(". . . .", 34, -34)]
    [InlineData("0 . . . .\n0 .", 34, 0)]
    public void UnevenMarginsAndAnEvenCellCountShiftTheBoardByHalfACell(string board, float x, float y)
    {
        using var game = TestGame.WithBoard(".");
        game.StoreLevel(2, board, spareMove: false);
        GameMain.main.StartProto(2);
        Assert.Equal(CPanelGameUI.Instance.GetBoardPosition() + new Vector2(x, y), game.Board.slotGroup!.Position);
    }

    [Fact]
    public void AFadeOfTheFrameReplacesTheOneUnderWay()
    {
        using var game = TestGame.WithBoard(".");
        game.Board.FadeBoardOutline(isFadeIn: true);
        game.Run(0.2f);
        game.Board.FadeBoardOutline(isFadeIn: false);
        game.Run(0.3f);
        // A fade-in still running would keep raising the alpha, and it could not reach exactly 0
        // at 0.5 s.
        Assert.InRange(game.Board.BoardOutlineGroup!.Alpha, 0.2f, 0.4f);
        game.Run(0.2f);
        Assert.Equal(0, game.Board.BoardOutlineGroup.Alpha);
    }

    [Fact]
    public void AMovedCellTakesItsChipAndItsPlaceInTheRecord()
    {
        using var game = TestGame.WithBoard("N2");
        var cell = game.SlotAt(0, 0);
        var time = game.Board.MoveSlot(0, 0, 0, 2, movingTime: 1, Ease.Linear);
        game.Board.RefreshNearSlots();
        game.Run(time + 0.1f);

        Assert.Equal(1.26f, time, tolerance: 0.01f);
        // Rows are listed from the top, so the chip now stands at y = 2 and its old place at the
        // bottom is a hole.
        Assert.Equal("N2\n0\n0", game.Snapshot(1, 3));
        Assert.Equal(game.Board.GetSlotPosition(0, 2), cell.Position);
        game.CheckAtRest();
    }

    [Fact]
    public void ADiggingLevelFillsItsHolesWithCellsThatNothingReaches()
    {
        using var game = TestGame.WithBoard("N1 N1 N2 N1", GoalTarget.Digging);
        // The four cells of the layout are filled up to 9 by 9. The cell at (4, 0) is such a
        // filler: it exists, yet it refuses a crush and its neighbour at (3, 0) has no link to it.
        Assert.Equal(81, game.Board.LiveSlots.Count());
        Assert.False(game.Board.SlotCrush(4, 0));
        Assert.Null(game.SlotAt(3, 0)[Side.Right]);
    }
}
