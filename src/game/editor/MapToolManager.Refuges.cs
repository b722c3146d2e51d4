using System.Security.Cryptography;
using System.Text;

namespace halvotek.ov.maptool;

// When the system ends the game, nobody may be there to answer a question about the edits, and the end cannot wait:
// a draft that its own name does not take goes to a refuge, where the next start looks when there is no draft.
public sealed partial class MapToolManager
{
    /// <summary>The refuge beside the draft, for a name that is taken by something else, such as a folder.</summary>
    public const string DraftRefugeFile = "EditorUnsaved.kept.txt";

    /// <summary>The refuges that this run has written or found, which a newer draft or a save leaves of no use.</summary>
    readonly HashSet<string> refugesInUse = [];

    /// <summary>
    /// Where the draft goes in turn: beside itself, then in the system's temporary folder, for a data folder that takes
    /// no write at all, under a name that only this data folder gives.
    /// </summary>
    public static string[] DraftRefuges =>
        [
            Path.Combine(Platform.DataFolder, DraftRefugeFile),
            Path.Combine(Path.GetTempPath(), $"orvendale-{FolderKey(Platform.DataFolder)}-{DraftFile}"),
        ];

    /// <summary>Puts the edits where they can be kept: in the draft, or else in the first refuge that takes them.</summary>
    void KeepForTheNextStart()
    {
        if (FlushDraft())
            return;
        var text = DraftText();
        foreach (var refuge in DraftRefuges)
            if (LocalDataManager.SaveFile(isResourcesFolder: false, refuge, text))
            {
                refugesInUse.Add(refuge);
                Log.Warning(
                    $"The unsaved changes of LEVEL {EditedLevel.gid} are kept in {refuge} for the next start, as "
                        + $"{DraftFile} could not be written: {draftFailure}"
                );
                return;
            }
        Log.Warning($"The unsaved changes of LEVEL {EditedLevel.gid} could not be kept anywhere: {draftFailure}");
    }

    /// <summary>The draft, or else the first refuge that holds one.</summary>
    /// <returns>
    /// What was read and the refuge that it came from (null for the draft itself), and each that stood in the way and
    /// was set aside, with its name.
    /// </returns>
    (LevelDraft? Draft, string? KeptIn, List<(string Name, FileSetAside Damage)> Damages) ReadDraft()
    {
        List<(string, FileSetAside)> damages = [];
        foreach (var place in (string[])[DraftFile, .. DraftRefuges])
        {
            var draft = LocalDataManager.TakeOwnFile(
                place,
                text => TableJson.Read<LevelDraft>(text, DraftJson),
                out var damage
            );
            if (damage is not null)
                damages.Add((place, damage));
            if (draft is not null)
                return (draft, place == DraftFile ? null : place, damages);
        }
        return (null, null, damages);
    }

    void DropRefuges()
    {
        foreach (var refuge in refugesInUse.Where(File.Exists))
            LocalDataManager.DeleteFile(refuge);
        refugesInUse.Clear();
    }

    static string FolderKey(string folder) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..16];
}
