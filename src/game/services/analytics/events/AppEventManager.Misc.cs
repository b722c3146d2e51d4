/*
 * Sends assorted usage events, each method pairing a fixed event name with one EventParameters set
 * for Send. A set mixes three kinds of entry: a key with its value, a bare common parameter such
 * as PLATFORM for which the method supplies no value, and a whole other set such as UsageFacts.
 * Only the shortcut event can be skipped, when its index matches no name.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>
    /// Looked up by position, so the order must match the numbering of the shortcuts.
    /// </summary>
    static readonly string[] ShortcutNames = ["Play Now", "Message Center", "Star Ranking"];

    /// <summary>
    /// Builds a new set on every read, so no two events share an instance.
    /// </summary>
    static EventParameters UsageFacts =>
        new() { SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_FAIL, PLAYER_LIFE_REMAINS };

    public void SendAppEventMISCWorldMapObjectClicked(int episodeNo, string clickedObjectName) =>
        Send(
            "MISC_WORLD_MAP_OBJECT_CLICKED_M",
            new()
            {
                { "EPISODE_NUMBER", episodeNo },
                { "OBJECT_NUMBER", clickedObjectName },
                UsageFacts,
            }
        );

    /// <param name="shortCutIndex">Counted from 1.</param>
    public void SendAppEventMISCUseIOSShortcutItemMenu(int shortCutIndex)
    {
        // The index is moved to count from 0: 1 gives "Play Now" and 3 gives "Star Ranking", while
        // 0 or 4 finds no name and sends nothing.
        if (ShortcutNames.ElementAtOrDefault(shortCutIndex - 1) is { } name)
            Send("MISC_IOS_SHORTCUT_MENU_START_M", new() { UsageFacts, { "SHORT_CUT_MENU_NAME", name } });
    }

    public void SendAppEventMISCExceptionTreeTutorial() =>
        Send(
            "MISC_TREE_TUTORIAL_PROBLEM_M",
            new()
            {
                PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_COIN_BALANCE_BEFORE_EVENT,
                PLAYER_LEVEL_HIGHEST_PLAYABLE,
                SESSION_COUNT_PLAY,
                PLAYER_RESOURCE_REMAINS_WATER,
                PLAYER_RESOURCE_REMAINS_STARCANDY,
            }
        );

    /// <summary>
    /// The source is sent as its enum member name, so renaming a member of ItemEarnedBy changes the
    /// reported value.
    /// </summary>
    public void SendAppEventMISCUnexpectedRewardItem(int rewardItemIndex, ItemEarnedBy earnedBy) =>
        Send(
            "MISC_UNEXPECTED_REWARD_M",
            new()
            {
                Progress,
                PLATFORM,
                { "WHAT_FEATURE", earnedBy.ToString() },
                { "INDEX", rewardItemIndex.ToString() },
                { "SPECIFIC_APP_VERSION", GlobalSetting.ConfigData.AppVersion },
            }
        );

    /// <summary>
    /// The count goes out twice, as the event's sum and as a parameter.
    /// </summary>
    public void SendAppEventMISCOfflinePlayOccured(int playOfflineCount) =>
        Send(
            "MISC_OFFLINE_PLAY_OCCURED_M",
            sum: playOfflineCount,
            new() { PLAYER_LEVEL_HIGHEST_PLAYABLE, PLATFORM, { "HOW_MANY_PLAYS_OFFINE", playOfflineCount } }
        );
}
