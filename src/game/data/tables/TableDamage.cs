using static Orvendale.Game.LocalDataManager;

namespace Orvendale.Game;

/// <summary>
/// Level and map tables in the data folder of which one, or both, do not read, or of which one is gone while the other
/// holds saves. The two hold halves of the same saves, so the next save sets a damaged one aside and keeps its readable
/// partner beside it, as it was.
/// </summary>
/// <param name="Damaged">The files that are there and do not read, or the one that is missing.</param>
/// <param name="Kept">The partner that reads, when one does.</param>
/// <param name="Levels">The levels that the partner holds saves of, which the lists now lack.</param>
/// <param name="What">What stands in the place of each file named, as <see cref="FileEntry.Describe"/> says it.</param>
public sealed record TableDamage(string[] Damaged, string? Kept, int[] Levels, string[] What)
{
    const int LevelsNamed = 6;
    const string NotThere = "is missing";

    /// <summary>Finds the damage and has the next save deal with it; null when nothing there fails to read.</summary>
    public static TableDamage? Find()
    {
        var levels = Own(FILE_NAME_TABLE_LEVEL_DATA, text => LevelTables.LevelRows.Read(text)?.Select(row => row.gid));
        var pages = Own(FILE_NAME_TABLE_MAP_DATA, text => LevelTables.MapRows.Read(text)?.Select(row => row.gid));
        (string Name, bool IsThere, int[]? Gids)[] files = [levels, pages];
        string[] damaged = [.. files.Where(file => file.IsThere && file.Gids is null).Select(file => file.Name)];
        if (damaged.Length == 0)
            return Missing(files);
        string[] what = [.. damaged.Select(DescribeOwnFile)];
        // A folder or a pipe is said as what it is; only a file that holds something is one without the records.
        foreach (var (file, stands) in damaged.Zip(what))
            SetAside(file, stands == FileEntry.Unreadable ? "does not hold the records of its table" : stands);
        var kept = files.FirstOrDefault(file => file.Gids is not null);
        if (kept.Name is { } partner)
            KeepBeside(partner);
        return new(damaged, kept.Name, kept.Gids ?? [], what);
    }

    // A fresh data folder has neither file; one alone that holds saves has lost the other half of them.
    static TableDamage? Missing((string Name, bool IsThere, int[]? Gids)[] files)
    {
        if (files.Count(file => file.IsThere) != 1 || files.Single(file => file.IsThere) is not { Gids: [_, ..] } kept)
            return null;
        KeepBeside(kept.Name);
        return new([files.Single(file => !file.IsThere).Name], kept.Name, kept.Gids, [NotThere]);
    }

    /// <summary>What a designer is told: which file, what the lists lack, and where what was read is kept.</summary>
    public string Message =>
        Kept is null
            ? $"{string.Join(" and ", Damaged.Zip(What, (name, what) => $"{name} {what}"))}, so the levels saved in "
                + $"{(Damaged.Length == 1 ? "it" : "them")} are missing from the lists. The next save sets "
                + $"{(Damaged.Length == 1 ? "it" : "them")} aside in the data folder."
            : $"{Damaged[0]} {What[0]}, so the lists lack the saves of "
                + $"{Count(Levels.Length)}: {Named}. {Kept} is kept as it was: the next save moves it to "
                + $"{KeptNameOf(Kept)}{(What[0] == NotThere ? "" : $", beside the damaged {Damaged[0]}")}.";

    static string Count(int levels) => levels == 1 ? "1 level" : $"{levels} levels";

    string Named =>
        Levels.Length <= LevelsNamed
            ? string.Join(", ", Levels)
            : $"{string.Join(", ", Levels.Take(LevelsNamed - 1))} and {Levels.Length - LevelsNamed + 1} more";

    static (string Name, bool IsThere, int[]? Gids) Own(string fileName, Func<string, IEnumerable<int>?> gidsOf)
    {
        if (!HasOwnFile(fileName))
            return (fileName, false, null);
        var gids = GetFileContents(fileName, onlyPersistentPath: true) is not "" and var text ? gidsOf(text) : null;
        return (fileName, true, gids?.Distinct().Order().ToArray());
    }
}
