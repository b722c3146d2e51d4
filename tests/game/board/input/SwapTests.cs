/*
 * Drives the board through presses, drags and taps to check when two chips trade places and what
 * that costs. A swap costs a move only if it leads to a match, so many tests read MovesSpent as
 * proof that it went through. The last test also changes the screen layout during a press, by
 * making saves fail through a global hook that must be cleared afterwards.
 */
namespace Orvendale.Tests;

public sealed class SwapTests
{
    /// <summary>
    /// Only swapping columns 2 and 3 gives three reds in a row; any other swap here goes back.
    /// </summary>
    const string OneMove = "N1 N1 N2 N1";
    const int Moves = 30;

    static int MovesSpent => Moves - GameMain.main.MoveCount;

    /// <summary>
    /// From (3, 0) the neighbor is to the left. 29 units are too short and 31 are enough. (-20, 30)
    /// is long enough but points mainly upward, where there is no chip.
    /// </summary>
    [Theory]
    [InlineData(-29, 0, 0)]
    [InlineData(-31, 0, 1)]
    [InlineData(-25, 25, 1)] // Exactly diagonal: of the two swaps asked for, one runs.
    [InlineData(-20, 30, 0)]
    public void ADragSwapsOnceItIsLongEnoughAndPointsAtTheNeighbor(float dx, float dy, int spent)
    {
        using var game = TestGame.WithBoard(OneMove);
        var start = game.ScreenPointOf(3, 0);
        game.Swipe(start, start + new Vector2(dx, dy));
        game.RunUntilSettled();
        Assert.Equal(spent, MovesSpent);
    }

    /// <summary>
    /// A pause of 1.1 s makes the second tap come too late, and columns 0 and 2 are not neighbors.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1)]
    [InlineData(3, 1.1f, 0)]
    [InlineData(0, 0.1f, 0)]
    public void TwoTapsSwapNeighborsWithinASecond(int firstX, float pause, int spent)
    {
        using var game = TestGame.WithBoard(OneMove);
        game.Tap(firstX, 0);
        game.Run(pause);
        game.Tap(2, 0);
        game.RunUntilSettled();
        Assert.Equal(spent, MovesSpent);
    }

    [Fact]
    public void ASwapWithoutAMatchGoesBackAndCostsNothing()
    {
        using var game = TestGame.WithBoard(OneMove);
        game.Drag((1, 0), (2, 0));
        // Halfway through, the chips have traded places; only afterwards are they sent back.
        game.Run(0.25f);
        Assert.Equal("N1 N2 N1 N1", game.Snapshot(4, 1));

        game.RunUntilSettled();
        Assert.Equal((OneMove, 0), (game.Snapshot(4, 1), MovesSpent));
        Assert.Equal(1, AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount);
        game.CheckAtRest();
    }

    /// <summary>
    /// WV puts the wall on the right side of its cell, between columns 2 and 3. A jailed chip
    /// blocks the swap from either end. The check comes right after the drag, before a refused swap
    /// could be mistaken for a finished one.
    /// </summary>
    [Theory]
    [InlineData("N1 N1 N2:WV N1")]
    [InlineData("N1 N1 N2:O1 N1")]
    [InlineData("N1 N1 N2 N1:O1")]
    [InlineData("N1 N1 E N1")]
    public void NothingSwapsAcrossAWallWithAJailedChipOrIntoAGap(string board)
    {
        using var game = TestGame.WithBoard(board);
        game.Drag((3, 0), (2, 0));
        Assert.False(AnimationAssistant.main.Swaping);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ASlantedDragSwapsDiagonallyOnlyWhenThatIsSwitchedOn(bool diagonal, int spent)
    {
        using var game = TestGame.WithBoard(". . . N1\nN1 N1 N2 .");
        ControlAssistant.EnableDiagonicSwap = diagonal;
        game.Drag((3, 1), (2, 0));
        game.RunUntilSettled();
        Assert.Equal(spent, MovesSpent);
    }

    [Fact]
    public void AWallDoesNotBreakALine()
    {
        using var game = TestGame.WithBoard("N1:WV N1 N2 N1");
        game.Drag((3, 0), (2, 0));
        game.RunUntilSettled();
        // The wall stands between columns 0 and 1, inside the line, and all three reds still go.
        Assert.Equal("E E E N2", game.Snapshot(4, 1));
    }

    [Fact]
    public void NoMoveIsTakenWhileTheBoardIsBusyOrAPopupIsOpen()
    {
        using var game = TestGame.WithBoard($"{OneMove} 0 N2 N2 N1 N2");
        game.Drag((3, 0), (2, 0));
        // This move would match too, but the first swap is still running. The same drag is tried
        // again under the popup, so the one move spent belongs to the first drag.
        game.Drag((8, 0), (7, 0));
        game.RunUntilSettled();
        GameMain.main.OnPressButtonExit();
        game.Drag((8, 0), (7, 0));
        game.Run(1);
        Assert.Equal(1, MovesSpent);
    }

    [Fact]
    public void ASwapWhoseChipVanishesLetsGoOfTheBoard()
    {
        using var game = TestGame.WithBoard(OneMove);
        game.Drag((3, 0), (2, 0));
        // The chip is taken away in the middle of the swap. The swap must end anyway, or the board
        // would stay busy and never settle.
        game.ChipAt(2, 0).HideChip(enableCollect: false);
        game.RunUntilSettled();
        Assert.Equal(0, MovesSpent);
        game.CheckAtRest();
    }

    [Fact]
    public void ASlowDragThatEndsAHintStillSwaps()
    {
        using var game = TestGame.WithBoard(OneMove);
        // Starts the hint that nudges the chip to the left; the press comes 0.7 s into it, and the
        // drag then lasts 0.2 s.
        game.ChipAt(3, 0).CloseToYou(GameMain.main.eventCount, -Vector2.UnitX);
        game.Run(0.7f);
        InputQueue.Press(game.ScreenPointOf(3, 0));
        game.Run(0.2f);
        InputQueue.Release(game.ScreenPointOf(2, 0));
        game.RunUntilSettled();
        Assert.Equal(1, MovesSpent);
    }

    /// <summary>
    /// The tutorial marks columns 2 and 3. Swapping 1 with 2 makes no match, yet it ends the
    /// tutorial too and is recorded as -1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(1, 2, -1)]
    public void TheFirstSwapEndsTheTutorialAndTellsWhetherItWasFollowed(int fromX, int toX, int followed)
    {
        using var game = TestGame.WithBoard(
            OneMove,
            edit: level =>
            {
                var page = level.CurrentMapBoardData;
                (page.tutorial1X, page.tutorial1Y, page.tutorial2X, page.tutorial2Y) = (2, 0, 3, 0);
            }
        );
        Assert.Equal(6, game.Board.objTutorialEffects.Count);
        game.Drag((fromX, 0), (toX, 0));
        game.Run(4);
        Assert.Empty(game.Board.objTutorialEffects);
        Assert.Equal(followed, AppEventManager.m_TempBox.didAreaTutorialPlay);
    }

    /// <summary>
    /// The chip at (0, 7) matches whether it is swapped up, giving three N1 below it, or down,
    /// giving three N2 in row 6. An unwanted swap in either direction would therefore change the
    /// board.
    /// </summary>
    const string BothWaysMatch = """
        N1 .  .
        N2 .  .
        N1 N2 N2
        N1 .  .
        .  .  .
        .  .  .
        .  .  .
        .  .  .
        .  .  .
        """;

    // Held still on a chip near the top, where the screen moves most, and let go a pixel beside it: the screen moved,
    // so the pointer now lies over the chip's neighbour, and the press must not swap the two.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressHeldWhileTheScreenMovesForTheBandSwapsNothing(bool bandComes)
    {
        using var game = TestGame.WithBoard(BothWaysMatch);
        try
        {
            // Sets up the opposite state first, so that the band appears or disappears while the
            // press is held.
            FailSaves(!bandComes, game);
            game.RunUntilBandSettles();
            var board = game.Snapshot(3, 9);
            var pixel = Screen.ToPixels(game.ScreenPointOf(0, 7));
            InputQueue.Press(Screen.FromPixels(pixel));
            game.Step();
            FailSaves(bandComes, game);
            // FromPixels is called again because the layout has changed: nearly the same pixel now
            // stands for another point on the board.
            InputQueue.Release(Screen.FromPixels(pixel + Vector2.UnitX));
            game.RunUntilSettled();

            Assert.Equal(
                (board, 0, 0),
                (game.Snapshot(3, 9), MovesSpent, AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount)
            );
            Assert.False(Pointer.OverWidget);
        }
        finally
        {
            // The hook is static; left in place, it would make saves fail in later tests.
            SafeFile.BeforeOperation = null;
        }
    }

    /// <summary>
    /// Adding a coin triggers a save, which fails when the hook throws on the temporary file. The
    /// wait ends when the screen reserves the band's height, or nothing once saving works again.
    /// </summary>
    static void FailSaves(bool fail, TestGame game)
    {
        SafeFile.BeforeOperation = fail
            ? path =>
            {
                if (path.EndsWith(".tmp", StringComparison.Ordinal))
                    throw new IOException("No space left on device.");
            }
            : null;
        PlayerDataManager.Instance.IncreaseCoin(1);
        game.RunUntil(() => Screen.ShownReservedUnits == (fail ? ProgressNotice.BandHeight : 0));
    }
}
