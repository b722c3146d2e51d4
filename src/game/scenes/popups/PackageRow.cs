/*
 * Builds the card together with its behaviour: Build creates the behaviour with empty labels and
 * pictures, places those same objects in the card, and hands the behaviour out so that the caller
 * can keep it.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The card that offers a bundle of coins and four boosters.</summary>
static class PackageRow
{
    /// <summary>
    /// Icons and amounts are both made to this count because Zip stops at the shorter list, so a
    /// surplus in either would not show.
    /// </summary>
    const int RewardCount = 4;

    public static Widget Build(out ItemsShopCoinPackage package)
    {
        package = new()
        {
            TextName = new("", Theme.Outlined(22, Color.Hex(0x8e1252)), 120, 34),
            TextRewardCoin = new("", Theme.Light),
            ImageRewardItems = [.. Enumerable.Range(0, RewardCount).Select(_ => new Image(picture: null, size: 58))],
            TextRewardValue =
            [
                .. Enumerable.Range(0, RewardCount).Select(_ => new Label("", Theme.Light with { Size = 24 })),
            ],
            CoinEffectOffset = new(0, 40),
        };
        package.ButtonPurchase = new("Get", Theme.Gold, package.OnPressPurchaseButton, width: 112, height: 72);
        // The coins and four boosters make five cells of 60 with gaps of 4, so the row takes 316.
        return new Image(Theme.Card, Dialog.ContentWidth, 136)
        {
            package,
            new Image(Theme.Pink.Skin, 156, 48) { package.TextName.At(0, 3) }.Docked(Anchor.TopLeft, 14, 14),
            new Row(spacing: 4)
            {
                Reward(Ui.Coin(58), package.TextRewardCoin),
                package.ImageRewardItems.Zip(package.TextRewardValue, Reward),
            }.Docked(Anchor.Left, 16, -12),
            package.ButtonPurchase.Docked(Anchor.Right, -12, -4),
        };
    }

    static Widget Reward(Image icon, Label count) => new(60, 90) { icon.At(0, 12), count.At(0, -26) };
}
