/*
 * Covers three duties of the UI manager: starting a session after an absence, flying coins to the
 * counter, and freeing the AddCoin button once its shop is gone. While coins fly, input is off,
 * and it has to come on again whatever happens to the popup they started from. The game is
 * installed anew for each test, which then steps time by hand.
 */
namespace Orvendale.Tests;

public sealed class UIManagerTests : IDisposable
{
    readonly TestGame game = new TestGame().Install(levels: 2);

    static UIManager Ui => UIManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten minutes away start a new session, nine do not. Hours are cut to whole ones, so 1439
    /// minutes report 23, and the lobby is marked for a refresh from 1440 minutes on.
    /// </summary>
    [Theory]
    [InlineData(9, null, false)]
    [InlineData(10, "0", false)]
    [InlineData(24 * 60 - 1, "23", false)]
    [InlineData(24 * 60, "24", true)]
    public void ALongAbsenceStartsASessionAndADayMarksTheLobby(int minutes, string? hours, bool refreshes)
    {
        var events = game.EventsOf(() => game.StayAway(TimeSpan.FromMinutes(minutes)));

        var start = events.Find(sent => sent.Name == "PLAYER_SESSION_START_M");
        Assert.Equal(hours, start?["PLAYER_HOURS_SINCE_LAST_SESSION_END"]);
        Assert.Equal((hours is null, refreshes), (Player.IsFirstSession, Ui.refreshLobby));
        Assert.Equal(hours is null, PlayerDataManager.GetSessionEndDateTimeString() == "");
        Assert.Equal(
            game.Host.Now,
            DateText.Parse(PlayerDataManager.GetSessionStartDateTimeString())!.Value,
            TimeSpan.FromSeconds(2)
        );
    }

    /// <summary>
    /// One coin flies for each full ten, with at least one and, in the last row, ten for 250: 9
    /// gives 1 and 35 gives 3.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(35, 3)]
    [InlineData(250, 10)]
    public void CoinsFlyWithInputOffAndTheCounterWaitsForTheFirst(int coins, int flying)
    {
        var (start, done) = (Clock.Time, false);
        var counter = Stage.Root.Find<UpdateCoin>()!.Node.Require<Label>();
        // The hold keeps the counter at 0 although SetCoin has already given the player the coins.
        UIManager.holdOnUpdateCoin = true;
        Player.SetCoin(coins);
        Ui.ShowGetCoinEffect(Stage.Add(new Canvas(Layer.Popup)), Vector2.Zero, () => done = true, coins);

        game.Run(1.7f);
        Assert.Equal(("0", false), (counter.Text, WidgetInput.Enabled));
        game.RunUntil(() => done);
        // Each flying coin adds 0.2 seconds: 1 coin ends near 2.0 seconds, 3 near 2.4 and 10 near
        // 3.8.
        Assert.Equal(1.817 + 0.2 * flying, Clock.Time - start, 0.1);
        Assert.Equal(($"{coins}", true), (counter.Text, WidgetInput.Enabled));
        Assert.Equal(flying, game.Sounds.Count(clip => clip == "OV_ingame_buy_coin_end"));
    }

    [Fact]
    public void CoinsLandEvenWhenThePopupTheyComeFromIsClosed()
    {
        var (popup, done) = (Popups.Open(PopupType.PopupConnectionLost)!, false);
        Ui.ShowGetCoinEffect(popup.Node, Vector2.Zero, () => done = true, getCoin: 30);
        // Escape closes the popup in mid-flight. If the flight ended with it, done would never be
        // set and input would stay off.
        game.PressKey(Key.Escape);
        game.RunUntil(() => done);
        Assert.Equal((false, true), (popup.Exists, WidgetInput.Enabled));
    }

    [Fact]
    public void TheAddCoinButtonAnswersAgainHoweverItsShopWasClosed()
    {
        game.Press("AddCoin");
        Assert.Equal((PopupType.PopupShopCoin, false), (game.TopPopup, game.CanPress("AddCoin")));
        // The shop is closed from code here, without its close button, and the button must still
        // notice.
        Popups.CloseAllPopup();
        game.Step(2);
        Assert.True(game.CanPress("AddCoin"));
    }
}
