/*
 * Checks what the offer packs contain, when they are due and what follows them when they are taken
 * or closed. The date from Host.Now, the level and the number of purchases decide which offers
 * come, so tests set these before opening the popup that leads to them. From there they walk the
 * chain with Escape or "Get" and note each popup that comes up on top. What was gained is read
 * from Owned, a text of "Name:count" words.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Orvendale.Game.PopupType;
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class OfferPackTests : IDisposable
{
    readonly TestGame game = PennilessInLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PopupBoosterPackCandyPack, "Coin:5 CandyPack:1", "Candy Bomb")]
    [InlineData(PopupBoosterPackHammer, "Coin:5 Hammer:2", "Magic Hammer")]
    [InlineData(PopupBoosterPackHBomb, "Coin:5 HBomb:2", "Horizontal Bomb")]
    [InlineData(PopupBoosterPackVBomb, "Coin:5 VBomb:2", "Vertical Bomb")]
    [InlineData(PopupBoosterPackCandyPack2, "Coin:10 CandyPack:2", null)]
    [InlineData(PopupType.PopupStarterPack, "Coin:20 Hammer:1 CandyPack:1", null)]
    [InlineData(PopupPeriodEventChristmasPack, "Coin:10 Hammer:1 HBomb:1 VBomb:1", null)]
    [InlineData(PopupType.PopupNoAdsPack, "PrePlusMove:1 PreHBomb:1 PreSimpleBomb:1", null)]
    public void APackLeadsToTheSamePlaceWhetherItIsTakenOrNot(PopupType pack, string contents, string? store)
    {
        game.StartPlaying();
        // Closing comes first, while nothing is owned, so the contents after "Get" can be compared
        // as they stand.
        foreach (var (button, owned) in new[] { ("close", ""), ("Get", contents) })
        {
            // Picks the labels that are a bare number or an x and a number, which leaves out
            // titles and other text.
            var counts = game.Open(pack)
                .Node.FindAll<Label>()
                .Select(label => label.Text)
                .Where(text => Regex.IsMatch(text, @"^x?\d+$"));
            // The booster packs show plain numbers, the other packs an x before each.
            var mark = Popups.CurrentPopup is PopupBoosterPack ? "" : "x";
            // "Coin:5 Hammer:2" must show as 5 and 2 in a booster pack, whereas a starter pack's
            // "Coin:20" shows as x20. Sorting makes the order on screen irrelevant.
            Assert.Equal(contents.Split(' ').Select(item => $"{mark}{item.Split(':')[1]}").Order(), counts.Order());
            game.Press(button);
            Assert.Equal(owned.Split(' ').Order(), Owned.Split(' ').Order());
            // Null stands for no store: a pack without one must not lead to it by either button.
            Assert.Equal(store, (Popups.CurrentPopup as PopupInGameItemStore)?.TextTitle.Text);
            if (store is not null)
                game.Press("close");
            Assert.False(Popups.IsActive || UIManager.Instance.CoinLayer.Active);
        }
    }

    /// <summary>
    /// The dates try both edges of the season, two minutes before it starts and the moment it is
    /// over. The starter pack needs level 50 and no purchase, and comes after the seasonal one when
    /// both are due.
    /// </summary>
    [Theory]
    [InlineData("2026-12-19 23:58", 49, 0)]
    [InlineData("2026-12-31 00:00", 50, 1)]
    [InlineData("2026-12-31 00:00", 50, 0, PopupType.PopupStarterPack)]
    [InlineData("2031-12-20 00:00", 49, 0, PopupPeriodEventChristmasPack)]
    [InlineData("2026-12-30 23:58", 50, 0, PopupPeriodEventChristmasPack, PopupType.PopupStarterPack)]
    public void TheOffersThatAreDueFollowTheWheelOnceEach(string date, int level, int purchases, params PopupType[] due)
    {
        game.Host.Now = DateTime.Parse(date, CultureInfo.InvariantCulture);
        (Player.CurrentLevelNo, Player.PayCount) = (level, purchases);
        game.Open(PopupEventDailySpinReward);
        List<PopupType> seen = [];
        // The first Escape closes the wheel itself, so just the popups after it are noted.
        for (game.PressKey(Key.Escape); Popups.IsActive; game.PressKey(Key.Escape))
            seen.Add(game.TopPopup);
        Assert.Equal(due, seen);
    }

    [Fact]
    public void TheOffersAfterAShopDoNotGoRoundForEver()
    {
        game.Host.Now = new(2026, 12, 24);
        (Player.CurrentLevelNo, Player.EnabledDoubleShopCoin) = (50, true);
        game.Open(PopupCoinDoubleShop);
        // The shop comes back once after its offers, and closing it that second time leads
        // nowhere.
        foreach (
            var next in (PopupType[])
                [PopupPeriodEventChristmasPack, PopupType.PopupStarterPack, PopupCoinDoubleShop, PopupNone]
        )
        {
            game.PressKey(Key.Escape);
            Assert.Equal(next, game.TopPopup);
        }
    }

    [Fact]
    public void TheStoreAfterAPackSellsNothingToADoubleClick()
    {
        game.StartPlaying();
        Player.SetCoin(3);
        game.Open(PopupBoosterPackHammer);
        game.Press("Get");
        game.Run(0.2f);
        // The pack's 5 coins make 8, enough to buy, so only the short time since the press can
        // keep this click from counting.
        game.Click(((Widget)Popups.CurrentPopup!.Node.Find("Buy 1")!).ScreenBounds.Center);
        Assert.Equal(8, Player.Coin);
        game.Run(0.5f);
        game.Press("Buy 1");
        // The same button works half a second later and takes all 8 coins.
        Assert.Equal(0, Player.Coin);
    }

    [Fact]
    public void TheStarterPackAfterTheSeasonalOneIsNotTakenByADoubleClick()
    {
        game.Host.Now = new(2026, 12, 24);
        Player.CurrentLevelNo = 50;
        game.Open(PopupPeriodEventChristmasPack);
        game.Press("Get");
        game.Run(0.3f);
        game.Click(Pointer.Position);
        // The click fell on the pack that had just opened: it stays open and its 20 coins are not
        // yet there.
        Assert.Equal(("Coin:10 Hammer:1 HBomb:1 VBomb:1", PopupType.PopupStarterPack), (Owned, game.TopPopup));

        game.Press("Get");
        Assert.Equal("Coin:30 Hammer:2 CandyPack:1 HBomb:1 VBomb:1", Owned);
    }

    [Fact]
    public void ATakenSeasonalPackIsNotOfferedAgainInItsSeasonEvenAfterAKill()
    {
        game.Host.Now = new(2026, 12, 24);
        game.Open(PopupCoinDoubleShop);
        game.PressKey(Key.Escape);
        Assert.Equal(PopupPeriodEventChristmasPack, game.TopPopup);
        game.Run(1);
        game.Press("Get");

        // Booting without quitting is a kill: the game has no second chance to write.
        game.Host.Now = new(2026, 12, 27);
        // Boots again on the same stored data, with the date still inside the season.
        game.Boot().RunUntilShown(SceneType.Lobby);
        List<PopupType> seen = [];
        // PopupNone opens nothing, so the first round notes what the lobby brings up by itself
        // after the boot.
        foreach (var shop in (PopupType[])[PopupNone, PopupCoinDoubleShop, PopupEventDailySpinReward])
        {
            if (shop != PopupNone)
                game.Open(shop);
            for (; Popups.IsActive; game.PressKey(Key.Escape))
                seen.Add(game.TopPopup);
        }
        Assert.DoesNotContain(PopupPeriodEventChristmasPack, seen);
        Assert.Equal("Coin:10 Hammer:1 HBomb:1 VBomb:1", Owned);
    }

    [Fact]
    public void TheSeasonsCountdownStopsAtZero()
    {
        game.Host.Now = new(2026, 12, 30, 23, 59, 50);
        game.Open(PopupPeriodEventChristmasPack);
        // Ten seconds were left, and opening the popup has used about two of them.
        Assert.True(game.Sees("00:08"));
        // Runs some four seconds past the end, where the countdown must stand still and not go
        // below zero.
        game.Run(12);
        Assert.True(game.Sees("00:00"));
    }
}
