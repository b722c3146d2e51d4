/*
 * Checks what LevelRules reports about a level that cannot be played or won: goals the board
 * cannot supply, cells that never refill, open rails, tutorial swaps without a match, and bad
 * scores or move counts. Level draws a small board from text and Expect compares the outcome,
 * allowing exactly one problem or none. In the text a space parts cells and a slash parts rows,
 * and y counts up from the bottom row.
 */
namespace Orvendale.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// A null problem means the goal can be met. Generators supply N1 without end but no N6. A
    /// block counts once whatever its number, so O2.1 and O2.3 supply 2. Jelly counts the cells
    /// still to be covered: four cells with one J supply 3, and with no J at all nothing can
    /// spread, so 0.
    /// </summary>
    [Theory]
    [InlineData("R:G R:G / R R", "N1:99", null)]
    [InlineData("R:G R:G / R R", "N6:1", "level 7: the goal N6:1 cannot be met, as the board supplies 0")]
    [InlineData("R:G R:G / O2.1 O2.3", "O2:2", null)]
    [InlineData("R:G R:G / O2.1 O2.3", "O2:3", "supplies 2")]
    [InlineData("R:G R:G / R:B2 O9:B1", "B:2", "supplies 1")]
    [InlineData("R:G R:G / R:O1 R", "O1:2", "supplies 1")]
    [InlineData("R:G R:G / R:O1 E:O6.1.1", "O1:9", null)]
    [InlineData("R:G R:G / R:J R", "J:4", "supplies 3", GoalTarget.Jelly)]
    [InlineData("R:G R:G / R R", "J:1", "supplies 0", GoalTarget.Jelly)]
    [InlineData("R:G:BDS / R:BDE", "N0D:5", null, GoalTarget.BringDown)]
    [InlineData("R:G:BDS / R", "N0D:1", "supplies 0", GoalTarget.BringDown)]
    [InlineData("R:G:BDS / N0O / R:BDE", "N0O:2", "supplies 1", GoalTarget.CollectCracker)]
    [InlineData("R:G / R", "N0L:1", "supplies 0")]
    [InlineData("R:G / R", "", "there is no goal")]
    [InlineData("R:G / O5", "O5:1", "enter gate has no cell", GoalTarget.Orvendale)]
    public void AGoalNeedsABoardThatSuppliesIt(
        string board,
        string collect,
        string? problem,
        GoalTarget mode = GoalTarget.Score
    ) => Expect(problem, Level(board, collect, mode));

    /// <summary>
    /// In the second case DDL cuts the diagonal way from the only generator to the lower right
    /// cell, hence cell 1, 0. The third passes because that cell starts as E, without a chip. In
    /// the last, the rail runs from 0 to 1 to 2 and back to 1, so it never returns to its start.
    /// </summary>
    [Theory]
    [InlineData("R:G 0 / R R", null)]
    [InlineData("R:G:DDL 0 / R R", "level 7, cell 1, 0: no chip can ever refill it")]
    [InlineData("R:G:DDL 0 / R E", null)]
    [InlineData("R:G / O2.3 / R", null)]
    [InlineData("R:G / O9 / R", "cell 0, 0: no chip")]
    [InlineData("R:G / R:WH", "cell 0, 0: no chip")]
    [InlineData("R R:DL R:G:DL", null)]
    [InlineData("R:G 0 / R:TN5:DR R", null)]
    [InlineData("R:G:DDL 0 / R:TN2:DR R", "cell 1, 0: no chip")]
    [InlineData("R:G:RAIL10 R:RAIL00", null)]
    [InlineData("R:G:RAIL10 R:G", "cell 0, 0: its rail is not a closed loop")]
    [InlineData("R:G:RAIL10 R:RAIL20 R:RAIL10", "cell 0, 0: its rail is not a closed loop")]
    public void EveryChipIsRefilledAndEveryRailCloses(string board, string? problem) => Expect(problem, Level(board));

    /// <summary>
    /// Swapping the first two cells turns N1 N2 N1 N1 into N2 N1 N1 N1, a match of three. With R as
    /// the last cell its colour is not fixed, so the match is not certain in every game. Two
    /// special chips pass without sharing a colour.
    /// </summary>
    [Theory]
    [InlineData("N1:G N2:G N1:G N1:G", null)]
    [InlineData("N1H:G N2B:G", null)]
    [InlineData("N1:G N2:G N1:G R:G", "cell 0, 0: the tutorial swap makes no match")]
    [InlineData("N1:G:WV N2:G N1:G N1:G", "makes no match")]
    [InlineData("N1:G:O1 N2:G N1:G N1:G", "makes no match")]
    public void ATutorialSwapMustMatchInEveryGame(string board, string? problem)
    {
        var level = Level(board);
        var page = level.CurrentMapBoardData;
        (page.tutorial1X, page.tutorial1Y, page.tutorial2X, page.tutorial2Y) = (0, 0, 1, 0);
        Expect(problem, level);
    }

    [Fact]
    public void StarScoresRiseAndMovesStayWithinTheEditorsLimit()
    {
        var level = Level("R:G");
        // Equal scores are refused too: each star has to need more than the one before.
        level.scorePoint = [1000, 5000, 5000];
        Expect("star scores are out of order", level);

        // A fresh level is needed, as Expect fails when two problems are reported.
        level = Level("R:G");
        level.moveCount = 51;
        Expect("51 moves", level);
    }

    [Fact]
    public void ALevelThatTheGameDoesNotPlayHasThatAsItsOneProblemAndTheTablesSayTheSame()
    {
        using var game = new TestGame().Boot();
        // The goal N6:1 cannot be met either, yet only the missing mode may be reported.
        var level = Level("R:G R:G / R R", "N6:1", GoalTarget.NotAssign);
        Assert.Equal(new LevelProblem(7, LevelRules.NoGameMode), Assert.Single(LevelRules.Problems(level)));
        level.target = GoalTarget.Score;
        level.listBoardData.Clear();
        Assert.Equal(new LevelProblem(7, LevelRules.NoBoards), Assert.Single(LevelRules.Problems(level)));

        game.StoreLevel(7, "R:G R:G / R R", GoalTarget.NotAssign);
        Assert.Equal((LevelRules.NoGameMode, false), (LevelRules.WhyNotPlayed(7)?.Text, MapData.IsPlayable(7)));
        game.StoreLevel(7, "R:G R:G / R R");
        Assert.Equal((null, true), (LevelRules.WhyNotPlayed(7), MapData.IsPlayable(7)));
    }

    static MapData Level(string board, string collect = "N1:9", GoalTarget mode = GoalTarget.Score)
    {
        // The goals are set on the row rather than on the level, because the MapData constructor
        // parses them from there.
        var row = new PacketGameLevelData(new MapData { gid = 7, target = mode }) { collect_data = collect };
        return new(row, []) { listBoardData = [TestGame.DrawPage(board.Replace('/', '\n'))] };
    }

    static void Expect(string? problem, MapData level)
    {
        if (problem is null)
            Assert.Empty(LevelRules.Problems(level));
        else
            Assert.Contains(
                problem,
                Assert.Single(LevelRules.Problems(level)) is var found && found.Place is ""
                    ? $"level {found.Gid}: {found.Text}"
                    : $"level {found.Gid}, {found.Place}: {found.Text}"
            );
    }
}
