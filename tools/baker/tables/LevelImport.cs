using Orvendale.Game;
using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Baker;

/// <summary>Brings the levels that the editor saved back into the level sources.</summary>
public static partial class LevelImport
{
    /// <summary>A saved level left as it was, and why.</summary>
    /// <param name="Difference">
    /// For a level whose source has changed since the editor took it: the source as it stands against the editor's
    /// level, line by line, as <see cref="LevelFile.Difference"/> sets them side by side. Null for any other reason.
    /// </param>
    public sealed record Refusal(int Gid, string Reason, string? Difference = null);

    /// <summary>A level that a flag named and that the flag did nothing for, and why.</summary>
    public sealed record Unused(int Gid, string Flag, string Reason);

    /// <param name="Settled">The levels that their sources now hold as the editor saved them.</param>
    /// <param name="Dropped">The saved levels given up for their changed sources.</param>
    /// <param name="Unused">The levels chosen for a way forward that did nothing for them.</param>
    public sealed record Outcome(
        List<string> Written,
        List<Refusal> Refused,
        List<int> Settled,
        List<int> Dropped,
        List<Unused> Unused
    );

    /// <summary>The ways forward for levels whose sources have changed since the editor took them.</summary>
    /// <param name="KeepEdited">Levels whose saved version is written over the changed source.</param>
    /// <param name="TakeSource">Levels whose changed source stays and whose saved version is dropped.</param>
    public sealed record Choices(IReadOnlySet<int> KeepEdited, IReadOnlySet<int> TakeSource)
    {
        public static readonly Choices None = new(new HashSet<int>(), new HashSet<int>());
    }

    public const string KeepEditorFlag = "--keep-editor";
    public const string TakeSourceFlag = "--take-source";

    public const string ChangedSource = "its source has changed since the editor took it";
    public const string NotSaved = "the editor saved no such level";
    public const string NothingHeldBack = "nothing held it back, so it was imported as the editor saved it";
    public const string AlreadyHeld = "its source already holds it as the editor saved it";
    public const string RulesRefuse =
        $"the level rules refuse it, and {KeepEditorFlag} settles only a source that has changed since the editor "
        + "took it, which this one has not";

    /// <summary>
    /// Imports the levels that the data folder holds, into <paramref name="folder"/>, and notes in the data folder
    /// which of them the sources now hold as saved and which were dropped; null when it holds none that the editor saved.
    /// </summary>
    /// <returns>The outcome, and whether the note was written.</returns>
    /// <exception cref="ContentFault">A source, old or new, is not a sound level.</exception>
    public static (Outcome Outcome, bool IsNoted)? FromDataFolder(string folder, Choices? choices = null)
    {
        // Tables saved before the editor kept its sources hold every level: they are written anew with only those
        // unlike the built-in ones, which the built-in levels can no longer hide.
        var isOld = EditorSaves.Read() is null;
        if (EditorSaves.ReadAny() is not { } saves)
            return null;
        var outcome = Run(saves, folder, choices);
        // A later edit of an imported level is then measured against the source that holds this one.
        var isNoted =
            outcome.Settled.Count == 0 && outcome.Dropped.Count == 0 && !isOld
            || saves.Settled(outcome.Settled).Without(outcome.Dropped).TrySave();
        return (outcome, isNoted);
    }

    /// <summary>
    /// Writes each saved level that differs from its source, unless it is refused: for having no mode or no boards,
    /// for a source that is no longer the one the editor took it from (unless a choice settles that), or for breaking
    /// the <see cref="LevelRules"/>. Nothing is written for a refused level; one whose source was chosen is dropped.
    /// </summary>
    /// <exception cref="ContentFault">A source, old or new, is not a sound level.</exception>
    public static Outcome Run(EditorSaves saves, string folder, Choices? choices = null)
    {
        choices ??= Choices.None;
        Outcome outcome = new([], [], [], [], []);
        HashSet<int> used = [];
        Dictionary<int, string> whyUnused = [];
        foreach (var level in saves.Tables.Levels)
        {
            var pages = saves.Tables.PagesOf(level.gid);
            var record = new MapData(level, pages);
            var reason = LevelRules.WhyNotPlayed(record)?.Text;
            var path = Path.Combine(folder, LevelFile.NameOf(level.gid));
            var current = File.Exists(path) ? LevelFile.Read(path) : default;
            if (reason is null && current.Level is not null && Meaning(current) == Meaning((level, pages)))
            {
                outcome.Settled.Add(level.gid);
                whyUnused[level.gid] = AlreadyHeld;
                continue;
            }
            var isChanged = Meaning(current) != SourceMeaning(saves.SourceOf(level.gid));
            var isKept = isChanged && choices.KeepEdited.Contains(level.gid);
            string? difference = null;
            if (reason is null && isChanged && !isKept)
                (reason, difference) = (
                    ChangedSource,
                    LevelFile.Difference(current.Level is null ? null : current, level, pages)
                );
            if (reason is null && LevelRules.Problems(record).ToList() is [_, ..] problems)
                reason = $"it breaks the level rules:{string.Concat(problems.Select(Line))}";
            if (reason is not null && choices.TakeSource.Contains(level.gid))
            {
                used.Add(level.gid);
                outcome.Dropped.Add(level.gid);
                continue;
            }
            if (isKept)
                used.Add(level.gid);
            if (reason is not null)
            {
                outcome.Refused.Add(new(level.gid, reason, difference));
                whyUnused[level.gid] = RulesRefuse;
                continue;
            }
            outcome.Written.Add(LevelFile.Rewrite(folder, level, pages));
            outcome.Settled.Add(level.gid);
            whyUnused[level.gid] = NothingHeldBack;
        }
        outcome.Unused.AddRange(
            from flag in new (string Name, IReadOnlySet<int> Levels)[]
            {
                (KeepEditorFlag, choices.KeepEdited),
                (TakeSourceFlag, choices.TakeSource),
            }
            from gid in flag.Levels.Order()
            where !used.Contains(gid)
            select new Unused(gid, flag.Name, whyUnused.GetValueOrDefault(gid, NotSaved))
        );
        return outcome;
    }

    /// <summary>The import of <paramref name="dataFolder"/>, to paste into a shell as it stands.</summary>
    public static string CommandFor(string dataFolder) => $"scripts/tool import --data-dir {Quoted(dataFolder)}";

    // Single quotes keep every character but themselves, which close the quote, are escaped and open it again.
    static string Quoted(string text) => $"'{text.Replace("'", @"'\''")}'";

    /// <summary>What a designer is told of a refusal, with the ways forward that <paramref name="command"/> can take.</summary>
    public static string Explain(Refusal refusal, string command)
    {
        // A list of broken rules ends with its last line.
        var said =
            $"Level {refusal.Gid} was not imported: {refusal.Reason}{(refusal.Reason.Contains('\n') ? "" : ".")}";
        if (refusal.Difference is not { } difference)
            return $"{said}\nTo drop the editor's level and leave the sources as they are: "
                + $"{command} {TakeSourceFlag} {refusal.Gid}";
        return $"{said} The source (-) against the editor's level (+):\n{difference}\n"
            + $"To write the editor's level over the changed source: {command} {KeepEditorFlag} {refusal.Gid}\n"
            + $"To keep the changed source and drop the editor's level: {command} {TakeSourceFlag} {refusal.Gid}\n";
    }

    /// <summary>
    /// The one command that drops all the refused levels, such as the blank ones that a new episode saves; null for
    /// fewer than two.
    /// </summary>
    public static string? DropAll(IReadOnlyCollection<Refusal> refused, string command) =>
        refused.Count < 2
            ? null
            : $"To drop all {refused.Count} refused levels and leave the sources as they are: {command} "
                + $"{TakeSourceFlag} {string.Join(' ', refused.Select(refusal => refusal.Gid))}";

    /// <summary>What a designer is told of a level dropped at their choice, which may never have had one.</summary>
    public static string ExplainDrop(int gid, string folder) =>
        File.Exists(Path.Combine(folder, LevelFile.NameOf(gid)))
            ? $"Level {gid}: its source stays as it is; the editor's saved level is dropped."
            : $"Level {gid}: the editor's saved level is dropped; it never had a source, and none is written.";

    /// <summary>What a designer is told of a flag that did nothing for a level.</summary>
    public static string Explain(Unused unused) => $"{unused.Flag} {unused.Gid} did nothing: {unused.Reason}.";

    /// <summary>
    /// Why <see cref="FromDataFolder"/> found nothing: the table files that are missing, in the way or unreadable, each
    /// named by its path.
    /// </summary>
    public static string WhyNoneRead(string dataFolder)
    {
        string[] tables = [FILE_NAME_TABLE_LEVEL_DATA, FILE_NAME_TABLE_MAP_DATA];
        var damaged = TableDamage.Find()?.Damaged ?? [];
        var said = (
            from table in tables
            let path = Path.Combine(dataFolder, table)
            select Directory.Exists(path) ? $"{path} is a folder"
            : !File.Exists(path) ? $"{path} is missing"
            : damaged.Contains(table) ? $"{path} could not be read"
            : null
        )
            .OfType<string>()
            .ToList();
        return tables.All(table => !Path.Exists(Path.Combine(dataFolder, table)))
            ? $"{dataFolder} holds no levels saved by the editor: it has neither {tables[0]} nor {tables[1]}."
            : $"No level was imported: {string.Join(", and ", said)}.";
    }

    static string Line(LevelProblem problem) =>
        problem.Place is "" ? $"\n  {problem.Text}" : $"\n  {problem.Place}: {problem.Text}";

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
