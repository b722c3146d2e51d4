/*
 * Checks how parts of a board travel: along rails one cell at a time, as sliding sections and as
 * turning sections. WithSections puts the sections into the level data before play begins, because
 * a section already moves once at the start. The tests then compare Snapshot text, cell positions
 * and the log with what the move should have left. Cells are (x, y) with y counted from the
 * bottom, while Snapshot lists its rows from the top, so the first row of a four-row board is y =
 * 3.
 */
namespace Orvendale.Tests;

public sealed class SectionTests
{
    // The chips of the top row have no cell to fall into, so each stays on its cell wherever that goes.
    const string RedsAndAShelf = """
        N3 N4 N5 0 0
        0  0  0  0 0
        0  0  N1 0 0
        N1 N1 N2 0 0
        """;

    /// <summary>
    /// The rails form a ring over x = 0 to 3, whose last cell leads back to x = 0. One move takes
    /// N3 from 0 to 1, the jailed N4 from 1 to 2 and the block from 2 to 3, and the empty cell
    /// comes round to 0.
    /// </summary>
    [Fact]
    public void ARailCarriesChipsAndBlocksOneCellAfterEveryMoveAlsoThroughAPortal()
    {
        using var game = TestGame.WithBoard(
            RedsAndAShelf.Replace("N3 N4 N5 0", "N3:RAIL1301 N4:O1:RAIL2301 O2.1:RAIL3301 E:RAIL0301")
        );
        Assert.Equal("N3 N4 E E", Shelf(game));
        game.MatchReds();

        Assert.Equal("E N3 N4 E", Shelf(game));
        Assert.IsType<ChocolateJail>(game.SlotAt(2, 3).GetBlock());
        Assert.Equal(game.SlotAt(3, 3).Position, Assert.IsType<Crunky>(game.SlotAt(3, 3).GetBlock()).Position);
        // Gravity has to agree with the blocks after the ride: cells 2 and 3 hold one and have
        // none, cells 0 and 1 are free.
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(x => game.SlotAt(x, 3).gravity));
        game.CheckAtRest();
    }

    [Fact]
    public void ASectionMovesAtTheStartAndThenOnlyAfterACrushInsideItTakingItsGeneratorAlong()
    {
        // A moving section is given by its top left cell, the cell that this one goes to, then its
        // width and its height downwards. The first one here covers y = 1 and y = 0.
        using var game = WithSections(
            RedsAndAShelf.Replace("N1 0 0", "N1:G 0 0"),
            page => page.listMovingSlot = [new(0, 1, 1, 1, 3, 2), new(0, 3, 1, 3, 3, 1)]
        );
        Assert.Equal("0 N3 N4 N5", Shelf(game));
        Assert.Equal([new(3, 1)], game.Board.dicGeneratorDrop.Keys);

        // The start took the reds and the generator one column to the right, so the match is now
        // made in column 3. It lies inside the lower section alone, which therefore goes back,
        // while the shelf stays where it is.
        game.Move((3, 1), (3, 0));
        Assert.Equal("0 N3 N4 N5", Shelf(game));
        Assert.Equal([new(2, 1)], game.Board.dicGeneratorDrop.Keys);
        Assert.Equal(game.Board.GetSlotPosition(0, 0), game.SlotAt(0, 0).Position);
        game.CheckAtRest();
    }

    [Theory]
    [InlineData(true, "0 0 N3\n0 0 N4\n0 0 N5")]
    [InlineData(false, "N5 0 0\nN4 0 0\nN3 0 0")]
    public void ASectionTurnsAQuarterWithItsHolesAndItsChipsStayUpright(bool clockwise, string turned)
    {
        using var game = WithSections(
            "N3 N4 N5\n0 0 0\n0 0 0",
            page => page.listRotationSlot = [new(isGrid: false, 1, 1, 3, clockwise)]
        );
        Assert.Equal(turned, game.Snapshot(3, 3));
        Assert.All(game.Board.LiveSlots, slot => Assert.Equal(0, slot.GetChip()!.Node.Rotation));
        game.CheckAtRest();
    }

    /// <summary>
    /// Unlike a sliding section, a turning one leaves the generator behind. The chip at (0, 1) is
    /// crushed at the end because only a refill shows that the generator still feeds that cell.
    /// </summary>
    [Fact]
    public void AGeneratorAndItsSpoutStayInPlaceWhenTheirSectionTurns()
    {
        using var game = WithSections(
            "N3:G N4\nN5 N6",
            page => page.listRotationSlot = [new(isGrid: true, 1, 1, 2, true)]
        );
        Stage.Draw(new DrawList());

        var spouts = game
            .Board.slotGroup!.FindAll<Sprite>(includeInactive: false)
            .FindAll(sprite => sprite.Picture?.Name == "board/generator");
        Assert.Same(game.SlotAt(0, 1).Node, Assert.Single(spouts).Parent);
        game.Hit(0, 1);
        game.RunUntilSettled();
        Assert.NotNull(game.SlotAt(0, 1).GetChip());
    }

    [Fact]
    public void APreviewPulseLeavesEveryCellAsItWas()
    {
        using var game = TestGame.WithBoard(RedsAndAShelf);
        var before = game.Snapshot();
        foreach (
            var steps in new[]
            {
                Play.DoScaleMovingBoard(new(0, 3, 1, 3, 3, 1)),
                Play.DoScaleRotationBoard(new(isGrid: false, 1, 1, 3, true)),
            }
        )
        {
            var pulse = Play.StartRoutine(steps);
            game.RunUntil(() => !pulse.IsRunning);
        }
        game.RunUntilSettled();

        Assert.Equal(before, game.Snapshot());
        Assert.All(
            game.Board.LiveSlots,
            slot => Assert.Equal(game.Board.GetSlotPosition(slot.x, slot.y), slot.Position)
        );
        game.CheckAtRest();
    }

    /// <summary>
    /// In the second case the cells x = 0 and 1 would go to 1 and 2, but x = 2 holds N5 and is not
    /// part of the section, so its cell would be overwritten.
    /// </summary>
    public static TheoryData<string, Action<MapBoardData>> Impossible =>
        new()
        {
            { "off the board", page => page.listMovingSlot = [new(2, 3, 9, 3, 1, 1)] },
            { "onto another cell", page => page.listMovingSlot = [new(0, 3, 1, 3, 2, 1)] },
            { "turning off the board", page => page.listRotationSlot = [new(isGrid: false, 0, 0, 3, true)] },
        };

    /// <summary>
    /// Delegates cannot be serialised for test discovery, so the cases are enumerated only when the
    /// test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Impossible), DisableDiscoveryEnumeration = true)]
    public void AMoveThatWouldLoseACellDoesNotHappenAndIsLogged(string fault, Action<MapBoardData> addSection)
    {
        using var game = WithSections(RedsAndAShelf, addSection);
        Assert.True(game.Logged.Exists(line => line.Contains("has no room")), fault);
        Assert.Equal("N3 N4 N5\n0 0 0\n0 0 N1\nN1 N1 N2", game.Snapshot(3, 4));
    }

    /// <summary>
    /// Columns 1 to 3 are to go to 0 to 2, but column 3 has no cell. A missing cell must not count
    /// as a lack of room.
    /// </summary>
    [Fact]
    public void ASectionReachingPastTheEdgeMovesTheCellsThatItHas()
    {
        using var game = WithSections(
            "0 N3 N4\n0 0 0\nN1 N1 N2",
            page => page.listMovingSlot = [new(1, 2, 0, 2, 3, 1)]
        );
        Assert.Equal("N3 N4 0", game.Snapshot(3, 3).Split('\n')[0]);
        Assert.DoesNotContain(game.Logged, line => line.Contains("has no room"));
        game.CheckAtRest();
    }

    static string Shelf(TestGame game) => game.Snapshot(4, 4).Split('\n')[0];

    static TestGame WithSections(string board, Action<MapBoardData> add) =>
        TestGame.WithBoard(board, edit: level => add(level.CurrentMapBoardData));
}
