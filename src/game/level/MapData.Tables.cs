namespace Orvendale.Game;

// The level table and the map table, from which every level record is built.
public sealed partial class MapData
{
    /// <summary>Levels from this id on are special and belong to no episode.</summary>
    const int FirstSpecialGid = 10000;

    /// <summary>Keeps a damaged page count from sizing an enormous array.</summary>
    const int MaxPages = 1000;

    public static int MaxEpisode = 1;
    public static readonly Dictionary<int, PacketGameLevelData> dicServerGameData = [];

    /// <summary>A level's map rows; entry i is the row with mid i + 1, or null.</summary>
    public static readonly Dictionary<int, PacketGameMapData?[]> dicArrayServerMapData = [];

    /// <summary>Set by the table store: loads the level table when map rows arrive ahead of it.</summary>
    public static Action? LoadLevelTable;

    /// <summary>Set by the editor: raises its alarm for a level without boards; false when it is not in play.</summary>
    public static Func<bool>? EditorReportsLostBoards;

    /// <summary>Set by the editor: rebuilds <see cref="main"/> for a level id from the tables.</summary>
    public static Action<int>? EditorChangeLevel;

    static MapData() =>
        Stage.OnReset(() =>
        {
            main = null!;
            MaxEpisode = 1;
            dicServerGameData.Clear();
            dicArrayServerMapData.Clear();
            LoadLevelTable = null;
            EditorReportsLostBoards = null;
            EditorChangeLevel = null;
        });

    public static int LevelCount => dicServerGameData.Count;

    /// <summary>The highest ordinary level in the level table; 0 when it has none.</summary>
    public static int HighestLevel => dicServerGameData.Keys.Where(gid => gid < FirstSpecialGid).DefaultIfEmpty().Max();

    /// <summary>Whether the tables hold a board for the level. Without one it cannot be played.</summary>
    public static bool HasBoards(int level) =>
        dicArrayServerMapData.TryGetValue(level, out var pages) && pages.Any(page => page is not null);

    /// <summary>Whether the level has a board and has been given a mode.</summary>
    public static bool IsPlayable(int level) => IsPlayable(GetGoalTarget(level), HasBoards(level));

    /// <summary>What the game plays, whether a level stands in the tables or only in its record.</summary>
    public static bool IsPlayable(GoalTarget mode, bool hasBoards) => mode != GoalTarget.NotAssign && hasBoards;

    public static GoalTarget GetGoalTarget(int level) =>
        dicServerGameData.TryGetValue(level, out var row) ? (GoalTarget)row.game_mode : GoalTarget.Score;

    public static bool IsHardLevel(int level) => dicServerGameData.GetValueOrDefault(level)?.res_level is 1 or 3;

    public static bool IsCollectMakeSpecial(int level) =>
        dicServerGameData.GetValueOrDefault(level) is { game_mode: (int)GoalTarget.Score, collect_data: { } goals }
        && goals.Split(',').Any(item => item.Split(':') is ["N0B" or "N0H" or "N0L" or "N0W", _]);

    public static int GetEpsidoeNoByLevel(int level) => (level - 1) / LEVEL_NORMAL_COUNT_PER_EPISODE + 1;

    public static void ReceiveServerGameData(PacketGameLevelData[] lists)
    {
        dicServerGameData.Clear();
        foreach (var row in lists)
            dicServerGameData.TryAdd(row.gid, row);
        MaxEpisode = GetEpsidoeNoByLevel(HighestLevel);
    }

    public static void ReceiveServerMapData(PacketGameMapData[] lists)
    {
        dicArrayServerMapData.Clear();
        if (LevelCount == 0)
            LoadLevelTable?.Invoke();
        foreach (var row in lists)
        {
            if (!dicServerGameData.TryGetValue(row.gid, out var level))
                continue;
            if (!dicArrayServerMapData.TryGetValue(row.gid, out var pages))
                dicArrayServerMapData[row.gid] = pages = NewPageArray(level.map_count);
            Store(pages, row);
        }
    }

    public static void UpdateServerGameData(int gid, ResPacketLoadGameData res)
    {
        if (dicServerGameData.ContainsKey(gid) && res.game is [var row, ..])
            dicServerGameData[gid] = row;
    }

    public static void UpdateServerMapData(int gid, ResPacketLoadMapData res)
    {
        var rows = res.map ?? [];
        var pages = NewPageArray(Math.Min(dicServerGameData[gid].map_count, rows.Length));
        foreach (var row in rows.Take(pages.Length))
            Store(pages, row);
        dicArrayServerMapData[gid] = pages;
    }

    public static void AddNewServerData(int newGid, MapData mapData)
    {
        dicServerGameData.Add(newGid, new PacketGameLevelData(mapData));
        dicArrayServerMapData.Add(newGid, [new PacketGameMapData(newGid, 1, mapData.target, mapData.listBoardData[0])]);
    }

    /// <summary>Leaves the editor holding one level's content as an unsaved edit of another.</summary>
    public static void CopyAndPasteGameData(int toGid, int fromGid)
    {
        var keptRow = dicServerGameData.GetValueOrDefault(toGid);
        var keptPages = dicArrayServerMapData.GetValueOrDefault(toGid);
        var pastedRow = new PacketGameLevelData(new MapData(fromGid)) { gid = toGid };
        var pastedPages = Array.ConvertAll(dicArrayServerMapData.GetValueOrDefault(fromGid, []), row => row?.Clone());
        foreach (var row in pastedPages)
            row?.gid = toGid;

        dicServerGameData[toGid] = pastedRow;
        dicArrayServerMapData[toGid] = pastedPages;
        try
        {
            EditorChangeLevel?.Invoke(main.gid);
            (main.receivedServerMapCount, main.isNewLevel) = (keptRow?.map_count ?? 0, keptRow is null);
            foreach (var page in main.listBoardData.Take(pastedPages.Length).Skip(main.receivedServerMapCount))
                page.isNewMap = true;
        }
        finally
        {
            if (keptRow is null)
                dicServerGameData.Remove(toGid);
            else
                dicServerGameData[toGid] = keptRow;
            if (keptPages is null)
                dicArrayServerMapData.Remove(toGid);
            else
                dicArrayServerMapData[toGid] = keptPages;
        }
    }

    static PacketGameMapData?[] NewPageArray(int count) => new PacketGameMapData?[Math.Clamp(count, 0, MaxPages)];

    static void Store(PacketGameMapData?[] pages, PacketGameMapData row)
    {
        if (row.mid >= 1 && row.mid <= pages.Length)
            pages[row.mid - 1] = row;
    }
}
