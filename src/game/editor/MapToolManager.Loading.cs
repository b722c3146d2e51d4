namespace halvotek.ov.maptool;

// Fetching the tables, and handing the level to a test play.
public sealed partial class MapToolManager
{
    /// <summary>The places in the episode and level lists to go to once the tables have come.</summary>
    public int CurrentSelectEpisodeIndex,
        CurrentSelectLevelIndex;

    /// <summary>The level being edited, while a copy of it is played.</summary>
    MapData? levelOnHold;

    public void WaitLoadData()
    {
        UIManager.Instance.ShowLoading();
        NetRequestLoadGameData.Request(RecvGameData);
    }

    public void RecvGameData(ResPacketLoadGameData? res)
    {
        if (res?.game is not { } rows)
        {
            UIManager.Instance.HideLoading();
            topMenu.ChangeLevel(MapData.main.gid);
            Alarm(MapToolTopMenu.GameDataError);
            return;
        }
        MapData.ReceiveServerGameData(rows);
        NetRequestLoadMapData.Request(RecvMapData);
    }

    public void RecvMapData(ResPacketLoadMapData? res)
    {
        MapData.ReceiveServerMapData(res?.map ?? []);
        topMenu.ResetEpisodeList(MapData.MaxEpisode);
        List<Notice?> notices = [];
        if (CurrentSelectEpisodeIndex >= MapData.MaxEpisode)
        {
            UIManager.Instance.HideLoading();
            notices.Add(new(PopupType.PopupCommonInfo, "Error", "해당 에피소드가 없어 1 에피소드로 이동합니다."));
            CurrentSelectEpisodeIndex = CurrentSelectLevelIndex = 0;
        }
        topMenu.ShowLevelOf(MapToolTopMenu.FirstLevelOf(CurrentSelectEpisodeIndex) + CurrentSelectLevelIndex);
        UIManager.Instance.HideLoading();
        var draft = TakeUpDraft();
        if (TableDamage.Find() is { } damage)
            notices.Add(new(PopupType.PopupCommonAlarm, "Error", damage.Message));
        notices.AddRange(draft);
        TellInTurn([.. notices.OfType<Notice>()]);
    }

    /// <summary>Opens each message once the one before it is closed, so that none takes another's place.</summary>
    static void TellInTurn(Notice[] notices)
    {
        if (notices is not [var first, .. var rest])
            return;
        void Next() => TellInTurn(rest);
        PopupManager.Instance.OpenCommonPopup(
            first.Type,
            first.Title,
            first.Message,
            actionCloseEvent: Next,
            actionEvent: Next
        );
    }

    /// <summary>Play changes the record that it runs on, so it gets one of its own, read from the rows of a save.</summary>
    public void InitTestGamePlay()
    {
        FlushDraft();
        levelOnHold = MapData.main;
        MapData.main = levelOnHold.CopyAsStored();
    }

    public void EndTestGamePlay()
    {
        Audio.StopMusic();
        if (levelOnHold is { } level)
            SceneControlManager.Instance.StartRoutine(TakeBack(level));
    }

    // The game scene runs on while it fades out, and must not see the edited record; until it is back, the edited
    // level is still the one on hold, which a quit keeps.
    IEnumerator<Wait> TakeBack(MapData level)
    {
        while (!Node.ActiveInTree)
            yield return Wait.Frame;
        MapData.main = level;
        levelOnHold = null;
    }

    bool ReportLostBoards()
    {
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.MapTool)
            return false;
        Alarm("Sorry, Map board data is lost");
        MapDataReset();
        return true;
    }
}

/// <summary>A message for the designer, in a popup of its own.</summary>
sealed record Notice(PopupType Type, string Title, string Message);
