/*
 * Times the player's absences and decides when a return to the game reloads its data. OnPause
 * stores the moment of the pause, and the resume that follows hands the time away to Resume, which
 * updates the session records and then either stops or starts a data load.
 * HandleNotificationOpened can raise a static flag that lets a short absence reload too.
 */
namespace Orvendale.Game;

public sealed partial class UIManager
{
    const int PlainOpenAction = 0;

    public static bool remoteNotificationOpened;

    /// <summary>The lobby is to be rebuilt after a long absence.</summary>
    public bool refreshLobby;

    DateTime appPauseLastTime;

    public bool IsAppPause { get; private set; }

    /// <summary>
    /// The title scene counts as well, but a level that already has its result does not, so Resume
    /// may reload over it.
    /// </summary>
    static bool IsPlayingLevel =>
        SceneControlManager.Instance.CurrentSceneType switch
        {
            SceneType.Game => GameMain.main is not { Exists: true, isGameResult: true },
            SceneType.Title => true,
            _ => false,
        };

    /// <summary>For a push service to call with the kind of action that the player took.</summary>
    public static void HandleNotificationOpened(int actionKind) =>
        remoteNotificationOpened |= actionKind == PlainOpenAction;

    protected override void OnPause(bool paused)
    {
        if (!IsInit)
            return;
        if (paused)
        {
            AppEventManager.m_TempBox.remotePushAs = AppEventManager.SessionStartedAs.Resumed;
            (appPauseLastTime, IsAppPause) = (Clock.UtcNow, true);
        }
        else if (IsAppPause)
        {
            // IsAppPause lets only a resume with a recorded pause through, so the time away has a
            // real start.
            Resume(away: Clock.UtcNow - appPauseLastTime);
        }
    }

    protected override void OnQuit()
    {
        PlayerDataManager.SetSessionEndDateTimeString();
        Prefs.Close();
    }

    void Resume(TimeSpan away)
    {
        var player = PlayerDataManager.Instance;
        PlayerDataManager.SetSessionStartDateTimeString();
        if (away.TotalMinutes >= ServerDataTable.Instance.SessionTimeMinute)
        {
            player.IsFirstSession = false;
            AppEventManager.Instance.SendAppEventPlayerSessionStart(
                (int)away.TotalHours,
                AppEventManager.SessionStartedAs.Resumed
            );
            AppEventManager.Instance.SendAppEventPlayerADSource();
            PlayerDataManager.SetSessionEndDateTimeString();
        }
        IsAppPause = false;
        NetRequestResume.Request();
        // Days counts whole days: 23 hours away gives 0 and stops here, 24 hours gives 1 and goes
        // on.
        if (!remoteNotificationOpened && away.Days < 1)
            return;
        // Cleared before the level check, so a notification opened during a level does not force a
        // reload at a later resume.
        remoteNotificationOpened = false;
        if (IsPlayingLevel)
            return;
        refreshLobby = true;
        GameDataLoadManager.Instance.StartLoadData();
    }
}
