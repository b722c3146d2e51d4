/*
 * Compares the balance, less the coins still flying, with the last figure written, and touches the
 * label only when they differ.
 */
namespace Orvendale.Game;

/// <summary>Keeps its label showing the player's coins.</summary>
public sealed class UpdateCoin : Component
{
    Label? text;
    /// <summary>
    /// Null until the first write, so a balance of 0 is drawn too.
    /// </summary>
    int? shown;

    protected override void OnStart() => text = Node.Get<Label>();

    protected override void LateUpdate()
    {
        var coins = PlayerDataManager.Instance.Coin - UIManager.coinsOnTheWay;
        if (text is null || UIManager.holdOnUpdateCoin || shown == coins)
            return;
        shown = coins;
        text.Text = Utils.GetCurrencyNumberString(coins);
    }
}
