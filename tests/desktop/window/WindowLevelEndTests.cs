using System.Text.Json;

namespace Orvendale.Tests;

/// <summary>The end of a level in the real window keeps what it gave when the game is killed at a bad moment.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowLevelEndTests
{
    const int BonusLevel = 10;

    [Fact]
    public void AKillInTheBonusTimeKeepsTheWinAndTheBoxesItOwesUntilTheyAreDone()
    {
        using var game = new MirroredWindow(twin => Install(twin, PlaySteps.Endless, JourneySteps.EasyGoal, moves: 40));
        StartTheLevel(game);

        game.DragInWindow((2, 1), (2, 0));
        // The win is on disk once its goals are met, and the bonus time of 39 moves lasts some seconds after it.
        game.Window.Game.WaitUntil(() => HoldsTheWin(game));
        Assert.DoesNotContain("Result:", game.Window.Log);
        game.Window.Keep("level-end-bonus-time");
        Kill(game);
        using (var stored = Stored(game))
        {
            var scores = JsonSerializer.Deserialize<int[]>(stored.RootElement.GetProperty("LvS").GetString()!)!;
            Assert.Equal((BonusLevel + 1, BonusLevel), (Number(stored, "LocalGid"), scores.Length));
            Assert.True(scores[^1] > 0);
            Assert.Equal((3, BonusLevel), (Number(stored, "BonusBoxesLeft"), Number(stored, "BonusBoxesLevel")));
        }

        game.RelaunchOnWindowsDisk();
        Assert.Equal(PopupType.PopupBonusLevelClearReward, Popups.CurrentPopupType);
        game.Press("0");
        game.AwaitTwin(() => game.Twin.CanPress("Continue"));
        game.Window.Keep("level-end-boxes-in-lobby");
        game.Press("Continue");
        Kill(game);
        using (var stored = Stored(game))
            Assert.False(stored.RootElement.TryGetProperty("BonusBoxesLeft", out _));
    }

    [Fact]
    public void AKillInTheLobbyAfterALossKeepsBothStreaks()
    {
        using var game = new MirroredWindow(twin =>
            Install(twin, PlaySteps.ThreeReds, JourneySteps.HopelessGoal, moves: 1)
        );
        StartTheLevel(game);
        game.Drag((2, 1), (2, 0));
        Assert.IsAssignableFrom<PopupGameOver>(Popups.CurrentPopup);
        game.ClosePopups();
        Assert.Equal(SceneType.Lobby, Scenes.CurrentSceneType);

        Kill(game);
        using var stored = Stored(game);
        Assert.Equal((1, 1), (Number(stored, "lastLevelStreakFailCount"), Number(stored, "CountFailStreak")));
    }

    // From the lobby of a new launch, past the popups that the start opens.
    static void StartTheLevel(MirroredWindow game)
    {
        game.Launch();
        game.ClosePopups();
        game.Press("Start");
        if (Popups.CurrentPopupType == PopupType.PopupGameStart)
            game.Press("Play");
    }

    static void Install(TestGame twin, string board, string goal, int moves)
    {
        for (var level = 1; level <= BonusLevel + 2; level++)
            twin.StoreLevel(level, board, collect: goal, moves: moves);
        var prefs = new Dictionary<string, int> { ["LocalGid"] = BonusLevel, ["Rating"] = 1 };
        File.WriteAllText(Path.Combine(twin.DataFolder, "prefs.json"), JsonSerializer.Serialize(prefs));
    }

    static void Kill(MirroredWindow game)
    {
        game.Window.Game.Signal("KILL");
        game.Window.Game.WaitForExit();
    }

    /// <summary>The window has stored the win, which opens the next level, with the boxes that it owes, in one write.</summary>
    static bool HoldsTheWin(MirroredWindow game)
    {
        using var stored = Stored(game);
        return Number(stored, "LocalGid") == BonusLevel + 1;
    }

    static JsonDocument Stored(MirroredWindow game) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Window.DataFolder, "prefs.json")));

    static int Number(JsonDocument stored, string key) => stored.RootElement.GetProperty(key).GetInt32();
}
