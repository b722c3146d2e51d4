/*
 * Reports the player's daily state, the start of a session, the advert source and the time spent
 * on a screen. The first three send whenever they are called, while SendAppEventTimeSpent first
 * measures the stay from a start time in m_TempBox and drops it when it is out of range. That
 * method also restarts the timer, so each call closes one stay and opens the next.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;
using static Orvendale.Game.AppEventCommonParameters;

namespace Orvendale.Game;

public partial class AppEventManager
{
    // A longer stay on one screen is taken for an idle game and is not reported.
    const int LongestStaySeconds = 599;

    /// <summary>Adverts a day when above zero, days an advert when below.</summary>
    static int AdsLoyalty =>
        (GetDurationAfterAccountCreated(), Player.adsCount) switch
        {
            (0, _) => 0,
            (_, 0) => -1000,
            var (days, ads) => ads > days ? ads / days : -(days / ads),
        };

    /// <summary>
    /// The coin balance doubles as the event's sum.
    /// </summary>
    public void SendAppEventDailyPlayerStatus() =>
        Send(
            "DAILY_PLAYER_STATUS_M_2",
            sum: Player.Coin,
            new()
            {
                PLATFORM,
                PLAYER_COIN_BALANCE_BEFORE_EVENT,
                Progress,
                PLAYER_DATE_OF_INSTALL,
                PLAYER_ITEM_REMAINS_MAGICHAMMER,
                PLAYER_ITEM_REMAINS_CANDYBOMB,
                PLAYER_NUMBER_OF_GAME_FRIENDS,
                PLAYER_DAYS_SINCE_LAST_SESSION_END,
                PLAYER_RESOURCE_REMAINS_WATER,
                PLAYER_RESOURCE_REMAINS_STARCANDY,
            }
        );

    /// <summary>
    /// The caller supplies the hours since the last session, so that common parameter is given here
    /// with an explicit value. AdsLoyalty uses whole division: 10 adverts in 3 days give 3, 3
    /// adverts in 10 days give -3, and equal counts give -1. On day 0 it is 0, and later without
    /// adverts it is -1000.
    /// </summary>
    public void SendAppEventPlayerSessionStart(int durationHour, SessionStartedAs sessionStartedAs)
    {
        // Runs before the parameters are gathered, so anything it changes is in place when they
        // are read.
        CheckCheater();
        Send(
            "PLAYER_SESSION_START_M",
            new()
            {
                PLATFORM,
                OS_VERSION,
                DEVICE_MODEL,
                SCREEN_RESOLUTION,
                Seniority,
                IS_FIRST_SESSION,
                TimeStamp,
                { "IS_PUSH_ALLOWED", EventParameters.NotApplicable },
                { PLAYER_HOURS_SINCE_LAST_SESSION_END, durationHour },
                { "SESSION_STARTED_AS", Display(sessionStartedAs) },
                { "PLAYER_TOTAL_ADS_COUNT", Player.adsCount },
                { "ADS_LOYALTY", AdsLoyalty },
            }
        );
    }

    public void SendAppEventPlayerADSource() =>
        Send(
            "SEGMENT_UA_SOURCE_M",
            new() { IS_ORGANIC_PRESUMABLY, AD_NETWORK, AD_CAMPAIGN_NAME, PLATFORM, PLAYER_DATE_OF_INSTALL }
        );

    public void SendAppEventTimeSpent(SceneType sceneTypeWhere, int gid)
    {
        // The cast cuts off the fraction, so 59.9 seconds count as 59.
        var seconds = (int)(Clock.Now - m_TempBox.dateTimeSpendStart).TotalSeconds;
        // Restarted before the range check, so that a dropped stay is not added to the next one.
        // After 700 idle seconds nothing is sent, but the next stay still counts from here.
        m_TempBox.dateTimeSpendStart = Clock.Now;
        // Stays of 0 and 599 seconds are sent, 600 is not. A negative value means that the clock
        // was set back in between.
        if (seconds is < 0 or > LongestStaySeconds)
            return;

        // One sound switch is enough, if the device is not muted. GetMediaVolume returns a
        // constant 15 here, so the switches alone decide.
        var audible = (Player.IsOnSoundBGM || Player.IsOnSoundEffect) && AndroidNativeUtils.GetMediaVolume() >= 1;
        Send(
            "TIME_SPENT_M_2",
            sum: seconds,
            new(gid)
            {
                { "TIME_SPENT_IN_SECOND", seconds },
                { nameof(WHERE), GetWhereSceneType((int)sceneTypeWhere) },
                ORIENTATION,
                LEVEL_NUMBER,
                LEVEL_PLAY_TYPE,
                PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_LOGIN,
                PLATFORM,
                { "IS_SOUND_ON", audible },
            }
        );
    }
}
