/*
 * Reports lives lost, gained, bought, asked for and sent, and the moments when none are left. Each
 * method fills a map and passes it to Send; OutOfLives and ChosenFriends hold the entries that
 * pairs of events share. The fail streak, the result of the last level and the screen a request
 * came from are read from m_TempBox, so they must be set before the call.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>What cost the player a life.</summary>
    public enum PlayerAction
    {
        Game_Over,
        Player_Did_Quit,
        Terminated_Unfinished,
    }

    /// <summary>Where lives were asked for or sent from.</summary>
    public enum LifeAccessedBy
    {
        Life_Icon_from_Lobby,
        No_more_life_Automatic_Popup,
        Message_Center,
        Friends_Ranking_UI,
        Etc,
    }

    public void SendAppEventFirstTimeNoMoreLives(int gid)
    {
        // Stores the fact in both the preference and m_TempBox before sending. The method does not
        // check whether it happened before, so that test belongs to the caller.
        Prefs.SetInt(FirstLifeZeroKey, 1);
        m_TempBox.IsFirstLifeZero = true;
        // The sum is the player's current level, whereas gid is the level last played and goes to
        // the group; the two can differ.
        Send(
            "FIRST_TIME_NO_MORE_LIVES_M",
            sum: Player.CurrentLevelNo,
            new() { OutOfLives(gid), IS_FIRST_SESSION, SessionSoFar }
        );
    }

    public void SendAppEventLifeNoMoreLives(int lastPlayedLevel) =>
        Send("LIFE_NO_MORE_LIVES_M", new() { OutOfLives(lastPlayedLevel), SessionSoFar });

    public void SendAppEventLifeEarned(int getLife, ItemEarnedBy earnedBy) =>
        Send(
            "LIFE_EARNED_M",
            sum: getLife,
            new()
            {
                { "EARNED_BY", Display(earnedBy) },
                { "HOW_MANY_LIVES", getLife },
                PLAYER_DAYS_SINCE_INSTALL,
                SESSION_COUNT_PLAY,
                TimeStamp,
            }
        );

    /// <summary>
    /// The sum is fixed at -1, the opposite sign to the positive counts of lives earned, and one
    /// call stands for one life.
    /// </summary>
    public void SendAppEventLifeConsumed(PlayerAction playerAction, int gid) =>
        Send(
            "LIFE_CONSUMED_M",
            sum: -1,
            new(gid)
            {
                { "PLAYER_ACTION", Display(playerAction) },
                LEVEL_NUMBER,
                TimeStamp,
            }
        );

    /// <summary>
    /// The map's gid is the last played level, which LEVEL_NUMBER_LAST_PLAYED describes. Pass the
    /// coin balance from before the price was taken.
    /// </summary>
    public void SendAppEventLifePurchased(int getLife, int userCoinBefore, int price, int lastPlayedLevel) =>
        Send(
            "LIFE_PURCHASED_M",
            sum: getLife,
            new(lastPlayedLevel)
            {
                { "HOW_MANY_LIVES", getLife },
                { "PRICE_IN_COIN", price },
                { "DID_CLEAR_LAST_PLAYED_LEVEL", Tristate(m_TempBox.didClearLastPlayedLevel) },
                LEVEL_NUMBER_LAST_PLAYED,
                { PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore },
                PLAYER_LIFE_REMAINS,
                Progress,
                TimeStamp,
            }
        );

    /// <summary>
    /// An isAll of -1 means the choice is unknown, so the manual flag is replaced by null and
    /// written as "N/A" rather than reported as a real answer.
    /// </summary>
    public void SendAppEventLifeRequestToFriends(
        int requestCount,
        int requestAvailableCount,
        int isAll,
        bool isManualSelect
    ) =>
        Send(
            "LIFE_REQUEST_SENT_M",
            sum: requestCount,
            new()
            {
                PLAYER_DAYS_SINCE_INSTALL,
                WHERE,
                SESSION_COUNT_PLAY,
                TimeStamp,
                ChosenFriends(
                    m_TempBox.askLifeAccessedBy,
                    isAll,
                    isAll == -1 ? null : isManualSelect,
                    requestCount,
                    requestAvailableCount
                ),
            }
        );

    /// <summary>
    /// No manual flag is passed in, so it is derived as the opposite of the "all" option. Negating
    /// a null bool? gives null, so an unknown choice stays unknown.
    /// </summary>
    public void SendAppEventLifeSendSent(int sentCount, int sentAvailableCount, int isCheckAll) =>
        Send(
            "LIFE_SEND_SENT_M",
            sum: sentCount,
            new()
            {
                PLAYER_DAYS_SINCE_INSTALL,
                TimeStamp,
                ChosenFriends(
                    m_TempBox.sendLifeAccessedBy,
                    isCheckAll,
                    !Tristate(isCheckAll),
                    sentCount,
                    sentAvailableCount
                ),
            }
        );

    /// <summary>
    /// Carries its own gid, so the outer maps can be created without one and still report the right
    /// last level.
    /// </summary>
    static EventParameters OutOfLives(int lastPlayedLevel) =>
        new(lastPlayedLevel)
        {
            Seniority,
            LEVEL_NUMBER_LAST_PLAYED,
            { "COUNT_FAIL_STREAK", m_TempBox.countFailStreak },
        };

    /// <summary>
    /// The numbers are written as given, with no check that chosen stays within available. A null
    /// byHand becomes "N/A", which keeps the key present in both events.
    /// </summary>
    static EventParameters ChosenFriends(LifeAccessedBy from, int isAll, bool? byHand, int chosen, int available) =>
        new()
        {
            { "ACCESSED_BY", Display(from) },
            { "IS_ALL_OPTION_SELECTED", Tristate(isAll) },
            { "DID_SELECTED_FRIENDS_MANUALY", byHand },
            { "NUMBER_OF_FRIENDS_TO_SEND", chosen },
            { "NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND", available },
        };
}
