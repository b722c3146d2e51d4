namespace Orvendale.Game;

// The level and map tables only make sense together, so they are replaced as a pair. Both new files are first written
// under other names, the level table last. Once that one exists the save counts, whether or not the renames follow.
public static partial class LocalDataManager
{
    const string NextLevelTable = "LevelData.next.txt";
    const string NextMapTable = "MapData.next.txt";

    static bool IsPairHalfRenamed => File.Exists(PathOf(NextLevelTable));

    /// <summary>Replaces both tables or neither. False when the old ones still hold; the failure is logged.</summary>
    public static bool SaveLevelAndMapTables(string levelJson, string mapJson)
    {
        var isSaved =
            FinishPair()
            && MakeWayFor(FILE_NAME_TABLE_LEVEL_DATA)
            && MakeWayFor(FILE_NAME_TABLE_MAP_DATA)
            && SaveFile(isResourcesFolder: false, NextMapTable, mapJson)
            && SaveFile(isResourcesFolder: false, NextLevelTable, levelJson);
        if (isSaved)
            FinishPair();
        return isSaved;
    }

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
}
