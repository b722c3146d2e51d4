/*
 * Reports rewarded and interstitial adverts. Each public method builds one EventParameters map
 * from AdvertFacts plus its own entries and passes it to Send under a fixed event name. Audience
 * and AdvertReward turn the reward type into small groups, which the outer map copies in.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>
    /// Serves as both the preference key and the parameter name, so changing it also loses the
    /// stored answer.
    /// </summary>
    const string EverWatchedAdKey = "DID_PLAYER_EVER_WATCH_AD";

    /// <summary>
    /// Builds a new map on each access, so the facts are asked for when the event is made; a cached
    /// map would keep repeating old times and counts.
    /// </summary>
    static EventParameters AdvertFacts =>
        new()
        {
            SESSION_COUNT_PLAY,
            PLAYER_DAYS_SINCE_INSTALL,
            TimeStamp,
            PLAYER_LEVEL_HIGHEST_PLAYABLE,
            Absence,
            WHERE,
        };

    /// <summary>
    /// Only a stored 1 counts as watched. The value is read while the event is built, so setting
    /// the preference before the call changes the answer.
    /// </summary>
    static bool EverWatchedAd => Prefs.GetInt(EverWatchedAdKey) == 1;

    public void SendAppEventAdCompleteSimple(AdAccessedBy adAccessedBy) =>
        Send(
            "REWARD_AD_WATCHING_COMPLETED_SIMPLE",
            new() { AdvertFacts, PLAYER_COIN_BALANCE_BEFORE_EVENT, PLATFORM, { "ACCESSED_BY", Display(adAccessedBy) } }
        );

    public void SendAppEventAdCompleted(
        int beforeLife,
        int beforeCoin,
        AdRewardType adRewardType,
        int rewardCount,
        AdAccessedBy adAccessedBy
    ) =>
        Send(
            "REWARD_AD_WATCHING_COMPLETED_M_7",
            new()
            {
                AdvertFacts,
                PLATFORM,
                { PLAYER_COIN_BALANCE_BEFORE_EVENT, beforeCoin },
                Audience(adRewardType),
                { "ACCESSED_BY", Display(adAccessedBy) },
                { EverWatchedAdKey, EverWatchedAd },
                AdvertReward(adRewardType, rewardCount),
            }
        );

    /// <summary>
    /// The step is written as its number and display text, so renumbering the enum alters the
    /// reported text as well as the order.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(
        AdCompletedStepReached step,
        int popupOpenDurationTimeSec,
        int beforeLife,
        int beforeCoin,
        AdRewardType adRewardType,
        int rewardCount,
        AdAccessedBy adAccessedBy
    ) =>
        Send(
            "REWARD_AD_CONVERSION_RATE_M_7",
            sum: OneIf(step == AdCompletedStepReached.Completed),
            new()
            {
                AdvertFacts,
                PLATFORM,
                Audience(adRewardType),
                { PLAYER_COIN_BALANCE_BEFORE_EVENT, beforeCoin },
                { "TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec },
                { EverWatchedAdKey, EverWatchedAd },
                { "ACCESSED_BY", Display(adAccessedBy) },
                AdvertReward(adRewardType, rewardCount),
                { "AD_COMPLETED_STEP_REACHED", $"{(int)step}. {Display(step)}" },
            }
        );

    public void SendAppEventShowIntetstitialAD(AdAccessedBy adAccessedBy) =>
        Send("INTERSTITIAL_AD_WATCHING_M", new() { AdvertFacts, PLATFORM, { "ACCESSED_BY", Display(adAccessedBy) } });

    /// <summary>
    /// Other rewards yield an empty group, which leaves SHOWN_TO_WHOM out of the event instead of
    /// writing "N/A".
    /// </summary>
    static EventParameters Audience(AdRewardType reward) =>
        reward is AdRewardType.Package or AdRewardType.OneCoin or AdRewardType.Help
            ? new() { { "SHOWN_TO_WHOM", "ETC" } }
            : new();

    static EventParameters AdvertReward(AdRewardType reward, int count)
    {
        // Only the life, key and coin rewards use the count: Coin with 3 gives "Coin +3", while
        // Star gives the same fixed text for any count.
        var (type, specific) = reward switch
        {
            AdRewardType.Life or AdRewardType.MessageLife => ("Life", $"Life +{count}"),
            AdRewardType.BonusLevelKey => ("BounsKey", $"BounsKey +{count}"),
            AdRewardType.Coin => ("Coin", $"Coin +{count}"),
            AdRewardType.ViralTime => ("Time", "Time -10:00 "),
            AdRewardType.OneCoin => ("OneCoinRetry", "OneCoinRetry"),
            AdRewardType.Help => ("None", "None"),
            AdRewardType.Star => ("Star, Cookie", "Star +1, Cookie +10"),
            AdRewardType.SpecificTime => ("Time", "Time +5:00:00"),
            _ => ("Etc", ""),
        };
        // Both keys are written even for an unlisted reward, which gets "Etc" and an empty detail.
        return new() { { "AD_REWARD_TYPE", type }, { "AD_REWARD_TYPE_SPECIFIC", specific } };
    }
}
