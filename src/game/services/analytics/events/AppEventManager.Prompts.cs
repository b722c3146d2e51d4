/*
 * Reports each outcome as an event whose parameters describe the answer and, except for the
 * back-button attempt, whose sum comes from OneIf applied to the outcome being counted. Parameters
 * that several events need are kept in ConversionFacts, QuitPromptFacts and RatedLevel, so a
 * change to one of those reaches every event that includes it. The update popup also depends on
 * m_TempBox: its event reads a flag there and then clears another.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;

namespace Orvendale.Game;

// How players answer promotions and the update, quit and rating prompts.
public partial class AppEventManager
{
    static EventParameters ConversionFacts =>
        new() { SESSION_COUNT_PLAY, Progress, Absence, PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT };

    /// <summary>
    /// Shared by the attempt to quit and the answer to the quit popup, so both events carry the
    /// same facts and can be compared.
    /// </summary>
    static EventParameters QuitPromptFacts =>
        new()
        {
            PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_HOURS_SINCE_LAST_SESSION_END,
            PLAYER_LEVEL_HIGHEST_PLAYABLE,
            SESSION_TIME_IN_MINUTES,
            SESSION_COUNT_PLAY,
            TimeStamp,
        };

    /// <summary>
    /// A vote for "X" is sent as "Vote : X"; without a vote the step is "Popup Closed" and the game
    /// name is dropped.
    /// </summary>
    public void SendAppEventBlockFestivalVoteConversionRate(bool voted, string targetGameName) =>
        Send(
            "BLOCK_FESTIVAL_VOTE_CONVERSION_RATE",
            sum: OneIf(voted),
            new()
            {
                ConversionFacts,
                { "CROSSPROMOTION_STEP_REACHED", voted ? "Vote : " + targetGameName : "Popup Closed" },
            }
        );

    /// <summary>
    /// Shares the vote method's event name and step texts, so a change there alters what a download
    /// reports too.
    /// </summary>
    public void SendAppEventBlockFestivalDownloadConversionRate(bool downloaded, string targetGameName) =>
        SendAppEventBlockFestivalVoteConversionRate(downloaded, targetGameName);

    /// <summary>
    /// The sum counts the opposite of isClose. The game name is read from CM_main at the time of
    /// the call and is an empty text until something has filled that holder.
    /// </summary>
    public void SendAppEventHalvotekCrossPromotionConversionRate(bool isClose, string accessBy) =>
        Send(
            "CROSS_PROMOTION_CONVERSION_RATE_M",
            sum: OneIf(!isClose),
            new()
            {
                ConversionFacts,
                { "GAME_NAME", CM_main.instance.TargetProjectCode },
                { "ACCESSED_BY", accessBy },
                { "CROSSPROMOTION_STEP_REACHED", isClose ? "1. Popup Opened" : "2.Clicked Download Button" },
            }
        );

    public void SendAppEventMISCUpdatePopup(bool DidPushUpdateButton)
    {
        // The forced-update flag is not an argument, so m_TempBox.forceUpdate must be set before
        // this call.
        Send(
            "MISC_UPDATE_POPUP_M",
            sum: OneIf(DidPushUpdateButton),
            new()
            {
                TimeStamp,
                PLATFORM,
                { "IS_FORCED_UPDATE", m_TempBox.forceUpdate },
                { "DID_PUSH_UPDATE_BUTTON", DidPushUpdateButton },
            }
        );
        // Cleared for either answer, so reporting the popup also ends its open state for whatever
        // reads this flag.
        m_TempBox.isOpenedUpdatePopup = false;
    }

    /// <summary>
    /// The step texts start with their rank: false sends step 1, the slide being shown, and true
    /// sends step 2, the button being pushed.
    /// </summary>
    public void SendAppEventMISCUpdateSlideConversionRate(bool DidUpdate, string storeVersion) =>
        Send(
            "MISC_UPDATE_SLIDE_CONVERSION_RATE_M",
            sum: OneIf(DidUpdate),
            new()
            {
                Progress,
                PLATFORM,
                { "UPDATED_COMPLETED_STEP_REACHED", DidUpdate ? "2. Push Update Button" : "1. Update Slide Shown" },
                { "VERSION_MOBILE_LATEST", storeVersion },
            }
        );

    public void SendAppEventMISCTryToQuitByBackButton() => Send("MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M", QuitPromptFacts);

    /// <summary>
    /// Only the exact texts "Quit" and "Back Button" count towards the sum, and case matters:
    /// "quit" does not. The text itself is sent unchanged either way.
    /// </summary>
    public void SendAppEventMISCPlayerRespondToQuitPopup(string respond) =>
        Send(
            "MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M",
            sum: OneIf(respond is "Quit" or "Back Button"),
            new() { QuitPromptFacts, { "PLAYER_RESPONSE", respond } }
        );

    public void SendAppEventLevelRatingAnswer(int gid, bool isGood, int getStar) =>
        Send(
            "LEVEL_RATING_ANSWER_M",
            sum: OneIf(isGood),
            new() { RatedLevel(gid), { "HOW_MANY_STARS", getStar }, { "WHAT_BUTTON_CLICKED", isGood ? "GOOD" : "BAD" } }
        );

    /// <summary>
    /// Tells whether the player answered at all; which button was chosen is left to the rating
    /// answer event.
    /// </summary>
    public void SendAppEventLevelRatingConversionRate(int gid, bool isRespond, int getStar) =>
        Send(
            "LEVEL_RATING_CONVERSION_RATE_M",
            sum: OneIf(isRespond),
            new() { RatedLevel(gid), { "DID_PLAYER_RESPOND", isRespond }, { "HOW_MANY_STARS", getStar } }
        );

    /// <summary>
    /// The gid goes to the constructor, which is how the common parameters of this set learn which
    /// level was rated.
    /// </summary>
    static EventParameters RatedLevel(int gid) =>
        new(gid) { PLAYER_DAYS_SINCE_INSTALL, PREVIOUSLY_FAIL_COUNT, LEVEL_NUMBER };
}
