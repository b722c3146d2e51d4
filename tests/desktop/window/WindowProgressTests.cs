using System.Text.Json;

namespace Orvendale.Tests;

/// <summary>Progress that cannot be read or written costs the player nothing in the real window, and is said on screen.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowProgressTests
{
    /// <summary>Neither it nor the next is a tenth level, and no tutorial stands before its board.</summary>
    const int LevelReached = 98;
    const int StartingCoins = 70;

    [Fact]
    public void TheSpareStandsInAndAFolderInTheWayOfSavesIsSaidUntilTheWinIsKept()
    {
        using var game = new MirroredWindow(Install, prepare: Damage);
        game.Launch();
        Assert.True(game.Twin.Sees(ProgressNotice.RestoredTitle) && game.Twin.Sees(ProgressNotice.NotSavedTitle));
        game.Window.Keep("prefs-notices-lobby");
        game.Press(ProgressNotice.Template);
        game.ClosePopups();

        game.Press("Start");
        if (Popups.CurrentPopupType == PopupType.PopupGameStart)
            game.Press("Play");
        Assert.True(game.Twin.Sees(ProgressNotice.NotSavedTitle) && !game.Twin.Sees(ProgressNotice.RestoredTitle));
        game.Window.Keep("prefs-not-saved-level");
        game.Drag((2, 1), (2, 0));
        game.AwaitTwin(() => Popups.CurrentPopupType == PopupType.PopupGameClearNew && !Scenes.IsLoadingScene);
        Assert.True(game.Twin.Sees(ProgressNotice.NotSavedTitle));
        game.Window.Keep("prefs-not-saved-result");

        foreach (var folder in (string[])[game.Twin.DataFolder, game.Window.DataFolder])
            Directory.Delete(Path.Combine(folder, "prefs.json.tmp"));
        game.AwaitTwin(() => !Prefs.IsFailingToSave);
        Assert.False(game.Twin.Sees(ProgressNotice.NotSavedTitle));
        // The window retries on its own clock, so it may be a retry behind its twin.
        game.Window.Game.WaitUntil(() => game.Window.Log.Contains("prefs.json is written again"));
        game.Window.Game.Signal("KILL");
        game.Window.Game.WaitForExit();

        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Window.DataFolder, "prefs.json")));
        Assert.Equal(
            (LevelReached + 1, StartingCoins),
            (stored.RootElement.GetProperty("LocalGid").GetInt32(), stored.RootElement.GetProperty("CCC").GetInt32())
        );
    }

    static void Install(TestGame twin)
    {
        for (var level = 1; level <= LevelReached + 1; level++)
            twin.StoreLevel(level, PlaySteps.ThreeReds, collect: JourneySteps.EasyGoal, moves: 1);
        var prefs = new Dictionary<string, int>
        {
            ["LocalGid"] = LevelReached,
            ["CCC"] = StartingCoins,
            ["Rating"] = 1,
        };
        File.WriteAllText(Path.Combine(twin.DataFolder, "prefs.json"), JsonSerializer.Serialize(prefs));
    }

    /// <summary>A damaged main file beside a good spare, and a folder where each save puts its new file.</summary>
    static void Damage(string folder)
    {
        File.Move(Path.Combine(folder, "prefs.json"), Path.Combine(folder, "prefs.json.bak"));
        File.WriteAllText(Path.Combine(folder, "prefs.json"), "{ \"CCC\": ");
        Directory.CreateDirectory(Path.Combine(folder, "prefs.json.tmp"));
    }
}
