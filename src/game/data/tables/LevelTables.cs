using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

/// <summary>The rows of the level table and of the map table, as their files hold them.</summary>
public sealed record LevelTables(PacketGameLevelData[] Levels, PacketGameMapData[] Pages)
{
    internal static readonly LevelTableReader<PacketGameLevelData> LevelRows = new(
        "game",
        text => TableJson.Read<ResPacketLoadGameData>(text)?.game,
        row => row.Clone()
    );

    internal static readonly LevelTableReader<PacketGameMapData> MapRows = new(
        "map",
        text => TableJson.Read<ResPacketLoadMapData>(text)?.map,
        row => row.Clone()
    );

    /// <summary>What the game plays: the data folder's files, or else the built-in copies.</summary>
    public static LevelTables Read() =>
        new(
            ReadTable(FILE_NAME_TABLE_LEVEL_DATA, LevelRows.Read) ?? [],
            ReadTable(FILE_NAME_TABLE_MAP_DATA, MapRows.Read) ?? []
        );

    /// <summary>The data folder's own files; null unless both are there and read.</summary>
    public static LevelTables? ReadSaved() =>
        LevelRows.Read(GetFileContents(FILE_NAME_TABLE_LEVEL_DATA, onlyPersistentPath: true)) is { } levels
        && MapRows.Read(GetFileContents(FILE_NAME_TABLE_MAP_DATA, onlyPersistentPath: true)) is { } pages
            ? new(levels, pages)
            : null;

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
