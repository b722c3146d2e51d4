/*
 * Walks the piggy bank from its button on the level start popup to the payout, and checks the coin
 * that a won level drops into it. Most tests write the level, step and coins straight into the
 * static Player, open the popup, press the buttons by name and compare belongings, texts and the
 * popup on top. Two tests also boot again without quitting, so that only what had already been
 * stored can come back. xUnit builds the class anew for each case, which gives each its own lobby.
 */
using static Orvendale.Tests.ShopSteps;

namespace Orvendale.Tests;

public sealed class PiggyBankTests : IDisposable
{
    readonly TestGame game = PennilessInLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void TheBankAppearsAtLevel100AndStaysShutUntilItIsFull(int level, bool shown)
    {
        (Player.CurrentLevelNo, Player.PiggyBankCoin) = (level, 29);
        // The bank holds 29 of 30, one coin short, so at level 100 it shows but Get must pay
        // nothing; at level 99 its figure must be missing.
        game.Open(PopupType.PopupGameStart);
        Assert.Equal(shown, game.Sees("29/30"));
        if (!shown)
            return;
        game.Press("PiggyBank");
        game.Press("Get");
        Assert.Equal(("", true), (Owned, game.Sees("a bit short")));
    }

    /// <summary>
    /// The step sets the size: step 0 holds 30 and is followed by 60, while step 2 holds 110 and is
    /// followed by 110 again.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "0/60", false)]
    [InlineData(2, 110, "0/110", false)]
    [InlineData(0, 30, "0/60", true)]
    public void AFullBankPaysOutAndClosesOnlyItself(int step, int coins, string after, bool escapes)
    {
        (Player.CurrentLevelNo, Player.PiggyBankStep, Player.PiggyBankCoin) = (100, step, coins);
        game.Open(PopupType.PopupGameStart);
        Assert.True(game.Sees("FULL"));
        game.Press("PiggyBank");
        game.Press("Get");
        // Escape during the payout must neither cost the coins nor take the level start popup
        // along.
        if (escapes)
            game.PressKey(Key.Escape);
        game.Run(5);
        Assert.Equal(($"Coin:{coins}", PopupType.PopupGameStart, true), (Owned, game.TopPopup, game.Sees(after)));
    }

    [Fact]
    public void TheCounterStaysOverTheLevelStartPopupAndTheCoinsLandOnItsCoin()
    {
        (Player.CurrentLevelNo, Player.PiggyBankCoin) = (100, 29);
        game.Open(PopupType.PopupGameStart);
        Assert.True(CounterOverPopups);
        game.Press("PiggyBank");
        game.PressKey(Key.Escape);
        Assert.Equal((PopupType.PopupGameStart, true), (game.TopPopup, CounterOverPopups));

        // Filling the bank while the start popup is open lets the next press pay out, after the
        // first visit ended unpaid.
        Player.PiggyBankCoin = 30;
        game.Press("PiggyBank");
        game.Press("Get");
        var counter = UIManager.Instance.CoinLayer;
        var (picture, landing) = (
            counter.FindAll<Image>().Single(image => image.Picture?.Name == "ui/coin"),
            Vector2.Zero
        );
        // The flying coin is a Sprite and the counter's own coin an Image with the same picture,
        // so the type tells them apart.
        game.RunUntil(() => FlyingCoin() is not null);
        while (FlyingCoin() is { } coin)
        {
            // The last position seen before the sprite disappears is the landing point.
            landing = coin.ScreenPosition;
            game.Step();
        }
        Assert.InRange(Vector2.Distance(landing, picture.ScreenPosition), 0, 8);
        game.Run(3);
        Assert.Equal((PopupType.PopupGameStart, true), (game.TopPopup, CounterOverPopups));

        Sprite? FlyingCoin() => counter.FindAll<Sprite>().Find(sprite => sprite.Picture?.Name == "ui/coin");
    }

    [Fact]
    public void ACashOutIsWholeAfterAKill()
    {
        (Player.CurrentLevelNo, Player.PiggyBankStep, Player.PiggyBankCoin) = (100, 1, 60);
        game.Open(PopupType.PopupGameStart);
        game.Press("PiggyBank");
        game.Press("Get");

        // Booting without quitting is a kill: the game has no second chance to write.
        game.Boot().RunUntilShown(SceneType.Lobby);
        // Payout, emptied bank and next step must be stored together: 60 coins paid, 0 left, step
        // 1 moved to 2.
        Assert.Equal(("Coin:60", 0, 2), (Owned, Player.PiggyBankCoin, Player.PiggyBankStep));
    }

    /// <summary>The coin is stored with the win, and the bank's button shows it fall in.</summary>
    [Theory]
    [InlineData(101, 7, 3, 8)]
    [InlineData(101, 7, 1, 8)]
    [InlineData(101, 7, 0, 8)]
    [InlineData(101, 30, 3, 30)]
    [InlineData(101, 30, 1, 30)]
    [InlineData(102, 7, 3, 7)]
    public void ANewlyClearedLevelDropsOneCoinHoweverSoonItsPopupIsLeftOrTheGameKilled(
        int current,
        int before,
        float seconds,
        int after
    )
    {
        game.Install(
            levels: 102,
            current: current,
            before: () =>
            {
                Player.PiggyBankCoin = before;
                Player.SavePiggyBankInfo();
            }
        );
        while (Popups.IsActive)
            game.PressKey(Key.Escape);
        // Level 101 is already cleared when 102 is current, so replaying it must leave 7 at 7.
        if (current == 102)
            game.PressAll("101", "Play");
        else
            game.Press("Start");
        game.AwaitFirstTurn();
        game.MatchReds();
        game.RunUntilOpen(PopupType.PopupGameClearNew);
        game.Run(0.5f);
        // The popup still shows the old figure here, before the coin falls in; a full bank is
        // excused from showing it.
        Assert.True(game.Sees($"{before}/{PopupOutputPiggyBank.Capacity}") || before == PopupOutputPiggyBank.Capacity);
        game.Run(seconds);
        // Input is off one second further on and on after 0 or 3, so the Escape below is tried in
        // both states.
        Assert.Equal(seconds != 1, WidgetInput.Enabled);
        game.PressKey(Key.Escape);
        game.RunUntil(() => !Scenes.IsLoadingScene && game.TopPopup != PopupType.PopupGameClearNew);
        Assert.Equal((after, true), (Player.PiggyBankCoin, WidgetInput.Enabled));

        // Booting without quitting is a kill: the game has no second chance to write.
        game.Boot().RunUntilShown(SceneType.Lobby);
        Assert.Equal(after, Player.PiggyBankCoin);
    }
}
