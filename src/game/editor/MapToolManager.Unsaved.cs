using System.Text.Json;
using System.Text.Json.Serialization;

namespace halvotek.ov.maptool;

// Work not saved yet: the mark that shows it, the question before anything drops it, and keeping it over a quit that
// could not ask.
public sealed partial class MapToolManager
{
    public const string DraftFile = "EditorUnsaved.txt";

    static readonly JsonSerializerOptions DraftJson = TableJson.Including(LevelDraftJson.Default);

    /// <summary>The rows of the level as it was last loaded or saved.</summary>
    string savedRows = "";

    /// <summary>The level being edited, also while a copy of it is played.</summary>
    MapData EditedLevel => levelOnHold ?? MapData.main;

    /// <summary>Whether a level is being edited at all: the level test runs without the editor's screen.</summary>
    bool isEditing;

    /// <summary>A close waits for the editor to be back from a test play.</summary>
    bool isClosing;

    public bool HasUnsavedChanges => isEditing && RowsOf(EditedLevel) != savedRows;

    /// <summary>Takes the level as it stands now for the one stored: after a load, a save or a discard.</summary>
    public void MarkSaved()
    {
        (savedRows, isEditing) = (RowsOf(EditedLevel), true);
        if (isDraftOnDisk)
            LocalDataManager.DeleteFile(DraftFile);
        isDraftOnDisk = false;
        ShowRuleCheck();
    }

    /// <summary>A draft taken up stays on disk until its level is saved or its edits dropped, so a kill keeps it.</summary>
    bool isDraftOnDisk;

    /// <summary>Goes on at once when nothing would be lost, and otherwise asks first: Save, Discard or Cancel.</summary>
    /// <param name="cancel">Puts back what the designer changed on the way, such as a list's choice.</param>
    public void KeepWork(Action proceed, Action cancel)
    {
        if (!HasUnsavedChanges)
        {
            proceed();
            return;
        }
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonSaveDiscard,
            "Unsaved changes",
            $"LEVEL {EditedLevel.gid} has changes that are not saved.",
            actionCloseEvent: cancel,
            actionEvent: () => topMenu.SaveThen(proceed, cancel),
            actionNegativeEvent: () =>
            {
                MarkSaved();
                proceed();
            }
        );
    }

    /// <summary>A level left unsaved by the last run, which is then shown with its changes still unsaved.</summary>
    public void TakeUpDraft()
    {
        if (
            TableJson.Read<LevelDraft>(LocalDataManager.GetFileContents(DraftFile, onlyPersistentPath: true), DraftJson)
            is not { game: { } row } draft
        )
            return;
        topMenu.ShowLevelOf(row.gid);
        var stored = MapData.main;
        topMenu.Show(
            new MapData(row, draft.map)
            {
                isNewLevel = stored.isNewLevel,
                receivedServerMapCount = stored.receivedServerMapCount,
            }
        );
        isDraftOnDisk = true;
        SetMessageLog($"LEVEL {row.gid} has the changes that were not saved when the editor last closed");
    }

    // A close from the window manager is asked about over the editor, with the edited level in it: a test play is
    // ended first. A close while the level test runs, or one that cannot be asked, keeps the level as a draft.
    bool MayClose()
    {
        var scenes = SceneControlManager.Instance;
        if (!HasUnsavedChanges)
            return true;
        if (isClosing)
            return false;
        if (levelOnHold is null && scenes.CurrentSceneType == SceneType.MapTool)
        {
            KeepWork(Platform.Host.Quit, cancel: static () => { });
            return false;
        }
        if (levelOnHold is null)
            return true;
        if (scenes.CurrentSceneType == SceneType.Game && !scenes.IsLeavingScene)
            GameMain.main.OnEventExitYes();
        isClosing = true;
        scenes.StartRoutine(AskOnceBack());
        return false;
    }

    IEnumerator<Wait> AskOnceBack()
    {
        while (levelOnHold is not null)
            yield return Wait.Frame;
        isClosing = false;
        KeepWork(Platform.Host.Quit, cancel: static () => { });
    }

    protected override void OnQuit()
    {
        if (HasUnsavedChanges)
        {
            var level = EditedLevel;
            var pages = level.listBoardData.Select(
                (page, i) => new PacketGameMapData(level.gid, i + 1, level.target, page)
            );
            var draft = new LevelDraft { game = new(level), map = [.. pages] };
            LocalDataManager.SaveFile(isResourcesFolder: false, DraftFile, TableJson.Write(draft, DraftJson));
        }
        base.OnQuit();
    }

    static string RowsOf(MapData level) =>
        TableJson.Write(new PacketGameLevelData(level))
        + TableJson.Write(
            level.listBoardData.Select(page => new PacketGameMapData(level.gid, 0, level.target, page)).ToArray()
        );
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
