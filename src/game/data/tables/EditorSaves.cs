using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

/// <summary>
/// What the level editor stored in the data folder: only the levels it saved, laid over the built-in ones, each with
/// the built-in level that it was taken from. Every level it never saved stays the built-in one.
/// </summary>
public sealed record EditorSaves(LevelTables Tables, LevelSource[] Sources)
{
    // Only the editor's own level table has this key, and it comes after the rows.
    const string SourcesKey = "\"sources\":";

    public static readonly EditorSaves None = new(new([], []), []);

    /// <summary>The data folder's tables when the editor wrote them; null for none, or for tables of another kind.</summary>
    public static EditorSaves? Read()
    {
        var text = GetFileContents(FILE_NAME_TABLE_LEVEL_DATA, onlyPersistentPath: true);
        if (!text.Contains(SourcesKey, StringComparison.Ordinal))
            return null;
        if (
            TableJson.Read<EditorLevelTable>(text) is not { sources: { } sources } table
            || LevelTables.MapRows.Read(GetFileContents(FILE_NAME_TABLE_MAP_DATA, onlyPersistentPath: true))
                is not { } pages
        )
            return null;
        return new(new(table.game, pages), sources);
    }

    /// <summary>
    /// <see cref="Read"/>, or else the data folder's tables as the editor saved them before sources were kept, with
    /// only the levels that differ from the built-in ones; null when there are neither.
    /// </summary>
    /// <remarks>A file that does not read has the next save set it aside and keep its partner, which holds the other
    /// half of the same saves.</remarks>
    public static EditorSaves? ReadAny()
    {
        TableDamage.Find();
        return Read() ?? (LevelTables.ReadSaved() is { } own ? Unsourced(own, LevelTables.BuiltIn()) : null);
    }

    public LevelSource? SourceOf(int gid) => Array.Find(Sources, source => source.gid == gid);

    /// <summary>These saves with <paramref name="changes"/> put in; a level saved for the first time keeps its source.</summary>
    public EditorSaves With(LevelTables changes, LevelTables builtIn)
    {
        var added = changes
            .Levels.Where(level => SourceOf(level.gid) is null)
            .Select(level => LevelSource.Of(level.gid, builtIn));
        return new(Tables.With(changes), [.. Sources.Concat(added).OrderBy(source => source.gid)]);
    }

    /// <summary>These saves with each of the levels given now taken from itself, as its source has become.</summary>
    public EditorSaves Settled(IReadOnlyCollection<int> gids) =>
        this with
        {
            Sources =
            [
                .. Sources.Select(source => gids.Contains(source.gid) ? LevelSource.Of(source.gid, Tables) : source),
            ],
        };

    /// <summary>These saves without the levels given, which then are the built-in ones again.</summary>
    public EditorSaves Without(IReadOnlyCollection<int> gids) =>
        gids.Count == 0
            ? this
            : new(
                new(
                    [.. Tables.Levels.Where(row => !gids.Contains(row.gid))],
                    [.. Tables.Pages.Where(row => !gids.Contains(row.gid))]
                ),
                [.. Sources.Where(source => !gids.Contains(source.gid))]
            );

    public bool TrySave() =>
        SaveLevelAndMapTables(
            TableJson.Write(new EditorLevelTable { game = Tables.Levels, sources = Sources }),
            TableJson.Write(Tables.Pages)
        );

    /// <summary>
    /// Saves from before sources were kept held every level. Those that differ from the built-in ones are the editor's
    /// work; where they were taken from is not known.
    /// </summary>
    public static EditorSaves Unsourced(LevelTables stored, LevelTables builtIn)
    {
        var changed = stored
            .Levels.Where(level => Rows(stored, level.gid) != Rows(builtIn, level.gid))
            .Select(level => level.gid)
            .ToHashSet();
        return new(
            new(
                [.. stored.Levels.Where(row => changed.Contains(row.gid))],
                [.. stored.Pages.Where(row => changed.Contains(row.gid))]
            ),
            [.. changed.Order().Select(gid => new LevelSource { gid = gid, unknown = true })]
        );
    }

    static string Rows(LevelTables tables, int gid) =>
        TableJson.Write(tables.Levels.Where(row => row.gid == gid).ToArray()) + TableJson.Write(tables.PagesOf(gid));
}

/// <summary>The editor's level table as its file holds it: the rows first, then where each level came from.</summary>
public sealed class EditorLevelTable
{
    public PacketGameLevelData[] game = [];
    public LevelSource[]? sources;
}

/// <summary>The built-in level that a saved level was taken from, as it stood then.</summary>
public sealed class LevelSource
{
    public int gid;

    /// <summary>Null for a level that was not built in.</summary>
    public PacketGameLevelData? game;

    public PacketGameMapData[] map = [];

    /// <summary>Saved before sources were kept.</summary>
    public bool unknown;

    public static LevelSource Of(int gid, LevelTables builtIn) =>
        new()
        {
            gid = gid,
            game = Array.Find(builtIn.Levels, row => row.gid == gid),
            map = builtIn.PagesOf(gid),
        };
}
