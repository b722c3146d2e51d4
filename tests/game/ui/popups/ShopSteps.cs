using static Orvendale.Game.Booster;

namespace Orvendale.Tests;

/// <summary>Steps that the tests of the shops and prizes share.</summary>
static class ShopSteps
{
    /// <summary>What the player owns, as "Coin:5 Hammer:2"; what there is none of is left out.</summary>
    public static string Owned =>
        string.Join(
            ' ',
            Player
                .BoosterCount.Select((count, kind) => (Name: $"{(BoosterType)kind}", Count: count))
                .Prepend((Name: "Coin", Count: Player.Coin))
                .Where(item => item.Count != 0)
                .Select(item => $"{item.Name}:{item.Count}")
        );

    /// <summary>The figure on the coin counter.</summary>
    public static string Counter => UIManager.Instance.CoinLayer.Find<UpdateCoin>()!.Node.Get<Label>()!.Text;

    /// <summary>The coin counter is on show over the popups.</summary>
    public static bool CounterOverPopups =>
        UIManager.Instance.CoinLayer is { ActiveInTree: true, OwnLayer: Layer.Overlay };

    /// <summary>A lobby with nothing open, and a player who owns nothing.</summary>
    public static TestGame PennilessInLobby(int seed = 1)
    {
        var game = new TestGame(seed).BootToLobby();
        Array.Clear(Player.BoosterCount);
        Player.SaveBoosterData();
        return game;
    }

    /// <summary>Opens a popup and lets it come to rest.</summary>
    public static Popup Open(this TestGame game, PopupType type)
    {
        var popup = Popups.Open(type)!;
        game.Run(1.5f);
        return popup;
    }

    /// <summary>Presses one of several like-named buttons, scrolling to it first.</summary>
    public static void PressInList(this TestGame game, Node row)
    {
        var name = row.Find<Button>()!.Name = $"row {row.SiblingIndex}";
        game.ScrollTo(name);
        game.Press(name);
    }

    /// <summary>A prize in the form of <see cref="Owned"/>.</summary>
    public static string AsOwned(ServerItemIndex kind, int count) =>
        kind == ServerItemIndex.Coin
            ? $"Coin:{count}"
            : $"{ServerDataTable.GetBoosterTypeFromServerItemIndex(kind)}:{count}";
}
