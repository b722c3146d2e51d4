/*
 * Shows a bundle of the coin shop and hands it to the player when its button is pressed. SetData
 * keeps the bundle and fills the labels and icons. OnPressPurchaseButton adds the coins and each
 * reward, starts the coin effect and disables the button.
 */
namespace Orvendale.Game;

/// <summary>A bundle of coins and boosters.</summary>
public sealed record ShopCoinPackageData(string name, int coinValue, List<RewardItemData> listRewardItemDatas);

/// <summary>The row that shows a bundle and grants it, at most once for each opening of its popup.</summary>
public sealed class ItemsShopCoinPackage : Component
{
    public Label? TextName;
    public Label TextRewardCoin = null!;
    public Image[] ImageRewardItems = [];
    public Label[] TextRewardValue = [];
    public Button? ButtonPurchase;
    public Vector2 CoinEffectOffset = new(-82, 0);

    ShopCoinPackageData? coinPackageData;

    public PopupShopCoin.CoinShopType coinShopType { get; private set; }

    public void SetData(ShopCoinPackageData coinPackageData, PopupShopCoin.CoinShopType coinShopType)
    {
        (this.coinPackageData, this.coinShopType) = (coinPackageData, coinShopType);
        TextName?.Text = coinPackageData.name;
        TextRewardCoin.Text = Utils.GetCurrencyNumberString(coinPackageData.coinValue);
        // Rewards, icons and labels are paired by position and the shortest list ends the loop, so
        // a reward past the last icon would be granted but not shown.
        foreach (
            var (reward, icon, count) in coinPackageData.listRewardItemDatas.Zip(ImageRewardItems, TextRewardValue)
        )
        {
            icon.Picture = reward.item_index.Icon();
            count.Text = $"x{reward.value}";
        }
    }

    public void OnPressPurchaseButton()
    {
        if (coinPackageData is not { } package)
            return;
        var player = PlayerDataManager.Instance;
        // Coins and rewards go in one write, so that a bundle is not saved in part.
        player.InOneWrite(() =>
        {
            player.IncreaseCoin(package.coinValue);
            foreach (var reward in package.listRewardItemDatas)
                player.RewardServerItem(
                    reward.item_index,
                    reward.value,
                    AppEventManager.ItemEarnedBy.Purchased_with_Coins,
                    -1,
                    false
                );
        });
        UIManager.holdOnUpdateCoin = true;
        UIManager.Instance.ShowGetCoinEffect(TextRewardCoin, CoinEffectOffset, callBack: null, package.coinValue);
        // SetData does not enable the button again, so refilling the row does not reopen the
        // purchase.
        ButtonPurchase?.Interactable = false;
    }
}
