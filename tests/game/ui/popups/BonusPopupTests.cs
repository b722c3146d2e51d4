/*
 * Exercises the reward boxes that open after a bonus level, where the first is free and later ones
 * cost three coins, and the vote popup on the way to the clear popup. Each test starts inside a
 * level with a player who owns nothing, so whatever Owned reports came from a box. Prizes lists
 * the possible outcomes in the same text form for comparison. A prize belongs to the player from
 * the press on, while the counter and the report wait until the box shows it.
 */
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class BonusPopupTests : IDisposable
{
    const string BoxEvent = "RANDOMBOX_CONVERSION_M";

    readonly TestGame game = PennilessInLobby();

    public BonusPopupTests() => game.StartPlaying();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstBoxIsFreeAndEachOtherCostsThreeCoins()
    {
        OpenBoxes();
        // Neither Escape nor a click beside the boxes may close the popup, since the next press
        // still finds box 1.
        game.PressKey(Key.Escape);
        game.Click(new(0, -420));
        game.Press("1");
        // This press comes while box 1 is opening and is ignored: box 0 can still be pressed after
        // 2.2 seconds.
        game.Press("0");
        game.Run(1.8f);
        Assert.False(game.CanPress("Continue"));
        game.Run(0.4f);
        Assert.True(game.CanPress("Continue") && game.CanPress("0"));
        Assert.NotEqual("", Owned);

        // Two coins are one short of the price, so the shop opens and nothing is taken.
        Player.SetCoin(2);
        game.Press("0");
        Assert.Equal((PopupType.PopupShopCoin, 2), (game.TopPopup, Player.Coin));
        game.PressKey(Key.Escape);
        foreach (var box in new[] { "0", "2" })
        {
            // With the boosters cleared and exactly three coins, the price leaves nothing, so
            // Owned is the prize alone.
            Array.Clear(Player.BoosterCount);
            Player.SetCoin(3);
            game.Press(box);
            Assert.Contains(Owned, Prizes);
            game.Run(2.2f);
        }

        game.Press("Continue");
        Assert.Equal(PopupType.PopupGameClearNew, game.TopPopup);
    }

    /// <summary>The counter takes a box's price at the press and adds a coin prize only as the box shows it.</summary>
    [Fact]
    public void TheCounterShowsABoxsPriceAtOnceAndItsCoinsAsTheBoxShowsThem()
    {
        // Six coins pay for exactly the two boxes that cost three.
        Player.SetCoin(6);
        OpenBoxes();
        var coinPrizes = 0;
        foreach (var (box, price) in new[] { ("0", 0), ("1", 3), ("2", 3) })
        {
            var before = Player.Coin;
            game.Press(box);
            // A coin prize is already in Player.Coin at the press. With 6 coins and a price of 3,
            // a balance above 3 reveals one while the counter still shows 3.
            coinPrizes += Player.Coin > before - price ? 1 : 0;
            // The counter is read 0.1 seconds before the box shows its prize and again 0.1 seconds
            // after.
            game.Run(PopupBonusLevelClearReward.OpeningTime - 0.1f);
            Assert.Equal($"{before - price}", Counter);
            game.Run(0.2f);
            Assert.Equal($"{Player.Coin}", Counter);
            game.Run(PopupBonusLevelClearReward.AfterglowTime);
        }
        // Without a coin prize among the three boxes the delay of the counter would not have been
        // tested at all.
        Assert.NotEqual(0, coinPrizes);
    }

    [Theory]
    [InlineData("window")]
    [InlineData("kill")]
    [InlineData("continue")]
    public void APaidBoxPaysOutWhenItIsLeftWhileOpening(string how)
    {
        OpenBoxes();
        // The free box is used up first, so that the box left while opening is a paid one.
        game.Press("0");
        game.Run(2.2f);
        Array.Clear(Player.BoosterCount);
        // The emptied boosters are saved, since a kill reads them back from disk and the first
        // prize would otherwise return.
        Player.SaveBoosterData();
        Player.SetCoin(3);

        Assert.Single(game.EventsOf(() => game.Press("1")), sent => sent.Name == BoxEvent);
        var left = game.EventsOf(() =>
        {
            if (how == "window")
                game.Relaunch();
            else if (how == "kill")
                game.Boot();
            else
                game.Press("Continue");
            game.Run(3);
        });
        Assert.Contains(Owned, Prizes);
        // A box that is left while it opens reports its prize as it goes.
        if (how != "kill")
            Assert.Single(left, sent => sent.Name.EndsWith("_EARNED_M"));
    }

    /// <summary>The box is reported at the press and its prize once it shows.</summary>
    [Fact]
    public void ABoxsPrizeIsReportedEarnedWhenItShows()
    {
        OpenBoxes();
        Assert.Equal([BoxEvent], game.EventsOf(() => game.Press("0")).Select(sent => sent.Name));
        var pressed = Clock.Time;
        List<SentEvent> shownEvents = [];
        // Single steps catch the moment of the report to within a frame, and the limit of three
        // seconds ends the loop if none comes.
        while (shownEvents.Count == 0 && Clock.Time - pressed < 3)
            shownEvents = game.EventsOf(() => game.Step());
        Assert.Equal(PopupBonusLevelClearReward.OpeningTime, Clock.Time - pressed, 0.1);
        var shown = Assert.Single(shownEvents);
        Assert.EndsWith("_EARNED_M", shown.Name);
        Assert.Equal("BonusBox", shown["EARNED_BY"]);
    }

    static IEnumerable<string> Prizes =>
        PopupBonusLevelClearReward.listProbTable.Select(row => AsOwned(row.item_index, row.value));

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheVoteIsReportedOnTheWayToTheClearPopup(bool likes, float reported)
    {
        game.Open(PopupType.PopupBlockFestivalVote);
        if (likes)
            game.Press("Like");
        var vote = game.EventsOf(() => game.Press("Next"))[0];
        Assert.Equal(("BLOCK_FESTIVAL_VOTE_CONVERSION_RATE", reported), (vote.Name, vote.Value));
        Assert.Equal(PopupType.PopupGameClearNew, game.TopPopup);
    }

    void OpenBoxes()
    {
        Player.isBonusLevelClear = true;
        GameMain.main.OpenClearPopup();
        game.Run(1.5f);
    }
}
