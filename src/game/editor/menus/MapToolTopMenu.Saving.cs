/*
 * Stores the edited level on the server and reads it back, and fills a new episode with levels
 * that have no mode. A save runs from SaveThen through Store: the level's row, a clearing if pages
 * were dropped, the pages one at a time, then two reloads, whose answers decide what Settle runs.
 * An episode runs through SendNewEpisode, which is called again after each answer and picks the
 * next request from two counters. The steps keep their progress in fields and read Level anew, so
 * the edited level must stay the same until a chain ends.
 */
namespace halvotek.ov.maptool;

// Saving a level and making an episode. Both are chains of requests, each sent from the answer to the one before.
public sealed partial class MapToolTopMenu
{
    public const string GameDataError = "Reload game data error (Network)";

    const string Insert = "IN";
    const string Replace = "UP";
    const int NewPage = 0;

    bool clearAllMap;
    Action? afterSave;
    Action? afterFailedSave;
    int reqSaveMapIndex;
    int newEpisodeSubLevelIndex;
    int newEpisodeSubMapIndex;

    public void OnPressButtonSaveMobile() => Ask("Save", "[Mobile] Save ?", OnPressButtonSave);

    public void OnPressButtonSave() => SaveThen(null, null);

    /// <summary>Saves the level, and then goes on, or else takes the other way once the save has failed.</summary>
    public void SaveThen(Action? proceed, Action? failed)
    {
        (afterSave, afterFailedSave) = (proceed, failed);
        // Closing the popup and answering No both count as a failed save, so the caller's other
        // way runs though nothing was sent. Should both fire, the second Settle finds no action
        // left.
        if (Level.SubMapCount > 1 && !Level.KeepsPages)
            PopupManager.Instance.OpenCommonPopup(
                PopupType.PopupCommonYesNo,
                "Pages will go",
                PagesGoing(),
                actionCloseEvent: () => Settle(isSaved: false),
                actionEvent: Store,
                actionNegativeEvent: () => Settle(isSaved: false)
            );
        else
            Store();
    }

    // The mode plays one page, so the save keeps only the one on show.
    string PagesGoing()
    {
        // With three pages and currentBoardDataIndex 1, page 2 is kept and the text names 1 and 3
        // as the 2 pages that go.
        var going = Enumerable.Range(1, Level.SubMapCount).Where(page => page != Level.currentBoardDataIndex + 1);
        var count = Level.SubMapCount - 1;
        return $"{Level.target} plays one page. The save keeps page {Level.currentBoardDataIndex + 1}; "
            + $"{count} {(count == 1 ? "page goes" : "pages go")}: {string.Join(", ", going)}.";
    }

    void Store()
    {
        UIManager.Instance.ShowLoading();
        if (Level.SubMapCount > 1 && !Level.KeepsPages)
        {
            // Cutting down to one page comes first, since the comparison and the request below
            // read the level as it then stands.
            Level.SetCurrentOneMap();
            Manager.modeParamMenu.ResetSubLevelList(1);
        }
        // With 3 pages on the server and 1 left here, writing that one alone would leave others
        // behind, so the stored pages are cleared first. Each page is then sent as new, not under
        // its former number.
        clearAllMap = Level.SubMapCount < Level.receivedServerMapCount;
        if (clearAllMap)
            Level.listBoardData.ForEach(page => page.isNewMap = true);
        reqSaveMapIndex = 0;
        NetRequestSaveGameData.Request(new(Level) { type = Level.isNewLevel ? Insert : Replace }, RecvSaveGameData);
    }

    // The question about unsaved edits comes last, so that a discard is followed by the episode for certain.
    public void OnPressButtonNewEpisode() =>
        Ask(
            "Really?",
            "Makes 45Level. Proces ?",
            () => Manager.KeepWork(OnPressNewEpisodeYes, cancel: static () => { })
        );

    public void OnPressNewEpisodeYes()
    {
        UIManager.Instance.ShowLoading();
        newEpisodeSubLevelIndex = newEpisodeSubMapIndex = 0;
        // Comes before the first request, since every new level is given the first page of the
        // edited level.
        Manager.MapDataReset();
        SendNewEpisode();
    }

    static void Ask(string title, string question, Action onYes) =>
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo, title, question, actionEvent: onYes);

    void RecvSaveGameData(ResPacketSaveGameData? res)
    {
        if (clearAllMap)
            NetRequestSaveMapData.RequestClearAllMap(new(Level.gid), RecvClearAllMapData);
        else
            RequestSaveMapData(reqSaveMapIndex);
    }

    void RecvClearAllMapData(ResPacketSaveMapData? res) => RequestSaveMapData(reqSaveMapIndex);

    void RequestSaveMapData(int index)
    {
        var page = Level.listBoardData[index];
        // A page already stored goes under its number counted from 1, so index 1 is sent as page
        // 2, while a new one goes as NewPage. The request is built before the flag is cleared
        // because it depends on it.
        var request = new ReqPacketSaveMapData(Level.gid, page.isNewMap ? NewPage : index + 1, Level.target, page);
        page.isNewMap = false;
        NetRequestSaveMapData.Request(request, RecvSaveMapData);
    }

    void RecvSaveMapData(ResPacketSaveMapData? res)
    {
        if (++reqSaveMapIndex < Level.SubMapCount)
            RequestSaveMapData(reqSaveMapIndex);
        else
            NetRequestLoadGameData.Request(Level.gid, RecvReloadCurrentGameData);
    }

    void RecvReloadCurrentGameData(ResPacketLoadGameData? res)
    {
        Level.isNewLevel = false;
        // No answer, no list and an empty list all fail this pattern alike.
        if (res?.game is not [var row, ..])
        {
            UIManager.Instance.HideLoading();
            var failure = EditorServer.SaveFailure is { } why ? $"\nLEVEL {Level.gid} is not saved. {why}" : "";
            MapToolManager.Alarm(GameDataError + failure);
            SayNotSaved();
            Settle(isSaved: false);
            return;
        }
        MapData.dicServerGameData.TryAdd(Level.gid, row);
        MapData.UpdateServerGameData(Level.gid, res);
        Level.receivedServerMapCount = row.map_count;
        NetRequestLoadMapData.Request(Level.gid, RecvReloadCurrentMapData);
    }

    // The line under the board may still tell of an earlier save.
    void SayNotSaved() => Manager.SetMessageLog($"LEVEL {Level.gid} is not saved");

    void RecvReloadCurrentMapData(ResPacketLoadMapData? res)
    {
        UIManager.Instance.HideLoading();
        if (res?.map is not [_, ..])
        {
            MapToolManager.Alarm("Reload map data error (Network)");
            SayNotSaved();
            Settle(isSaved: false);
            return;
        }
        MapData.UpdateServerMapData(Level.gid, res);
        DropDownLevel.SetOption(DropDownLevel.Value, DropDownLevel.Text.Replace(UnassignedMark, ""));
        Manager.SetMessageLog($"MapData Saved{ScoreWarning()}");
        // Marked before Settle, so that whatever proceeds finds no unsaved changes.
        Manager.MarkSaved();
        Settle(isSaved: true);
    }

    void Settle(bool isSaved)
    {
        // Both actions are cleared before the chosen one runs, so each runs at most once, and one
        // that starts another save keeps the actions it sets.
        var next = isSaved ? afterSave : afterFailedSave;
        (afterSave, afterFailedSave) = (null, null);
        next?.Invoke();
    }

    void SendNewEpisode()
    {
        // MaxEpisode serves as the zero-based index of the new episode: at 2 the first gid is 2 *
        // EpisodeLength + 1. The rows all go first, then one page for each.
        var first = FirstLevelOf(MapData.MaxEpisode);
        if (newEpisodeSubLevelIndex < EpisodeLength)
        {
            var level = new MapData { gid = first + newEpisodeSubLevelIndex, target = GoalTarget.NotAssign };
            NetRequestSaveGameData.Request(new(level) { type = Insert }, WaitNetworkNewEpisode);
        }
        else if (newEpisodeSubMapIndex < EpisodeLength)
        {
            NetRequestSaveMapData.Request(
                new(first + newEpisodeSubMapIndex, NewPage, GoalTarget.NotAssign, Level.listBoardData[0]),
                WaitNetworkNewEpisodeSendMap
            );
        }
        else
        {
            UIManager.Instance.HideLoading();
            Manager.WaitLoadData();
        }
    }

    void WaitNetworkNewEpisode(ResPacketSaveGameData? res)
    {
        newEpisodeSubLevelIndex++;
        SendNewEpisode();
    }

    void WaitNetworkNewEpisodeSendMap(ResPacketSaveMapData? res)
    {
        newEpisodeSubMapIndex++;
        SendNewEpisode();
    }
}
