/*
 * Follows a level from its deciding move to the popup, scene and progress that come after it. Most
 * tests use a small board where one match of three reds decides the level; the endless board
 * serves where bonus time needs chips to work on. Goals have two counts, one lowered ahead of time
 * and one lowered when an item really arrives, and a win waits for the second. The tests run to a
 * named moment, act through the popup or Play, and then check score, moves, streaks and leftover
 * pooled objects.
 */
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// The total is 12,060, the final score when the match of three reds wins with no moves left
    /// for bonus time.
    /// </summary>
    const int ThreeRedsScore = 60 + 3 * 4000;

    [Fact]
    public void AWinOnTheLastMoveWaitsForItsIconsAndOpensTheNextLevel()
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3", moves: 1);
        Player.lastLevelStreakFailCount = 2;
        game.Drag((2, 1), (2, 0));
        // The early count already says the level is won while the real count does not, so the
        // icons are still on their way. With no moves left, this must not be taken for a loss.
        game.RunUntil(() => Play.IsGameSuccess(isPreValueCheck: true));
        Assert.False(Play.IsGameSuccess(isPreValueCheck: false));

        var clear = game.RunUntilOpen<PopupGameClearNew>();
        Assert.Equal((ThreeRedsScore, 2, 0), (Play.Score, Player.CurrentLevelNo, Player.lastLevelStreakFailCount));
        clear.OnEventOK();
        var start = game.RunUntilOpen<PopupGameStart>();
        Assert.Equal(2, MapData.main.gid);
        start.OnEventClose();
        game.RunUntilShown(SceneType.Lobby);
        // Blocks and effects must be back in their pools once the lobby shows.
        Assert.Empty(GamePools.PoolGameBlocks.Spawned.Concat(GamePools.PoolGameEffect.Spawned));
    }

    [Fact]
    public void BonusTimeTurnsEveryMoveLeftIntoASpecialChipAndFiresThemAll()
    {
        using var game = TestGame.WithBoard(Endless, collect: "N1:3", moves: 40);
        game.MatchReds();
        game.RunUntilOpen<PopupGameClearNew>();

        // One of 40 moves made the match. The other 39 stay on record in remainMoveCount, while
        // MoveCount runs down to 0 and no special chip is left unfired.
        Assert.Equal((39, 0, ""), (Play.remainMoveCount, Play.MoveCount, game.Specials()));
        Assert.True(Play.Score > ThreeRedsScore + 39 * 3000);
        game.CheckAtRest();
    }

    [Fact]
    public void BonusTimeEndsWithMovesLeftWhenNoPlainChipCanCome()
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3");
        game.MatchReds();
        game.RunUntilOpen<PopupGameClearNew>();
        // The match leaves 29 of the default 30 moves. Five are used before the board has no plain
        // chip left to turn, and bonus time must then end with 24 instead of waiting forever.
        Assert.Equal(29 - 5, Play.MoveCount);
    }

    [Fact]
    public void SkippingBonusTimePaysForEveryMoveOnceAndStopsTheShow()
    {
        using var game = TestGame.WithBoard(Endless, collect: "N1:3", moves: 11);
        game.MatchReds();
        // The match leaves 10 moves, so at 8 two have already been turned into chips.
        game.RunUntil(() => Play.MoveCount == 8);
        var before = Play.Score;
        game.Click(Vector2.Zero);
        game.RunUntilOpen<PopupGameClearNew>();
        // Skipping again after the popup has opened must not pay a second time.
        Play.SkipGameEndBonus();
        game.Run(10);

        // All ten moves are paid at 10,000 each, 100,000 in total, including the two already
        // turned. MoveCount staying at 8 shows that the conversion stopped.
        Assert.Equal((before + 10 * 10_000, 8, 3), (Play.Score, Play.MoveCount, Play.StarPoint));
        Assert.Equal(1, AppEventManager.m_TempBox.sessionGameClearCount);
    }

    [Fact]
    public void TheRatingPromptComesOnceAndOnlyAfterLevelThirty()
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3", moves: 1, level: 31);
        ServerDataTable.MAX_LEVEL = 99;
        game.MatchReds();
        game.RunUntilOpen<PopupGameClearNew>().OnEventOK();
        game.RunUntil(() => game.Sees("show your love by giving us 5 stars!"));
        // Declining the rating must still lead on to the next level's start popup.
        Popups.CurrentPopup!.OnEventNegative();
        game.RunUntilOpen<PopupGameStart>();

        Popups.CloseAllPopup();
        // Level 31 is put back and its win popup answered once more; this time the start popup
        // must come directly.
        MapData.main = new(31);
        Play.OnEventWinPopupNext();
        Assert.IsType<PopupGameStart>(Popups.CurrentPopup);
    }

    /// <summary>
    /// The match scores 60. Against a first star at 1000 that fails on score, even though the goal
    /// is unmet too; at 60 the star is reached and the missing goal is the reason. The last case
    /// adds up to 4,000,000,000, above the int limit of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("N2:9", 1000, GameFailResultReason.ScoreNoStar, PopupType.PopupGameOverCollectInfo)]
    [InlineData("N1:4", 60, GameFailResultReason.MissionFailed, PopupType.PopupGameOver)]
    // Goals that add up beyond any count, as a damaged table may have them.
    [InlineData(
        "N1:2000000000,N2:2000000000",
        60,
        GameFailResultReason.MissionFailed,
        PopupType.PopupGameOverCollectInfo
    )]
    public void RunningOutOfMovesLosesAndClosingThePopupLeavesForTheLobby(
        string goal,
        int oneStar,
        GameFailResultReason reason,
        PopupType popup
    )
    {
        using var game = TestGame.WithBoard(
            ThreeReds,
            collect: goal,
            moves: 1,
            edit: level => level.scorePoint[0] = oneStar
        );
        game.MatchReds();
        var over = game.RunUntilOpen<PopupGameOver>();
        Assert.Equal((reason, popup), (Play.failReason, Play.GetGameOverPoupupType()));

        over.OnEventClose();
        game.RunUntilShown(SceneType.Lobby);
        // Closing the popup must leave one loss in both streaks, not two.
        Assert.Equal((1, 1), (Prefs.GetInt("lastLevelStreakFailCount"), Prefs.GetInt("CountFailStreak")));
        Assert.Empty(GamePools.PoolGameBlocks.Spawned.Concat(GamePools.PoolGameEffect.Spawned));
    }

    [Theory]
    [InlineData("N1:3", true)]
    [InlineData("N2:9", false)]
    public void AnOldLevelsWinOrLossLeavesTheStreakOfTheCurrentLevelAlone(string goal, bool wins)
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: goal, moves: 1);
        (Player.CurrentLevelNo, Player.lastLevelStreakFailCount) = (4, 3);
        game.MatchReds();
        // Waiting for any popup lets a wrong result fail on its type at once.
        Assert.IsType(wins ? typeof(PopupGameClearNew) : typeof(PopupGameOver), game.RunUntilOpen<Popup>());
        Assert.Equal((4, 3), (Player.CurrentLevelNo, Player.lastLevelStreakFailCount));
    }

    [Fact]
    public void ABoughtContinueResumesTheSameBoardAndCanStillWin()
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3", moves: 1);
        Player.SetCoin(100);
        // This swap spends the only move without collecting the reds, which leads to the game
        // over.
        game.Move((6, 7), (6, 8));
        game.RunUntilOpen<PopupGameOver>().OnEventOK();
        game.RunUntil(() => !Play.isGameResult);
        game.RunUntilSettled();
        // The continue gives five moves on the same board, where the reds are still waiting.
        Assert.Equal(5, Play.MoveCount);

        game.MatchReds();
        game.RunUntilOpen<PopupGameClearNew>();
    }

    [Fact]
    public void ATreasureDugUpByTheLastMoveStillWins()
    {
        using var game = TestGame.WithBoard(
            """
            O8.H1.C1 0  N1
            N1       N1 N2
            """,
            collect: "O8:1",
            moves: 1
        );
        // The goal is met only by what the match uncovers, after the move count has reached 0, so
        // the loss check must wait for it.
        game.MatchReds();
        Assert.IsType<PopupGameClearNew>(game.RunUntilOpen<Popup>());
    }

    [Fact]
    public void AGoalWhoseItemsAreCountedWithoutBeingReservedWins()
    {
        const CollectBlockType goal = CollectBlockType.OrvendaleConnect;
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3");
        // Both counts of an extra goal are set to 1 by hand, so the red match alone cannot win.
        Play.countOfEachTargetCount[(int)goal] = Play.countOfEachTargetCountPreValue[(int)goal] = 1;
        game.MatchReds();
        // Lowers only the real count, with no early reservation; the win must depend on that one.
        Play.DecreaseCollect(goal, countPrevValue: false);
        game.RunUntilOpen<PopupGameClearNew>();
    }

    [Fact]
    public void TheNextLevelCanStartStraightFromTheWin()
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: "N1:3", moves: 1);
        game.MatchReds();
        game.RunUntilOpen<PopupGameClearNew>();
        Play.OnEventWinPopupNextGameStart();
        game.RunUntilOpen<PopupGameMessageStart>();
        // The new level must start from a score of 0, with nothing carried over from the win.
        Assert.Equal((2, 2, 0), (MapData.main.gid, Player.lastPlayedLevel, Play.Score));
    }

    [Theory]
    [InlineData("N1:3")]
    [InlineData("N2:9")]
    public void ATestPlayGoesBackToTheEditorWithoutAPopupOrProgress(string goal)
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: goal, moves: 1);
        // Having come from the map editor is what marks this as a test play.
        Scenes.OldSceneType = SceneType.MapTool;
        game.MatchReds();

        Assert.True(Scenes.IsLoadingScene);
        Assert.Null(Popups.CurrentPopup);
        // Neither the win nor the loss may touch the player's level or streak.
        Assert.Equal((1, 0), (Player.CurrentLevelNo, Player.lastLevelStreakFailCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingInTheMiddleOfATurnLeavesCleanlyAndRetryingStartsAfresh(bool retry)
    {
        using var game = TestGame.WithBoard(Endless, level: 2);
        // Play refers to the current game after a retry, so the first one is kept to check that it
        // is gone.
        var first = Play;
        game.Drag((2, 1), (2, 0));
        // Leaves while chips are falling, when the turn still has work under way.
        game.RunUntil(() => Play.gravity > 0);
        if (retry)
            Play.OnEventGameRetry();
        else
            Play.OnEventExitYes();
        game.RunUntilShown(retry ? SceneType.Game : SceneType.Lobby);

        Assert.False(first.Exists);
        // Leaving in the middle of a level is not counted as a loss.
        Assert.Equal(0, Player.lastLevelStreakFailCount);
        if (!retry)
        {
            Assert.Empty(GamePools.PoolGameBlocks.Spawned.Concat(GamePools.PoolGameEffect.Spawned));
            return;
        }
        game.RunUntilSettled();
        Assert.Equal((30, 0), (Play.MoveCount, Play.Score));
        game.CheckAtRest();
    }
}
