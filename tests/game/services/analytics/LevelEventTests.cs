namespace Orvendale.Tests;

public sealed class LevelEventTests : IDisposable
{
    const string Board = """
        .  .  N1 .
        N1 N1 N2 .
        """;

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
                game.Drag(from: (0, 0), to: (0, 1));
                game.RunUntilSettled();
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
        var (stars, score) = (Math.Max(1, GameMain.main.StarPoint), GameMain.main.Score);
        Assert.StartsWith(
            "LEVEL_NUMBER=1 LEVEL_GAME_MODE=Score LEVEL_PLAY_TYPE=Normal PLATFORM=Mobile Android",
            $"{sent[0]}"
        );
        Assert.Equal("Lobby", sent[1]["WHERE"]);
        Assert.Contains(
            $"IS_FIRST_CLEAR=YES LEVEL_PLAY_TYPE=Normal GAME_RESULT_NUMBER_OF_STARS={stars} GAME_RESULT_SCORE={score} ",
            $"{sent[2]}"
        );
        Assert.Equal((stars, score), (sent[2].Value, sent[3].Value));
        Assert.StartsWith("HOW_MANY_TIMES=1 FINISHED_LEVEL_AS=Cleared", $"{sent[4]}");
        Assert.Equal(("1", "YES"), (sent[4]["USED_HOW_MANY_MOVES"], sent[5]["DID_CLEAR"]));
    }

    [Fact]
    public void TheFirstLossEverIsReportedAsSuch()
    {
        var sent = Play(
            goal: "N1:40",
            moves: 1,
            () =>
            {
                game.Drag(from: (2, 1), to: (2, 0));
                game.RunUntil(() => Popups.CurrentPopup is PopupGameOver);
                game.Press("close");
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
        Assert.Equal(("37", 1 - 37f / 40), (sent[3]["LEVEL_OBJECTIVE_LEFT"], sent[3].Value));
        Assert.Contains("NUMBER_OF_MOVES_LEFT=0 DID_PLAYER_QUIT=NO", $"{sent[3]}");

        game.Relaunch();
        Assert.True(AppEventManager.m_TempBox.IsFirstLevelFail);
    }

    [Theory]
    [InlineData("Quit", "YES", "TIME_SPENT_M_2")]
    [InlineData("Retry", "YES-retry", "LEVEL_RESET_WITHOUT_USING_MOVE_M LEVEL_STARTED_M")]
    public void LeavingALevelIsReportedAsAFailure(string button, string didQuit, string then)
    {
        Play(goal: "N1:40", moves: 3, () => game.PressAll("Options", "Leave"));

        var sent = game.EventsOf(() =>
        {
            game.Press(button);
            game.Run(3);
        });

        Assert.StartsWith($"LEVEL_FAILED_M MISC_SHUFFLE_OCCURRED_M {then}", string.Join(' ', sent.Select(e => e.Name)));
        Assert.Contains($"NUMBER_OF_MOVES_LEFT=3 DID_PLAYER_QUIT={didQuit} ", $"{sent[0]}");
    }

    List<SentEvent> Play(string goal, int moves, Action play) =>
        game.EventsOf(() =>
        {
            game.StoreLevel(1, Board, collect: goal, moves: moves);
            game.StartLevel(1);
            game.RunUntilSettled();
            play();
        });
}
