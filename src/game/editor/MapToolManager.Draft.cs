using System.Text.Json;
using System.Text.Json.Serialization;

namespace halvotek.ov.maptool;

// The draft: the edited level on disk within a second or two of each change, so that a crash costs no more than
// those, taken up again at the next start.
public sealed partial class MapToolManager
{
    public const string DraftFile = "EditorUnsaved.txt";

    /// <summary>How long a change waits before it is written, so that a drag over many cells is one write.</summary>
    public const double DraftDelay = 1;

    /// <summary>How long a write that failed waits before it is tried again, when nothing has changed since.</summary>
    const double DraftRetryDelay = 5;

    static readonly JsonSerializerOptions DraftJson = TableJson.Including(LevelDraftJson.Default);

    /// <summary>The rows that the draft on disk holds; null while there is none.</summary>
    string? draftRows;

    /// <summary>From when on the rows are due to be written; null while the draft holds them.</summary>
    double? draftDueAt;

    /// <summary>Why the last write of the draft failed; null once one has worked.</summary>
    string? draftFailure;

    /// <summary>The question whether to close without the edits is open.</summary>
    bool isAskingToLose;

    /// <summary>
    /// Each frame: the draft that keeps the changes, and the mark that there are some, which says so while the draft
    /// cannot be written: a crash would then cost them all.
    /// </summary>
    void FollowEdits()
    {
        if (!isEditing)
            return;
        var rows = RowsOf(EditedLevel);
        KeepDraft(rows, now: false);
        var (isUnsaved, wasKept) = (rows != savedRows, !topMenu.TextNotKept.Active);
        var isKept = !isUnsaved || draftFailure is null;
        (topMenu.TextUnsaved.Active, topMenu.TextNotKept.Active) = (isUnsaved && isKept, !isKept);
        if (wasKept && !isKept)
            SetMessageLog($"Edits not kept on disk: {DraftFile} could not be written. Save keeps them.");
    }

    /// <summary>Puts the edits on disk now, unless they are there or there are none; false when that fails.</summary>
    bool FlushDraft() => !isEditing || KeepDraft(RowsOf(EditedLevel), now: true);

    /// <summary>Brings the draft in line with the rows: none for the saved ones, else theirs once they are due.</summary>
    /// <returns>Whether the draft now holds them.</returns>
    bool KeepDraft(string rows, bool now)
    {
        if (rows == savedRows)
            DropDraft();
        if (rows == savedRows || rows == draftRows)
        {
            draftDueAt = null;
            return true;
        }
        draftDueAt ??= Clock.SinceStart + DraftDelay;
        return (now || Clock.SinceStart >= draftDueAt) && WriteDraft(rows);
    }

    bool WriteDraft(string rows)
    {
        var isWritten = Log.Attempt(
            () => LocalDataManager.SaveFile(isResourcesFolder: false, DraftFile, DraftText()),
            out var warning
        );
        if (isWritten)
        {
            (draftRows, draftDueAt, draftFailure) = (rows, null, null);
            DropRefuges();
        }
        else
            (draftDueAt, draftFailure) = (Clock.SinceStart + DraftRetryDelay, warning ?? "it could not be written");
        return isWritten;
    }

    string DraftText()
    {
        var level = EditedLevel;
        var pages = level.listBoardData.Select(
            (page, i) => new PacketGameMapData(level.gid, i + 1, level.target, page)
        );
        return TableJson.Write(new LevelDraft { game = new(level), map = [.. pages] }, DraftJson);
    }

    void DropDraft()
    {
        DropRefuges();
        if (draftRows is null)
            return;
        LocalDataManager.DeleteFile(DraftFile);
        draftRows = null;
    }

    /// <summary>A level left unsaved by the last run, which is then shown with its changes still unsaved.</summary>
    /// <returns>What the designer is told of it, and of each copy of it that stood in the way and was set aside.</returns>
    List<Notice> TakeUpDraft()
    {
        var (draft, keptIn, damages) = ReadDraft();
        var isTakenUp = draft is { game: not null };
        // What stood in the way of a draft that a refuge then stood in for held no changes to lose.
        List<Notice> notices =
        [
            .. damages.Select(damaged => new Notice(
                PopupType.PopupCommonAlarm,
                isTakenUp ? "Set aside" : "Changes not taken up",
                (
                    isTakenUp
                        ? $"{damaged.Name} {damaged.Damage.What}, so it could not keep the unsaved changes."
                        : $"The unsaved changes from the last run cannot be taken up: {damaged.Name} "
                            + $"{damaged.Damage.What}."
                ) + $" It is kept as {damaged.Damage.KeptAt}."
            )),
        ];
        if (draft is { game: { } row })
            notices.Add(TakeUp(draft, row, keptIn));
        // Showing the level drops the refuges in use, and these must stay until the draft or a save holds their edits.
        refugesInUse.UnionWith(DraftPlaces.Skip(1).Where(File.Exists));
        return notices;
    }

    Notice TakeUp(LevelDraft draft, PacketGameLevelData row, string? keptIn)
    {
        topMenu.ShowLevelOf(row.gid);
        var stored = MapData.main;
        topMenu.Show(
            new MapData(row, draft.map)
            {
                isNewLevel = stored.isNewLevel,
                receivedServerMapCount = stored.receivedServerMapCount,
            }
        );
        // Taken up from elsewhere, they are written to the draft's own place as soon as it takes them.
        draftRows = keptIn is null ? RowsOf(MapData.main) : null;
        var where = keptIn is null ? "" : $", kept in {keptIn} as {DraftFile} could not be written then";
        return new(
            PopupType.PopupCommonInfo,
            "Changes taken up",
            $"LEVEL {row.gid} has the changes that were not saved when the editor last closed{where}. They are "
                + "still unsaved: Save keeps them."
        );
    }

    // A close while the editor is not on show: fine once the edits are on disk; else the designer, who is there, is
    // asked whether to stay, or to close and lose them.
    bool MayCloseUnseen()
    {
        if (FlushDraft())
            return true;
        if (!isAskingToLose)
            AskToLose();
        return false;
    }

    void AskToLose()
    {
        var path = Path.Combine(Platform.DataFolder, DraftFile);
        var why = Directory.Exists(path) ? "it is a folder" : draftFailure?.TrimEnd('.');
        isAskingToLose = true;
        var popup = PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo,
            "Edits not kept",
            $"LEVEL {EditedLevel.gid} has unsaved changes that cannot be kept for the next start in {path}: {why}. "
                + "Stay to save them, or close and lose these edits.",
            actionCloseEvent: () => isAskingToLose = false,
            actionEvent: () => isAskingToLose = false,
            actionNegativeEvent: Platform.Host.Quit
        );
        popup?.SetText(null, null, "Stay", "Close and lose");
    }

    protected override void OnQuit()
    {
        FlushDraft();
        base.OnQuit();
    }
}

/// <summary>A level's rows with all its pages, as the editor had them.</summary>
public sealed class LevelDraft
{
    public PacketGameLevelData? game;
    public PacketGameMapData[] map = [];
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LevelDraft))]
sealed partial class LevelDraftJson : JsonSerializerContext;
