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
        game.PressKey(Key.Escape);
        game.Click(new(0, -420));
        game.Press("1");
        game.Press("0");
        game.Run(1.8f);
        Assert.False(game.CanPress("Continue"));
        game.Run(0.4f);
        Assert.True(game.CanPress("Continue") && game.CanPress("0"));
        Assert.NotEqual("", Owned);

        Player.SetCoin(2);
        game.Press("0");
        Assert.Equal((PopupType.PopupShopCoin, 2), (game.TopPopup, Player.Coin));
        game.PressKey(Key.Escape);
        foreach (var box in new[] { "0", "2" })
        {
            Array.Clear(Player.BoosterCount);
            Player.SetCoin(3);
            game.Press(box);
            Assert.Contains(Owned, Prizes);
            game.Run(2.2f);
        }

        game.Press("Continue");
        Assert.Equal(PopupType.PopupGameClearNew, game.TopPopup);
    }

    [Theory]
    [InlineData("window")]
    [InlineData("kill")]
    [InlineData("continue")]
    public void APaidBoxPaysOutWhenItIsLeftWhileOpening(string how)
    {
        OpenBoxes();
        game.Press("0");
        game.Run(2.2f);
        Array.Clear(Player.BoosterCount);
        Player.SaveBoosterData();
        Player.SetCoin(3);

        Assert.Single(game.EventsOf(() => game.Press("1")), sent => sent.Name == BoxEvent);
        if (how == "window")
            game.Relaunch();
        else if (how == "kill")
            game.Boot();
        else
            game.Press("Continue");
        game.Run(3);
        Assert.Contains(Owned, Prizes);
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
