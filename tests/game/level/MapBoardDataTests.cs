/*
 * Tests a board page as play begins: the first fill, the reading of cell codes and weights, the
 * colors added later, and the cells on which moving and rotating sections trigger. All but the
 * section test get their page from Filled, which replaces the static MapData.main and then
 * initialises and fills the page in that order. Since that map is shared, a page belongs to the
 * current map only until the next call.
 */
namespace Orvendale.Tests;

public sealed class MapBoardDataTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a game.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstFillLeavesNoLineAndNoSquare()
    {
        for (var fill = 0; fill < 50; fill++)
        {
            var chips = Filled().chips;
            // The index runs over 63 pairs, up to a = 8 and b = 6, so b + 2 stays on the board.
            // Swapping the two checks lines in the other direction.
            for (var i = 0; i < 9 * 7; i++)
            {
                var (a, b) = (i / 7, i % 7);
                Assert.False(Same(chips[a, b], chips[a, b + 1], chips[a, b + 2]));
                Assert.False(Same(chips[b, a], chips[b + 1, a], chips[b + 2, a]));
                // The test of a comes first to keep a + 1 within the board.
                Assert.False(a < 8 && Same(chips[a, b], chips[a + 1, b], chips[a, b + 1], chips[a + 1, b + 1]));
            }
        }

        static bool Same(params int[] colors) => colors.Distinct().Count() == 1;
    }

    [Fact]
    public void TheFirstFillTurnsCodesIntoIdsAndKnowsWhichBlocksHoldAChip()
    {
        var page = Filled("N3,0,O2.1,E:O1,O13.3:1,O13.3:2,N9,E,R", weights: "0,0,0,0,0,5");

        // Only index 5 has a weight, so E:O1, E and R all come out as 5, while N3 becomes 2 and N9
        // becomes 9. A cell without a chip is -1, as for 0 and O2.1.
        Assert.Equal([2, -1, -1, 5, 2, -1, 9, -1, 5], Enumerable.Range(0, 9).Select(x => page.chips[x, 0]));
        // The excluded color is returned all the same, being the only one with a weight.
        Assert.Equal(5, page.GetRandomChipExceptOneColor(5));
    }

    [Fact]
    public void APageWithoutWeightsDrawsTheDefaultColors()
    {
        // No weight is above zero here, which is expected to give the colors 0 to 3 and a single
        // log entry.
        var page = Filled(weights: "0,0,0,0,0,-3");

        Assert.Equal([0, 1, 2, 3], page.chips.Cast<int>().Distinct().Order());
        Assert.Single(game.Logged);
    }

    [Fact]
    public void AnAddedColorIsOneThatThePoolAndTheGeneratorsLack()
    {
        var page = Filled("R:GS", weights: "1,1,1,0,1,1", drop: "GS|00=N1-1:N3H-1:N4-1:N5B-1:N6-1");
        page.AddChipTypeInRandomList();
        page.AddChipTypeInRandomList();

        var generator = page.dicGeneratorSpecialDropBlock[new(0, 0)];
        // The weights give five entries, none of them 3; after both calls the pool holds those
        // five and twenty of id 3.
        Assert.Equal((25, 20), (page.dropRandomChipColor.Length, page.dropRandomChipColor.Count(id => id == 3)));
        Assert.Equal(
            (2, 30, 30),
            (generator.dropBlocks[1].chipColor, generator.dropBlocks[1].prob, generator.totalProb)
        );
    }

    [Fact]
    public void SectionsAreTriggeredWhereTheyStand()
    {
        // Cells are written as two digits, the first and second coordinate: 25 is (2, 5). Ending
        // the move shifts the same three by two area from 5 and 6 to 2 and 3 in the second
        // coordinate.
        var moving = new MapDataMovingSlot(2, 6, 2, 3, 3, 2);
        Assert.Equal("25 26 35 36 45 46", Triggers(moving));
        moving.MoveEndGamePlay();
        Assert.Equal("22 23 32 33 42 43", Triggers(moving));
        // With size 2 the area covers 3 and 4 on both axes; with size 3 it is centred on (4, 4).
        Assert.Equal("33 34 43 44", Triggers(new MapDataRotationSlot(isGrid: true, 4, 4, 2, true)));
        Assert.Equal("33 34 35 43 44 45 53 54 55", Triggers(new MapDataRotationSlot(isGrid: false, 4, 4, 3, true)));

        static string Triggers(MapDataSection section) =>
            string.Join(
                ' ',
                Enumerable
                    .Range(0, 89)
                    .Where(cell =>
                    {
                        // A new turn starts before each cell is tried, so that every cell is
                        // judged by itself.
                        section.TurnStartGamePlay();
                        section.CheckTriggerCrushSlot(cell / 10, cell % 10);
                        return section.IsTriggerOnGamePlay();
                    })
            );
    }

    static MapBoardData Filled(string cells = "", string weights = "", string drop = "")
    {
        MapData.main = new MapData(
            new(),
            [
                new()
                {
                    board_data = cells,
                    drop_block_prob = weights,
                    drop = drop,
                },
            ]
        );
        // The page is taken from the map just installed, and has to be initialised before its
        // chips are generated.
        var page = MapData.main.CurrentMapBoardData;
        page.InitForGamePlay();
        page.FirstChipGeneration();
        return page;
    }
}
