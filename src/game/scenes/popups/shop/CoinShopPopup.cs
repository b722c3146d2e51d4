using static Orvendale.Game.PopupShopCoin;

namespace Orvendale.Game.Scenes;

/// <summary>The coin shop: a list under an awning, as tall as the screen allows.</summary>
static class CoinShopPopup
{
    public const float RowWidth = 520;

    /// <summary>What the coin counter, the frame and the banner advert take of the screen's height.</summary>
    const float Surround = 364;

    static float ListHeight => Screen.Height - Surround;

    public static Widget Build(CoinShopType type)
    {
        var doubled = type == CoinShopType.DoubleCoin;
        var popup = new PopupShopCoin
        {
            coinShopType = type,
            // Oversized, so that its edges do not show while the popup scales in.
            ImageBackBlocking = new Image(Color.Black).CoveringWindow().Scaled(8),
        };
        popup.ObjDailyFreeCoin = CoinShopRows.FreeCoins(popup.OnPressDailyFreeCoin);
        popup.listItem =
        [
            .. Enumerable
                .Range(0, MostOffers)
                .Select(i => CoinShopRows.Offer(i, doubled, () => popup.OnPressPurchaseButton(i))),
        ];
        popup.shopCoinPackageBehavior = [.. shopCoinPackageData.Select((_, i) => CoinShopRows.Bundle(i))];

        var list = new Column(spacing: 4, padding: 10)
        {
            popup.ObjDailyFreeCoin,
            popup.listItem.Select(row => row.Node),
            new Label("Bundles", Theme.Heading, RowWidth, 52),
            popup.shopCoinPackageBehavior.Select(row => row.Node),
        };
        var dialog = new Dialog(doubled ? "Double Coins" : "Coin Shop", popup.OnEventClose, width: 604)
        {
            new Widget(RowWidth, ListHeight)
            {
                new FollowsScreenHeight(),
                new Image(Theme.Well) { new ScrollView(list).Stretched(top: 4, bottom: 6) }.Stretched(
                    left: -12,
                    top: -10,
                    right: -12,
                    bottom: -18
                ),
                new Image("shop/awning", 624, 108).Anchored(Anchor.Top, 0, 42),
            },
        };
        popup.CloseTweeningButtons.Add(dialog.CloseButton);
        return popup.Showing(popup.ImageBackBlocking, dialog.At(0, -14));
    }

    /// <summary>The window may be resized while the shop is open.</summary>
    sealed class FollowsScreenHeight : Component
    {
        protected override void Update() => ((Widget)Node).Sized(RowWidth, ListHeight);
    }
}
