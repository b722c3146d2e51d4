/*
 * Shows one tier of a booster and sells it for coins. PopupInGameItemStore calls SetItem, which
 * keeps the tier, the booster kind and the row's index for a later press. OnPressBuyItem then
 * checks the balance, reports the spending, changes coins and boosters, throws the booster effect
 * and closes the store. Too few coins lead to the coin shop instead, with nothing taken.
 */
using static Orvendale.Game.AppEventManager;
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

/// <summary>The row of one price tier in the item store.</summary>
public sealed class ItemsInGameStore : Component
{
    /// <summary>Indexed by <see cref="BoosterType"/>.</summary>
    public required Node?[] ObjsBoosterIcon;

    /// <summary>The badges and their backgrounds; a tier's mark counts them from 1.</summary>
    public required Node[] ObjsMark;
    public required Node[] ObjsMarkBG;
    public required Label TextCost;
    public required Label TextCount;

    /// <summary>It is shown and hidden together with its parent.</summary>
    public required Label TextDiscount;
    public Button ButtonBuy = null!;

    PacketDataSpecItemData? itemData;
    BoosterType boosterType;
    int buyingItemListIndex;

    /// <summary>
    /// Hammers, like any kind not named here, take the last arm.
    /// </summary>
    SpawnStringEffectType FlyingEffect =>
        boosterType switch
        {
            BoosterType.CandyPack => SpawnStringEffectType.SuccessBuyCandyPack,
            BoosterType.HBomb => SpawnStringEffectType.SuccessBuyBoosterHBomb,
            BoosterType.VBomb => SpawnStringEffectType.SuccessBuyBoosterVBomb,
            _ => SpawnStringEffectType.SuccessBuyMagicHammer,
        };

    public void SetItem(PacketDataSpecItemData itemData, BoosterType boosterType, int buyingItemListIndex)
    {
        (this.itemData, this.boosterType, this.buyingItemListIndex) = (itemData, boosterType, buyingItemListIndex);
        ShowOnly(ObjsBoosterIcon, (int)boosterType);
        // A mark of 0 becomes -1, which matches no index and hides the badges; a mark of 2 shows
        // the badge at index 1.
        ShowOnly(ObjsMark, itemData.mark - 1);
        ShowOnly(ObjsMarkBG, itemData.mark - 1);
        TextDiscount.Active = TextDiscount.Parent!.Active = itemData.sale_rate > 0;
        TextDiscount.Text = $"{itemData.sale_rate}%\noff";
        TextCount.Text = $"{itemData.normal_cnt}";
        TextCost.Text = $"{itemData.normal_price}";
        ButtonBuy.Name = $"Buy {itemData.normal_cnt}";
    }

    /// <summary>
    /// Takes the coins and credits the boosters in one write; their button counts them, and their earned event reports
    /// them, once they land on it.
    /// </summary>
    public void OnPressBuyItem()
    {
        // Until SetItem has run there is no tier, and a press does nothing.
        if (itemData is not { normal_price: var itemPrice, normal_cnt: var itemCount })
            return;
        var (player, popups) = (PlayerDataManager.Instance, PopupManager.Instance);
        if (player.Coin < itemPrice)
        {
            popups.OpenShopForMissingCoins(CoinCategory.InGameItem);
            return;
        }
        var name = AppEventCommonParameters.GetBoosterName((int)boosterType);
        // Has to come before the write, since both balances are worked out from player.Coin: with
        // 100 coins and a price of 20 it reports 100 and 80, but after the write it would report
        // 80 and 60.
        AppEventManager.Instance.SendAppEventCoinConsumed(
            itemPrice,
            MapData.main.gid,
            player.Coin,
            player.Coin - itemPrice,
            CoinCategory.InGameItem,
            $"{name} Pack {buyingItemListIndex + 1} : {itemCount} Items",
            itemData.iid
        );
        player.InOneWrite(() =>
        {
            player.DecreaseCoin(itemPrice);
            _ = player.GrantBoosters(boosterType, itemCount, ItemEarnedBy.Purchased_with_Coins);
        });
        CPanelGameUI.Instance.ThrowPurchasedBoosterItemEffect(
            FlyingEffect,
            boosterType,
            itemCount,
            ItemEarnedBy.Purchased_with_Coins
        );
        // The store hides the coin layer as it closes, so the layer is hidden directly only when
        // the current popup is not the store.
        if (popups.CurrentPopup is PopupInGameItemStore store)
            store.OnEventClose();
        else
            UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    static void ShowOnly(Node?[] nodes, int shown)
    {
        // A slot of the icon array may be null, and is passed over while still taking up its
        // index.
        foreach (var (index, node) in nodes.Index())
            node?.Active = index == shown;
    }
}
