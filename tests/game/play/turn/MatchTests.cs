/*
 * Checks what a single move yields: its score, the special chip that it makes, the effect of bombs
 * caught in it, and which swaps the move search accepts. Boards are small drawings in which 0 is a
 * hole, and the '/' in the one-line ones stands for a new row. Expected scores are written as sums
 * where a turn has more than one part, so that each part can be seen.
 */
namespace Orvendale.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// The chip that turns special counts 120 in a line of four and 200 in the larger shapes, every
    /// other chip 20. The last row crushes seven chips: 200 + 6 * 20 = 320.
    /// </summary>
    [Theory]
    [InlineData("0 0 N1 / N1 N1 N2", 2, 1, 2, 0, "", 60)]
    [InlineData("0 0 N1 0 / N1 N1 N2 N1", 2, 1, 2, 0, "N1V", 180)]
    [InlineData("N1 0 / N1 0 / N2 N1 / N1 0", 1, 1, 0, 1, "N1H", 180)]
    [InlineData("0 0 N1 0 / 0 0 N1 0 / N1 N1 N2 N1", 3, 0, 2, 0, "N1B", 280)]
    [InlineData("0 N1 0 / 0 N1 0 / N1 N2 N1 / 0 N1 0", 1, 0, 1, 1, "N1B", 280)]
    [InlineData("0 0 N1 0 0 / N1 N1 N2 N1 N1", 2, 1, 2, 0, "N0W", 280)]
    [InlineData("0 0 N1 0 0 / 0 0 N1 0 0 / N1 N1 N2 N1 N1 / 0 0 N1 0 0", 2, 0, 2, 1, "N0W", 320)]
    public void AShapeScoresAndLeavesItsSpecialChipWhereTheMovedChipWasPut(
        string board,
        int fromX,
        int fromY,
        int toX,
        int toY,
        string special,
        int score
    )
    {
        using var game = TestGame.WithBoard(board.Replace('/', '\n'));
        game.Drag((fromX, fromY), (toX, toY));
        // The special chip is looked up as soon as the score rises, before the board has settled.
        game.RunUntil(() => Play.Score > 0);
        if (special != "")
            Assert.Equal(special, game.CodeAt(toX, toY));
        game.RunUntilSettled();

        Assert.Equal((special, score, 29), (game.Specials(), Play.Score, Play.MoveCount));
        game.CheckAtRest();
    }

    /// <summary>
    /// The first swap completes a row of N1 and, above it, a row of N2. The second of them counts
    /// double, 60 + 120 = 180, and the single match of the next turn adds a plain 60.
    /// </summary>
    [Fact]
    public void EachFurtherMatchOfATurnScoresMoreAndTheNextTurnStartsAfresh()
    {
        using var game = TestGame.WithBoard(
            """
            N2 N2 N1 0 0  0  N1
            N1 N1 N2 0 N1 N1 N2
            """
        );
        game.MatchReds();
        Assert.Equal(60 + 2 * 60, Play.Score);
        game.Move((6, 1), (6, 0));
        Assert.Equal(60 + 2 * 60 + 60, Play.Score);
    }

    [Fact]
    public void ARainbowBombThatACascadeMakesScoresTimesTheTurnsSecondMatch()
    {
        // The reds go, the blue above them falls into the gap of the row of blues.
        using var game = TestGame.WithBoard(
            """
            0  0  N5 0  0
            0  0  N4 N1 0
            0  0  N1 0  0
            N5 N5 N1 N5 N5
            """
        );
        game.Move((3, 2), (2, 2));
        Assert.Equal(("N0W", 60 + (200 + 4 * 20) * 2), (game.Specials(), Play.Score));
    }

    /// <summary>
    /// The column of reds gives 60. Its line bomb then sweeps the bottom row and crushes N3 and N4
    /// for 60 each.
    /// </summary>
    [Fact]
    public void ALineBombInAPlainMatchScoresEachChipThatItsBlastCrushes()
    {
        using var game = TestGame.WithBoard(
            """
            N4  N1 0
            N1  0  0
            N1H N3 N4
            """
        );
        game.Move((1, 2), (0, 2));
        Assert.Equal(("", 60 + 2 * 60), (game.Specials(), Play.Score));
    }

    [Fact]
    public void ABombInALineOfFourFiresWhileTheNewSpecialChipSurvivesItsBlast()
    {
        using var game = TestGame.WithBoard(
            """
            0   0  N1 0  0
            N1H N1 N2 N1 N3
            """,
            collect: "N0V:2,N3:5"
        );
        game.MatchReds();

        // These counts run down towards the goal: 5 - 1 = 4 for the N3 at the end of the row, 2 -
        // 1 = 1 for the new bomb.
        Assert.Equal(4, Play.countOfEachTargetCount[(int)CollectBlockType.NormalYellow]);
        Assert.Equal(1, Play.countOfEachTargetCount[(int)CollectBlockType.MakeVBomb]);
        Assert.Equal("N1V", game.Specials());
        game.CheckAtRest();
    }

    [Theory]
    [InlineData("0 0 N1 / N1 N1 N2", 1)]
    [InlineData("0 0 N1 / N1 N1 N2:WH", 0)]
    [InlineData("0 0 N1:O1 / N1 N1 N2", 0)]
    [InlineData("0 0 N1:TN2 / N1 N1 N2:TN2", 0)]
    [InlineData("N1H N2B", 1)]
    [InlineData("N0W N2 N3", 1)]
    [InlineData("N0W E", 0)]
    [InlineData("0 0 N3 / N3 N3 N0D", 1)]
    public void TheMoveSearchFindsOnlySwapsThatThePlayerCanMake(string board, int expected)
    {
        using var game = TestGame.WithBoard(board.Replace('/', '\n'));
        // Moves that start higher up are left out, as the spare move lies there.
        Assert.Equal(expected, Play.FindMoves().Count(move => move.fromY < 6));
        game.CheckAtRest();
    }
}
