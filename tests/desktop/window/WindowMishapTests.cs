/*
 * Repeats the slips of a hurried player on an in-process twin and on the real window, then checks
 * that scene, popup and holdings are as one careful click would leave them. Those checks read the
 * twin through static state such as Popups and PlayerDataManager. To learn what the window itself
 * holds, each test ends its process and reads prefs.json from its folder, so the signal and the
 * wait for the exit must come before the read. Install and the lambda in the second test write the
 * levels and progress that the run starts from.
 */
using System.Text.Json;
using static Orvendale.Game.Booster;

namespace Orvendale.Tests;

/// <summary>What a player does by accident in the real window costs nothing: a double click, an Escape too many.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowMishapTests
{
    /// <summary>Neither it nor the next is a tenth level, whose win brings the bonus boxes in place of Next.</summary>
    const int LevelReached = 98;
    const int StartingCoins = 50;

    /// <summary>
    /// Each kind is given three in Install and is pressed by its enum name, so a kind added here
    /// needs a button of that name in the level.
    /// </summary>
    static readonly BoosterType[] Armed =
    [
        BoosterType.Hammer,
        BoosterType.CandyPack,
        BoosterType.HBomb,
        BoosterType.VBomb,
    ];
    /// <summary>
    /// The first gap also marks the first round of the level loop, the only one that goes on to
    /// play the next level.
    /// </summary>
    static readonly float[] Gaps = [0.3f, 0.45f];

    [Fact]
    public void DoubleClicksAndEscapesTooManyChangeNothing()
    {
        using var game = new MirroredWindow(Install);
        game.Launch();
        game.PressEscape(times: 8);
        Assert.False(game.Window.Game.HasExited);
        game.ClosePopups();

        // The level first, while no advert has come due on either side: they count time differently.
        game.Press("Start");
        foreach (var kind in Armed)
        {
            // After the Escape no popup may be open and no booster may still be waiting for its
            // target.
            game.PressAndEscape($"{kind}");
            Assert.Equal(
                (PopupType.PopupNone, false),
                (Popups.CurrentPopupType, CPanelGameUI.Instance.isPlayingBoosterItem)
            );
        }
        // The first round wins level 98 and plays on to 99. The second wins 99 and stops at the
        // start popup of 100, which the Escape after the loop leaves for the lobby.
        foreach (var gap in Gaps)
        {
            game.Drag((2, 1), (2, 0));
            game.AwaitTwin(() => Popups.CurrentPopupType == PopupType.PopupGameClearNew && !Scenes.IsLoadingScene);
            // Taken before the double click, so that a second click which marks a pre-booster or
            // spends coins on the new popup shows up as a changed string.
            var won = Holdings;
            game.DoubleClick("Next", gap);
            Assert.Equal((SceneType.Game, PopupType.PopupGameStart, won), Seen);
            if (gap == Gaps[0])
                game.Press("Play");
        }
        game.PressEscape();
        game.AwaitTwin(() => Scenes.CurrentSceneType == SceneType.Lobby && !Scenes.IsLoadingScene);
        game.ClosePopups();

        var before = Holdings;
        foreach (var ball in (int[])[93, 92, 97, 81])
        foreach (var gap in Gaps)
        {
            game.DoubleClick($"{ball}", gap);
            Assert.Equal((SceneType.Lobby, PopupType.PopupGameStart, before), Seen);
            // Closes the start popup again, so that every double click begins in the lobby.
            game.PressEscape();
        }

        // Read from the twin, then compared with the file the window leaves behind, which shows
        // that the window's count did not stray.
        var coins = PlayerDataManager.Instance.Coin;
        Assert.DoesNotContain("Exception", game.Window.Log);
        game.Window.Game.Signal("TERM");
        game.Window.Game.WaitForExit();
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Window.DataFolder, "prefs.json")));
        Assert.Equal(coins, stored.RootElement.GetProperty("CCC").GetInt32());
    }

    [Fact]
    public void ADoubleClickOnAClosingPopupPressesNothingThatItUncovers()
    {
        const float Gap = 0.1f;
        // Closing the shop in the season would bring its pack.
        using var game = new MirroredWindow(twin =>
        {
            twin.StoreLevel(1, PlaySteps.ThreeReds, collect: JourneySteps.EasyGoal, moves: 1);
            File.WriteAllText(Path.Combine(twin.DataFolder, "prefs.json"), """{"BuyPackageChristmas": 1}""");
        });
        game.Launch();
        game.ClosePopups();
        game.Press("AddCoin");
        game.Press("Free");
        game.AwaitTwin(() => game.Twin.CanPress("close advert"));
        game.Press("close advert");
        var (close, get) = (Inside(PopupType.PopupRewardItems, "close"), Inside(PopupType.PopupShopCoin, "Get"));
        // The larger minimum and the smaller maximum are the corners of the shared area, and their
        // mean is its centre. Along one axis, 10 to 50 and 30 to 90 share 30 to 50, so the point
        // is 40. For 10 to 20 and 30 to 40 it would be 25, inside neither, and the assertion below
        // stops the test.
        var overlap = (Vector2.Max(close.Min, get.Min) + Vector2.Min(close.Max, get.Max)) / 2;
        Assert.True(close.Contains(overlap) && get.Contains(overlap), $"The close {close} and Get {get} lie apart.");
        var coins = PlayerDataManager.Instance.Coin;

        // The first click closes the reward popup, and the second falls where the shop's Get
        // button lies. The shop must stay open with the coins unchanged.
        game.DoubleClick(overlap, Gap);
        Assert.Equal((PopupType.PopupShopCoin, coins), (Popups.CurrentPopupType, PlayerDataManager.Instance.Coin));
        game.ClosePopups();

        foreach (var gap in (float[])[0.06f, 0.15f])
        {
            game.Press("1");
            Assert.Equal(PopupType.PopupGameStart, Popups.CurrentPopupType);
            game.Press("AddCoin");
            // The shop was opened from the start popup here, so a second click that got through
            // would land on that popup.
            game.DoubleClick(Inside(PopupType.PopupShopCoin, "close").Center, gap);
            Assert.Equal(PopupType.PopupGameStart, Popups.CurrentPopupType);
            game.ClosePopups();
        }

        game.Window.Game.Signal("TERM");
        game.Window.Game.WaitForExit();
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Window.DataFolder, "prefs.json")));
        Assert.Equal(coins, stored.RootElement.GetProperty("CCC").GetInt32());
    }

    [Fact]
    public void AKillRightAfterASwitchInTheOptionsKeepsTheSwitch()
    {
        using var game = new MirroredWindow();
        game.Launch();
        game.ClosePopups();
        game.Press("Options");
        var music = Stage.Root.FindAll<Toggle>(includeInactive: false).Single(toggle => toggle.Name == "Music");
        var point = music.ScreenBounds.Center;
        game.Twin.Click(point);
        game.Twin.Run(0.5f);
        // The twin's switched-off toggle serves as the picture to look for in the window, whose
        // state cannot be read directly.
        var switchedOff = Landmark.Of(music);

        game.Window.Click(Screen.ToPixels(point));
        // The kill must wait until the click has visibly taken effect. KILL cannot be handled by a
        // process, so only what was already written counts.
        game.Window.Game.WaitUntil(() => switchedOff.IsIn(game.Window.Screenshot()));
        game.Window.Game.Signal("KILL");
        game.Window.Game.WaitForExit();
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Window.DataFolder, "prefs.json")));
        Assert.Equal(0, stored.RootElement.GetProperty("SoundBGM").GetInt32());
    }

    /// <summary>Where the button of that name or caption lies in the popup of that kind.</summary>
    static Rect Inside(PopupType popup, string name) =>
        Stage
            .Root.FindAll<Button>(includeInactive: false)
            .First(button =>
                (button.Name == name || button.Caption?.Text == name) && button.FindAbove<Popup>()?.m_PopupType == popup
            )
            .ScreenBounds;

    /// <summary>
    /// A scene still loading is given as None, so a comparison with a real scene also proves that
    /// the loading is over.
    /// </summary>
    static (SceneType, PopupType, string) Seen =>
        (Scenes.IsLoadingScene ? SceneType.None : Scenes.CurrentSceneType, Popups.CurrentPopupType, Holdings);

    /// <summary>Coins, boosters and the pre-boosters marked for the next level.</summary>
    static string Holdings =>
        $"{ShopSteps.Owned} marked {PlayerDataManager.Instance.markPreBooster.Count(marked => marked)}";

    static void Install(TestGame twin)
    {
        // Reaches level 100: 98 and 99 are played, and the start popup of 100 is opened.
        for (var level = 1; level <= LevelReached + 2; level++)
            twin.StoreLevel(level, PlaySteps.ThreeReds, collect: JourneySteps.EasyGoal, moves: 1);
        // Rated already, so that Next leads straight to the next level's boosters.
        Dictionary<string, int> prefs = new()
        {
            ["LocalGid"] = LevelReached,
            ["CCC"] = StartingCoins,
            ["Rating"] = 1,
        };
        foreach (var kind in Armed)
            prefs[$"Booster_{(int)kind}"] = 3;
        File.WriteAllText(Path.Combine(twin.DataFolder, "prefs.json"), JsonSerializer.Serialize(prefs));
    }
}
