/*
 * Opens popup after popup in a test game and checks three things: that buttons are bound and in
 * view, that the coin counter hides nothing it stands over, and that hurried input counts as one
 * press. The first two tests gather faults as text and assert only once the loop is over, so one
 * run names them all. The third compares what the player owns after a single press with what is
 * owned after hasty ones. Each run starts its own game with PennilessInLobby and disposes of it,
 * and the steps then act on static state such as Player, Popups and Stage.
 */
using Orvendale.Game.Scenes;
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class EveryPopupTests
{
    [Theory]
    [InlineData(Screen.ShortestPortrait)]
    [InlineData(Screen.TallestPortrait)]
    public void EveryButtonIsBoundAndClearOfTheBanner(float screenHeight)
    {
        using var game = PennilessInLobby();
        Screen.WindowPixels = new(Screen.PortraitWidth, screenHeight);
        game.StartPlaying();
        (CM_main.instance.isCrossPromotionSuceess, CM_main.instance.CM_LageBanner) = (true, Picture.White);
        Player.CurrentLevelNo = 100;
        // The screen less a strip of the banner's height at its low Y edge, which is where the
        // banner lies.
        var clear = Screen.Bounds with { Min = Screen.Bounds.Min + new Vector2(0, AdNetworkManager.BannerHeight) };

        List<string> faults = [];
        foreach (var type in Popups.m_PopupList.listPopupType)
        {
            var popup = Popups.Open(type)!;
            (popup as PopupInGameItemStore)?.SetPopup(Booster.BoosterType.Hammer);
            (popup as PopupSetting)?.SetPopup(UIOptionButton.OptionMenuType.Game);
            // Lets the opening movement end, so that the bounds below are those of the popup at
            // rest.
            game.Run(3);
            var buttons = popup.Node.FindAll<Button>();
            // A dialog that cannot be closed keeps its close button hidden.
            buttons.RemoveAll(button => !button.Active && button == button.FindAbove<Dialog>()?.CloseButton);
            Assert.NotEmpty(buttons);
            foreach (var button in buttons)
            {
                // A Toggle passes with either handler, a plain button only with OnPress.
                if (button is not ({ OnPress: not null } or Toggle { OnChanged: not null }))
                    faults.Add($"{type}: {button} is bound to nothing");
                // A button in a scrolling list may rightly be scrolled out of sight, so the list's
                // own area is judged in its place.
                var area = (button.FindAbove<ScrollView>() ?? (Widget)button).ScreenBounds;
                // Inside the clear area the intersection keeps its full size. A button of 100 by
                // 40 with 3 units under the banner leaves 100 by 37, a distance of 3, which is a
                // fault; up to 1 is allowed for rounding.
                if (Vector2.Distance(area.Intersect(clear).Size, area.Size) > 1)
                    faults.Add($"{type}: {button} is under the banner or off the screen");
            }
            // Without this the next popup would open on top of this one.
            Popups.CloseAllPopup();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The popups over which the coin counter stands, in the lobby and in a level.</summary>
    static readonly PopupType[] UnderTheCounter =
    [
        PopupType.PopupGameStart,
        PopupType.PopupShopCoin,
        PopupType.PopupCoinDoubleShop,
        PopupType.PopupRewardItems,
        PopupType.PopupPiggyBank,
        PopupType.PopupBonusLevelClearReward,
        PopupType.PopupNoAdsPack,
        PopupType.PopupStarterPack,
        PopupType.PopupPeriodEventChristmasPack,
    ];

    /// <summary>
    /// This list and the next are each joined to the common one above, according to where the test
    /// runs.
    /// </summary>
    static readonly PopupType[] UnderTheCounterInTheLobby =
    [
        PopupType.PopupEventDailySpinReward,
        PopupType.PopupBoosterPackCandyPack2,
    ];

    static readonly PopupType[] UnderTheCounterInALevel =
    [
        PopupType.PopupInGameItemStore,
        PopupType.PopupGameOver,
        PopupType.PopupGameOverCollectInfo,
        PopupType.PopupBoosterPackHammer,
        PopupType.PopupBoosterPackCandyPack,
        PopupType.PopupBoosterPackHBomb,
        PopupType.PopupBoosterPackVBomb,
    ];

    /// <summary>Where the coin counter stands over a popup, it covers none of it, nor a level's moves.</summary>
    [Theory]
    [InlineData(false, Screen.ShortestPortrait)]
    [InlineData(false, Screen.TallestPortrait)]
    [InlineData(true, Screen.ShortestPortrait)]
    [InlineData(true, Screen.TallestPortrait)]
    public void TheCoinCounterCoversNothingThatAPopupShows(bool inLevel, float screenHeight)
    {
        using var game = PennilessInLobby();
        Screen.WindowPixels = new(Screen.PortraitWidth, screenHeight);
        if (inLevel)
            game.StartPlaying();
        else
        {
            // Boxes come to the lobby only as those that a win has stored.
            Player.CurrentLevelNo = 10;
            Player.UpdateLevelScore(10, 100, 1);
        }
        // Find gives null where there is no such image, and the list of shown widgets below then
        // leaves it out.
        var moves = Stage.Root.FindAll<Image>().Find(image => image.Picture?.Name == "hud/moves");

        List<string> faults = [];
        foreach (var type in UnderTheCounter.Concat(inLevel ? UnderTheCounterInALevel : UnderTheCounterInTheLobby))
        {
            var popup = Popups.Open(type)!;
            (popup as PopupInGameItemStore)?.SetPopup(Booster.BoosterType.Hammer);
            game.Run(3);
            // Opens a box first, so that the popup is measured with its reward showing.
            if (type == PopupType.PopupBonusLevelClearReward)
                game.Press("1");
            game.Run(1);
            if (!CounterOverPopups)
                faults.Add($"{type}: the counter is not over it");
            // The button's parent is measured, so the whole counter is compared and not just its
            // button.
            var counter = ((Widget)UIManager.Instance.CoinLayer.Find<Button>()!.Parent!).ScreenBounds;
            // Empty labels and buttons without a picture show nothing, so the counter may lie over
            // them.
            List<Widget> shown = [.. popup.Node.FindAll<Label>().Where(label => label.Text != "")];
            shown.AddRange(popup.Node.FindAll<Button>().Where(button => button.Picture is not null));
            shown.AddRange(popup.Node.FindAll<Dialog>().Select(dialog => dialog.Frame));
            shown.AddRange(moves is null ? [] : [moves]);
            // The overlap must exceed 1 unit both ways: 40 by 0.5 is mere touching and passes.
            foreach (var widget in shown.Where(widget => widget.ActiveInTree))
                if (Seen(widget).Intersect(counter).Size is { X: > 1, Y: > 1 })
                    faults.Add($"{type}: the counter covers {widget}");
            Popups.CloseAllPopup();
            game.Run(1);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>What shows of a widget through the masks above it.</summary>
    static Rect Seen(Widget widget)
    {
        var area = widget.ScreenBounds;
        // Each mask on the way up can only narrow the area. A label scrolled wholly out of its
        // list ends with no area to cover.
        for (var above = widget.Parent; above is not null; above = above.Parent)
            if (above is Widget { Masks: true } mask)
                area = area.Intersect(mask.ScreenBounds);
        return area;
    }

    [Theory]
    [InlineData(PopupType.PopupEventDailySpinReward, "Spin")]
    [InlineData(PopupType.PopupBonusLevelClearReward, "1")]
    [InlineData(PopupType.PopupShopCoin, "Button_Buy")]
    [InlineData(PopupType.PopupCoinDoubleShop, "Button_Buy")]
    [InlineData(PopupType.PopupBoosterPackHammer, "Get")]
    [InlineData(PopupType.PopupStarterPack, "Get")]
    [InlineData(PopupType.PopupPeriodEventChristmasPack, "Get")]
    [InlineData(PopupType.PopupNoAdsPack, "Get")]
    [InlineData(PopupType.PopupPiggyBank, "Get")]
    [InlineData(PopupType.PopupGameClearNew, "Get")]
    public void ADoubleClickAndEscapeAtAnyMomentCountAsOnePress(PopupType type, string button)
    {
        var once = Outcome(type, button, secondClickAfter: null, escapeAfter: null);
        // Owning just the 100 coins would mean that the press brought nothing, and the comparisons
        // below would then prove nothing.
        Assert.NotEqual("Coin:100", once);
        // The second number counts from the second click, not from the press: (0.1, 6.3) sends
        // Escape about 6.4 seconds after the first press.
        foreach (
            var (click, escape) in new[] { (0, 0), (0.1f, 0.5f), (0.2f, 0.9f), (0, 1.75f), (0.1f, 6.3f), (0.2f, 7) }
        )
            Assert.Equal(once, Outcome(type, button, click, escape));
    }

    /// <returns>What the player owns when all has come to rest.</returns>
    static string Outcome(PopupType type, string button, float? secondClickAfter, float? escapeAfter)
    {
        using var game = PennilessInLobby();
        // These two are tried in a level, the others in the lobby.
        if (type is PopupType.PopupBonusLevelClearReward or PopupType.PopupBoosterPackHammer)
            game.StartPlaying();
        Player.SetDailyBonusReceived();
        Player.SetCoin(100);
        (Player.PiggyBankCoin, Player.EnabledDoubleShopCoin) = (30, type == PopupType.PopupCoinDoubleShop);
        game.Open(type);
        // Gives each run the same draws, so that outcomes differ through the input and not by
        // chance.
        Rng.Seed(1);

        game.Press(button);
        if (secondClickAfter is { } pause)
        {
            game.Run(pause);
            // Clicks where the press left the pointer, so it meets whatever stands there by then,
            // even another popup.
            game.Click(Pointer.Position);
        }
        if (escapeAfter is { } wait)
        {
            game.Run(wait);
            game.PressKey(Key.Escape);
        }
        game.Run(10);

        // Input and the coin counter may be held during a reward. Both must be free at the end, or
        // the game would stay locked.
        Assert.True(WidgetInput.Enabled);
        Assert.False(UIManager.holdOnUpdateCoin);
        return Owned;
    }
}
