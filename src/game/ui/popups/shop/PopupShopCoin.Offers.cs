/*
 * Fills the coin shop's rows and handles a press on a coin offer. InitViewMain pairs the visible
 * offers with the rows and keeps their keys in listCoinItemIndex; OnPressPurchaseButton turns a
 * row's position into that key, and the key into an amount. Bundles have rows of their own, which
 * InitCoinPackageData fills and which handle their own presses. Both fillers read coinShopType, so
 * it must be set before they run.
 */
namespace Orvendale.Game;

// The rows of coin offers and of bundles.
public sealed partial class PopupShopCoin
{
    public const int MostOffers = 5;

    static readonly Vector2 CoinEffectOffset = new(-165, 0);

    public static readonly ShopCoinPackageData[] shopCoinPackageData =
    [
        Bundle("Candy Bundle", coins: 20, boosters: 1, preBoosters: 1),
        Bundle("Blast Bundle", coins: 100, boosters: 1, preBoosters: 1),
        Bundle("Sweet Bundle", coins: 300, boosters: 2, preBoosters: 3),
        Bundle("VIP Bundle", coins: 500, boosters: 2, preBoosters: 3),
        Bundle("VVIP Bundle", coins: 1000, boosters: 3, preBoosters: 5),
    ];

    public List<CoinOfferRow> listItem = [];
    public ItemsShopCoinPackage[] shopCoinPackageBehavior = [];

    /// <summary>The coin table's key for each filled row.</summary>
    readonly List<int> listCoinItemIndex = [];

    /// <summary>The coin table's key of the offer last pressed.</summary>
    public int buyingItemIndex { get; private set; } = -1;
    /// <summary>
    /// The pressed row's position, counted from 0. It is 0 before a press too, so only
    /// buyingItemIndex tells whether there has been one.
    /// </summary>
    public int buyingItemListIndex { get; private set; }

    /// <summary>Offers beyond the last row are left out, and rows beyond the last offer are hidden.</summary>
    public void InitViewMain()
    {
        listCoinItemIndex.Clear();
        var offers = ServerDataTable.Instance.m_dicTableCoin.Values.Where(offer => offer.view != 0);
        // With seven visible offers and five rows, five keys are kept. Key i belongs to row i,
        // which the press relies on.
        foreach (var (offer, row) in offers.Zip(listItem))
        {
            listCoinItemIndex.Add(offer.lid);
            row.Show(offer, doubled: coinShopType == CoinShopType.DoubleCoin);
        }
        foreach (var (i, row) in listItem.Index())
            row.Node.Active = i < listCoinItemIndex.Count;
    }

    public void InitCoinPackageData()
    {
        foreach (var (row, bundle) in shopCoinPackageBehavior.Zip(shopCoinPackageData))
            row.SetData(bundle, coinShopType);
    }

    public void OnPressPurchaseButton(int orderIndex)
    {
        // Index 5 is turned away even if a sixth row is filled, and a row past the last key has no
        // offer to look up.
        if (orderIndex == MostOffers || orderIndex >= listCoinItemIndex.Count)
            return;
        (buyingItemIndex, buyingItemListIndex) = (listCoinItemIndex[orderIndex], orderIndex);
        var coins = ServerDataTable.Instance.m_dicTableCoin[buyingItemIndex].coin;
        // Has to double just as CoinOfferRow.Show does, so that a row showing 200 for an offer of
        // 100 also pays 200.
        if (coinShopType == CoinShopType.DoubleCoin)
            coins *= 2;
        var player = PlayerDataManager.Instance;
        player.IncreaseCoin(coins);
        UIManager.holdOnUpdateCoin = true;
        UIManager.Instance.ShowGetCoinEffect(
            listItem[orderIndex].Node,
            CoinEffectOffset,
            player.EnabledDoubleShopCoin ? OpenDoubleShopCoinAfterPurchased : null,
            coins
        );
    }

    /// <summary>
    /// The booster count applies to each of four kinds and the pre-booster count to each of three,
    /// so the Sweet Bundle holds 300 coins, 4 * 2 boosters and 3 * 3 pre-boosters. The list's order
    /// must match the order of the row's icons.
    /// </summary>
    static ShopCoinPackageData Bundle(string name, int coins, int boosters, int preBoosters) =>
        new(
            name,
            coins,
            [
                new(ServerItemIndex.BoosterCandyPack, boosters),
                new(ServerItemIndex.BoosterVBomb, boosters),
                new(ServerItemIndex.BoosterHBomb, boosters),
                new(ServerItemIndex.BoosterHammer, boosters),
                new(ServerItemIndex.PreBoosterPlusMove, preBoosters),
                new(ServerItemIndex.PreBoosterHBomb, preBoosters),
                new(ServerItemIndex.PreBoosterSimpleBomb, preBoosters),
            ]
        );
}
