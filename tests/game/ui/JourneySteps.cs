namespace Orvendale.Tests;

/// <summary>Steps through the screens, on levels that are decided by their one move.</summary>
static class JourneySteps
{
    /// <summary>Met by <see cref="PlaySteps.MatchReds"/>.</summary>
    public const string EasyGoal = "N1:3";
    public const string HopelessGoal = "N2:9";

    extension(TestGame game)
    {
        /// <summary>Launches into the lobby of a game of so many levels, without a tutorial and with the day's spin taken.</summary>
        public TestGame Install(int levels, int current = 1, string goal = EasyGoal, Action? before = null)
        {
            game.Boot();
            for (var level = 1; level <= levels; level++)
                game.StoreLevel(level, PlaySteps.ThreeReds, collect: goal, moves: 1);
            Array.Clear(ServerDataTable.Instance.TutorialOpenLevel);
            (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo) = (levels, current);
            Player.SetDailyBonusReceived();
            before?.Invoke();
            game.RunUntilShown(SceneType.Lobby);
            return game;
        }

        public void AwaitFirstTurn()
        {
            game.RunUntilOpen(PopupType.PopupGameMessageStart);
            game.RunUntilSettled();
        }

        /// <summary>Presses the lobby's start button and makes the level's one move.</summary>
        public void PlayCurrentLevel()
        {
            game.Press("Start");
            game.AwaitFirstTurn();
            game.MatchReds();
        }

        /// <summary>Goes from the lobby to the first turn of the shipped level 2.</summary>
        public void StartPlaying()
        {
            game.EnterLevel(2).RunUntilOpen(PopupType.PopupGameMessageStart);
            game.RunUntil(() => game.TopPopup != PopupType.PopupGameMessageStart);
            Popups.CloseAllPopup(UseCloseEvent: true);
            game.RunUntilSettled();
        }

        public void WatchVideo(string button, float seconds = AdvertView.VideoSeconds + 0.5f)
        {
            game.Press(button);
            game.Run(seconds);
            game.Press("close advert");
            game.Run(1);
        }

        /// <summary>Minimises the window for that long.</summary>
        public void StayAway(TimeSpan time)
        {
            Stage.Pause(true);
            game.Host.Now += time;
            Stage.Pause(false);
        }
    }
}
