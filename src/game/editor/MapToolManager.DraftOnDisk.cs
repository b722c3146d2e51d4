namespace halvotek.ov.maptool;

// Outside the editor, the draft is only looked at: the editor takes it up, or sets it aside, at its next start.
public sealed partial class MapToolManager
{
    /// <summary>
    /// The level whose unsaved edits the draft in the data folder keeps: null while there is no draft, and 0 for one
    /// that does not read.
    /// </summary>
    public static int? DraftedLevel() =>
        !LocalDataManager.HasOwnFile(DraftFile)
            ? null
            : TableJson.Read<LevelDraft>(LocalDataManager.PeekOwnFile(DraftFile), DraftJson)?.game?.gid ?? 0;
}
