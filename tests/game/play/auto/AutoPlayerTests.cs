/*
 * Checks the automatic player: that the greedy style prefers moves which serve the goal, and that
 * a seed fully decides a play. The first test rates two moves directly with MoveTrial on a
 * BoardSketch; the others run whole levels through Playthrough and look at the result.
 */
namespace Orvendale.Tests;

public sealed class AutoPlayerTests
{
    // Each board has a match of reds on the left and one of oranges on the right. Only the oranges serve the goal.
    [Theory]
    [InlineData(GoalTarget.Score, "N2:9", "0 0 N2 0", "N2 N2 N3 0")]
    [InlineData(GoalTarget.Score, "B:9", "0 0 N2 0", "N2:B1 N2 N3 0")]
    [InlineData(GoalTarget.Score, "O2:9", "0 0 N2 0", "N2 N2 N3 O2.2")]
    [InlineData(GoalTarget.Score, "O1:9", "0 0 N2 0", "N2:O1 N2 N3 0")]
    [InlineData(GoalTarget.Score, "O11:9", "0 0 N2 0", "N2 N2 N3 O11.2.H2")]
    [InlineData(GoalTarget.Score, "O8:9", "0 0 N2 0", "N2 N2 N3 O8.H1.C1")]
    [InlineData(GoalTarget.Score, "N0V:9", "0 0 N2 0", "N2 N2 N3 N2")]
    [InlineData(GoalTarget.Jelly, "J:9", "0 0 N2 0", "N2:J N2 N3 0")]
    [InlineData(GoalTarget.RescueGingerMan, "RB:9", "0 0 N2 0", "N2:B2:RB21 N2:B1 N3 0")]
    [InlineData(GoalTarget.BringDown, "N0D:9", "N0D 0 N2 0", "N2:BDE N2 N3 0")]
    [InlineData(GoalTarget.CollectCracker, "N0O:9", "N0O 0 N2 0", "N2:BDE N2 N3 0")]
    public void TheGreedyPlayerTakesTheMoveThatServesTheGoal(GoalTarget mode, string goal, string top, string bottom)
    {
        // The goal is the only thing in the oranges' favour: both moves are otherwise alike, and a tie goes by whim.
        using var game = TestGame.WithBoard($"0 0 N1 0 {top}\nN1 N1 N4 0 {bottom}", mode, goal);
        var board = new BoardSketch(game.Board);
        var trial = new MoveTrial(board, new GoalWorth(board, Play));
        // Column 2 brings N1 down beside two N1, column 6 brings N2 down beside two N2. The lead
        // must exceed 10, so a narrow edge does not pass.
        var (reds, oranges) = (trial.Rate(Upwards(2)), trial.Rate(Upwards(6)));
        Assert.True(oranges > reds + 10, $"reds {reds}, oranges {oranges}");

        static SketchSwap Upwards(int x) => new(SketchGrid.Index(x, 0), SketchGrid.Index(x, 1));
    }

    [Fact]
    public void TheGreedyPlayerBreaksTheRockCandyOnTheMilksWayRatherThanElsewhere()
    {
        // With a single move, only the right choice wins. Lowering the N1 in column 3 makes three
        // N1 along the bottom row, breaking the B1 cells between the gate at (0, 0) and O5.
        // Lowering the N2 in column 2 also matches, but two rows higher.
        using var game = TestGame.WithBoard(
            """
            0     0     N2:B1 0     0
            N2:B1 N2:B1 N3:B1 0     0
            0     0     0     N1    0
            .     N1:B1 N1:B1 N4:B1 O5
            """,
            GoalTarget.Orvendale,
            "O5:1",
            moves: 1,
            edit: level => (level.CurrentMapBoardData.gateEnterX, level.CurrentMapBoardData.gateEnterY) = (0, 0)
        );
        Assert.Equal(PlayResult.Won, Playthrough.Finish(game, seed: 1, PlayStyle.Greedy).Result);
    }

    [Theory]
    [InlineData(PlayStyle.Greedy)]
    [InlineData(PlayStyle.Random)]
    public void TheSameSeedGivesTheSamePlay(PlayStyle style)
    {
        var play = Run(seed: 7);
        Assert.True(play.Result is PlayResult.Won or PlayResult.Lost, play.Reason);
        Assert.Equal(play, Run(seed: 7));
        Assert.NotEqual(play.Score, Run(seed: 8).Score);

        // CPU time differs between equal runs, so it is zeroed before the records are compared.
        PlayRecord Run(int seed) => Playthrough.Run(level: 2, seed, style) with { CpuSeconds = 0 };
    }
}
