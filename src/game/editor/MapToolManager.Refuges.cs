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
    /// Where the draft goes in turn: beside itself, then, for a data folder that takes no write at all, in a folder of
    /// the system's temporary one that is the designer's alone, under a name that only this data folder gives.
    /// </summary>
    public static string[] DraftRefuges => [BesideDraft, .. TemporaryRefuge() is { } refuge ? [refuge] : NoPlace];

    /// <summary>
    /// Where the next start looks for the edits, in turn: the draft, then its refuges. The one in the temporary folder
    /// counts only while it is a file of the designer's own, and not a link.
    /// </summary>
    public static string[] DraftPlaces =>
        [
            DraftFile,
            BesideDraft,
            .. TemporaryRefuge() is { } refuge && (!FileEntry.IsThere(refuge) || PrivateFolder.IsOwnFile(refuge))
                ? [refuge]
                : NoPlace,
        ];

    static readonly string[] NoPlace = [];

    static string BesideDraft => Path.Combine(Platform.DataFolder, DraftRefugeFile);

    static string? TemporaryRefuge() =>
        PrivateTemporaryFolder() is { } folder
            ? Path.Combine(folder, $"{FolderKey(Platform.DataFolder)}-{DraftFile}")
            : null;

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
        foreach (var place in DraftPlaces)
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

    /// <summary>
    /// On Linux the temporary folder is shared by every user: a draft that another could put there is not taken up.
    /// Null when the folder cannot be had, or is not the designer's own.
    /// </summary>
    static string? PrivateTemporaryFolder() =>
        PrivateFolder.Make(Path.Combine(Path.GetTempPath(), $"orvendale-{Environment.UserName}"));

    /// <summary>The same for a folder however it is written, with a separator at its end or without.</summary>
    static string FolderKey(string folder) =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))))
        )[..16];
}
