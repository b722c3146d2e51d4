/*
 * Makes the cards that CoinShopPopup stacks in its list: the daily gift, the single coin offers
 * and the bundles. The gift is a plain widget, while offers and bundles return the component
 * attached to the card, through whose Node the list reaches the card itself. Texts and pictures
 * that depend on the offer start empty, and the components hold references to them. The cards
 * share one width, and the pictures and amounts are placed so that their left edges line up from
 * row to row.
 */
using static Orvendale.Game.Scenes.CoinShopPopup;

namespace Orvendale.Game.Scenes;

/// <summary>The cards in the coin shop's list.</summary>
static class CoinShopRows
{
    const float OfferHeight = 104;
    /// <summary>
    /// Cards reach from -260 to 260. An offer's picture, 112 wide, thus starts at -246; a bundle's,
    /// 126 wide, is shifted by 6 to start at -247.
    /// </summary>
    const float PictureX = -190;

    /// <summary>
    /// Left-aligned, so amounts of different length start at the same x: the gift's label (40 wide
    /// at -102) and a plain offer's (130 wide at -57) both begin at -122.
    /// </summary>
    static readonly TextStyle Amount = Theme.Display with { Size = 46, Align = TextAlign.Left };
    static readonly Color Mint = Color.Hex(0xdcffd0);
    static readonly Color Rose = Color.Hex(0xffdcec);
    static readonly Color Butter = Color.Hex(0xfff0a8);
    static readonly Color Lavender = Color.Hex(0xf0e2ff);

    public static Widget FreeCoins(Action onPress) =>
        Card(Mint)
            .With(
                Ui.Rays(150, Palette.Gold).At(PictureX, 2),
                new Widget { Ui.Coin(56).At(-14, 8), Ui.Coin(56).At(14, -6) }.At(PictureX, 2),
                new Label($"{PopupShopCoin.DailyFreeCoins}", Amount, 40, 60).At(-102, 4),
                new Label("Daily gift", Theme.Heading with { Size = 28 }).At(-6, 3),
                Ui.PictureButton("ui/icon_video", "Free", Theme.Blue, onPress, width: 164, height: 74)
                    .Docked(Anchor.Right, -16, 0)
            );

    public static CoinOfferRow Offer(int index, bool doubled, Action onPress)
    {
        // Kept in a local because the same label is both a field of the row and a child of the
        // sticker.
        var rate = new Label("", Theme.Outlined(21, Color.Hex(0x7a0c28)), 54, 28).At(0, 8);
        var row = new CoinOfferRow
        {
            Text_Price2 = doubled
                ? new Label("", Theme.Body with { Wrap = false }, 64, 40).At(-92, 2)
                : new Label("", Amount, 130, 60).At(-57, 4),
            Text_X2 = doubled ? new Label("", Amount with { Size = 42 }, 112, 60).At(38, 4) : null,
            Text_RatePercent = rate,
            GroupRateMore = new Image("shop/sticker", 80) { rate, new Label("more", new(15, Color.White)).At(0, -12) }
                .At(58, 2)
                .Rotated(10)
                .Hidden(),
            ListBg_MostPopular = Card(Rose).Hidden(),
            ListBg_BestValue = Card(Butter).Hidden(),
            Img_MostPopular = Flag("Most popular", Theme.Pink),
            Img_BestValue = Flag("Best value", Theme.Grape),
        };
        // Order matters: the two tinted cards are as large as the white one and lie directly on
        // it, so showing one recolours the row without covering its contents. The flags come last,
        // on top. Pictures count from 1, so offer 0 uses coins_1.
        var card = Card(Color.White)
            .With(
                row.ListBg_MostPopular,
                row.ListBg_BestValue,
                new Image($"shop/coins_{index + 1}", 112, 96).At(PictureX, 5),
                row.Text_Price2,
                row.GroupRateMore,
                GetButton(onPress).Named("Button_Buy").Docked(Anchor.Right, -16, 0),
                row.Img_MostPopular,
                row.Img_BestValue
            );
        // Text_X2 exists only in the doubled shop, where the base amount is set small on the left
        // to leave room for the badge and this larger figure. Elsewhere it is null, and code using
        // the row must allow for that.
        if (row.Text_X2 is { } twice)
            card.With(Ui.Badge("x2", size: 38).At(-42, 2), twice);
        return card.Attach(row);
    }

    public static ItemsShopCoinPackage Bundle(int index)
    {
        // The index must be valid in shopCoinPackageData. Icons and counts are both made from
        // these lines, so they have equal length and Zip drops none.
        var lines = PopupShopCoin.shopCoinPackageData[index].listRewardItemDatas;
        var bundle = new ItemsShopCoinPackage
        {
            TextName = new("", Theme.Heading with { Size = 28, Align = TextAlign.Left }, 220, 38),
            TextRewardCoin = new("", Amount with { Size = 40 }, 150, 54),
            ImageRewardItems = [.. lines.Select(_ => new Image(picture: null, size: 58))],
            TextRewardValue = [.. lines.Select(_ => new Label("", Theme.Light with { Size = 22 }))],
        };
        // Assigned after the initialiser because the handler belongs to the bundle itself.
        bundle.ButtonPurchase = GetButton(bundle.OnPressPurchaseButton);
        return new Image(Theme.Card, RowWidth, 208)
        {
            new Image($"shop/bundle_{index + 1}", 126, 108).At(PictureX + 6, 42),
            bundle.TextName.At(0, 68),
            Ui.Coin(44).At(-88, 24),
            bundle.TextRewardCoin.At(14, 26),
            bundle.ButtonPurchase.Docked(Anchor.Right, -16, 42),
            new Image(Theme.Plate, RowWidth - 36, 72)
            {
                new Row(spacing: 6) { bundle.ImageRewardItems.Zip(bundle.TextRewardValue, Line) },
            }
                .Tinted(Lavender)
                .At(0, -48),
        }.Attach(bundle);

        // At 62 wide with a spacing of 6, seven lines take 470 of the plate's 484; an eighth would
        // need 538.
        static Widget Line(Image icon, Label count) => new(62, 72) { icon.At(-2, 4), count.At(14, -20) };
    }

    static Image Card(Color tint) => new Image(Theme.Card, RowWidth, OfferHeight).Tinted(tint);

    static Button GetButton(Action onPress) => new("Get", Theme.Green, onPress, width: 132, height: 74);

    /// <summary>
    /// Centred at 43 and 36 high, the flag reaches 61 while the card ends at 52, so it sticks out 9
    /// above the card's top edge.
    /// </summary>
    static Image Flag(string text, ButtonStyle colour) =>
        new Image(colour.Skin, 144, 36)
        {
            new Label(text, Theme.Light with { Size = 17, Outline = 1.5f, Shadow = 0 }).At(0, 2),
        }
            .At(-58, 43)
            .Hidden();
}
