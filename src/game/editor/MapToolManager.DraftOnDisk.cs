namespace halvotek.ov.maptool;

// Outside the editor, the draft is only looked at: the editor takes it up, or sets it aside, at its next start.
public sealed partial class MapToolManager
{
    /// <summary>
    /// The level whose unsaved edits the next start takes up, and the file that keeps them: the draft in the data
    /// folder, or a refuge that stands for a draft that could not be written. Null while there are none, and level 0
    /// for a draft that does not read, when no refuge after it does.
    /// </summary>
    public static (int Level, string File)? DraftedLevel()
    {
        (int, string)? unread = null;
        foreach (var place in DraftPlaces.Where(LocalDataManager.HasOwnFile))
        {
            var file = Path.Combine(Platform.DataFolder, place);
            if (TableJson.Read<LevelDraft>(LocalDataManager.PeekOwnFile(place), DraftJson)?.game?.gid is { } level)
                return (level, file);
            unread ??= (0, file);
        }
        return unread;
    }
}
