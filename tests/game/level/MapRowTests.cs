/*
 * Checks that the text of a board page survives being read into MapBoardData and written back, and
 * that damaged text neither throws nor passes unreported where it is malformed. Hand-written cells
 * pin single rules; two property tests then feed in generated pages and mutated rows. RandomPage
 * fills a page from one seeded Random and RowOf turns a page into a row, so both property tests
 * start from the same kind of data. The log in game is shared by a whole test, which is why
 * samples run on one thread.
 */
using CsCheck;

namespace Orvendale.Tests;

public sealed class MapRowTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null means the cell is written exactly as given. The others are tidied without a log
    /// entry: zero parameters vanish (O6.0.0 becomes O6), an empty cell loses its extras (0:J:WH
    /// becomes 0), and an unknown suffix is dropped (N3Q becomes N3).
    /// </summary>
    [Theory]
    [InlineData("N3H:G:DDL:O1:RB24:B2:J:MK:BDS:RAIL3412:SAFE:TN2:RBN05.2:YARN.3:WH:WV", null)]
    [InlineData("O13.2:1:GS:DU", null)]
    [InlineData("R:O6.3.2", null)]
    [InlineData("R:O6.0.0", "O6")]
    [InlineData("0:J:WH", "0")]
    [InlineData("N-1", "R")]
    [InlineData("N3Q", "N3")]
    [InlineData("N4W:RB33:X", "N0W")]
    [InlineData("O8.H2.T1", "O8.B2.T1")]
    public void ACellIsWrittenAsItWasUnderstood(string item, string? written)
    {
        var page = new MapBoardData(new PacketGameMapData { board_data = item });

        Assert.Equal(written ?? item, page.GetSlotInfoJsonFormat(0, 0, GoalTarget.BringDown));
        Assert.Empty(game.Logged);
    }

    /// <summary>
    /// Only the bad part is lost, so O2:J still keeps its J and becomes R:J. The item stands second
    /// in the row, which is why the single log entry must name cell (1, 0).
    /// </summary>
    [Theory]
    [InlineData("", "0")]
    [InlineData("O2:J", "R:J")]
    [InlineData("O2.9", "R")]
    [InlineData("O8.Hx", "R")]
    [InlineData("N1:D", "N1")]
    [InlineData("N1:O6.3", "N1")]
    public void AMalformedItemIsNothingAndIsLoggedWithItsPlace(string item, string written)
    {
        var page = new MapBoardData(
            new PacketGameMapData
            {
                gid = 7,
                mid = 1,
                board_data = $"R,{item}",
            }
        );

        Assert.Equal(written, page.GetSlotInfoJsonFormat(1, 0, GoalTarget.Score));
        Assert.StartsWith("Level 7, board 1, cell (1, 0)", Assert.Single(game.Logged));
    }

    /// <summary>
    /// Pins the enum's integer values in both directions, so inserting or reordering a member of
    /// IBlockType fails here.
    /// </summary>
    [Theory]
    [InlineData("O3.6", 8)]
    [InlineData("O2.1", 9)]
    [InlineData("O8.H2.B3", 34)]
    [InlineData("O8.S3.T1", 47)]
    [InlineData("O11.4.H2", 61)]
    [InlineData("O13.0", 69)]
    public void BlockCodesKeepTheirNumbers(string code, int number)
    {
        Assert.Equal((IBlockType)number, MapData.GetBlockTypeFromString(code));
        Assert.Equal(code, MapData.GetBlockJsonFormat((IBlockType)number));
    }

    [Fact]
    public void DropItemsReachOnlyTheirOwnKindOfGenerator()
    {
        // Cell 0 is an ordinary generator, cell 1 a GS one and cell 2 neither. So the plain
        // entries for 10 and 20 are dropped, and so is the GS entry for 00. In the GS list that
        // remains, N9-5 and the weightless N0W go too. The plain list is padded with zeros to
        // seven places.
        var page = new MapBoardData(
            new PacketGameMapData
            {
                board_data = "R:G,R:GS,R",
                drop = "00=N1:0:N2H,10=N1,20=N1,GS|10=N3-20:N9-5:N0W,GS|00=N1-5",
            }
        );

        Assert.Equal("00=N1:0:N2H:0:0:0:0,GS|10=N3-20", new PacketGameMapData(1, 1, GoalTarget.Score, page).drop);
    }

    [Fact]
    public void HugeGeneratorWeightsStillAddUp()
    {
        // The two weights add up to 4,000,000,000, beyond int.MaxValue (2,147,483,647), so the
        // reader has to reduce them. The sum below is taken as long so that the test cannot
        // overflow itself.
        var row = new PacketGameMapData { board_data = "R:GS", drop = "GS|00=N1-2000000000:N2-2000000000" };
        var generator = new MapBoardData(row).dicGeneratorSpecialDropBlock[new(0, 0)];

        Assert.InRange(generator.dropBlocks.Sum(entry => (long)entry.prob), 1, int.MaxValue);
    }

    [Fact]
    public void GeneratedPagesSurviveWriteReadWrite() =>
        Gen.Int.Sample(
            seed =>
            {
                // The whole page follows from one integer, so a failing seed is enough to rebuild
                // it. The first written row is compared with the second, not the page with its
                // copy, because writing may already tidy what the random page holds.
                var row = RowOf(RandomPage(new Random(seed)));
                Assert.Equal(TableJson.Write(row), TableJson.Write(RowOf(new MapBoardData(row))));
                Assert.Empty(game.Logged);
            },
            threads: 1
        );

    [Fact]
    public void MutatedRowsAlwaysReadAndFill()
    {
        var row = RowOf(RandomPage(new Random(1)));
        string?[] texts =
        [
            row.board_data,
            row.drop,
            row.drop_block_prob,
            row.road,
            row.moving,
            row.rotation,
            row.map_param,
            "RB:2,N1:9",
            "KeepShow:2,Prob:50/30/20",
        ];
        // The columns are damaged as one text, so a mutation can also delete or add a line break.
        // The nine extra breaks appended before the split guarantee that t[0] to t[8] exist
        // whatever was deleted. Nothing is asserted: the test passes when no step throws.
        Mutation
            .Of(string.Join('\n', texts))
            .Select(damaged => (damaged + new string('\n', texts.Length)).Split('\n'))
            .Sample(
                t =>
                {
                    MapData.main = new MapData(
                        new PacketGameLevelData
                        {
                            game_mode = 1,
                            collect_data = t[7],
                            map_mode = t[8],
                        },
                        [
                            new()
                            {
                                board_data = t[0],
                                drop = t[1],
                                drop_block_prob = t[2],
                                road = t[3],
                                moving = t[4],
                                rotation = t[5],
                                map_param = t[6],
                            },
                        ]
                    );
                    var page = MapData.main.CurrentMapBoardData;
                    page.InitForGamePlay();
                    page.FirstChipGeneration();
                    page.GetRandomBringDown();
                    RowOf(page);
                },
                iter: 500,
                threads: 1
            );
    }

    static PacketGameMapData RowOf(MapBoardData page) => new(1, 1, GoalTarget.BringDown, page);

    static MapBoardData RandomPage(Random random)
    {
        // The upper bound is exclusive, so this gives 0 to 8, which is also the range of a
        // coordinate on the nine by nine board.
        int Digit() => random.Next(9);
        bool Sometimes() => random.Next(4) == 0;
        T AnyOf<T>(T[] choices) => random.GetItems(choices, 1)[0];

        var page = new MapBoardData { dropBlockProb = [25, Digit(), Digit(), 0, Digit(), 40] };
        (page.gateEnterX, page.gateEnterY, page.gateExitX, page.gateExitY) = (Digit(), Digit(), Digit(), Digit());
        (page.tutorial1X, page.tutorial1Y, page.tutorial2X, page.tutorial2Y) = (Digit(), Digit(), Digit(), Digit());
        page.AddMovingSlot(Digit(), 2, MovingDirection.Up, 3, 2, moveCount: 4);
        page.AddRotationSlot(isGrid: false, Digit(), Digit(), size: 3, Sometimes());
        for (var i = 0; i < 81; i++)
        {
            // Cells run row by row: i = 10 gives x 1, y 1.
            var (x, y) = (i % 9, i / 9);
            // The assignment inside the condition also stores the slot. About one cell in nine
            // stays empty and gets no content, since an empty cell is written as a bare 0.
            if (!(page.slots[x, y] = Digit() > 0))
                continue;
            page.SetChip(x, y, AnyOf(Enum.GetValues<ChipType>()), random.Next(1, 7));
            // Three times in four the choice is only between None and PastryBag, so many cells
            // keep a chip without a block.
            page.SetBlock(
                x,
                y,
                Sometimes() ? AnyOf(Enum.GetValues<IBlockType>()) : AnyOf([IBlockType.None, IBlockType.PastryBag])
            );
            page.SetRescueBear(x, y, Digit(), Digit());
            page.dropDirection[x, y] = AnyOf(Enum.GetValues<DropDirection>());
            page.rockCandyTile[x, y] = random.Next(3);
            // The list holds references to the page's own arrays, so writing through grid changes
            // the page.
            foreach (
                var grid in (int[][,])
                    [
                        page.inOrder,
                        page.param1,
                        page.param2,
                        page.tunnel,
                        page.ribbon,
                        page.knot,
                        page.clothButton,
                        page.railImage,
                    ]
            )
                grid[x, y] = Sometimes() ? Digit() : 0;
            foreach (
                var grid in (bool[][,])
                    [
                        page.dropLock,
                        page.jellyTile,
                        page.milkTile,
                        page.wallsH,
                        page.wallsV,
                        page.yarn,
                        page.safeObsSlot,
                        page.bringDownGenerator,
                        page.bringDownGoal,
                    ]
            )
                grid[x, y] = Sometimes();
            if (Sometimes())
                page.SetRailNextPosition(x, y, Digit(), Digit());
            // A cell gets an ordinary drop or a special one here, not both. The same slot number
            // picks the code for either.
            var slot = random.Next(MapData.MaxDropProbList);
            if (Sometimes())
                page.SetGeneratorDropBlock(
                    new(x, y),
                    random.Next(MapData.MaxDropList),
                    MapDataGeneratorSpecialDrop.Codes[slot]
                );
            else if (Sometimes())
                page.SetGeneratorSpecialDropBlock(new(x, y), slot, MapDataGeneratorSpecialDrop.Codes[slot], Digit());
        }
        return page;
    }
}
