/*
 * Ends levels by win or loss and compares what the player has with what survives a restart. Boot
 * stands for a crash: the tests call it at a chosen moment and then look at what the next start
 * offers. Stored goes further and reads the preferences file itself, so a value that is only in
 * memory does not pass. Wins are examined twice, when the goals are met and when the clear popup
 * opens, because the bonus time in between raises the score.
 */
using System.Text.Json;
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

/// <summary>What the end of a level stores, and when: a crash at any moment after it costs nothing.</summary>
public sealed class EndOfLevelTests
{
    /// <summary>
    /// The box popup shows this line only until the free box is opened, so it tells whether the
    /// free choice is still there.
    /// </summary>
    const string FreeBoxLine = "The first one is free.";

    [Fact]
    public void TheWinIsOnDiskWhenTheGoalsAreMetAndTheEndOfTheBonusTimeRaisesItsRecord()
    {
        using var game = TestGame.WithBoard(Endless, collect: "N1:3", moves: 40);
        // A streak of 2 is stored first, so the 0 read below proves that the win reset it.
        Player.StoreFailStreak(2);
        game.MatchReds();
        game.RunUntil(() => Play.isBonusTime);
        var atGoals = Play.Score;
        // The file must hold the win as soon as bonus time begins: level 2 is current and the
        // score so far is recorded.
        Assert.Equal(
            (2, 0, $"[{atGoals}]", "[3]"),
            (
                Stored<int>(game, "LocalGid"),
                Stored<int>(game, "lastLevelStreakFailCount"),
                Stored<string>(game, "LvS"),
                Stored<string>(game, "LvP")
            )
        );

        game.RunUntilOpen<PopupGameClearNew>();
        Assert.True(Play.Score > atGoals);
        // The final score replaces the earlier entry instead of being added to the list, and the
        // current level is not advanced a second time.
        Assert.Equal((2, $"[{Play.Score}]"), (Stored<int>(game, "LocalGid"), Stored<string>(game, "LvS")));
    }

    /// <summary>A skip pays for the moves at once, while the bombs that were made of some of them still go off (at 4.5 s).</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    [InlineData(4.5f)]
    public void TheHudThePopupAndTheRecordShowOneFinalScore(float? skipAfter)
    {
        using var game = TestGame.WithBoard(Endless, collect: "N1:3", moves: 20);
        game.MatchReds();
        game.RunUntil(() => Play.isBonusTime);
        // Null means no skip, so bonus time plays to its end.
        if (skipAfter is { } seconds)
        {
            game.Run(seconds);
            Play.SkipGameEndBonus();
        }
        var popup = game.RunUntilOpen<PopupGameClearNew>();
        var final = Play.Score;
        // Eight more seconds let any late effect finish; one that still added points would make
        // the four texts differ.
        game.Run(8);

        Assert.Equal(
            Enumerable.Repeat(Utils.GetCurrencyNumberString(final), 4),
            [
                Utils.GetCurrencyNumberString(Play.Score),
                CPanelGameUI.Instance.varPortrait.TextScore.Text,
                popup.TextScore.Text,
                Utils.GetCurrencyNumberString(Player.dicPlayedLevelScore[1]),
            ]
        );
        Assert.Contains(game.Logged, line => line.Contains($"won, ") && line.Contains($" {final} points"));
    }

    /// <param name="openFor">How long the box opens before the crash: it shows its prize after 1.7 s.</param>
    [Theory]
    [InlineData(2.2f)]
    [InlineData(0.5f)]
    public void TheBoxesOfATenthLevelOutliveACrashAndAreOfferedOnceAtTheNextStart(float openFor)
    {
        using var game = new TestGame().Install(levels: 12, current: 10);
        game.PlayCurrentLevel();
        // The first crash comes during bonus time, before the boxes have been shown.
        game.RunUntil(() => Play.isBonusTime);

        game.Boot();
        game.RunUntilShown(SceneType.Lobby);
        Assert.Equal((PopupType.PopupBonusLevelClearReward, 11), (game.TopPopup, Player.CurrentLevelNo));
        // The free box must be chosen before the popup can be left.
        Assert.False(game.CanPress("Continue"));
        Assert.True(game.Sees(FreeBoxLine));
        game.Press("1");
        Assert.False(game.Sees(FreeBoxLine));
        game.Run(openFor);
        // The prize is read before the second crash, so that the one shown afterwards can be
        // compared with it. At 0.5 s it is already decided though not yet on show.
        var prize = Player.BonusBoxPrize(1)!;

        game.Boot();
        game.RunUntilShown(SceneType.Lobby);
        Assert.Equal(PopupType.PopupBonusLevelClearReward, game.TopPopup);
        game.Run(1);
        // The free box is gone, from its own place, and its prize stands there; the two left cost coins, and leaving
        // them gives them up.
        Assert.Equal(
            (true, false, true, true),
            (game.CanPress("0"), game.CanPress("1"), game.CanPress("2"), game.CanPress("Continue"))
        );
        var box = ((PopupBonusLevelClearReward)Popups.CurrentPopup!).ObjRewardBoxOpenAnimation[1];
        // The prize is found as the only child beside the box whose label starts with 'x', which
        // ties it to the place of box 1.
        var shown = Assert.Single(box.Parent!.Children, child => child.Find<Label>() is { Text: ['x', ..] });
        Assert.Equal(
            (prize.item_index.Icon(), PlayerDataManager.GetRewardCountValue(prize.item_index, prize.value), true),
            (((Image)shown.Children[0]).Picture, shown.Find<Label>()!.Text, shown.ActiveInTree)
        );
        Assert.False(game.Sees(FreeBoxLine));
        // Two coins do not pay for another box, so the press leads to the coin shop.
        Player.SetCoin(2);
        game.Press("0");
        Assert.Equal(PopupType.PopupShopCoin, game.TopPopup);
        game.PressKey(Key.Escape);
        game.Press("Continue");
        Assert.NotEqual(PopupType.PopupBonusLevelClearReward, game.TopPopup);

        // A further start must not offer the boxes again, since Continue gave up the rest.
        game.Relaunch();
        game.RunUntilShown(SceneType.Lobby);
        Assert.False(Popups.IsOpendPopupObject(PopupType.PopupBonusLevelClearReward));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void BothStreaksOfALossAreOnDiskWhenItIsCounted(bool closesTheGameOver, int reportedStreak)
    {
        using var game = new TestGame().Install(levels: 3, current: 2, goal: JourneySteps.HopelessGoal);
        game.PlayCurrentLevel();
        var over = game.RunUntilOpen<PopupGameOver>();
        if (closesTheGameOver)
        {
            over.OnEventClose();
            game.RunUntilShown(SceneType.Lobby);
        }
        game.Boot();
        // The level's streak is stored by the time the game over opens. The reported one follows
        // when that popup is closed, so a crash before then leaves it at 0.
        Assert.Equal((1, reportedStreak), (Player.lastLevelStreakFailCount, Prefs.GetInt("CountFailStreak")));
    }

    /// <summary>
    /// Opens the file anew on each call, so it sees the latest save. A key that was never saved
    /// throws instead of giving a default.
    /// </summary>
    static T Stored<T>(TestGame game, string key)
    {
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")));
        return stored.RootElement.GetProperty(key).Deserialize<T>()!;
    }
}
