/*
 * Fills an event's parameters with facts chosen by lists of enumeration values. SetCommonParamList
 * walks both lists: SetParam looks a fact up in Number and then in Text, while SetParamIncGID
 * handles the facts that depend on a level's gid. Values are read at the moment of the call from
 * the player's data, the AppEventTempBox counters and the device. An unreadable session end marks
 * the event incomplete, and SendAppEvent then drops it.
 */
using System.Globalization;
using Orvendale.Game.AppEventCommonParam;
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;
using static Orvendale.Game.Booster;
using static Orvendale.Game.EventParameters;

namespace Orvendale.Game;

/// <summary>Writes the facts that many events share into an event's parameters.</summary>
public static partial class AppEventCommonParameters
{
    public static string adNetworkName = "";
    public static string adCampaignName = "";

    static AppEventCommonParameters() => Stage.OnReset(() => adNetworkName = adCampaignName = "");

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Read afresh on each use, because a stage reset replaces the box with a new one.
    /// </summary>
    static AppEventTempBox Tally => AppEventManager.m_TempBox;

    // The current level stops at the last one, where the player counts as being one beyond it.
    static int HighestPlayable
    {
        get
        {
            // With a limit of 200, a current level of 150 stays 150 but 200 becomes 201, so that
            // level 200 can count as cleared. The level before an unreported win takes precedence
            // over the stored one.
            var level = Tally.currentLevelBeforeWin ?? Player.CurrentLevelNo;
            return level + (level == ServerDataTable.GetLimitLevel() ? 1 : 0);
        }
    }

    public static void SetCommonParamList(
        EventParameters dicParam,
        ParamType[]? paramList,
        ParamTypeIncGID[]? paramGidList,
        int gid
    )
    {
        foreach (var fact in paramList ?? [])
            SetParam(dicParam, fact);
        foreach (var fact in paramGidList ?? [])
            SetParamIncGID(dicParam, fact, gid);
    }

    public static void SetParam(EventParameters dicParam, ParamType paramType)
    {
        // A fact that neither lookup knows is left out without a trace. The two session end facts
        // are the exception: their null means that the stored date could not be parsed, and the
        // whole event is given up. An empty date is no failure, as it yields -1.
        if (Number(paramType) is { } number)
            dicParam.Add(paramType, number);
        else if (Text(paramType) is { } text)
            dicParam.Add(paramType.ToString(), text);
        else if (paramType is PLAYER_HOURS_SINCE_LAST_SESSION_END or PLAYER_DAYS_SINCE_LAST_SESSION_END)
            dicParam.IsComplete = false;
    }

    public static void SetParamIncGID(EventParameters dicParam, ParamTypeIncGID paramType, int gid)
    {
        var key = paramType.ToString();
        switch (paramType)
        {
            case LEVEL_NUMBER or LEVEL_NUMBER_LAST_PLAYED:
                dicParam.Add(key, gid);
                break;
            case LEVEL_GAME_MODE:
                dicParam.Add(key, MapData.GetGoalTarget(gid).ToString());
                break;
            case LEVEL_PLAY_TYPE:
                dicParam.Add(key, AppEventManager.GetLevelPlayType(gid));
                break;
            case IS_FIRST_CLEAR:
                // If the highest playable level is 12, gid 12 is a first clear and gid 11 is not.
                // This holds for a win just stored too, because HighestPlayable still uses the
                // level before it.
                dicParam.Add(key, gid == HighestPlayable);
                break;
            case IS_THIS_LEVEL_EVER_CLEARED:
                // A gid of -1 stands for no level and gives null. Otherwise, with 12 as the
                // highest playable level, 11 is cleared and 12 is not.
                dicParam.Add(key, gid == -1 ? null : gid < HighestPlayable);
                break;
        }
    }

    /// <summary>
    /// Null sends SetParam on to Text, so a new numeric fact needs an arm here. Minutes are cut
    /// down from seconds already rounded up to ten: 51 seconds count as 60 and give 1 minute, while
    /// 125 count as 130 and give 2.
    /// </summary>
    static int? Number(ParamType fact) =>
        fact switch
        {
            PLAYER_ITEM_REMAINS_MAGICHAMMER => Player.BoosterCount[(int)BoosterType.Hammer],
            PLAYER_ITEM_REMAINS_CANDYBOMB => Player.BoosterCount[(int)BoosterType.CandyPack],
            PLAYER_COIN_BALANCE_BEFORE_EVENT => Player.Coin,
            PLAYER_LEVEL_HIGHEST_PLAYABLE => HighestPlayable,
            PLAYER_DAYS_SINCE_INSTALL => GetDurationAfterAccountCreated(),
            PLAYER_DAYS_SINCE_LAST_LOGIN => DaysSinceLastLogin(),
            PLAYER_HOURS_SINCE_LAST_SESSION_END => SinceSessionEnd(HoursSince),
            PLAYER_DAYS_SINCE_LAST_SESSION_END => SinceSessionEnd(DaysSince),
            SESSION_TIME_IN_SECONDS => SessionSeconds(),
            SESSION_TIME_IN_MINUTES => SessionSeconds() / 60,
            SESSION_COUNT_PLAY => Tally.sessionGamePlayCount,
            SESSION_COUNT_CLEAR => Tally.sessionGameClearCount,
            SESSION_COUNT_FAIL => Tally.sessionGameFailCount,
            SESSION_SPENT_COIN => Tally.TotalSpentCoin,
            SESSION_SPENT_INGAME_ITEMS => Tally.TotalSpendInGameItemsCount,
            PREVIOUSLY_CLEARED_COUNT => Tally.prevGameClearCount,
            PREVIOUSLY_FAIL_COUNT => Tally.prevGameFailCount,
            NUMBER_OF_ITEMS_USED => Tally.listUsedBoosterOrder.Count,
            // The vocabulary has lives, friends, water and star candy; the game has none of them.
            PLAYER_LIFE_REMAINS or PLAYER_NUMBER_OF_GAME_FRIENDS => 0,
            PLAYER_WATER_REMAINS_BEFORE_EVENT or PLAYER_RESOURCE_REMAINS_WATER => 0,
            PLAYER_STARCANDY_REMAINS_BEFORE_EVNET or PLAYER_RESOURCE_REMAINS_STARCANDY => 0,
            _ => null,
        };

    /// <summary>
    /// The time of day is cut down to the half hour, so 14:47 gives "14:30". The weekday follows
    /// the current culture, whereas the install date is formatted with the invariant one. A square
    /// window counts as portrait.
    /// </summary>
    static string? Text(ParamType fact) =>
        fact switch
        {
            TIME_STAMP_DAY => Clock.Now.ToString("ddd").ToUpper(),
            TIME_STAMP_TIME_IN_A_DAY => $"{Clock.Now.Hour:00}:{Clock.Now.Minute / 30 * 30:00}",
            PLAYER_DATE_OF_INSTALL => Utils
                .UnixTimeStampToDateTime(InstallTime)
                .ToString("yyyyMMdd", CultureInfo.InvariantCulture),
            IS_FIRST_SESSION => GetYesOrNo(Player.IsFirstSession),
            PLATFORM => GetPlatformName(),
            OS_VERSION => DeviceInfo.OperatingSystem,
            DEVICE_MODEL => DeviceInfo.Model,
            SCREEN_RESOLUTION => $"{(int)Screen.WindowPixels.X}x{(int)Screen.WindowPixels.Y}",
            ORIENTATION => Screen.WindowPixels.X > Screen.WindowPixels.Y ? "Landscape" : "Portrait",
            WHERE => GetWhereSceneType((int)SceneControlManager.Instance.CurrentSceneType),
            NEEDED_COINS_FOR_WHAT => GetCoinCategroyString((int)Tally.coinCategory),
            VERSION_MOBILE_CLIENT => $"{GlobalSetting.ConfigData.AppVersion}.{BuildNumber.GetBuildVersion}",
            IS_ORGANIC_PRESUMABLY => GetYesOrNo(adNetworkName == ""),
            AD_NETWORK => adNetworkName == "" ? NotApplicable : adNetworkName,
            AD_CAMPAIGN_NAME => adCampaignName == "" ? NotApplicable : adCampaignName,
            DYNAMIC_BALANCING => "NORMAL",
            _ => null,
        };
}
