/*
 * Compares the server's table versions with the local ones, fetches the outdated tables and tells
 * the player about new levels. StartLoadData leads through two network callbacks,
 * WaitNetworkCheckTableVersion and WaitNetworkLoadSpecCommonTable, to the routine WaitForLobby,
 * which holds the notice back until the lobby is the current scene. An answer of null ends the
 * chain at either callback.
 */
namespace Orvendale.Game;

public sealed partial class GameDataLoadManager
{
    /// <summary>A player this close to the old last level is told about new ones.</summary>
    const int NoticeReach = 20;

    public int LobbyLoadedLevelBallCount;

    /// <summary>Fetches every table, whatever the local versions.</summary>
    public bool allTableReload;

    /// <summary>
    /// Set when new tables arrive and cleared by WaitForLobby before the popup opens, so one load
    /// gives at most one notice.
    /// </summary>
    bool waitOpenPopupNewLevel;

    public void StartLoadData() => NetRequestLoadGameTable.RequestCheckTableVersion(WaitNetworkCheckTableVersion);

    public void WaitNetworkCheckTableVersion(ResPacketCheckTableVersion? res)
    {
        var local = LocalDataManager.GetTableVersion()?.m_DATA_VERSION ?? [];
        ServerDataTable.Instance.InitTable();
        Prefs.SetInt("LastVer", GlobalSetting.ConfigData.AppVersionNumber);
        if (res?.m_DATA_VERSION is not { } offered)
            return;
        // A table is fetched unless its file exists and its local version has caught up: local 4
        // against an offered 5 is fetched, 5 against 5 is not. Without a local record, every
        // offered table is.
        var wanted = offered
            .Where(row =>
                allTableReload
                || !local.Any(have => have.table_name == row.table_name && have.table_version >= row.table_version)
                || !LocalDataManager.ExistLocalTableFile(row.table_name)
            )
            .Select(row => row.table_name)
            .ToList();
        if (wanted.Count == 0)
            return;
        LocalDataManager.SaveTableVersion(res);
        // The names travel as one quoted text: tables a and b give "a,b", quotes included.
        NetRequestLoadGameTable.Request(WaitNetworkLoadSpecCommonTable, $"\"{string.Join(',', wanted)}\"");
    }

    public void WaitNetworkLoadSpecCommonTable(ResPacketLoadGameTable? res)
    {
        if (res is null)
            return;
        var (tables, player) = (ServerDataTable.Instance, PlayerDataManager.Instance);
        // Read before the new tables are set, since the check for new levels below needs the limit
        // from before them.
        var oldLimit = ServerDataTable.MAX_LEVEL;
        tables.SetTable(res);
        tables.LoadTableFromLocalFile();
        player.ClampCurrentLevel();
        // With an old limit of 500 and a raised one, the notice reaches players from level 480 on.
        waitOpenPopupNewLevel =
            player.MoveOnToNewLevel()
            || ServerDataTable.MAX_LEVEL > oldLimit && player.CurrentLevelNo >= oldLimit - NoticeReach;
        StartRoutine(WaitForLobby());
    }

    public void OnEventCloseNewLevelPopup()
    {
        if (LobbyLoadedLevelBallCount < ServerDataTable.MAX_LEVEL)
            ReloadLobby();
    }

    static void ReloadLobby()
    {
        PopupManager.Instance.CloseAllPopup(false);
        SceneControlManager.Instance.RemoveCurrentScene();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
    }

    IEnumerator<Wait> WaitForLobby()
    {
        while (SceneControlManager.Instance.CurrentSceneType != SceneType.Lobby)
            yield return Wait.Frame;
        yield return Wait.Frame;
        LobbyManager.Instance.OnEventRecvLevelData();
        if (!waitOpenPopupNewLevel)
            yield break;
        waitOpenPopupNewLevel = false;
        // Comes before the popup opens, because ReloadLobby closes all popups.
        if (UIManager.Instance.refreshLobby)
        {
            UIManager.Instance.refreshLobby = false;
            ReloadLobby();
        }
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonInfo,
            "Enjoy",
            "New Level Updated.",
            actionCloseEvent: OnEventCloseNewLevelPopup,
            actionEvent: OnEventCloseNewLevelPopup,
            enableBackCloseButton: true
        );
    }
}
