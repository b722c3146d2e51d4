/*
 * Reports the course of a level: start, clear, failure, reset, shuffles and unmatched moves. The
 * methods combine the caller's results with state in m_TempBox, such as the start time, earlier
 * records and boosters used, so that state must still describe this game when they are called.
 * ClearResult, ClearEffort, UsedItems and LevelEnd build shared groups, and Send receives the
 * finished map.
 */
using static Orvendale.Game.AppEventCommonParam.ParamType;
using static Orvendale.Game.AppEventCommonParam.ParamTypeIncGID;
using static Orvendale.Game.AppEventCommonParameters;
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

public partial class AppEventManager
{
    /// <summary>
    /// Fixes the number of ITEM_TYPE_USED keys, so each clear event has the same set however many
    /// items were used.
    /// </summary>
    const int ReportedItemCount = 5;

    /// <summary>
    /// Rounds halves up, so 2.5 seconds gives 3 where the default rounding would give 2. A clock
    /// set back during play would make the span negative, and the clamp turns that into 0. The
    /// start time must have been stored when the level began.
    /// </summary>
    static int PlayTimeInSeconds =>
        Math.Max(
            0,
            (int)Math.Round((Clock.Now - m_TempBox.dateTimeGameStart).TotalSeconds, MidpointRounding.AwayFromZero)
        );

    /// <summary>
    /// Zero means no answer and is written as "N/A"; 1 gives "YES" and any other value gives "NO".
    /// </summary>
    static bool? FollowedTutorial => m_TempBox.didAreaTutorialPlay == 0 ? null : m_TempBox.didAreaTutorialPlay == 1;

    /// <summary>
    /// The earlier counts and records come from the caller, so take them before this play is added
    /// to them. The enum keys use the overload that writes a given number under a common fact's
    /// name.
    /// </summary>
    public void SendAppEventLevelStart(
        int gid,
        int prevPlayCount,
        int prevClearCount,
        int prevFailCount,
        int prevStar,
        int prevHighScore
    ) =>
        Send(
            "LEVEL_STARTED_M",
            new(gid)
            {
                LEVEL_NUMBER,
                LEVEL_GAME_MODE,
                LEVEL_PLAY_TYPE,
                PLATFORM,
                { "PREVIOUSLY_PLAYED_COUNT", prevPlayCount },
                { PREVIOUSLY_CLEARED_COUNT, prevClearCount },
                { PREVIOUSLY_FAIL_COUNT, prevFailCount },
                { "PREVIOUS_RECORD_NUMBER_OF_STARS", prevStar },
                { "PREVIOUS_RECORD_HIGH_SCORE", prevHighScore },
                PLAYER_LIFE_REMAINS,
                PLAYER_DAYS_SINCE_INSTALL,
                TimeStamp,
                PLAYER_COIN_BALANCE_BEFORE_EVENT,
            }
        );

    /// <summary>
    /// The sum is the star count, while the score travels only as a parameter;
    /// SendAppEventLevelClearScore sums the score instead.
    /// </summary>
    public void SendAppEventLevelClear(int gid, int getStarCount, int getScore, int remainMoveCount) =>
        Send(
            "LEVEL_CLEARED_M",
            sum: getStarCount,
            new(gid)
            {
                LEVEL_NUMBER,
                LEVEL_GAME_MODE,
                IS_FIRST_CLEAR,
                LEVEL_PLAY_TYPE,
                ClearResult(getStarCount, getScore),
                { "PLAYTIME_IN_SECONDS", PlayTimeInSeconds },
                ClearEffort(remainMoveCount),
                { "AREA_TUTORIAL", FollowedTutorial },
            }
        );

    /// <summary>
    /// With no earlier best score, stored as 0, IS_HIGH_SCORE is "N/A". Otherwise the score must be
    /// strictly higher: a best of 500 and a score of 500 give "NO". Call this before the stored
    /// best is replaced by the new score, or the answer can never be "YES".
    /// </summary>
    public void SendAppEventLevelClearScore(int gid, int getStarCount, int getScore, int remainMoveCount) =>
        Send(
            "LEVEL_CLEAR_SCORE_M",
            sum: getScore,
            new(gid)
            {
                LEVEL_NUMBER,
                LEVEL_PLAY_TYPE,
                LEVEL_GAME_MODE,
                IS_FIRST_CLEAR,
                ClearResult(getStarCount, getScore),
                { "IS_HIGH_SCORE", m_TempBox.prevGameBestScore == 0 ? null : m_TempBox.prevGameBestScore < getScore },
                ClearEffort(remainMoveCount),
            }
        );

    public void SendAppEventPopupLevelCleared()
    {
        // None means there is no action to report, so nothing is sent. The field is not cleared
        // here, and a second call with the same value sends a second event.
        var action = m_TempBox.stageClearedPopupClosedAction;
        if (action == StageClearPopupClosedAction.None)
            return;

        var pressed = action switch
        {
            StageClearPopupClosedAction.Next => "Next",
            StageClearPopupClosedAction.Invite => "Invite",
            StageClearPopupClosedAction.Close => "X",
            _ => "",
        };
        Send(
            "POPUP_LEVEL_CLEARED",
            sum: 0,
            new() { { "PLAYER_ACTION", pressed }, { "PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount } }
        );
    }

    public void SendAppEventLevelFail(
        int gid,
        int getStarCount,
        int getScore,
        int remainMoveCount,
        int[] countOfEachTargetRemainCount
    )
    {
        var left = countOfEachTargetRemainCount.Sum();
        // The cast keeps the fraction, which integer division would drop: 5 left of 20 gives 1 -
        // 0.25 = 0.75. The test on the total prevents a division by zero for levels with nothing
        // to collect.
        var shareDone = m_TempBox.totalCollectCount >= 1 ? 1 - (float)left / m_TempBox.totalCollectCount : 100;
        // Only -1 and 0 are answered as plain yes and no, with -1 meaning that the player quit;
        // any other value is reported as "YES-retry".
        var quit = m_TempBox.didPlayerQuit is -1 or 0 ? GetYesOrNo(m_TempBox.didPlayerQuit == -1) : "YES-retry";
        Send(
            "LEVEL_FAILED_M",
            sum: shareDone,
            new(gid)
            {
                LEVEL_NUMBER,
                LEVEL_GAME_MODE,
                LEVEL_PLAY_TYPE,
                { "LEVEL_OBJECTIVE_LEFT", left },
                NUMBER_OF_ITEMS_USED,
                { "GAME_RESULT_SCORE", getScore },
                { "PLAYTIME_IN_SECONDS", PlayTimeInSeconds },
                { "NUMBER_OF_MOVES_LEFT", remainMoveCount },
                { "DID_PLAYER_QUIT", quit },
                { "AREA_TUTORIAL", FollowedTutorial },
                PLAYER_LIFE_REMAINS,
                TimeStamp,
            }
        );
    }

    public void SendAppEventLevelResetWithoutUsingMove(int gid) =>
        Send(
            "LEVEL_RESET_WITHOUT_USING_MOVE_M",
            new(gid)
            {
                PLATFORM,
                PLAYER_LIFE_REMAINS,
                PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_SESSION_END,
                LEVEL_NUMBER,
                LEVEL_GAME_MODE,
                PLAYER_COIN_BALANCE_BEFORE_EVENT,
            }
        );

    public void SendAppEventFirstTimeLevelFailed(int gid)
    {
        // The preference and the flag are set before the event and remain set even if it is not
        // sent. Nothing here tests for an earlier failure, so the caller must make sure this is
        // the first.
        Prefs.SetInt(FirstLevelFailKey, 1);
        m_TempBox.IsFirstLevelFail = true;
        Send(
            "FIRST_TIME_LEVEL_FAILED_M",
            sum: gid,
            new(gid) { Seniority, LEVEL_NUMBER, IS_FIRST_SESSION, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY }
        );
    }

    public void SendAppEventMISCUnMatchedMove(GameFailResultReason resultReason, int gid)
    {
        // A game without unmatched moves sends nothing. The counter is only read, so it has to be
        // reset elsewhere between games.
        var count = m_TempBox.GameUnMatchedMoveBlockCount;
        if (count == 0)
            return;

        // Reasons other than a manual quit or a clear fall to "Failed", and so will any reason
        // added to the enum later.
        var finishedAs = resultReason switch
        {
            GameFailResultReason.UserManualQuitButton => "Dropped",
            GameFailResultReason.Clear => "Cleared",
            _ => "Failed",
        };
        Send(
            "MISC_PERFORM_UNMATCHED_MOVE_M",
            sum: count,
            new(gid)
            {
                { "HOW_MANY_TIMES", count },
                { "FINISHED_LEVEL_AS", finishedAs },
                LEVEL_NUMBER,
                Progress,
                { "USED_HOW_MANY_MOVES", m_TempBox.UsedMoveCount },
                PLAYER_DAYS_SINCE_LAST_LOGIN,
            }
        );
    }

    public void SendAppEventShuffleOccurred(int gid, bool isClearStage, int shuffleCount) =>
        Send(
            "MISC_SHUFFLE_OCCURRED_M",
            sum: shuffleCount,
            new()
            {
                LevelEnd(gid),
                { "HOW_MANY_TIMES", shuffleCount },
                { "DID_CLEAR", isClearStage },
                NUMBER_OF_ITEMS_USED,
            }
        );

    /// <summary>Has no event name, so its parameters go nowhere.</summary>
    public void SendAppEventCreateSpecialBlock(int gid, bool isClearStage) =>
        _ = new EventParameters { LevelEnd(gid), { "DID_CLEAR", isClearStage }, NUMBER_OF_ITEMS_USED };

    /// <summary>
    /// Takes the gid itself because the events that include this group create their outer map
    /// without one; entries copied from a group are not worked out again.
    /// </summary>
    static EventParameters LevelEnd(int gid) =>
        new(gid) { TimeStamp, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_THIS_LEVEL_EVER_CLEARED };

    /// <summary>
    /// Play count and stars are read from m_TempBox as the record before this game, so they must
    /// not yet include the result being reported.
    /// </summary>
    static EventParameters ClearResult(int stars, int score) =>
        new()
        {
            { "GAME_RESULT_NUMBER_OF_STARS", stars },
            { "GAME_RESULT_SCORE", score },
            { "PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount },
            PREVIOUSLY_FAIL_COUNT,
            { "PREVIOUS_RECORD_NUMBER_OF_STARS", m_TempBox.prevGameStar },
        };

    /// <summary>
    /// Combines the caller's remaining moves with the items recorded in m_TempBox; both clear
    /// events use it, so an entry added here appears in both.
    /// </summary>
    static EventParameters ClearEffort(int movesLeft) =>
        new()
        {
            { "NUMBER_OF_MOVES_LEFT", movesLeft },
            NUMBER_OF_ITEMS_USED,
            UsedItems(),
            PLAYER_LIFE_REMAINS,
            TimeStamp,
        };

    static EventParameters UsedItems()
    {
        var used = m_TempBox.listUsedBoosterOrder;
        var items = new EventParameters();
        // Slots are numbered from 1 and follow the order of use. Two items fill slots 1 and 2, and
        // slots 3 to 5 get the name for NONE; from a list of seven only the first five are
        // reported.
        for (var i = 0; i < ReportedItemCount; i++)
            items.Add($"ITEM_TYPE_USED_{i + 1}", GetBoosterName((int)(i < used.Count ? used[i] : BoosterType.NONE)));
        return items;
    }
}
