namespace Orvendale.Game;

/// <summary>Paying for a try at a prize.</summary>
static class CoinPayment
{
    /// <summary>Takes the coins and reports it; with too few it does neither.</summary>
    public static bool Try(int price, int level, AppEventManager.CoinCategory category)
    {
        var player = PlayerDataManager.Instance;
        var before = player.Coin;
        if (before < price)
            return false;
        player.DecreaseCoin(price);
        AppEventManager.Instance.SendAppEventCoinConsumed(price, level, before, player.Coin, category, "", iid: 0);
        return true;
    }
}
