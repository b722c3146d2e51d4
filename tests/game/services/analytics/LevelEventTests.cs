/*
 * Plays level 1 through drags and button presses and checks the events that the game itself sends
 * on the way. Play stores the board, starts the level, waits until it has settled and runs the
 * given moves, all inside one capture. AssertVocabulary then compares the keys of each known event
 * with KeysOf, after which the tests check the order of events and selected values. Changing a
 * parameter list in the game therefore means changing KeysOf too.
 */
namespace Orvendale.Tests;

public sealed class LevelEventTests : IDisposable
{
    /// <summary>
    /// Positions are given as column, then row. Dragging (2, 1) to (2, 0) swaps the N2 with the N1
    /// in its column and completes three N1 in a row; dragging (0, 0) to (0, 1) matches nothing.
    /// </summary>
    const string Board = """
        .  .  N1 .
        N1 N1 N2 .
        """;

    /// <summary>
    /// Five slots are written whatever was used; the free ones carry NONE.
    /// </summary>
    const string UsedItems = "ITEM_TYPE_USED_1 ITEM_TYPE_USED_2 ITEM_TYPE_USED_3 ITEM_TYPE_USED_4 ITEM_TYPE_USED_5";
    /// <summary>
    /// Inside this class the name stands for these two keys and hides the game's Clock type, which
    /// other tests use for the time.
    /// </summary>
    const string Clock = "TIME_STAMP_DAY TIME_STAMP_TIME_IN_A_DAY";

    // Every parameter of each event, in the order the event writes it.
    static readonly Dictionary<string, string> KeysOf = new()
    {
        ["LEVEL_STARTED_M"] =
            "LEVEL_NUMBER LEVEL_GAME_MODE LEVEL_PLAY_TYPE PLATFORM PREVIOUSLY_PLAYED_COUNT PREVIOUSLY_CLEARED_COUNT"
            + " PREVIOUSLY_FAIL_COUNT PREVIOUS_RECORD_NUMBER_OF_STARS PREVIOUS_RECORD_HIGH_SCORE PLAYER_LIFE_REMAINS"
            + $" PLAYER_DAYS_SINCE_INSTALL {Clock} PLAYER_COIN_BALANCE_BEFORE_EVENT",
        ["TIME_SPENT_M_2"] =
            "TIME_SPENT_IN_SECOND WHERE ORIENTATION LEVEL_NUMBER LEVEL_PLAY_TYPE PLAYER_DAYS_SINCE_INSTALL"
            + " PLAYER_DAYS_SINCE_LAST_LOGIN PLATFORM IS_SOUND_ON",
        ["LEVEL_CLEARED_M"] =
            "LEVEL_NUMBER LEVEL_GAME_MODE IS_FIRST_CLEAR LEVEL_PLAY_TYPE GAME_RESULT_NUMBER_OF_STARS GAME_RESULT_SCORE"
            + " PREVIOUSLY_PLAYED_COUNT PREVIOUSLY_FAIL_COUNT PREVIOUS_RECORD_NUMBER_OF_STARS PLAYTIME_IN_SECONDS"
            + $" NUMBER_OF_MOVES_LEFT NUMBER_OF_ITEMS_USED {UsedItems} PLAYER_LIFE_REMAINS {Clock} AREA_TUTORIAL",
        ["LEVEL_CLEAR_SCORE_M"] =
            "LEVEL_NUMBER LEVEL_PLAY_TYPE LEVEL_GAME_MODE IS_FIRST_CLEAR GAME_RESULT_NUMBER_OF_STARS GAME_RESULT_SCORE"
            + " PREVIOUSLY_PLAYED_COUNT PREVIOUSLY_FAIL_COUNT PREVIOUS_RECORD_NUMBER_OF_STARS IS_HIGH_SCORE"
            + $" NUMBER_OF_MOVES_LEFT NUMBER_OF_ITEMS_USED {UsedItems} PLAYER_LIFE_REMAINS {Clock}",
        ["MISC_PERFORM_UNMATCHED_MOVE_M"] =
            "HOW_MANY_TIMES FINISHED_LEVEL_AS LEVEL_NUMBER PLAYER_DAYS_SINCE_INSTALL PLAYER_LEVEL_HIGHEST_PLAYABLE"
            + " USED_HOW_MANY_MOVES PLAYER_DAYS_SINCE_LAST_LOGIN",
        ["MISC_SHUFFLE_OCCURRED_M"] =
            $"{Clock} LEVEL_NUMBER LEVEL_PLAY_TYPE LEVEL_GAME_MODE IS_THIS_LEVEL_EVER_CLEARED HOW_MANY_TIMES DID_CLEAR"
            + " NUMBER_OF_ITEMS_USED",
        ["LEVEL_FAILED_M"] =
            "LEVEL_NUMBER LEVEL_GAME_MODE LEVEL_PLAY_TYPE LEVEL_OBJECTIVE_LEFT NUMBER_OF_ITEMS_USED GAME_RESULT_SCORE"
            + $" PLAYTIME_IN_SECONDS NUMBER_OF_MOVES_LEFT DID_PLAYER_QUIT AREA_TUTORIAL PLAYER_LIFE_REMAINS {Clock}",
        ["FIRST_TIME_LEVEL_FAILED_M"] =
            "PLAYER_DAYS_SINCE_INSTALL PLAYER_DAYS_SINCE_LAST_LOGIN PLAYER_LEVEL_HIGHEST_PLAYABLE LEVEL_NUMBER"
            + " IS_FIRST_SESSION SESSION_TIME_IN_SECONDS SESSION_COUNT_PLAY",
        ["LEVEL_RESET_WITHOUT_USING_MOVE_M"] =
            "PLATFORM PLAYER_LIFE_REMAINS PLAYER_DAYS_SINCE_INSTALL PLAYER_DAYS_SINCE_LAST_SESSION_END LEVEL_NUMBER"
            + " LEVEL_GAME_MODE PLAYER_COIN_BALANCE_BEFORE_EVENT",
    };

    readonly TestGame game = new TestGame().Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWonLevelReportsItsStartResultAndMissteps()
    {
        var sent = Play(
            goal: "N1:3",
            moves: 3,
            () =>
            {
                // A drag without a match, made to be counted as a misstep. The board has to settle
                // again before it takes the next drag.
                game.Drag(from: (0, 0), to: (0, 1));
                game.RunUntilSettled();
                // Clears three N1, which meets the goal of 3 and wins the level.
                game.Drag(from: (2, 1), to: (2, 0));
                game.RunUntil(() => GameMain.main.outOfGame);
            }
        );

        Assert.Equal(
            [
                "LEVEL_STARTED_M",
                "TIME_SPENT_M_2",
                "LEVEL_CLEARED_M",
                "LEVEL_CLEAR_SCORE_M",
                "MISC_PERFORM_UNMATCHED_MOVE_M",
                "MISC_SHUFFLE_OCCURRED_M",
            ],
            sent.Select(e => e.Name)
        );
        // A won level reports at least one star, even if StarPoint is still 0. Both figures are
        // read after the level has ended, when they no longer change.
        var (stars, score) = (Math.Max(1, GameMain.main.StarPoint), GameMain.main.Score);
        Assert.StartsWith(
            "LEVEL_NUMBER=1 LEVEL_GAME_MODE=Score LEVEL_PLAY_TYPE=Normal PLATFORM=Mobile Android",
            $"{sent[0]}"
        );
        // The time spent is that of the scene being left, so it comes after the start of the level
        // but names the lobby.
        Assert.Equal("Lobby", sent[1]["WHERE"]);
        Assert.Contains(
            $"IS_FIRST_CLEAR=YES LEVEL_PLAY_TYPE=Normal GAME_RESULT_NUMBER_OF_STARS={stars} GAME_RESULT_SCORE={score} ",
            $"{sent[2]}"
        );
        // Both events carry the same two results among their parameters but differ in the value:
        // stars for the first, score for the second.
        Assert.Equal((stars, score), (sent[2].Value, sent[3].Value));
        Assert.StartsWith("HOW_MANY_TIMES=1 FINISHED_LEVEL_AS=Cleared", $"{sent[4]}");
        // Two drags were made but one move was used: the unmatched one costs nothing, so 2 of the
        // 3 moves are left.
        Assert.Equal(("1", "YES"), (sent[4]["USED_HOW_MANY_MOVES"], sent[5]["DID_CLEAR"]));
        Assert.Contains(
            "NUMBER_OF_MOVES_LEFT=2 NUMBER_OF_ITEMS_USED=0 ITEM_TYPE_USED_1=NONE ITEM_TYPE_USED_2=NONE",
            $"{sent[3]}"
        );
        // The history is that from before this win: the level counts as never cleared, and without
        // an earlier record there is no high score to compare with.
        Assert.Equal(
            ("N/A", "N/A", "NO"),
            (sent[2]["AREA_TUTORIAL"], sent[3]["IS_HIGH_SCORE"], sent[5]["IS_THIS_LEVEL_EVER_CLEARED"])
        );
    }

    [Fact]
    public void TheFirstLossEverIsReportedAsSuch()
    {
        var sent = Play(
            goal: "N1:40",
            moves: 1,
            () =>
            {
                // Uses up the only move on a match of three, far short of the goal of 40, so the
                // level is lost.
                game.Drag(from: (2, 1), to: (2, 0));
                game.RunUntil(() => Popups.CurrentPopup is PopupGameOver);
                game.Press("close");
                // The capture has to last until the lobby is back, or events sent while the level
                // closes could be missing.
                game.RunUntil(() => Scenes.CurrentSceneType == SceneType.Lobby);
            }
        );

        Assert.Equal(
            [
                "LEVEL_STARTED_M",
                "TIME_SPENT_M_2",
                "1st_session_level_failed",
                "LEVEL_FAILED_M",
                "MISC_SHUFFLE_OCCURRED_M",
                "FIRST_TIME_LEVEL_FAILED_M",
            ],
            sent.Select(e => e.Name)
        );
        // Three of 40 were collected, so 37 are left and the value is 1 - 37/40 = 0.075, the share
        // of the goal that was reached.
        Assert.Equal(("37", 1 - 37f / 40), (sent[3]["LEVEL_OBJECTIVE_LEFT"], sent[3].Value));
        Assert.Contains("NUMBER_OF_MOVES_LEFT=0 DID_PLAYER_QUIT=NO", $"{sent[3]}");

        // The flag has to outlive the running game, since a later loss must not count as the first
        // one again.
        game.Relaunch();
        Assert.True(AppEventManager.m_TempBox.IsFirstLevelFail);
    }

    /// <summary>
    /// No move has been made in either case. Quitting goes on to a time-spent event, while a retry
    /// reports the unused attempt and then a new start.
    /// </summary>
    [Theory]
    [InlineData("Quit", "YES", "TIME_SPENT_M_2")]
    [InlineData("Retry", "YES-retry", "LEVEL_RESET_WITHOUT_USING_MOVE_M LEVEL_STARTED_M")]
    public void LeavingALevelIsReportedAsAFailure(string button, string didQuit, string then)
    {
        // Stops at the question whether to leave. The events up to here are checked by Play and
        // then dropped, so the second capture holds only what the button causes.
        Play(goal: "N1:40", moves: 3, () => game.PressAll("Options", "Leave"));

        var sent = game.EventsOf(() =>
        {
            game.Press(button);
            game.Run(3);
        });
        AssertVocabulary(sent);

        // Leaving reports the level's start once more before its failure.
        Assert.StartsWith(
            $"LEVEL_STARTED_M LEVEL_FAILED_M MISC_SHUFFLE_OCCURRED_M {then}",
            string.Join(' ', sent.Select(e => e.Name))
        );
        // The space at the end matters: without it, YES would also match YES-retry.
        Assert.Contains($"NUMBER_OF_MOVES_LEFT=3 DID_PLAYER_QUIT={didQuit} ", $"{sent[1]}");
    }

    List<SentEvent> Play(string goal, int moves, Action play)
    {
        // Storing and starting the level belong inside the capture, because the first events are
        // sent before the first move.
        var sent = game.EventsOf(() =>
        {
            game.StoreLevel(1, Board, collect: goal, moves: moves);
            game.StartLevel(1);
            game.RunUntilSettled();
            play();
        });
        AssertVocabulary(sent);
        return sent;
    }

    /// <summary>Each event carries its own keys in their order, then the client version that the sink adds.</summary>
    static void AssertVocabulary(List<SentEvent> sent)
    {
        // Events without an entry, such as 1st_session_level_failed, are passed over. The name
        // stands on both sides so that a failure shows which event differs.
        foreach (var sentEvent in sent.Where(sentEvent => KeysOf.ContainsKey(sentEvent.Name)))
            Assert.Equal(
                $"{sentEvent.Name}: {KeysOf[sentEvent.Name]} VERSION_MOBILE_CLIENT",
                $"{sentEvent.Name}: {string.Join(' ', sentEvent.Parameters.Select(entry => entry.Key))}"
            );
    }
}
