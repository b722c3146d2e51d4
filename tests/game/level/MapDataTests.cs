/*
 * Checks how level rows and page rows become MapData: what the static tables accept, how packed
 * text columns are read and written back, what a paste changes, and how digging pages join into
 * one grid. The tables, MapData.main and EditorChangeLevel are static, so tests fill them before
 * reading. Level and Page at the end build the smallest rows that the tests need.
 */
namespace Orvendale.Tests;

public sealed class MapDataTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTablesKeepTheFirstLevelRowAndOnlyPagesWithinItsCount()
    {
        // The second row for 46 must not lower its count to 1, or page 3 below would be lost.
        MapData.ReceiveServerGameData([Level(46, pages: 3), Level(46, pages: 1), Level(10001, pages: 1)]);
        // Pages 0 and 4 fall outside 1 to 3, and page 1 of 9 has no level row. The two left arrive
        // as 3, 1 and must come out as 1, 3.
        MapData.ReceiveServerMapData([
            Page(46, 3, "N3"),
            Page(46, 0, "N5"),
            Page(46, 4, "N5"),
            Page(9, 1, "N5"),
            Page(46, 1, "N1"),
        ]);

        Assert.Equal([1, 3], new MapData(46).listBoardData.Select(page => page.chips[0, 0]));
        Assert.Equal(2, MapData.MaxEpisode);
        Assert.Equal((1, false), (new MapData(9).gid, new MapData(9).isNewLevel));
    }

    /// <summary>
    /// A null means the text comes back unchanged. Otherwise gaps are filled and extras cut: in
    /// Prob:x/9 the unreadable first share becomes 0 and the missing third 34, while ThrowProb
    /// keeps six of its eight values.
    /// </summary>
    [Theory]
    [InlineData(GoalTarget.BringDown, "ReducingMoveCount:5,KeepShow:2,Prob:50/30/20", null)]
    [InlineData(GoalTarget.Score, "ReducingMoveCount:5,KeepShow:2,Prob:50/30/20", "ReducingMoveCount:5,")]
    [InlineData(GoalTarget.CollectCracker, "KeepShow,Prob:x/9", "KeepShow:3,Prob:0/9/34")]
    [InlineData(GoalTarget.RescueVS, "ThrowProb:1/2/3/4/5/6/7/8", "ThrowProb:1/2/3/4/5/6")]
    [InlineData(GoalTarget.Digging, "Direction:4", null)]
    public void ModeParametersAreReadForTheirGoalAlone(GoalTarget goal, string text, string? written) =>
        Assert.Equal(
            written ?? text,
            new MapData(new() { game_mode = (int)goal, map_mode = text }, []).GetParamJsonFormat()
        );

    [Fact]
    public void GoalsKeepTheirSlotsAndAFifthIsIgnored()
    {
        var level = new MapData(new() { collect_data = "N1:30,oops,O8.1:x,RB:2,J:9" }, []);

        Assert.Equal(
            [
                CollectBlockType.NormalRed,
                CollectBlockType.Null,
                CollectBlockType.DiggingTreasure_G1,
                CollectBlockType.RescueGingerMan,
            ],
            level.collectBlocks.Select(goal => goal.GetCollectBlockType())
        );
        // The unreadable goal and the one with an unreadable count are not written, though both
        // still hold their slots in the list above.
        Assert.Equal("N1:30,RB:2", level.GetCollectJsonFormat());
    }

    [Fact]
    public void APasteIsAnUnsavedEditAndLeavesTheTablesAlone()
    {
        MapData.ReceiveServerGameData([Level(1, pages: 1), Level(2, pages: 2)]);
        MapData.ReceiveServerMapData([Page(1, 1, "N1"), Page(2, 1, "N2"), Page(2, 2, "N3")]);
        MapData.main = new MapData(1);
        MapData.EditorChangeLevel = gid => MapData.main = new MapData(gid);

        MapData.CopyAndPasteGameData(toGid: 1, fromGid: 2);

        // Level 1 had received one page, so the first pasted page replaces a known one and the
        // second counts as new.
        Assert.Equal((1, 1), (MapData.main.gid, MapData.main.receivedServerMapCount));
        Assert.Equal(
            [(2, false), (3, true)],
            MapData.main.listBoardData.Select(page => (page.chips[0, 0], page.isNewMap))
        );
        Assert.Equal(1, Assert.Single(new MapData(1).listBoardData).chips[0, 0]);
        Assert.Equal(2, MapData.dicArrayServerMapData[2][0]!.gid);
    }

    /// <summary>
    /// A side of 27 is three pages of nine cells. Page two lies at one end of it, so it starts at
    /// 18 or at 0, depending on the direction.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 27, 0, 18)]
    [InlineData(2, 9, 27, 0, 0)]
    [InlineData(3, 27, 9, 18, 0)]
    [InlineData(4, 27, 9, 0, 0)]
    public void DiggingPagesAreStitchedAlongTheScroll(
        int direction,
        int width,
        int height,
        int secondPageX,
        int secondPageY
    )
    {
        var level = MapData.main = new MapData(
            new() { game_mode = (int)GoalTarget.Digging, map_mode = $"Direction:{direction}" },
            [Page(1, 1, "N1"), Page(1, 2, "N2,0"), Page(1, 3, "N3"), Page(1, 4, "N4")]
        );
        level.CurrentMapBoardData.InitForGamePlay();

        Assert.Equal((width, height), (level.widthDig, level.heightDig));
        Assert.Equal(2, level.CurrentMapBoardData.GetChipDig(secondPageX, secondPageY));
        Assert.Equal(IBlockType.DiggingBlank, level.blocksDig[secondPageX + 1, secondPageY]);
    }

    static PacketGameLevelData Level(int gid, int pages) => new() { gid = gid, map_count = pages };

    static PacketGameMapData Page(int gid, int mid, string cells) =>
        new()
        {
            gid = gid,
            mid = mid,
            board_data = cells,
        };
}
