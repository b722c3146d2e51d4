/*
 * Supplies the vocabulary of attribution reporting: an enum of advert steps and string constants
 * for the game's own milestones. SendAttributionAdEvent turns an enum member into an event name
 * with ToString, so renaming a member changes what is recorded. The constants are plain text that
 * fits the eventName argument of AttributionAppEvent, which writes the name unchanged to the
 * journal.
 */
namespace Orvendale.Game;

/// <summary>The steps of an advert that the attribution service hears of.</summary>
public enum AttributionAdStep
{
    RewardADRequest,
    RewardADInitiated,
    RewardADCompleted,
    RewardADPrompt,
    InterstitalADReqeust,
    InterstitalADCompleted,
    InterstitalADExit,
    ADImpression,
}

/// <summary>The names of the game's own attribution events.</summary>
public static class AttributionEventNames
{
    public const string FirstSessionClearedLevel10 = "1st_session_cleared_level_10";
    public const string FirstSessionClearedLevel20 = "1st_session_cleared_level_20";
    public const string FirstSessionClearedLevel30 = "1st_session_cleared_level_30";
    public const string DZeroSecondSession = "d0_2nd_session";
    public const string DZeroNoMoreLives = "d0_no_more_lives";
    public const string StartWithFB = "start_with_FB";
    public const string FirstSessionLevelFailed = "1st_session_level_failed";
    public const string StepSpin03 = "step_spin_03";
    public const string ClearedEpisode01 = "cleared_episode_01";
    public const string ClearedEpisode02 = "cleared_episode_02";
    public const string WatchRewardAD = "watch_reward_ad";
    public const string NoMoreLives = "no_more_lives";
}
