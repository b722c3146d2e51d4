/*
 * Checks that a second click or an early drag does not act on something that the first press has
 * just opened or uncovered, and that the rule does not swallow presses it should let through.
 * DoubleClick sends two clicks at one point with a set time between them, and Find supplies the
 * widget to aim at. Side effects are caught by comparing the player's coins, belongings and marked
 * boosters with those from before. Many tests end by repeating the action after a pause, to show
 * that the target does respond.
 */
namespace Orvendale.Tests;

/// <summary>A press belongs to what lay under the pointer when its button went down, never to a popup that opened since.</summary>
public sealed class PressRuleTests : IDisposable
{
    const int LevelReached = 100;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnAnyLevelBallOnlyOpensItsPopup(float gap)
    {
        game.BootToLobby(LevelReached);
        Player.SetCoin(50);
        var before = Owned;
        List<string> faults = [];
        // This covers levels 81 to 100, as far as their balls can be pressed; each ball puts the
        // second click on another spot of the popup.
        foreach (var ball in Enumerable.Range(LevelReached - 19, 20).Where(ball => game.CanPress($"{ball}")))
        {
            DoubleClick(Find($"{ball}").ScreenBounds.Center, gap);
            game.Run(1.5f);
            // One tuple holds whatever a stray click could change: a scene load, a closed or
            // replaced popup, a purchase or a marked booster. Faults are collected so that a
            // failure lists each ball concerned.
            var seen = (game.Scene, Scenes.IsLoadingScene, game.TopPopup, Owned, Marked);
            if (seen != (SceneType.Lobby, false, PopupType.PopupGameStart, before, 0))
                faults.Add($"ball {ball}: {seen}");
            // The popup has to be gone before the next ball can be reached.
            Popups.CloseAllPopup();
            game.Run(0.5f);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnNextLeavesTheNextLevelsBoosterChoiceOpen(float gap)
    {
        game.Install(levels: 3).PlayCurrentLevel();
        game.RunUntilOpen(PopupType.PopupGameClearNew);
        game.Run(3);
        // Coins are read after the clear popup has had three seconds, so a later difference comes
        // from the double click.
        var coins = Player.Coin;
        DoubleClick(Find("Next").ScreenBounds.Center, gap);
        game.Run(1.5f);

        Assert.Equal((PopupType.PopupGameStart, false), (game.TopPopup, Scenes.IsLoadingScene));
        Assert.Equal((coins, 0), (Player.Coin, Marked));
        // The popup must not only stay open but still take a fresh press.
        game.Press("Play");
        game.RunUntilOpen(PopupType.PopupGameMessageStart);
    }

    [Fact]
    public void ThePressThatOpensAPopupCannotCloseItOnItsBlocker()
    {
        game.BootToLobby();
        game.Press("Options");
        // This point lies two units inside the top left corner, on the blocker and clear of the
        // popup. Right after the opening press it must do nothing; a second later the same click
        // closes the popup.
        game.Click(new(-Screen.Width / 2 + 2, Screen.Height / 2 - 2));
        Assert.Equal(PopupType.PopupSetting, game.TopPopup);
        game.Run(1);
        game.Click(new(-Screen.Width / 2 + 2, Screen.Height / 2 - 2));
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.15f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnTheDailyGiftsCloseTakesNothingFromTheRowThatItUncovers(float gap)
    {
        game.BootToLobby();
        game.Press("AddCoin");
        game.WatchVideo("Free");
        game.Run(1.5f);
        var (close, get) = (Find("close", PopupType.PopupRewardItems).ScreenBounds, Find("Get").ScreenBounds);
        // The larger minimum and the smaller maximum bound the shared area, and their mean is its
        // centre: spans 0 to 10 and 6 to 20 give 8. If the spans lie apart, as 0 to 10 and 20 to
        // 30, the mean of 15 is in neither and the check below fails.
        var overlap = (Vector2.Max(close.Min, get.Min) + Vector2.Min(close.Max, get.Max)) / 2;
        Assert.True(close.Contains(overlap) && get.Contains(overlap), $"The close {close} and Get {get} lie apart.");

        DoubleClick(overlap, gap);
        game.Run(1);
        // The balance of 2 shows that Get took nothing from the second click. The single click
        // afterwards adds 10 at the same point, which proves that Get really lay there.
        Assert.Equal((PopupType.PopupShopCoin, 2), (game.TopPopup, Player.Coin));
        game.Click(overlap);
        Assert.Equal(12, Player.Coin);
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.15f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnTheShopsCloseLeavesTheLevelStartPopupUnderItOpen(float gap)
    {
        game.BootToLobby();
        game.Press("1");
        game.RunUntilOpen(PopupType.PopupGameStart);
        game.Press("AddCoin");
        game.Run(1.5f);
        Assert.Equal(PopupType.PopupShopCoin, game.TopPopup);

        // The popup is named because the one underneath may have a close button as well.
        DoubleClick(Find("close", PopupType.PopupShopCoin).ScreenBounds.Center, gap);
        game.Run(1);
        Assert.Equal(PopupType.PopupGameStart, game.TopPopup);
    }

    [Fact]
    public void ClosingTheBannerAdvertHoldsBackNothingOutsideIt()
    {
        game.BootToLobby();
        game.RunUntil(() => game.CanPress("close advert"));
        game.Press("close advert");
        // No pause comes before this click, since a closed banner must not delay presses
        // elsewhere.
        game.Click(Find("Options").ScreenBounds.Center);
        Assert.Equal(PopupType.PopupSetting, game.TopPopup);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void ADragSoonAfterTheGoalBannerLeftByItselfIsTaken(float after)
    {
        game.Boot();
        game.StoreLevel(1, "N1 N1 N2 N1", moves: 10);
        game.StartLevel(1);
        var left = Clock.RealTime;
        game.RunUntil(() => GameMain.main.isPlaying && GameMain.main.CanIWait());
        game.Run(after);
        // This guards the premise: a drag later than the double click time would prove nothing
        // about the rule.
        Assert.True(Clock.RealTime - left < WidgetInput.DoubleClickTime);
        // Swapping the last two cells turns N1 N1 N2 N1 into N1 N1 N1 N2, a match of three that
        // costs one of the ten moves.
        game.Swipe(game.ScreenPointOf(3, 0), game.ScreenPointOf(2, 0));
        game.RunUntilSettled();
        Assert.Equal(9, GameMain.main.MoveCount);
    }

    [Fact]
    public void ADragOnTheBoardThatAnAdvertCoveredWaitsOutADoubleClickOnItsClose()
    {
        game.Boot();
        game.StoreLevel(1, "N1 N1 N2 N1", moves: 10);
        game.StartLevel(1);
        game.RunUntilSettled();
        AdNetworkManager.Instance.ShowInterstitalAd();
        game.Press("close advert");
        game.Swipe(game.ScreenPointOf(3, 0), game.ScreenPointOf(2, 0));
        game.RunUntilSettled();
        // The drag straight after the close costs no move. The same drag then works, so it was the
        // press that was refused and not the swap.
        Assert.Equal(10, GameMain.main.MoveCount);
        game.Swipe(game.ScreenPointOf(3, 0), game.ScreenPointOf(2, 0));
        game.RunUntilSettled();
        Assert.Equal(9, GameMain.main.MoveCount);
    }

    static string Owned => ShopSteps.Owned;

    /// <summary>
    /// Zero means that no booster was marked for the coming level.
    /// </summary>
    static int Marked => Player.markPreBooster.Count(marked => marked);

    /// <summary>The first widget of that name or caption, inside the popup of that kind when one is named.</summary>
    static Widget Find(string name, PopupType inside = PopupType.PopupNone) =>
        Stage
            .Root.FindAll<Widget>(includeInactive: false)
            .Find(widget =>
                widget.CatchesPointer
                && (widget.Name == name || (widget as Button)?.Caption?.Text == name)
                && (inside == PopupType.PopupNone || widget.FindAbove<Popup>()?.m_PopupType == inside)
            )
        ?? throw new InvalidOperationException($"Nothing is called \"{name}\".");

    /// <summary>Two clicks whose buttons go down <paramref name="gap"/> seconds apart.</summary>
    void DoubleClick(Vector2 point, float gap)
    {
        // The time is taken before the first click, so the frames that the click itself uses count
        // towards the gap.
        var first = Clock.RealTime;
        game.Click(point);
        // Half a frame of slack picks the frame nearest to the gap: with frames of 0.04 seconds, a
        // gap of 0.45 ends at 0.44 instead of 0.48.
        game.RunUntil(() => Clock.RealTime - first >= gap - Clock.RealDelta / 2);
        game.Click(point);
    }
}
