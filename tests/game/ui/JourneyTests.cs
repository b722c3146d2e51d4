/*
 * Walks a player's path through lobby, level and popups by pressing the buttons a player would
 * press, on stored levels that a single move decides. A test begins with Install, which boots the
 * game and stops in the lobby, then alternates Answer for popups with AwaitFirstTurn and MatchReds
 * for play. AwaitFirstTurn has to precede MatchReds, since the board takes its move only once the
 * start message has come and things have settled. The test class is constructed anew for each
 * case, so each runs on its own TestGame, which Dispose ends.
 */
using static Orvendale.Tests.JourneySteps;

namespace Orvendale.Tests;

/// <summary>From the lobby through a level and back, by the real buttons.</summary>
public sealed class JourneyTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Screen points have their origin in the centre with y upwards, so this lies two units inside
    /// the top left corner. It is worked out on each read and follows the present screen size.
    /// </summary>
    static Vector2 BesidePopups => new(-Screen.Width / 2 + 2, Screen.Height / 2 - 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WinningLeadsFromLevelToLevelAndAfterTheLastToTheLobby()
    {
        game.Install(levels: 2).PlayCurrentLevel();
        Answer(PopupType.PopupGameClearNew, "Next");
        Assert.False(game.Sees("Touch to skip"));
        // Held so that Exists can later show that the first level's object is gone once level 2 is
        // running.
        var first = Play;
        Assert.True(game.Sees("Level 2"));
        Answer(PopupType.PopupGameStart, "Play");
        game.AwaitFirstTurn();
        Assert.Equal((false, true, false), (first.Exists, game.Sees("Lv. 2"), game.CanPress("AddCoin")));

        game.MatchReds();
        Answer(PopupType.PopupGameClearNew, "Next");
        game.RunUntilShown(SceneType.Lobby);
        Assert.True(game.CanPress("Start") && game.CanPress("AddCoin"));
        game.Relaunch();
        // With two levels the number stays at 2 after the last win, so only the flag tells a
        // finished game from one waiting at level 2. The relaunch before it makes both values come
        // from what was saved.
        Assert.Equal((2, true), (Player.CurrentLevelNo, Player.AllLevelCleared));
    }

    [Theory]
    [InlineData("Yes", 1)]
    [InlineData("No", 0)]
    public void EitherAnswerToTheRatingPromptLeadsOnAndItIsNotAskedAgain(string answer, int pagesOpened)
    {
        // Has to be written before Install, which boots the game.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "settings.json"),
            """{ "storeHost": "https://store.example" }"""
        );
        game.Install(levels: 40, current: 31).PlayCurrentLevel();
        Answer(PopupType.PopupGameClearNew, "Next");
        Assert.True(game.Sees("5 stars"));
        game.Press(answer);
        Assert.Equal(pagesOpened, game.Host.OpenedLinks.Count);

        Answer(PopupType.PopupGameStart, "Play");
        game.AwaitFirstTurn();
        game.MatchReds();
        Answer(PopupType.PopupGameClearNew, "Next");
        // The second win goes straight to the next start popup, with no prompt in between.
        Assert.Equal(PopupType.PopupGameStart, game.TopPopup);
    }

    [Fact]
    public void ALostLevelGoesOnWithItsHudClearOrIsLeftForTheLobby()
    {
        // The coins are set through the callback because Install runs it after booting but before
        // the lobby is shown.
        game.Install(levels: 2, goal: HopelessGoal, before: () => Player.SetCoin(9)).PlayCurrentLevel();
        Answer(PopupType.PopupGameOverCollectInfo, "Play on");
        game.RunUntil(() => Play.isPlaying);
        // The level's one move is spent by now, so these five are what the nine coins bought; the
        // coin count ends at 9 - 9 = 0.
        Assert.Equal(5, Play.MoveCount);
        Assert.True(game.CanPress("Hammer") && game.CanPress("Options") && !game.CanPress("AddCoin"));

        // Uses up the bought moves without playing them, which brings the game over popup back for
        // its other answer.
        Play.MoveCount = 0;
        Answer(PopupType.PopupGameOverCollectInfo, "close");
        game.RunUntilShown(SceneType.Lobby);
        Assert.Equal((1, 0, true), (Player.CurrentLevelNo, Player.Coin, game.CanPress("Start")));
    }

    [Fact]
    public void TheOptionsLeadToARetryAndToTheLobby()
    {
        // Level 2 is picked by its own button while the player stands at 3, so a replay can be
        // told apart from progress.
        game.Install(levels: 3, current: 3).Press("2");
        Answer(PopupType.PopupGameStart, "Play");
        game.AwaitFirstTurn();
        var first = Play;

        AskToQuit();
        game.Press("Retry");
        game.AwaitFirstTurn();
        Assert.Equal((false, 2), (first.Exists, MapData.main.gid));

        AskToQuit();
        game.Press("Quit");
        game.RunUntilShown(SceneType.Lobby);
        // Leaving by Retry and then by Quit brings the fail count to 2, while progress stays at 3.
        Assert.Equal((3, 2), (Player.CurrentLevelNo, AppEventManager.m_TempBox.sessionGameFailCount));

        void AskToQuit()
        {
            game.Press("Options");
            game.Press("Leave");
            Assert.Equal(PopupType.PopupGameQuit, game.TopPopup);
        }
    }

    [Fact]
    public void EscapeBacksOutOfEveryScreenAndAtLastOutOfTheGame()
    {
        game.Install(levels: 2).Press("1");
        Escape(leaves: PopupType.PopupNone);

        game.Press("Start");
        // The level has been asked for but its first turn has not come, so Escape must not bring
        // up the quit popup yet.
        Escape(leaves: PopupType.PopupNone);
        game.AwaitFirstTurn();
        Escape(leaves: PopupType.PopupGameQuit);
        Escape(leaves: PopupType.PopupNone);

        game.MatchReds();
        // The winning move starts the bonus time, during which Escape opens nothing and the clear
        // popup still follows.
        Assert.True(Play.isBonusTime);
        Escape(leaves: PopupType.PopupNone);
        game.RunUntilOpen(PopupType.PopupGameClearNew);
        Escape(leaves: PopupType.PopupNone);
        game.RunUntilShown(SceneType.Lobby);

        // A popup opened with its back key disabled outlasts Escape and goes only by its own
        // button.
        Popups.Open(PopupType.PopupConnectionLost, disableBackKey: true);
        Escape(leaves: PopupType.PopupConnectionLost);
        game.Press("OK");
        Escape(leaves: PopupType.PopupAppQuit);
        Escape(leaves: PopupType.PopupNone);
        // Escape toggles the quit popup: open, closed, open again. Only the button in it ends the
        // game.
        Escape(leaves: PopupType.PopupAppQuit);
        Assert.False(game.Host.HasQuit);
        game.Press("Quit");
        Assert.True(game.Host.HasQuit);
    }

    [Theory]
    [InlineData(HopelessGoal, PopupType.PopupGameOverCollectInfo)]
    [InlineData(EasyGoal, PopupType.PopupGameStart)]
    public void EscapeOnThePopupAfterALevelLeadsToTheLobby(string goal, PopupType popup)
    {
        game.Install(levels: 2, goal: goal).PlayCurrentLevel();
        if (goal == EasyGoal)
            Answer(PopupType.PopupGameClearNew, "Next");
        game.RunUntilOpen(popup);
        Escape(leaves: PopupType.PopupNone);
        game.RunUntilShown(SceneType.Lobby);
    }

    [Theory]
    [InlineData(SceneType.Lobby)]
    [InlineData(SceneType.Game)]
    public void ALevelCanBeFinishedAfterADayAway(SceneType awayFrom)
    {
        game.Install(levels: 2);
        if (awayFrom == SceneType.Lobby)
            game.StayAway(TimeSpan.FromDays(1));
        game.Press("Start");
        game.AwaitFirstTurn();
        if (awayFrom == SceneType.Game)
            game.StayAway(TimeSpan.FromDays(1));
        // The flag is raised by the day away in the lobby and is still up during the level started
        // afterwards; a day away inside the level does not raise it.
        Assert.Equal(awayFrom == SceneType.Lobby, UIManager.Instance.refreshLobby);
        game.MatchReds();
        game.RunUntilOpen(PopupType.PopupGameClearNew);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelWithoutBoardsIsRefusedOnEveryPath(bool levelRowIsGoneToo)
    {
        game.Install(levels: 3).PlayCurrentLevel();
        // Taken out while level 1 is being finished, so that the missing level 2 is first met on
        // the way out of the clear popup.
        MapData.dicArrayServerMapData.Remove(2);
        if (levelRowIsGoneToo)
            MapData.dicServerGameData.Remove(2);
        Answer(PopupType.PopupGameClearNew, "Next");

        AssertRefused("Play");
        game.Press("close");
        game.RunUntilShown(SceneType.Lobby);
        AssertRefused("Start");
        AssertRefused("2");

        void AssertRefused(string button)
        {
            game.Press(button);
            // A refusal means the alarm is on top and no scene has begun to load. Pressing OK
            // afterwards clears the alarm so that the next path can be tried.
            Assert.Equal((PopupType.PopupCommonAlarm, false), (game.TopPopup, Scenes.IsLoadingScene));
            game.Press("OK");
        }
    }

    /// <summary>Waits for the popup, checks that a stray click beside it does not answer it, and presses its button.</summary>
    void Answer(PopupType popup, string button)
    {
        game.RunUntilOpen(popup);
        // Lets the popup's opening pass before the stray click.
        game.Run(2.5f);
        game.Click(BesidePopups);
        Assert.Equal(popup, game.TopPopup);
        game.Press(button);
        game.Run(0.5f);
    }

    /// <summary>
    /// Takes the popup expected on top right after the key press, or PopupNone where none may be
    /// left; there is no waiting in between.
    /// </summary>
    void Escape(PopupType leaves)
    {
        game.PressKey(Key.Escape);
        Assert.Equal(leaves, game.TopPopup);
    }
}
