/*
 * Tests the coin shop: its rows and bundles, the double offer, the daily free coins, and the coin
 * counter that stands over popups. The player starts in the lobby owning nothing, so Owned shows
 * exactly what was granted. Most tests open the shop through OpenShop, which presses the counter's
 * own button. Changes to the offer table or to the double flag therefore have to come before that
 * call.
 */
using Orvendale.Game.Scenes;
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class CoinShopTests : IDisposable
{
    readonly TestGame game = PennilessInLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RowsFollowTheTablesVisibleOffersAsFarAsThereAreRows()
    {
        var table = ServerDataTable.Instance.m_dicTableCoin;
        table.Clear();
        // Offer 8 is hidden and the shop has five rows, so 9, 7, 6, 5 and 4 fill them in the
        // table's order and 3 is left out.
        foreach (var lid in new[] { 9, 8, 7, 6, 5, 4, 3 })
            table[lid] = new()
            {
                lid = lid,
                coin = 100 + lid,
                rate = lid == 7 ? 12.5f : 0,
                mark = lid % 4,
                view = lid == 8 ? 0 : 1,
            };
        var rows = OpenShop().listItem;

        Assert.Equal(["109", "107", "106", "105", "104"], rows.Select(row => row.Text_Price2.Text));
        Assert.Equal("12.5%", Assert.Single(rows, row => row.GroupRateMore.Active).Text_RatePercent.Text);
        Assert.Equal([true, false, false, true, false], rows.Select(row => row.Img_MostPopular.Active));
        Assert.Equal(rows[2], Assert.Single(rows, row => row.Img_BestValue.Active));

        game.PressInList(rows[1].Node);
        Assert.Equal("Coin:107", Owned);
    }

    [Theory]
    [InlineData(false, PopupType.PopupCoinDoubleShop)]
    [InlineData(true, PopupType.PopupNone)]
    public void TheDoubleShopGrantsTwiceAndOpensAnewUnlessItWasLeft(bool escapes, PopupType after)
    {
        Player.EnabledDoubleShopCoin = true;
        var shop = OpenShop();
        // The row already shows the doubled amount, and 110 is also what is granted.
        Assert.Equal("110", shop.listItem[1].Text_X2?.Text);
        game.PressInList(shop.listItem[1].Node);
        if (escapes)
            game.PressKey(Key.Escape);
        game.Run(5);
        // The shop that sold the coins is gone in both cases; the popup on top is a fresh one
        // unless Escape was pressed.
        Assert.Equal(("Coin:110", false, after), (Owned, shop.Exists, game.TopPopup));
    }

    [Fact]
    public void ABundleIsGrantedOnceForEachOpening()
    {
        var row = OpenShop().shopCoinPackageBehavior[4].Node;
        game.PressInList(row);
        game.Run(5);
        // The second press on the same row falls within the same opening, so the list below holds
        // the bundle once.
        game.PressInList(row);
        // Both sides are sorted, so the order in which items are granted does not matter.
        Assert.Equal(
            "Coin:1000 Hammer:3 CandyPack:3 PrePlusMove:5 PreHBomb:5 PreSimpleBomb:5 HBomb:3 VBomb:3"
                .Split(' ')
                .Order(),
            Owned.Split(' ').Order()
        );
    }

    /// <summary>
    /// Counted from noon, 11.9 hours end at 23:54 on the same day and 12.1 at 00:06 on the next. A
    /// clock set back two days is another date too, but must not offer the coins again.
    /// </summary>
    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    [InlineData(-48, false)]
    public void TheFreeCoinsComeAgainAtMidnightAndNotWithTheClockSetBack(double hoursAfterNoon, bool offered)
    {
        OpenShop();
        game.WatchVideo("Free");
        Assert.Equal(("Coin:2", PopupType.PopupRewardItems), (Owned, game.TopPopup));
        game.Press("Claim");
        Assert.False(game.CanPress("Free"));

        // Booting without quitting is a kill: the game has no second chance to write.
        game.Boot().RunUntilShown(SceneType.Lobby);
        Assert.Equal("Coin:2", Owned);
        // Popups that open by themselves on the lobby's entry are closed first, since they would
        // stand over the AddCoin button.
        while (Popups.IsActive)
            game.PressKey(Key.Escape);
        game.Host.Now = game.Host.Now.AddHours(hoursAfterNoon);
        OpenShop();
        Assert.Equal(offered, game.CanPress("Free"));
    }

    [Fact]
    public void TheCounterStaysOverTheShopThroughItsDailyGift()
    {
        OpenShop();
        Assert.True(CounterOverPopups);
        game.WatchVideo("Free");
        game.Run(3);
        game.Press("Claim");
        Assert.Equal((PopupType.PopupShopCoin, true), (game.TopPopup, CounterOverPopups));
    }

    [Fact]
    public void TheFramesCornerSweetsStandOverTheShopsList()
    {
        OpenShop();
        game.Run(1);
        var list = new DrawList();
        Stage.Draw(list);
        var pictures = Enumerable.Range(0, list.Count).Select(i => list[i].Picture?.Name).ToList();
        // LastIndexOf gives -1 for a picture that is missing, so without this check the comparison
        // below could pass with no list drawn.
        Assert.Contains("ui/well", pictures);
        Assert.True(pictures.LastIndexOf("ui/sweets") > pictures.LastIndexOf("ui/well"));
    }

    [Fact]
    public void NeitherAnUnreadableDateNorABrokenOffVideoUsesUpTheFreeCoins()
    {
        Prefs.SetString("LastDailyFreeCoin", "the day before");
        OpenShop();
        // One second breaks the video off before its reward, so nothing is granted and the offer
        // remains.
        game.WatchVideo("Free", seconds: 1);
        Assert.Equal(("", true), (Owned, game.CanPress("Free")));
    }

    [Theory]
    [InlineData(PopupType.PopupNone, false)]
    [InlineData(PopupType.PopupGameOver, true)]
    public void InALevelTheCounterStaysOnlyForAPopupWithPrices(PopupType below, bool stays)
    {
        game.StartPlaying();
        game.Open(below);
        game.Open(PopupType.PopupShopCoin);
        game.Press("close");
        Assert.Equal(stays, game.CanPress("AddCoin"));
    }

    [Theory]
    [InlineData(PopupType.PopupGameOver)]
    [InlineData(PopupType.PopupBoosterPackHammer)]
    public void InALevelTheCounterOverAPopupHidesNeitherTheMovesNorThePopup(PopupType type)
    {
        // The shortest portrait screen leaves the least height, so it is where the counter would
        // first run into the moves or the popup's frame.
        Screen.WindowPixels = new(Screen.PortraitWidth, Screen.ShortestPortrait);
        game.StartPlaying();
        var popup = game.Open(type);
        game.Run(2);
        var counter = ((Widget)UIManager.Instance.CoinLayer.Find<Button>()!.Parent!).ScreenBounds;
        var moves = Stage.Root.FindAll<Image>().Find(image => image.Picture?.Name == "hud/moves")!.ScreenBounds;
        var frame = popup.Node.Find<Dialog>()!.Frame.ScreenBounds;
        Assert.True(CounterOverPopups);
        Assert.All([moves, frame], area => Assert.True(area.Intersect(counter).Size is { X: <= 0 } or { Y: <= 0 }));
    }

    /// <summary>
    /// Waits a second for the popup to open. The cast holds for the double shop as well, so tests
    /// of either kind can read the rows from the result.
    /// </summary>
    PopupShopCoin OpenShop()
    {
        game.Press("AddCoin");
        game.Run(1);
        return (PopupShopCoin)Popups.CurrentPopup!;
    }
}
