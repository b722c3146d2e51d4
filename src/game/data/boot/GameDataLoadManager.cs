/*
 * Leads the player into the lobby and sends the login and session events on the way.
 * MoveToLobbyScene reads the stored times of the last login and session before it overwrites them,
 * since the daily report and HoursAway both measure from the old values. A session start is
 * reported only when coming from the title scene.
 */
namespace Orvendale.Game;

/// <summary>The data side of the boot: login and session bookkeeping, and the check for newer tables.</summary>
public sealed partial class GameDataLoadManager : MonoSingleton<GameDataLoadManager>
{
    // Stand-ins for the hours away, where those cannot be told.
    const int HoursOfFirstInstall = -1;
    const int HoursWithoutRecord = -100;
    const int HoursOfClockSetBack = -101;

    public void MoveToLobbyScene()
    {
        var lastLogin = Prefs.GetInt("LastLoginTime");
        // Without a stored time above zero there is no earlier day to report on.
        if (lastLogin >= 1 && AppEventCommonParameters.IsDifferentDay(Utils.UnixTimeStampToDateTime(lastLogin)))
            AppEventManager.Instance.SendAppEventDailyPlayerStatus();
        Prefs.SetInt("LastLoginTime", Utils.ConvertToTimestamp(Clock.Now));
        UIManager.Instance.HideLoading();
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Title)
        {
            ReportSessionStart();
            AppEventManager.Instance.SendAppEventPlayerADSource();
        }
        PlayerDataManager.SetSessionStartDateTimeString();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby);
    }

    static void ReportSessionStart()
    {
        if (PlayerDataManager.Instance.IsFirstAppInstall)
            AppEventManager.Instance.SendAppEventPlayerSessionStart(
                HoursOfFirstInstall,
                AppEventManager.SessionStartedAs.First_Launch
            );
        else if (HoursAway() is { } hours)
            AppEventManager.Instance.SendAppEventPlayerSessionStart(hours, AppEventManager.SessionStartedAs.Relaunched);
    }

    /// <returns>Null when the absence was too short to count as a new session.</returns>
    static int? HoursAway()
    {
        var sessionEnd = DateText.Parse(PlayerDataManager.GetSessionEndDateTimeString());
        // The start of the last session stands in when its end cannot be parsed.
        if ((sessionEnd ?? DateText.Parse(PlayerDataManager.GetSessionStartDateTimeString())) is not { } lastSeen)
            return HoursWithoutRecord;
        var away = Clock.Now - lastSeen;
        // The cast drops fractions, so an end less than a minute ahead of the clock does not count
        // as a clock set back.
        if (sessionEnd is not null && (int)away.TotalMinutes < 0)
            return HoursOfClockSetBack;
        // With a SessionTimeMinute of 30, 95 minutes away give 1 hour, while 20 minutes give null
        // and no event is sent.
        return (int)away.TotalMinutes >= ServerDataTable.Instance.SessionTimeMinute ? (int)away.TotalHours : null;
    }
}
