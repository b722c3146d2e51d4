namespace Orvendale.Game;

// The level and map tables only make sense together, so they are replaced as a pair. Both new files are first written
// under other names, the level table last. Once that one exists the save counts, whether or not the renames follow.
public static partial class LocalDataManager
{
    const string NextLevelTable = "LevelData.next.txt";
    const string NextMapTable = "MapData.next.txt";

    const string KeptSuffix = ".kept";

    /// <summary>Readable files whose partners were of no use: they hold half of the same saves, so a save keeps them.</summary>
    static readonly HashSet<string> KeptBeside = [];

    static bool IsPairHalfRenamed => File.Exists(PathOf(NextLevelTable));

    /// <summary>
    /// Replaces both tables or neither. False when any step failed, which is logged: then the old ones still hold, or
    /// the new pair waits for renames that the next save tries first.
    /// </summary>
    public static bool SaveLevelAndMapTables(string levelJson, string mapJson) =>
        FinishPair()
        && MakeWayFor(FILE_NAME_TABLE_LEVEL_DATA)
        && MakeWayFor(FILE_NAME_TABLE_MAP_DATA)
        && SaveFile(isResourcesFolder: false, NextMapTable, mapJson)
        && SaveFile(isResourcesFolder: false, NextLevelTable, levelJson)
        && FinishPair();

    static bool FinishPair() =>
        !IsPairHalfRenamed
        || Rename(NextMapTable, FILE_NAME_TABLE_MAP_DATA) && Rename(NextLevelTable, FILE_NAME_TABLE_LEVEL_DATA);

    static bool Rename(string from, string to) =>
        !File.Exists(PathOf(from)) || SafeFile.TryMove(PathOf(from), PathOf(to));

    static string CurrentPathOf(string fileName) =>
        PathOf(
            fileName switch
            {
                FILE_NAME_TABLE_LEVEL_DATA when IsPairHalfRenamed => NextLevelTable,
                FILE_NAME_TABLE_MAP_DATA when IsPairHalfRenamed && File.Exists(PathOf(NextMapTable)) => NextMapTable,
                _ => fileName,
            }
        );

    /// <summary>Whether anything stands in the data folder under this name, or the half-renamed save that stands for it.</summary>
    public static bool HasOwnFile(string fileName) => FileEntry.IsThere(CurrentPathOf(fileName));

    /// <summary>What stands under this name, as <see cref="FileEntry.Describe"/> says it.</summary>
    public static string DescribeOwnFile(string fileName) => FileEntry.Describe(CurrentPathOf(fileName));

    /// <summary>Has the next save of the file set the old one aside, as of no use to this run.</summary>
    internal static void SetAside(string fileName, string reason) => Reject(fileName, reason);

    /// <summary>Has the next save of the file keep the old one as it stands, beside its partner that was set aside.</summary>
    internal static void KeepBeside(string fileName) => KeptBeside.Add(fileName);

    /// <summary>The name under which the next save keeps a file; a later number when that name is taken.</summary>
    public static string KeptNameOf(string fileName) =>
        Path.GetFileName(SafeFile.FreeName(PathOf(fileName), KeptSuffix));

    static bool KeepAside(string path)
    {
        var kept = KeptNameOf(Path.GetFileName(path));
        if (!SafeFile.TryMove(path, PathOf(kept)))
            return false;
        Log.Warning(
            $"{Path.GetFileName(path)} is kept as it was, as {kept}, beside the partner that could not be read."
        );
        return true;
    }
}
