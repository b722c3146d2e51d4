/*
 * Checks how chips move when cells empty: straight falls, drop directions, diagonal slides,
 * generators, teleports, pauses and pushes. Boards are written top row first, with " / " between
 * rows, and Rows turns them into the text that WithBoard takes. In them E is a cell without a chip
 * and 0 a gap in the board. AssertShows compares the settled board with the expected text and then
 * checks that it is at rest.
 */
namespace Orvendale.Tests;

public sealed class GravityTests
{
    [Fact]
    public void ChipsFallIntoTheGapsOfAMatchAndGeneratorsDropTheirListsInOrder()
    {
        using var game = TestGame.WithBoard(
            """
            N4:G .  .  .
            N1   N1 N2 N1
            """,
            edit: level => level.CurrentMapBoardData.SetGeneratorDropBlock(new(0, 1), 0, "N2V")
        );
        // Swaps N1 and N2, which lines up three N1 on the left and leaves N2 in the corner.
        game.Drag((3, 0), (2, 0));
        game.RunUntilSettled();

        // The generator's second and third chips slide off into the columns that nothing feeds, as far as they can.
        Assert.Equal("N4 N6 N3 N2", game.Snapshot(4, 1));
        // Snapshot starts with the top row, and the first entry of the generator's list is still
        // up there.
        Assert.Equal("N2V E E N4", game.Snapshot(4, 2).Split('\n')[0]);
        game.CheckAtRest();
    }

    /// <summary>
    /// The generator makes N1, N2 and N3 in that order, so N1 ends up farthest along the path. The
    /// last case also leads it round a corner.
    /// </summary>
    [Theory]
    [InlineData("E:G / E / E", "N3 / N2 / N1")]
    [InlineData("E:DU / E:DU / E:G:DU", "N1 / N2 / N3")]
    [InlineData("E:G:DR E:DR E:DR", "N3 N2 N1")]
    [InlineData("E:DL E:DL E:G:DL", "N1 N2 N3")]
    [InlineData("E:G:DR E / 0 E", "N3 N2 / 0 N1")]
    public void ChipsFollowEachDropDirection(string board, string expected)
    {
        using var game = TestGame.WithBoard(
            Rows(board),
            edit: level =>
            {
                var page = level.CurrentMapBoardData;
                // Single holds because these boards have one generator each.
                foreach (var index in Enumerable.Range(0, 3))
                    page.SetGeneratorDropBlock(page.dicGeneratorDropBlock.Keys.Single(), index, $"N{index + 1}");
            }
        );
        AssertShows(game, expected);
    }

    /// <summary>
    /// The same match in four directions. In the first, the drag completes three N1 at the foot of
    /// the column and they clear; N5 and N4 drop three cells, then N6, N3 and N6 follow from the
    /// generator.
    /// </summary>
    [Theory]
    [InlineData("N4:G 0 / N5 0 / N1 0 / N1 0 / N2 N1", 1, 0, 0, 0, "N6 0 / N3 0 / N6 0 / N4 0 / N5 N2")]
    [InlineData(
        "N2:DU N1:DU / N1:DU 0 / N1:DU 0 / N5:DU 0 / N4:G:DU 0",
        1,
        4,
        0,
        4,
        "N5 N2 / N4 0 / N6 0 / N3 0 / N6 0"
    )]
    [InlineData("0 0 0 0 N1:DR / N4:G:DR N5:DR N1:DR N1:DR N2:DR", 4, 1, 4, 0, "0 0 0 0 N2 / N6 N3 N6 N4 N5")]
    [InlineData("N1:DL 0 0 0 0 / N2:DL N1:DL N1:DL N5:DL N4:G:DL", 0, 1, 0, 0, "N2 0 0 0 0 / N5 N4 N6 N3 N6")]
    public void AMatchRefillsAlongEachDropDirection(
        string board,
        int fromX,
        int fromY,
        int toX,
        int toY,
        string expected
    )
    {
        using var game = TestGame.WithBoard(
            Rows(board),
            edit: level =>
            {
                var page = level.CurrentMapBoardData;
                var generator = page.dicGeneratorDropBlock.Keys.Single();
                foreach (var (index, code) in new[] { "N6", "N3", "N6" }.Index())
                    page.SetGeneratorDropBlock(generator, index, code);
            }
        );
        game.Drag((fromX, fromY), (toX, toY));
        game.RunUntilSettled();

        Assert.Equal(29, GameMain.main.MoveCount);
        AssertShows(game, expected);
    }

    /// <summary>
    /// In the first case N2 blocks the way straight down and no cell lies above the empty one, so
    /// N1 slides into it. The others put something in the way, or test the straight fall.
    /// </summary>
    [Theory]
    [InlineData("N1 0 / N2 E", "E 0 / N2 N1")]
    [InlineData("N1:DDL 0 / N2 E", "N1 0 / N2 E")] // A locked cell lets nothing slide.
    [InlineData("N1 N3 / N2 E", "N1 E / N2 N3")] // The chip from above comes first.
    [InlineData("N1 N3:O1 / N2 E", "E N3 / N2 N1")] // Unless it is jailed.
    [InlineData("N1 / E:WH", "N1 / E")]
    [InlineData("N1 0 / N2:WV E", "N1 0 / N2 E")] // Not past the end of a wall.
    [InlineData("N1 0 / N2 E:TN2", "N1 0 / N2 E")] // Not into the side of a tunnel.
    [InlineData("N1 / E:TN2 / E", "E / E / N1")]
    [InlineData("N1 / E:TN1 / E", "N1 / E / E")]
    public void ChipsSlideDiagonallyOnlyWhereNothingStopsThem(string board, string expected)
    {
        using var game = TestGame.WithBoard(Rows(board));
        AssertShows(game, expected);
    }

    /// <summary>
    /// Two cells that drop into each other would pass a chip back and forth for good. It stops
    /// before it would enter its starting cell again: after one step in the first case, after three
    /// in the ring of four.
    /// </summary>
    [Theory]
    [InlineData("N1 / E:DU", "E / N1")]
    [InlineData("N1:DR E / E:DU E:DL", "E E / N1 E")]
    public void DropDirectionsThatFormARingComeToRest(string board, string expected)
    {
        using var game = TestGame.WithBoard(Rows(board));
        AssertShows(game, expected);
    }

    [Fact]
    public void AChipWithTwoWaysDownTakesEither()
    {
        // N1 sits on N2 with an empty cell on either side below. The sorted, distinct results must
        // be exactly these two, so eight seeds have to show both ways and no third.
        var outcomes = Enumerable
            .Range(1, 8)
            .Select(seed =>
            {
                using var game = TestGame.WithBoard(Rows("0 N1 0 / E N2 E"), seed: seed);
                return game.Snapshot(3, 1);
            });
        Assert.Equal(["E N2 N1", "N1 N2 E"], outcomes.Distinct().Order());
    }

    [Fact]
    public void AFallIsCountedOnceSoundsOnceAndWaitsInTheAirWhileDropsAreLocked()
    {
        using var game = TestGame.WithBoard(Rows("N1 N2 / N3 N4 / N5 N6 / N3 N4"));
        var (level, chip) = (GameMain.main, game.ChipAt(0, 3));
        // Clears everything below the top row, leaving two chips with three cells to fall. ToList
        // fixes the cells before the board starts to change.
        foreach (var (x, y) in game.Board.LiveSlots.Where(slot => slot.y < 3).ToList())
            game.ChipAt(x, y).HideChip(enableCollect: false);
        game.Sounds.Clear();
        game.Run(0.3f);
        // One for each falling chip, not for each cell it passes.
        Assert.Equal(2, level.gravity);

        // Locked in mid-fall, the chip must hold its exact position instead of finishing its step.
        level.isLockDrop = true;
        var inTheAir = chip.Position;
        game.Run(0.5f);
        Assert.Equal(inTheAir, chip.Position);

        level.isLockDrop = false;
        game.RunUntilSettled();
        Assert.Same(chip, game.ChipAt(0, 0));
        // Two chips land, but together they make one sound.
        Assert.Single(game.Sounds);
    }

    [Theory]
    [InlineData("N2H", 7, ChipType.HBomb)]
    [InlineData("N0W", 24, ChipType.RainbowBomb)]
    [InlineData("N0L", 25, ChipType.SimpleChip)] // Nothing makes a candy, and the column must not run dry.
    public void ASpecialGeneratorDropsOnlyWhatHasAWeight(string code, int index, ChipType expected)
    {
        // One entry alone is given a weight, so both cells must show what it yields.
        using var game = TestGame.WithBoard(
            Rows("E:GS / E"),
            edit: level => level.CurrentMapBoardData.SetGeneratorSpecialDropBlock(new(0, 1), index, code, 30)
        );
        Assert.Equal([expected, expected], [game.ChipAt(0, 0).chipType, game.ChipAt(0, 1).chipType]);
        game.CheckAtRest();
    }

    [Fact]
    public void ATeleportSendsChipsOnUntilItsExitIsFull()
    {
        using var game = TestGame.WithBoard(Rows("N3 0 0 / N2 0 E / N1 0 E"));
        game.SlotAt(0, 0).Node.Add(new SlotTeleport { targetID = 15 });
        game.Run(3);

        // N1 leaves first and falls to the floor on the right, N2 stops on top of it, and N3 finds
        // the exit full and stays on the teleport.
        AssertShows(game, "E 0 0 / E 0 N2 / N3 0 N1");
        // The effects of the trip must be over: the chip back at its usual size and no Lightning
        // left on the stage.
        Assert.Equal(Chip.baseScale, game.ChipAt(2, 1).Node.LocalScale);
        Assert.Null(Stage.Root.Find<Lightning>());
    }

    [Fact]
    public void ALaterPauseReplacesAnEarlierOne()
    {
        using var game = TestGame.WithBoard(Rows("N1 / N2"));
        var floor = game.SlotAt(0, 0);
        floor.PauseGravity(0.5f);
        floor.GetChip()!.HideChip(enableCollect: false);
        game.Run(0.2f);
        // Set at 0.2, this pause lasts until 2.2, well past the 0.5 of the first. The cell is
        // still empty at 2.1 and filled at 2.3.
        floor.PauseGravity(2);
        game.Run(1.9f);
        Assert.Null(floor.GetChip());
        game.Run(0.2f);
        Assert.Equal("N1", game.CodeAt(0, 0));
    }

    [Fact]
    public void PushedChipsSwingBackToRest()
    {
        using var game = TestGame.WithBoard(". . .");
        AnimationAssistant.main.Explode(game.SlotAt(1, 0).Position, radius: 150, force: 5);
        game.Step(2);
        // The blast is centred on the middle chip; two of the three count as moving.
        Assert.Equal(2, GameMain.main.gravity);
        game.RunUntilSettled();
        game.CheckAtRest();
    }

    [Fact]
    public void ARestingBoardAllocatesNothing()
    {
        using var game = TestGame.WithBoard(Rows(". . . . / . . . . / . . . ."));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Stage.Step(0.001f);
        // The limit covers all 20 steps, so a steady cost of more than 100 bytes a step fails.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    static string Rows(string board) => board.Replace(" / ", "\n");

    /// <summary>
    /// The width is taken from the first row, so that row has to be written out in full, gaps
    /// included. Snapshot reads from the bottom left, and cells beyond the expected text are not
    /// compared.
    /// </summary>
    static void AssertShows(TestGame game, string expected)
    {
        var rows = expected.Split(" / ");
        Assert.Equal(Rows(expected), game.Snapshot(rows[0].Split(' ').Length, rows.Length));
        game.CheckAtRest();
    }
}
