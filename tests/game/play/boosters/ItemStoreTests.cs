/*
 * Drives the booster store through a real game on an endless board: buying with too few or just
 * enough coins, leaving while bought boosters still fly, and random input. The tests start through
 * OpenStore, which empties the stock and sets the coins, so later balances follow from one
 * purchase; the random test sets its own stock instead. A purchase has two moments, the press,
 * when coins and stored boosters change, and the landing about two seconds later, when the
 * button's number and the earned event follow. Assertions are therefore placed on either side of a
 * timed run.
 */
using static Orvendale.Game.Booster;
using static Orvendale.Game.Booster.BoosterType;
using static Orvendale.Tests.BoosterSteps;
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class ItemStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own game, ended by
    /// Dispose.
    /// </summary>
    readonly TestGame game = TestGame.WithBoard(Endless);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Hammer, 1, 8)]
    [InlineData(CandyPack, 3, 69)]
    [InlineData(HBomb, 6, 35)]
    [InlineData(VBomb, 9, 50)]
    public void ATierTakesItsPriceWithItsBoostersAndShowsThemOnLanding(BoosterType kind, int count, int price)
    {
        // One coin short of the price: the press must open the coin shop and take nothing.
        OpenStore(kind, coins: price - 1);
        game.Press($"Buy {count}");
        game.Run(0.2f);
        // A second click on the same spot, 0.2 s later, must not get through to the store behind
        // the coin shop.
        game.Click(Pointer.Position);
        Assert.Equal((PopupType.PopupShopCoin, price - 1), (game.TopPopup, Player.Coin));
        game.PressKey(Key.Escape);
        Assert.True(game.CanPress("AddCoin"));

        Player.SetCoin(price);
        game.Press($"Buy {count}");
        // Clicking again at once must not buy twice. With exactly the price in hand, the coins
        // stand at 0 and the stock at one tier's count, while the button still shows "0".
        game.Click(Pointer.Position);
        Assert.Equal((PopupType.PopupNone, 0, count, "0"), (game.TopPopup, Player.Coin, Stored(kind), Shown()));
        Assert.False(UIManager.Instance.CoinLayer.Active);
        game.Run(2.2f);
        Assert.Equal($"{count}", Shown());

        // A kill while they fly costs nothing: they were stored with the price.
        Popups.CloseAllPopup(UseCloseEvent: false);
        // Opening the store again resets the stock to 0, so the count found after the boot can
        // come only from this purchase.
        OpenStore(kind, coins: price);
        game.Press($"Buy {count}");
        game.Boot();
        Assert.Equal((0, count), (Prefs.GetInt("CCC"), Stored(kind)));

        // Single throws unless exactly one button has this kind; the result is null if that button
        // has no count label.
        string? Shown() =>
            Stage.Root.FindAll<Booster>().Single(button => button.boosterType == kind).TextBoosterCount?.Text;
    }

    /// <summary>The price is reported at the press and the boosters when they land on their button.</summary>
    [Fact]
    public void BoughtBoostersAreReportedEarnedWhenTheirFlightLands()
    {
        OpenStore(CandyPack, coins: 100);
        var inFlight = game.EventsOf(() =>
        {
            game.Press("Buy 3");
            // The two runs bracket the landing: nothing is earned by 1.9 s, and the event must
            // come before 2.1 s.
            game.Run(1.9f);
        });
        Assert.Equal(["COIN_CONSUMED_M"], inFlight.Select(sent => sent.Name));

        var landed = Assert.Single(game.EventsOf(() => game.Run(0.2f)));
        Assert.Equal(
            ("INGAME_ITEM_EARNED_M", "Candy Bomb", "3", "Purchased with Coins", "0"),
            (
                landed.Name,
                landed["ITEM_TYPE"],
                landed["HOW_MANY_ITEMS"],
                landed["EARNED_BY"],
                landed["NUMBER_OF_THIS_ITEM_IN_STOCK"]
            )
        );
        // Three more seconds would reveal a second report of the same flight.
        Assert.DoesNotContain(game.EventsOf(() => game.Run(3)), sent => sent.Name == "INGAME_ITEM_EARNED_M");
    }

    [Fact]
    public void RowsShowTheirBadgeAndDiscountOnlyWhenTheyHaveOne()
    {
        var store = OpenStore(Hammer, coins: 0);
        // A row joins its visible labels: count, discount, price, badge. The discount compares
        // with single boosters at 8 coins and drops the fraction: three would cost 24, so 20 saves
        // 4/24, shown as 16%; six would cost 48, so 35 gives 27%.
        Assert.Equal(["x 1 8 Popular", "x 3 16%\noff 20", "x 6 27%\noff 35 Best", "x 9 30%\noff 50"], Rows());
        // The same popup is switched to another kind, so badges left from the hammer rows would
        // show up here.
        store.SetPopup(HBomb);
        Assert.Equal(["x 1 8", "x 3 16%\noff 20", "x 6 27%\noff 35", "x 9 30%\noff 50"], Rows());

        // Hidden labels are left out, so a badge that is merely switched off adds no text.
        IEnumerable<string> Rows() =>
            store.ItemList.Children.Select(row =>
                string.Join(' ', row.FindAll<Label>(includeInactive: false).Select(label => label.Text))
            );
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("Retry")]
    [InlineData("window")]
    public void BoostersStillFlyingAreCreditedOnceHoweverTheLevelEnds(string way)
    {
        // Three hammers cost 20, so 5 of the 25 coins must remain.
        OpenStore(Hammer, coins: 25);
        var sent = game.EventsOf(() =>
        {
            // No time runs between the press and the leaving, so the boosters are still in flight.
            game.Press("Buy 3");
            if (way == "window")
                game.Relaunch();
            else if (way == "Quit")
                Play.OnEventExitYes();
            else
                Play.OnEventGameRetry();
            // Five seconds outlast the flight, so a landing that credited the boosters again would
            // be caught.
            game.Run(5);
        });
        Assert.Equal((5, 3, 3), (Player.Coin, Owned(Hammer), Stored(Hammer)));
        Assert.Single(sent, each => each.Name == "INGAME_ITEM_EARNED_M");
    }

    /// <summary>
    /// A fixed seed replays the same choices, so a failing case can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void UnderRandomClicksAndEscapesBoostersAndCoinsAddUp(int seed)
    {
        const int Stock = 30;
        var (kinds, random) = (PlayerDataManager.enableBoosterIndexes, new Random(seed));
        var buttons = CPanelGameUI.Instance.varPortrait.boosterUI;
        foreach (var kind in kinds)
            Player.UpdateBoosterData(kind, Stock);
        Player.SetCoin(10);
        game.Run(2);

        for (var i = 0; i < 400; i++)
        {
            // An open popup is answered with Escape whatever the roll. Otherwise 0 gives Escape, 1
            // to 4 a booster button and 5 to 9 a board tap, that is 10, 40 and 50 percent.
            var roll = random.Next(10);
            if (roll == 0 || Popups.CurrentPopup is not null)
                game.PressKey(Key.Escape);
            else if (roll < 5)
                game.Click(buttons[random.Next(buttons.Length)].Position);
            else
                game.Tap(random.Next(5), random.Next(5));
            // Zero to eleven steps pass between inputs, so some arrive back to back and others in
            // the middle of an effect.
            game.Step(random.Next(12));
        }
        // Popups and a half-chosen booster are put away before the board settles, so that no use
        // is pending when the stock is compared.
        Popups.CloseAllPopup();
        UIManager.Instance.CancelBooster();
        game.Run(3);
        game.RunUntilSettled();

        var used = AppEventManager.m_TempBox.listUsedBoosterOrder;
        // Without at least one use the sums below would hold trivially.
        Assert.NotEmpty(used);
        // Stock must fall by exactly the recorded uses: a kind used 4 times must have 26 of its 30
        // left.
        Assert.All(kinds, kind => Assert.Equal(Stock - used.Count(each => each == kind), Stored(kind)));
        Assert.Equal((10, false), (Player.Coin, Play.isGameResult));
        Assert.Equal(kinds, game.Usable());
        game.CheckAtRest();
    }

    /// <summary>
    /// The stock must be zero before the press, because a button with boosters in stock uses one
    /// instead of opening the store.
    /// </summary>
    PopupInGameItemStore OpenStore(BoosterType kind, int coins)
    {
        Prefs.SetInt($"BuyBoosterV2{kind}", 1);
        Player.UpdateBoosterData(kind, 0);
        Player.SetCoin(coins);
        game.Press($"{kind}");
        return game.RunUntilOpen<PopupInGameItemStore>();
    }
}
