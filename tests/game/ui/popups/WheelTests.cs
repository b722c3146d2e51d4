/*
 * Tests the daily prize wheel from the draw to the report, and the reward popup that shows what
 * was won. A spin settles and stores its prize at the press, and the turning wheel only reveals
 * it, so tests can read the chosen row from the wheel while it turns. Calling
 * SetDailyBonusReceived first uses up the free spin and leads to the paid one. As the player
 * starts with nothing, the whole of Owned can be compared with a single prize. Restarts come in
 * two kinds, an orderly relaunch and a bare boot that acts as a kill.
 */
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class WheelTests : IDisposable
{
    readonly TestGame game = PennilessInLobby();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A roll belongs to the row whose span of summed weights contains it. The first box row covers
    /// 0 to 634, so 634 gives row 0 and 635 gives row 1, while both fall on wheel row 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(103, 3, 0)]
    [InlineData(634, 6, 0)]
    [InlineData(635, 6, 1)]
    [InlineData(999, 7, 11)]
    public void ARollPicksItsRowOfThePrizeTables(int roll, int sector, int boxRow)
    {
        Assert.Equal(sector, WeightedDraw.RowAt(roll, PopupDailySpinReward.itemData.Select(row => row.prob)));
        Assert.Equal(
            boxRow,
            WeightedDraw.RowAt(roll, PopupBonusLevelClearReward.listProbTable.Select(row => row.prob))
        );
    }

    [Fact]
    public void TheFreeSpinGrantsThePrizeUnderThePointerAndCannotBeLeft()
    {
        var wheel = OpenWheel();
        // While a free spin is waiting, the wheel offers no way out.
        Assert.False(game.CanPress("close"));
        game.Press("Free spin!");
        var start = Clock.Time;
        // Escape and a click beside the wheel are both tried under way; had either cut the spin
        // short, the time measured below would fall under 6.5 seconds.
        game.PressKey(Key.Escape);
        game.Click(new(-310, 440));
        game.RunUntilOpen(PopupType.PopupRewardItems);
        Assert.Equal(6.5, Clock.Time - start, 0.15);

        // The pointer is at the top and Y grows upwards, so the highest icon is the winner. Icons
        // and prize rows share their index.
        var topmost = wheel.ImageRewardItems.MaxBy(icon => icon.ScreenPosition.Y)!;
        var prize = PopupDailySpinReward.itemData[Array.IndexOf(wheel.ImageRewardItems, topmost)];
        Assert.Equal(AsOwned(prize.rewardIndex, prize.rewardCount), Owned);
        Assert.False(game.CanPress("Double"));

        game.Press("Claim");
        // With the free spin gone, the paid one takes its place and Escape works again.
        Assert.True(game.CanPress("Spin"));
        game.PressKey(Key.Escape);
        Assert.False(Popups.IsActive);
    }

    /// <summary>
    /// Counted from noon, 11.9 hours end at 23:54 on the same day and 12.1 at 00:06 on the next.
    /// Minus 48 sets the clock back two days, which must not earn another spin.
    /// </summary>
    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    [InlineData(-48, false)]
    public void TheNextFreeSpinComesAtMidnightAndNotWithTheClockSetBack(double hoursAfterNoon, bool free)
    {
        OpenWheel();
        game.Press("Free spin!");
        game.RunUntilOpen(PopupType.PopupRewardItems);

        game.Host.Now = game.Host.Now.AddHours(hoursAfterNoon);
        game.Relaunch().RunUntilShown(SceneType.Lobby);
        // The wheel opens by itself in the lobby only when a free spin is due.
        Assert.Equal(free, game.TopPopup == PopupType.PopupEventDailySpinReward);
        game.Open(PopupType.PopupEventDailySpinReward);
        Assert.Equal((free, !free), (game.CanPress("Free spin!"), game.CanPress("close")));
    }

    [Fact]
    public void APaidSpinCostsFiveCoinsAndLeavesTheBonusDate()
    {
        Player.SetDailyBonusReceived();
        var taken = Player.lastRecvDailyBonusDateTime;
        // Four coins are one short of the price, so the press leads to the coin shop and takes
        // nothing.
        Player.SetCoin(4);
        OpenWheel();
        game.Press("Spin");
        Assert.Equal((PopupType.PopupShopCoin, "Coin:4"), (game.TopPopup, Owned));

        game.PressKey(Key.Escape);
        Player.SetCoin(5);
        game.Press("Spin");
        // This is read right after the press: the five coins are gone and one prize is already
        // there, long before the wheel stops.
        Assert.Contains(Owned, PopupDailySpinReward.itemData.Select(row => AsOwned(row.rewardIndex, row.rewardCount)));
        game.RunUntilOpen(PopupType.PopupRewardItems);
        // A paid spin must not move the date on which the next free one depends.
        Assert.Equal(taken, Player.lastRecvDailyBonusDateTime);
    }

    [Fact]
    public void TheBalanceStaysInViewOverTheWheelThroughAPaidSpinAndItsPrize()
    {
        Player.SetDailyBonusReceived();
        Player.SetCoin(5);
        OpenWheel();
        Assert.True(CounterOverPopups);
        game.Press("Spin");
        game.RunUntilOpen(PopupType.PopupRewardItems);
        // The pause lets the prize popup come to rest before Claim is pressed.
        game.Run(3);
        game.Press("Claim");
        Assert.Equal((PopupType.PopupEventDailySpinReward, true), (game.TopPopup, CounterOverPopups));
    }

    /// <summary>The counter takes the price at the press and adds a coin prize only when its coin lands.</summary>
    [Fact]
    public void TheCounterShowsThePriceAtOnceAndACoinPrizeOnLanding()
    {
        Player.SetDailyBonusReceived();
        // Six spins at five coins cost 30, so the balance lasts even if no coins are won.
        Player.SetCoin(100);
        var wheel = OpenWheel();
        var coinPrizes = 0;
        for (var spin = 0; spin < 6; spin++)
        {
            var before = Player.Coin;
            game.Press("Spin");
            game.Run(1);
            // A coin prize is in Player.Coin by now, but the counter must show only the price
            // taken off.
            Assert.Equal($"{before - PopupDailySpinReward.RetryCoinCount}", Counter);
            coinPrizes +=
                PopupDailySpinReward.itemData[wheel.selectedRewardItemDataIndex].rewardIndex is ServerItemIndex.Coin
                    ? 1
                    : 0;
            game.RunUntilOpen(PopupType.PopupRewardItems);
            game.Run(3);
            game.Press("Claim");
            Assert.Equal($"{Player.Coin}", Counter);
        }
        // Without a single coin prize among the six spins, the check of the landing would have
        // tested nothing.
        Assert.NotEqual(0, coinPrizes);
    }

    /// <summary>The price or the day's free spin goes to the disk with the prize, which the wheel then only shows.</summary>
    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(false, 3, false)]
    [InlineData(false, 6.3f, false)]
    [InlineData(false, 7, false)]
    [InlineData(false, 0, true)]
    [InlineData(false, 3, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 3, true)]
    public void ASpinPaysOutOnceWheneverTheWindowIsClosedOrTheGameKilled(bool free, float seconds, bool killed)
    {
        if (!free)
        {
            Player.SetDailyBonusReceived();
            // The player has exactly one price, so nothing but the prize may remain afterwards.
            Player.SetCoin(PopupDailySpinReward.RetryCoinCount);
        }
        var wheel = OpenWheel();
        var sent = game.EventsOf(() =>
        {
            game.Press(free ? "Free spin!" : "Spin");
            game.Run(seconds);
        });
        // The row is read before the restart, while this wheel still exists.
        var prize = PopupDailySpinReward.itemData[wheel.selectedRewardItemDataIndex];
        // Booting without quitting is a kill: the game has no second chance to write.
        sent.AddRange(game.EventsOf(() => (killed ? game.Boot() : game.Relaunch()).RunUntilShown(SceneType.Lobby)));

        // The prize must be there exactly once: a missing one was not stored in time, a doubled
        // one was granted again on the way out or back.
        Assert.Equal(AsOwned(prize.rewardIndex, prize.rewardCount), Owned);
        // A wheel that is closed under way reports its spin as it goes.
        if (!killed)
            Assert.Single(sent, each => each.Name == "DAILY_SPIN_COLLECTED");
        game.Open(PopupType.PopupEventDailySpinReward);
        // The free spin must stay spent after a restart, or the same day would pay twice.
        Assert.False(game.CanPress("Free spin!"));
    }

    /// <summary>
    /// The spin is stored at the press and reported when its prize shows, counting the days from the bonus before it,
    /// with the balances as they stand then: the coin counter stays over the wheel, so coins may come in meanwhile.
    /// </summary>
    [Theory]
    [InlineData(true, -36, 1)]
    [InlineData(false, -3, 0)]
    public void ASpinIsReportedOnceWhenItsResultShowsWithTheDaysSinceTheBonusBefore(bool free, int hours, int days)
    {
        const int CoinsMeanwhile = 5;
        // 36 hours back earns a free spin and is reported as 1 whole day; 3 hours back leaves only
        // the paid spin and is reported as 0.
        var bonusBefore = Player.lastRecvDailyBonusDateTime = Clock.Now.AddHours(hours);
        Player.SetCoin(7);
        var wheel = OpenWheel();
        var atPress = game.EventsOf(() =>
        {
            game.Press(free ? "Free spin!" : "Spin");
            game.Run(2);
            // These coins arrive between the press and the report, which must include them.
            Player.IncreaseCoin(CoinsMeanwhile);
        });
        // At the press only the spending of coins is reported; a free spin reports nothing yet.
        Assert.Equal(free ? [] : ["COIN_CONSUMED_M"], atPress.Select(sent => sent.Name));

        var atResult = game.EventsOf(() => game.RunUntilOpen(PopupType.PopupRewardItems));
        var prize = PopupDailySpinReward.itemData[wheel.selectedRewardItemDataIndex];
        var isCoin = prize.rewardIndex == ServerItemIndex.Coin;
        Assert.Equal(
            ["DAILY_SPIN_COLLECTED", isCoin ? "COIN_EARNED_M" : "INGAME_ITEM_EARNED_M"],
            atResult.Select(sent => sent.Name)
        );
        var (spin, earned) = (atResult[0], atResult[1]);
        // The free case gives 7 + 5 = 12 and the paid one 7 - 5 + 5 = 7. A coin prize is left out,
        // although the player already has it.
        var priceLeft = (free ? 7 : 7 - PopupDailySpinReward.RetryCoinCount) + CoinsMeanwhile;
        // The reported index counts from 1, so row 0 of the table is sent as "1".
        Assert.Equal(
            ($"{days}", free ? "Free" : "Coin", $"{priceLeft}", $"{wheel.selectedRewardItemDataIndex + 1}"),
            (
                spin["DAYS_SINCE_LAST_BONUS_COLLECTED"],
                spin["SPIN_TYPE"],
                spin["PLAYER_COIN_BALANCE_BEFORE_EVENT"],
                spin["REWARD_INDEX"]
            )
        );
        // The event's value keeps the fraction that the day count drops, 1.5 for 36 hours. The
        // tolerance of 0.001 days is about 86 seconds.
        Assert.Equal((Clock.Now - bonusBefore).TotalHours / 24, spin.Value!.Value, 0.001);
        Assert.Equal("Daily Spin Bonus", earned["EARNED_BY"]);
        Assert.Equal(
            isCoin ? $"{priceLeft}" : "0",
            earned[isCoin ? "PLAYER_COIN_BALANCE_BEFORE_EVENT" : "NUMBER_OF_THIS_ITEM_IN_STOCK"]
        );
        // A free spin moves the date to the press, which lies some 6.5 seconds back by now; hence
        // the 8 seconds of slack.
        Assert.Equal(free ? Clock.Now : bonusBefore, Player.lastRecvDailyBonusDateTime, TimeSpan.FromSeconds(8));
        // Claiming the prize and leaving the wheel must not report the spin a second time.
        Assert.DoesNotContain(
            game.EventsOf(() =>
            {
                game.Press("Claim");
                game.PressKey(Key.Escape);
            }),
            sent => sent.Name == "DAILY_SPIN_COLLECTED"
        );
    }

    [Fact]
    public void AVideoGrantsTheFirstLineOfARewardRecordAgain()
    {
        var popup = (PopupRewardItems)Popups.Open(PopupType.PopupRewardItems)!;
        popup.SetData([new(ServerItemIndex.BoosterHammer, 2), new(ServerItemIndex.Coin, 9)]);
        // Two prizes shift the grid 100 to the left and leave the third slot off.
        Assert.Equal(-100, popup.gridRoot.LocalPosition.X);
        Assert.Equal([true, true, false], popup.items.Select(slot => slot.Active));

        // A video left after one second grants nothing, and the empty result also shows that
        // SetData alone hands out no prize.
        game.WatchVideo("Double", seconds: 1);
        Assert.Equal("", Owned);
        game.WatchVideo("Double");
        // Only the first line is granted again, two hammers and no coins. The old popup is gone
        // and another of the same type is on top.
        Assert.Equal(("Hammer:2", false, PopupType.PopupRewardItems), (Owned, popup.Exists, game.TopPopup));
    }

    /// <summary>
    /// Needs a lobby whose Wheel button can be pressed; the cast throws if another kind of popup
    /// ends up on top.
    /// </summary>
    PopupDailySpinReward OpenWheel()
    {
        game.Press("Wheel");
        game.Run(1);
        return (PopupDailySpinReward)Popups.CurrentPopup!;
    }
}
