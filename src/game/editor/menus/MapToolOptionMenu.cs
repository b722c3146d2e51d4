namespace halvotek.ov.maptool;

/// <summary>The panel that slides in from the right, with copying between levels. It also starts the first load.</summary>
public sealed class MapToolOptionMenu : Component
{
    public const float ShownX = -159;
    public const float HiddenX = 34;

    const float SlideTime = 0.5f;
    const float TabletShape = 0.75f;

    public Widget ViewPanel = null!;
    public Toggle ToggleShowButton = null!;
    public Label TextBuildNumber = null!;
    public Button ButtonLevelPaste = null!;

    /// <summary>Shows the log over the board, where the list of broken rules also stands.</summary>
    public Toggle ToggleShowLog = null!;

    int clipBoardCopyLevel;
    Tween? sliding;

    static MapToolManager Manager => MapToolManager.Instance;

    public void OnPressShowButton(bool on)
    {
        sliding?.Kill();
        sliding = ViewPanel.SlideXTo(on ? ShownX : HiddenX, SlideTime);
    }

    /// <summary>Pasting takes the level as it was last saved.</summary>
    public void OnPressLevelCopy()
    {
        if (!MapData.dicServerGameData.ContainsKey(MapData.main.gid))
        {
            Manager.SetMessageLog("Save this level before copying it");
            return;
        }
        clipBoardCopyLevel = MapData.main.gid;
        ButtonLevelPaste.Interactable = true;
        Manager.SetMessageLog($"{clipBoardCopyLevel} 레벨을 클립보드에 복사하였습니다.");
    }

    /// <summary>The pasted content replaces what is on show, so edits not saved yet are asked about first.</summary>
    public void OnPressLevelPaste() =>
        Manager.KeepWork(
            () =>
            {
                MapData.CopyAndPasteGameData(MapData.main.gid, clipBoardCopyLevel);
                Manager.SetMessageLog($"{clipBoardCopyLevel} 레벨의 맵을 현재 맵에 복사하였습니다.");
            },
            cancel: static () => { }
        );

    protected override void OnStart()
    {
        var isCramped =
            Screen.WindowPixels.Y / Screen.WindowPixels.X == TabletShape || PlayerDataManager.Instance.IsIPad;
        ViewPanel.AnchoredPosition = ViewPanel.AnchoredPosition with { X = isCramped ? HiddenX : ShownX };
        ToggleShowButton.SetQuietly(!isCramped);
        TextBuildNumber.Text = BuildNumber.GetSVNRevision();

        Manager.CurrentSelectEpisodeIndex = Manager.topMenu.DropDownEpisode.Value;
        Manager.CurrentSelectLevelIndex = Manager.topMenu.DropDownLevel.Value;
        MapData.MaxEpisode = 0;
        Manager.WaitLoadData();
    }
}
