using Orvendale.Game;

namespace Orvendale.Baker;

/// <summary>Brings the levels that the editor saved back into the level sources.</summary>
public static class LevelImport
{
    /// <summary>A level left as it was, for its source has changed since the editor took it.</summary>
    /// <param name="Difference">The source file as it stands against the editor's level, line by line.</param>
    public sealed record Refusal(int Gid, string Difference);

    /// <param name="Settled">The levels that their sources now hold as the editor saved them.</param>
    public sealed record Outcome(List<string> Written, List<Refusal> Refused, List<int> Settled);

    /// <summary>
    /// Imports the levels that the data folder holds, into <paramref name="folder"/>, and notes in the data folder
    /// which of them the sources now hold as saved; null when it holds none that the editor saved.
    /// </summary>
    /// <returns>The outcome, and whether the note was written.</returns>
    /// <exception cref="ContentFault">A source, old or new, is not a sound level.</exception>
    public static (Outcome Outcome, bool IsNoted)? FromDataFolder(string folder)
    {
        // Tables saved before the editor kept its sources hold every level: they are written anew with only those
        // unlike the built-in ones, which the built-in levels can no longer hide.
        var isOld = EditorSaves.Read() is null;
        if (EditorSaves.ReadAny() is not { } saves)
            return null;
        var outcome = Run(saves, folder);
        // A later edit of an imported level is then measured against the source that holds this one.
        var isNoted = outcome.Settled.Count == 0 && !isOld || saves.Settled(outcome.Settled).TrySave();
        return (outcome, isNoted);
    }

    /// <summary>
    /// Writes each saved level that has a mode and differs from its source, unless that source is no longer the one
    /// the editor took it from: such a level is refused, and nothing is written for it.
    /// </summary>
    /// <exception cref="ContentFault">A source, old or new, is not a sound level.</exception>
    public static Outcome Run(EditorSaves saves, string folder)
    {
        Outcome outcome = new([], [], []);
        foreach (var level in saves.Tables.Levels.Where(level => level.game_mode != (int)GoalTarget.NotAssign))
        {
            var pages = saves.Tables.PagesOf(level.gid);
            var path = Path.Combine(folder, LevelFile.NameOf(level.gid));
            var current = File.Exists(path) ? LevelFile.Read(path) : default;
            var edited = Meaning((level, pages));
            if (pages.Length == 0)
                continue;
            if (current.Level is not null && Meaning(current) == edited)
            {
                outcome.Settled.Add(level.gid);
                continue;
            }
            if (Meaning(current) != SourceMeaning(saves.SourceOf(level.gid)))
            {
                var before = current.Level is null ? "" : LevelFile.TextOf(current.Level, current.Pages);
                outcome.Refused.Add(new(level.gid, LineDifference.Of(before, LevelFile.TextOf(level, pages))));
                continue;
            }
            outcome.Written.Add(LevelFile.Write(folder, level, pages));
            LevelFile.Read(path);
            outcome.Settled.Add(level.gid);
        }
        return outcome;
    }

    // No file is a meaning of its own: a level that was new when the editor took it must still have no source.
    static string? Meaning((PacketGameLevelData? Level, PacketGameMapData[]? Pages) rows)
    {
        if (rows.Level is null)
            return null;
        // A hand-written source may order its tags otherwise than a save does; that is no reason to touch it.
        var level = new MapData(rows.Level, rows.Pages ?? []);
        var pages = level.listBoardData.Select(page => new PacketGameMapData(level.gid, 0, level.target, page));
        return TableJson.Write(new PacketGameLevelData(level)) + TableJson.Write(pages.ToArray());
    }

    const string NotKnown = "\0";

    static string? SourceMeaning(LevelSource? source) =>
        source is null or { unknown: true } ? NotKnown : Meaning((source.game, source.map));
}
