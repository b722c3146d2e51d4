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
            (ServerDataTable.MAX_LEVEL, PlaySteps.Player.CurrentLevelNo) = (levels, current);
            PlaySteps.Player.SetDailyBonusReceived();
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

        /// <summary>Minimises the window for that long.</summary>
        public void StayAway(TimeSpan time)
        {
            Stage.Pause(true);
            game.Host.Now += time;
            Stage.Pause(false);
        }
    }
}
