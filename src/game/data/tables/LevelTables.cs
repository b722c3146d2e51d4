using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

/// <summary>The rows of the level table and of the map table, as their files hold them.</summary>
public sealed record LevelTables(PacketGameLevelData[] Levels, PacketGameMapData[] Pages)
{
    internal static readonly LevelTableReader<PacketGameLevelData> LevelRows = LevelRowReader();
    internal static readonly LevelTableReader<PacketGameMapData> MapRows = MapRowReader();

    // Apart from the readers of the data folder's files, so that neither undoes the other's caching.
    static readonly LevelTableReader<PacketGameLevelData> BuiltInLevelRows = LevelRowReader();
    static readonly LevelTableReader<PacketGameMapData> BuiltInMapRows = MapRowReader();

    /// <summary>
    /// What the game plays: the built-in levels with the editor's saves laid over them, or else the data folder's
    /// files, or else the built-in copies. Half a pair is of no use: when one file does not read, both are built in.
    /// </summary>
    public static LevelTables Read() => new(ReadLevels() ?? [], ReadPages() ?? []);

    /// <summary>The level rows that the game plays; null when none read.</summary>
    public static PacketGameLevelData[]? ReadLevels() =>
        EditorSaves.Read() is { } saves ? BuiltIn().With(saves.Tables).Levels
        : TableDamage.Find() is null ? ReadTable(FILE_NAME_TABLE_LEVEL_DATA, LevelRows.Read)
        : BuiltIn().Levels;

    /// <summary>The map rows that the game plays; null when none read.</summary>
    public static PacketGameMapData[]? ReadPages() =>
        EditorSaves.Read() is { } saves ? BuiltIn().With(saves.Tables).Pages
        : TableDamage.Find() is null ? ReadTable(FILE_NAME_TABLE_MAP_DATA, MapRows.Read)
        : BuiltIn().Pages;

    /// <summary>The levels that ship with the game.</summary>
    public static LevelTables BuiltIn() =>
        new(
            ReadBuiltInTable(FILE_NAME_TABLE_LEVEL_DATA, BuiltInLevelRows.Read) ?? [],
            ReadBuiltInTable(FILE_NAME_TABLE_MAP_DATA, BuiltInMapRows.Read) ?? []
        );

    /// <summary>The data folder's own files; null unless both are there and read.</summary>
    public static LevelTables? ReadSaved() =>
        LevelRows.Read(GetFileContents(FILE_NAME_TABLE_LEVEL_DATA, onlyPersistentPath: true)) is { } levels
        && MapRows.Read(GetFileContents(FILE_NAME_TABLE_MAP_DATA, onlyPersistentPath: true)) is { } pages
            ? new(levels, pages)
            : null;

    static LevelTableReader<PacketGameLevelData> LevelRowReader() =>
        new("game", text => TableJson.Read<ResPacketLoadGameData>(text)?.game, row => row.Clone());

    static LevelTableReader<PacketGameMapData> MapRowReader() =>
        new("map", text => TableJson.Read<ResPacketLoadMapData>(text)?.map, row => row.Clone());

    public PacketGameMapData[] PagesOf(int gid) => [.. Pages.Where(page => page.gid == gid).OrderBy(page => page.mid)];

    /// <summary>These tables with the levels of <paramref name="changes"/> put in, each in place of its namesake.</summary>
    public LevelTables With(LevelTables changes)
    {
        var replaced = changes.Levels.Select(level => level.gid).ToHashSet();
        return new(
            [.. Levels.Where(row => !replaced.Contains(row.gid)).Concat(changes.Levels).OrderBy(row => row.gid)],
            [.. Pages.Where(row => !replaced.Contains(row.gid)).Concat(changes.Pages).OrderBy(row => row.gid)]
        );
    }

    public bool TrySave() => SaveLevelAndMapTables(TableJson.Write(Levels), TableJson.Write(Pages));
}
