/*
 * Checks what happens when the player idles or the board runs out of moves: a hint, a shuffle, a
 * win or a loss. The level watches for this by itself while frames run, so most tests only set up
 * a board, let time pass and wait for a popup or a settled board. Boards that must run dry are
 * made with spareMove: false, since a spare move would keep them playable. The booster's shuffle
 * is started directly as a routine and has to end before the board is read.
 */
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class HintAndShuffleTests
{
    /// <summary>
    /// In column 6 the N2 above the gap joins five in a row, in column 2 the N1 joins only three,
    /// so 6 is the better move. A tutorial in the level data overrides that choice.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 2)]
    public void AnIdlePlayerIsShownTheBestMoveOrElseTheTutorials(bool hasTutorial, int hintedColumn)
    {
        using var game = TestGame.WithBoard(
            """
            0  0  N1 0 0  0  N2 0  0
            N1 N1 N2 0 N2 N2 N1 N2 N2
            """,
            edit: level =>
            {
                var page = level.CurrentMapBoardData;
                if (hasTutorial)
                    (page.tutorial1X, page.tutorial1Y, page.tutorial2X, page.tutorial2Y) = (2, 1, 2, 0);
            }
        );
        game.Run(2);
        Assert.Null(Play.bestMove);
        game.Run(2.5f);
        Assert.Equal((hintedColumn, 0), (Play.bestMove?.fromX, Play.bestMove?.fromY));
    }

    /// <summary>
    /// After the reds go, N3 is the only colour left with three chips, so the shuffle has to bring
    /// those within one move of each other. A score still at 60 shows that it left no ready match,
    /// and 29 moves that it cost none.
    /// </summary>
    [Fact]
    public void ABoardWithoutAMoveIsShuffledUntilItHasOneAndNoReadyMatch()
    {
        using var game = TestGame.WithBoard(
            """
            N3 N4 N5 N5
            N3 N6 N6 N3
            0  0  0  0
            0  0  N1 0
            N1 N1 N2 0
            """,
            spareMove: false
        );
        game.Drag((2, 1), (2, 0));
        game.RunUntil(() => Play.shuffleOccurredCount == 1);
        game.RunUntilSettled();

        Assert.NotEmpty(Play.FindMoves());
        Assert.Equal((60, 29, 9), (Play.Score, Play.MoveCount, game.Count<SimpleChip>()));
        game.CheckAtRest();
    }

    [Fact]
    public void TheBoostersShuffleMixesAPlayableBoardAndLeavesSpecialChipsInPlace()
    {
        using var game = TestGame.WithBoard(Endless.Replace("N2", "N2B"));
        var before = game.Snapshot();
        var shuffle = Play.StartRoutine(Play.ShuffleBooster());
        game.RunUntil(() => !shuffle.IsRunning);
        game.RunUntilSettled();

        Assert.NotEqual(before, game.Snapshot());
        // The count of shuffles stays 0 because it covers the level's own shuffles, not the
        // booster's.
        Assert.Equal(("N2B", 0, 0), (game.CodeAt(2, 0), Play.Score, Play.shuffleOccurredCount));
        game.CheckAtRest();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AFullBoardOfFewColoursIsShuffledRatherThanLost(int colours)
    {
        // Diagonal stripes hold no match.
        var rows = Enumerable.Range(0, 9).Select(y => Enumerable.Range(y, 9).Select(i => $"N{i % colours + 1}"));
        using var game = TestGame.WithBoard(
            string.Join('\n', rows.Select(row => string.Join(' ', row))),
            spareMove: false
        );
        // These seconds leave the board to the level's own watch before the booster shuffles it as
        // well. Neither may crush a chip, as the score must still be 0.
        game.Run(5);
        game.RunUntilSettled();
        var shuffle = Play.StartRoutine(Play.ShuffleBooster());
        game.RunUntil(() => !shuffle.IsRunning);
        game.RunUntilSettled();

        Assert.Equal((false, 0), (Play.isGameResult, Play.Score));
        Assert.NotEmpty(Play.FindMoves());
        game.CheckAtRest();
    }

    [Fact]
    public void ABlockThatCoversTheLastMoveAfterTheTurnDoesNotLeaveThePlayerWaiting()
    {
        using var game = TestGame.WithBoard(ThreeReds, spareMove: false);
        game.Run(2);
        // As a slime does: it changes the board after the turn has ended, and counts no board change.
        Play.isPlaying = false;
        // Cell (2, 1) is one of the two that the only move swaps, so the jail takes that move
        // away.
        game.Board.CompatibleCreateBlock(2, 1, IBlockType.ChocolateJail);
        game.Step(2);
        Play.isPlaying = true;
        game.RunUntilOpen<PopupGameOver>();
    }

    /// <summary>
    /// Once the reds are gone no colour has three chips left, so no order of them offers a match.
    /// The coins pay for the continue, after which the level must come to its end again. Two
    /// earlier losses are enough for bombs to be placed before the offer.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ABoardThatNoShuffleCanHelpIsLostAndAContinueDoesNotHangIt(int earlierLosses)
    {
        using var game = TestGame.WithBoard($"N3 0 N4 0 N5\n0\n{ThreeReds}", spareMove: false);
        Player.lastLevelStreakFailCount = earlierLosses;
        Player.SetCoin(100);
        game.MatchReds();
        var over = game.RunUntilOpen<PopupGameOver>();
        Assert.Equal(GameFailResultReason.ShuffleLimit, Play.failReason);

        over.OnEventOK();
        game.RunUntil(() => !Play.isGameResult);
        game.RunUntilOpen<PopupGameOver>();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void AWinningMoveThatLeavesNoFurtherMoveWins(int idleFrames)
    {
        // The watch over the level goes round in a few frames; the move may come at any point of that round.
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3", spareMove: false);
        game.Step(idleFrames);
        game.MatchReds();
        // Waiting for any Popup, not just the winning one, makes the test fail if another popup
        // opens first.
        Assert.IsType<PopupGameClearNew>(game.RunUntilOpen<Popup>());
        Assert.Equal(0, Play.shuffleOccurredCount);
    }

    [Fact]
    public void TheBoostersShuffleWhileTheWinningItemsStillFlyLeavesTheLevelWon()
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3", spareMove: false);
        game.Drag((2, 1), (2, 0));
        // The preliminary check already counts the items on their way, the final one does not. The
        // shuffle has to start in the gap between the two.
        game.RunUntil(() => Play.isTurnResultEnd && Play.CanIWait() && Play.IsGameSuccess(isPreValueCheck: true));
        Assert.False(Play.IsGameSuccess(isPreValueCheck: false));
        Play.StartRoutine(Play.ShuffleBooster());
        Assert.IsType<PopupGameClearNew>(game.RunUntilOpen<Popup>());
    }
}
