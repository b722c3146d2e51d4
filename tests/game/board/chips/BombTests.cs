/*
 * Plays small drawn boards to check which cells bombs crush, how a blast treats other special
 * chips, and how crushes are counted and scored. Where the shape matters, OnRockCandy lays rock
 * candy under the board and Crushed reads which cells have lost it. Blasts take game time, so the
 * tests run until the board settles before they compare shapes.
 */
namespace Orvendale.Tests;

public sealed class BombTests
{
    /// <summary>
    /// The drag puts the bomb at (3, 3) and completes a red line from (1, 3). Matched cells are
    /// crushed too, so the vertical bomb shows column 3 plus (1, 3) and (2, 3).
    /// </summary>
    [Theory]
    [InlineData("N1H", "....... ....... ....... xxxxxxx ....... ....... .......")]
    [InlineData("N1V", "...x... ...x... ...x... .xxx... ...x... ...x... ...x...")]
    [InlineData("N1B", "....... ...x... ..xxx.. .xxxxx. ..xxx.. ...x... .......")]
    public void AMatchedBombCrushesItsShape(string bomb, string expected)
    {
        using var game = OnRockCandy(
            $"""
            . .  .  .    . . .
            . .  .  .    . . .
            . .  .  .    . . .
            . N1 N1 N2   {bomb} . .
            . .  .  .    . . .
            . .  .  .    . . .
            . .  .  .    . . .
            """
        );
        game.Drag((4, 3), (3, 3));
        game.RunUntilSettled();
        Assert.Equal(expected, Crushed(game, 7, 7));
        game.CheckAtRest();
    }

    [Fact]
    public void ABeamCrossesWallsAndHolesAndTurnsAParallelBombAcross()
    {
        using var game = OnRockCandy(
            """
            .  .  .     .   0 .   .
            N1 N1 N2    N1H:WV 0 N2H .
            .  .  .     .   0 .   .
            """
        );
        game.Drag((3, 1), (2, 1));
        game.RunUntilSettled();
        // Column 4 is a hole and reads as a dot. The bomb at (5, 1), hit along its own row, fires
        // up and down column 5.
        Assert.Equal(".....x. xxxx.xx .....x.", Crushed(game, 7, 3));
        game.CheckAtRest();
    }

    [Fact]
    public void ABombThatIsGoingOffKeepsItsDirection()
    {
        using var game = OnRockCandy(". . .\n. N1H .\n. . .");
        game.Board.SlotCrush(1, 1);
        // No game time passes between the two hits, so this sideways one reaches a bomb already
        // set off and must not turn it.
        game.Board.SlotCrush(1, 1, crushDir: Side.Right);
        game.RunUntilSettled();
        Assert.Equal("... xxx ...", Crushed(game, 3, 3));
    }

    [Fact]
    public void ARainbowHitByABombClearsTheBombsColor()
    {
        using var game = TestGame.WithBoard(
            """
            N1 N2 N2 N3  N1
            N1 N1 N2 N1H N0W
            """
        );
        // The beam runs along row 0 to the rainbow at (4, 0). The reds at (0, 1) and (4, 1) lie
        // outside it, so they depend on the rainbow.
        game.Drag((3, 0), (2, 0));
        game.RunUntilSettled();
        Assert.DoesNotContain("N1", game.Snapshot());
        Assert.Contains("N3", game.Snapshot());
        game.CheckAtRest();
    }

    [Fact]
    public void ANewSpecialChipSurvivesTheBlastOfItsOwnMatch()
    {
        using var game = TestGame.WithBoard(
            """
            0   0  N1 0
            N1B N1 N2 N1
            """
        );
        game.Drag((2, 1), (2, 0));
        game.RunUntilSettled();
        Assert.Contains("N1V", game.Snapshot(4, 1));
        game.CheckAtRest();
    }

    [Fact]
    public void AChipFlyingIntoASpecialChipCountsOnceThoughABlastHitsIt()
    {
        using var game = TestGame.WithBoard(
            """
            0   0  N1 0
            N1B N1 N2 N1
            """,
            collect: "N1:20"
        );
        game.Drag((2, 1), (2, 0));
        game.RunUntilSettled();
        // Four reds take part, one of them the bomb: 20 - 4 = 16. Counting a chip for both match
        // and blast would give less.
        Assert.Equal(16, GameMain.main.countOfEachTargetCount[(int)CollectBlockType.NormalRed]);
    }

    /// <summary>
    /// Both crushes together bring one unit plus 40. Combo 3 triples that, combo 0 still counts as
    /// one, and bonus time ignores the combo.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 1)]
    public void ACrushScoresItsUnitAndExtraBlocksTimesTheCombo(int combo, bool bonusTime, int factor)
    {
        using var game = TestGame.WithBoard(". . .");
        (GameMain.main.ComboCount, GameMain.main.isBonusTime) = (combo, bonusTime);
        game.Board.SlotCrush(0, 0, scoreType: ScoreType.Match3, includeCrushChip: false);
        game.Board.SlotCrush(1, 0, scoreType: ScoreType.Match3, addScoreBlockCount: 2);
        Assert.Equal((ScoreManager.Instance.GetScoreUnit(ScoreType.Match3) + 40) * factor, GameMain.main.Score);
    }

    static TestGame OnRockCandy(string board) =>
        TestGame.WithBoard(
            board,
            edit: level =>
            {
                // Column 8 lies outside the columns that Crushed reads. From row 5 up its colors
                // are 6, 6, 5, 6, so swapping the top two lines up three.
                var page = level.CurrentMapBoardData;
                for (var x = 0; x < page.width; x++)
                for (var y = 0; y < page.height; y++)
                    (page.rockCandyTile[x, y], page.dropLock[x, y]) = (1, true);
                // A move out of every blast's way.
                foreach (var (y, color) in new[] { 6, 6, 5, 6 }.Index())
                    (page.slots[8, y + 5], page.chips[8, y + 5]) = (true, color);
            },
            spareMove: false
        );

    /// <summary>The cells that have lost their rock candy, top row first.</summary>
    static string Crushed(TestGame game, int width, int height) =>
        string.Join(
            ' ',
            from y in Enumerable.Range(0, height).Reverse()
            select string.Concat(
                from x in Enumerable.Range(0, width)
                select game.Board.GetSlot(x, y)?.IsExistRockCandy() == false ? 'x' : '.'
            )
        );
}
