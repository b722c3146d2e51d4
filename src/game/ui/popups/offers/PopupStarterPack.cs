namespace Orvendale.Game;

/// <summary>The pack for a player who has come far without a purchase.</summary>
public sealed class PopupStarterPack : PopupOfferPack
{
    const int FirstLevel = 50;

    public readonly ServerItemIndex[] rewardType =
    [
        ServerItemIndex.Coin,
        ServerItemIndex.BoosterHammer,
        ServerItemIndex.BoosterCandyPack,
    ];
    public readonly int[] rewardCount = [20, 1, 1];
    public Label[] textRewardCount = [];

    protected override IEnumerable<RewardItemData> Contents =>
        rewardType.Zip(rewardCount, (kind, count) => new RewardItemData(kind, count));

    /// <returns>Whether it was due.</returns>
    public static bool OpenWhenDue()
    {
        var due = PlayerDataManager.Instance is { PayCount: 0, CurrentLevelNo: >= FirstLevel };
        if (due)
            PopupManager.Instance.Open(PopupType.PopupStarterPack);
        return due;
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        // The seasonal pack leads here, so a shop that led back to it would never let the player go.
        if (PlayerDataManager.Instance.EnabledDoubleShopCoin)
            PopupShopCoin.OfferDoubleShop(endsOffers: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (text, count) in textRewardCount.Zip(rewardCount))
            text.Text = $"x{count}";
    }
}
