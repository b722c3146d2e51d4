namespace Orvendale.Game;

/// <summary>One level: its goal, moves, star scores, collect goals, mode parameters and board pages.</summary>
public sealed partial class MapData
{
    public const int LEVEL_NORMAL_COUNT_PER_EPISODE = 45;
    public const int MaxBlockColor = 6;

    /// <summary>The letter of each chip colour in the names of templates.</summary>
    public static readonly string[] ColourLetters = ["R", "O", "Y", "G", "B", "P"];
    public const int MaxCollect = 4;
    public const int MaxWidth = 9;
    public const int MaxHeight = 9;
    public const int MaxDropList = 7;
    public const int MaxDropProbList = 27;
    public const int MaxKindOfBringDown = 3;
    public const int MaxBossThrowBlockCount = 6;

    const int DefaultMoveCount = 30;

    /// <summary>The level in play or in the editor; null until one is chosen.</summary>
    public static MapData main = null!;

    public int gid = 1;
    public GoalTarget target;
    public int moveCount;
    public int orgMoveCount;
    public int reducingMoveCount;
    public int[] scorePoint = [];
    public MapDataCollectBlock[] collectBlocks = [new("", 0), new("", 0), new("", 0), new("", 0)];
    public int bonusOpenConditionLevel;
    public int bonusOpenConditionStarCount;

    public int keepShowBringDownObjectCount = 3;
    public int[] dropBringDownProb = [];

    /// <summary>The weighted pool of bring-down kinds, filled when a page is prepared for play.</summary>
    public int[] dropRandomBringDown = [];

    public int[] bossThrowObsProbs = new int[MaxBossThrowBlockCount];
    public IBlockType[] bossThrowObsLists =
    [
        IBlockType.ChocolateJail,
        IBlockType.Crunky_HP1,
        IBlockType.Crunky_HP2,
        IBlockType.Crunky_HP3,
        IBlockType.Crow,
        IBlockType.MagicalCrow,
    ];

    public List<MapBoardData> listBoardData = [];
    public int currentBoardDataIndex;

    /// <summary>The level has no stored row, so the editor has to create it rather than update it.</summary>
    public bool isNewLevel;
    public int receivedServerMapCount;

    public MapData() => Reset();

    /// <summary>Builds a level from the tables. An unknown id gives a blank level 1.</summary>
    public MapData(int newGid)
        : this()
    {
        if (LevelCount == 0)
        {
            isNewLevel = true;
            CurrentMapBoardData.isNewMap = true;
        }
        else if (dicServerGameData.TryGetValue(newGid, out var row))
        {
            Read(row, dicArrayServerMapData.GetValueOrDefault(newGid));
        }
    }

    /// <summary>Builds a level from rows that need not be in the tables.</summary>
    public MapData(PacketGameLevelData row, PacketGameMapData?[] pages)
        : this() => Read(row, pages);

    public int SubMapCount => listBoardData.Count;

    public MapBoardData CurrentMapBoardData
    {
        get
        {
            if (SubMapCount == 0)
                AddNewSubMap();
            return listBoardData[currentBoardDataIndex < SubMapCount ? currentBoardDataIndex : 0];
        }
    }

    internal static int[] DefaultBringDownProb => [33, 33, 34];

    public void Reset()
    {
        reducingMoveCount = 0;
        target = GoalTarget.Score;
        moveCount = orgMoveCount = DefaultMoveCount;
        scorePoint = [1000, 3000, 5000];
        dropBringDownProb = DefaultBringDownProb;
        foreach (var goal in collectBlocks)
            (goal.blockType, goal.count) = ("", 0);
        listBoardData.Clear();
        currentBoardDataIndex = currentLineDataIndex = 0;
        listBoardData.Add(new MapBoardData());
    }

    /// <summary>Gives a blank level what the editor starts from: one goal and generators along the top row.</summary>
    public void MapToolReset()
    {
        (collectBlocks[0].blockType, collectBlocks[0].count) = (Obstacles.Crunky.Codes.First(), 555);
        for (var x = 0; x < MaxWidth; x++)
            CurrentMapBoardData.AddGeneratorDropList(new BoardPosition(x, MaxHeight - 1));
    }

    /// <summary>In any other mode a save keeps only the current page.</summary>
    internal bool KeepsPages => target is GoalTarget.Orvendale or GoalTarget.Digging;

    /// <summary>The level as it would come back from its rows.</summary>
    public MapData CopyAsStored()
    {
        var pages = KeepsPages ? listBoardData : [CurrentMapBoardData];
        return new(
            new(this) { map_count = pages.Count },
            [.. pages.Select((page, i) => new PacketGameMapData(gid, i + 1, target, page))]
        );
    }

    public void AddNewSubMap() => listBoardData.Add(new MapBoardData { isNewMap = true });

    public void RemoveSubMap(int subMapIndex)
    {
        if (SubMapCount <= 1 || subMapIndex < 0 || subMapIndex >= SubMapCount)
            return;
        listBoardData.RemoveAt(subMapIndex);
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    public void SetCurrentOneMap() => listBoardData = [CurrentMapBoardData];

    public int GetRescueGingerManCount() => CountOfGoal("RB");

    public int GetBringDownCount() => CountOfGoal("N0D");

    public int GetRescueBlockCount() => 0;

    int CountOfGoal(string code) => Array.Find(collectBlocks, goal => goal.blockType == code)?.count ?? 0;

    void Read(PacketGameLevelData row, PacketGameMapData?[]? pages)
    {
        receivedServerMapCount = row.map_count;
        gid = row.gid;
        target = (GoalTarget)row.game_mode;
        moveCount = orgMoveCount = row.move_count;
        scorePoint = [row.star_point_1, row.star_point_2, row.star_point_3];
        bonusOpenConditionStarCount = row.res_star;
        bonusOpenConditionLevel = row.res_level;
        ReadCollectGoals(row.collect_data);

        listBoardData.Clear();
        if (pages is null)
        {
            Log.Warning($"Level {gid} has no board in the map table.");
            if (EditorReportsLostBoards?.Invoke() == true)
                return;
        }
        foreach (var page in pages ?? [])
        {
            if (page is not null)
                listBoardData.Add(new MapBoardData(page));
        }
        ReadModeParameters(row.map_mode);
    }
}
