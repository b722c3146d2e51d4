namespace halvotek.ov.maptool;

// Work not saved yet: the mark that shows it, and the question before anything drops it.
public sealed partial class MapToolManager
{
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
        DropDraft();
        ShowRuleCheck();
    }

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

    // A close from the window manager is asked about over the editor, with the edited level in it: a test play is
    // ended first. A close while the editor is not on show keeps the level as a draft, as the end of the game does.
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
            return MayCloseUnseen();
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

    static string RowsOf(MapData level) =>
        TableJson.Write(new PacketGameLevelData(level))
        + TableJson.Write(
            level.listBoardData.Select(page => new PacketGameMapData(level.gid, 0, level.target, page)).ToArray()
        );
}
