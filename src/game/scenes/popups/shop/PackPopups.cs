/*
 * Builds the offer pack popups, which share one layout and differ in picture, caption and
 * contents. Each builder sets up its own popup object, makes the icons and counts for the items,
 * and hands everything to Pack, which assembles the dialog and binds the close and buy buttons to
 * the popup. Booster packs come from a table with one builder between them; the starter, no-ads
 * and Christmas packs have their own.
 */
using static Orvendale.Game.PopupBoosterPack;

namespace Orvendale.Game.Scenes;

/// <summary>The offer packs: a picture, what the pack holds, and one button.</summary>
static class PackPopups
{
    /// <summary>
    /// One row is enough to register a booster pack: the first column is the key in the popup list,
    /// the rest become the arguments of BoosterPack.
    /// </summary>
    static readonly (PopupType Popup, BoosterPackType Pack, string Title, int Boosters, int Coins)[] BoosterPacks =
    [
        (PopupType.PopupBoosterPackCandyPack, BoosterPackType.CandyPack, "Candy Bomb Pack", 1, 5),
        (PopupType.PopupBoosterPackHammer, BoosterPackType.Hammer, "Hammer Pack", 2, 5),
        (PopupType.PopupBoosterPackHBomb, BoosterPackType.HBomb, "Row Pack", 2, 5),
        (PopupType.PopupBoosterPackVBomb, BoosterPackType.VBomb, "Column Pack", 2, 5),
        (PopupType.PopupBoosterPackCandyPack2, BoosterPackType.CandyPack2, "Big Candy Pack", 2, 10),
    ];

    public static void Register(PopupList list)
    {
        // The loop variables are fresh on each pass, so every lambda keeps its own row and builds
        // its popup only when called.
        foreach (var (type, pack, title, boosters, coins) in BoosterPacks)
            list.Add(type, () => BoosterPack(pack, title, boosters, coins));
        list.Add(PopupType.PopupStarterPack, Starter);
        list.Add(PopupType.PopupNoAdsPack, NoAds);
        list.Add(PopupType.PopupPeriodEventChristmasPack, Christmas);
    }

    static Widget BoosterPack(BoosterPackType pack, string title, int boosters, int coins)
    {
        var popup = new PopupBoosterPack
        {
            boosterPackType = pack,
            rewardBoosterCount = boosters,
            rewardCoinCount = coins,
            ImageRewardBoosterType = Icon(),
            TextRewardBoosterCount = Count(),
            TextRewardCoinCount = Count(),
        };
        // rewardBoosterType is only read here, never set, so this waits until the initialiser has
        // given the popup its pack type.
        var hero = new Image(popup.rewardBoosterType.Icon(), 150);
        // The front of the box comes after the hero and covers its foot: the hero's lower edge is
        // at -35 and the box's top at -10, so about 25 is hidden and the booster seems to rise out
        // of the box. Bobbing by 7 either way never opens a gap. The motion acts on the hero, so
        // the offset of 40 is left to the wrapper.
        var picture = new Widget
        {
            new Image("shop/coins_2").At(-128, -56),
            new Image("boxes/lid_blue", 130).At(136, -50).Rotated(-32),
            new Widget { hero.With(new Motion(2.4f) { Loop = true, Path = Bob }) }.At(0, 40),
            new Image("boxes/box_blue", 160, 104).At(0, -62),
        };
        return Pack(
            popup,
            title,
            picture,
            Caption("Just what you need to get ahead!"),
            Item(popup.ImageRewardBoosterType, popup.TextRewardBoosterCount),
            Item(Icon(ServerItemIndex.Coin), popup.TextRewardCoinCount)
        );

        // The sine is 0 at both ends of the loop, so the movement repeats without a jump.
        static Vector2 Bob(float t) => new(0, 7 * float.SinPi(2 * t));
    }

    static Widget Starter()
    {
        var popup = new PopupStarterPack();
        // One label for each entry of rewardType, in the same order. It must be set before Pack is
        // called, because the Zip there pairs the labels with the icons by position.
        popup.textRewardCount = [.. popup.rewardType.Select(_ => Count())];
        return Pack(
            popup,
            "Starter Pack",
            new Image("packs/starter"),
            Caption("A little of everything for the road!"),
            [.. popup.rewardType.Select(kind => Icon(kind)).Zip(popup.textRewardCount, Item)]
        );
    }

    static Widget NoAds()
    {
        // The contents are already listed in the popup, so icons and counts are written straight
        // away: a line with value 3 reads "x3".
        var popup = new PopupNoAdsPack();
        return Pack(
            popup,
            "No-Ads Pack",
            new Image("packs/adverts"),
            Caption("A treat to make up for the adverts!"),
            [.. popup.listRewardItemDatas.Select(line => Item(Icon(line.item_index), Count($"x{line.value}")))]
        );
    }

    static Widget Christmas()
    {
        // The popup's counts, icons and labels run parallel to this array. Icons and labels are
        // sized from it, but rewardBoosterCount is written out by hand and needs one number per
        // booster.
        ServerItemIndex[] boosters =
        [
            ServerItemIndex.BoosterHammer,
            ServerItemIndex.BoosterHBomb,
            ServerItemIndex.BoosterVBomb,
        ];
        var popup = new PopupPeriodEventPack
        {
            periodEventType = PeriodEvent.Christmas,
            rewardBoosterType = boosters,
            rewardBoosterCount = [1, 1, 1],
            rewardCoinCount = 10,
            discountRate = 70,
            ImageRewardBoosterType = [.. boosters.Select(_ => Icon())],
            TextRewardBoosterCount = [.. boosters.Select(_ => Count())],
            TextRewardCoinCount = Count(),
            TextRemainTime = new Label("", Theme.Light with { Align = TextAlign.Left }, 190, 44).At(30, 1),
        };
        var sticker = Ui.Sticker(out var discount).At(176, 62);
        popup.TextDiscountRate = discount;
        return Pack(
            popup,
            "Christmas Pack",
            new Widget { new Image("packs/winter"), Snow(), sticker },
            new Image(Theme.Pill, 270, 48) { Ui.Icon("clock", 38).At(-98, 0), popup.TextRemainTime },
            [
                .. popup.ImageRewardBoosterType.Zip(popup.TextRewardBoosterCount, Item),
                Item(Icon(ServerItemIndex.Coin), popup.TextRewardCoinCount),
            ]
        );
    }

    /// <summary>
    /// The caption is any widget, which lets the Christmas pack put its countdown there. Items
    /// arrive as an array, so the widgets registered for tweening are the very ones placed in the
    /// row; a lazy query walked twice would make two sets.
    /// </summary>
    static Widget Pack(PopupOfferPack popup, string title, Widget picture, Widget caption, params Widget[] items)
    {
        popup.ListTweenObjects.AddRange(items);
        return popup.Showing(
            new Dialog(title, onClose: popup.OnEventClose)
            {
                new Widget(Dialog.ContentWidth, 226)
                {
                    Ui.Rays(420, Palette.Gold.WithAlpha(0.7f)),
                    picture,
                    Recipes.Twinkle(area: 220, rate: 4, size: 30),
                },
                caption,
                new Image(Theme.Well, Dialog.ContentWidth, 140) { new Row(spacing: 6) { items } },
                new Button("Get", Theme.Green, popup.OnPressButtonBuy, width: 300).PopsIn(popup),
            }
        );
    }

    /// <summary>
    /// Directions from 250 to 290 centre on 270, straight down, from a strip 440 wide near the
    /// picture's top. At speeds of 50 to 80 over a lifetime of 3, a flake falls 150 to 240.
    /// </summary>
    static Particles Snow() =>
        new Particles("fx/glow")
        {
            Rate = 12,
            Loop = true,
            Area = new(440, 30),
            Direction = (250, 290),
            Speed = (50, 80),
            Size = (14, 26),
            Lifetime = 3,
            Color = Palette.Sky,
        }.At(0, 110);

    /// <summary>
    /// Wrapping is off and the label is one line high, so the text has to fit ContentWidth.
    /// </summary>
    static Label Caption(string text) =>
        new(text, Theme.Body with { Size = 26, Wrap = false }, Dialog.ContentWidth, 40);

    static Image Icon(ServerItemIndex kind = ServerItemIndex.None) => new(kind.Icon(), 84);

    static Label Count(string text = "") => new(text, Theme.Light with { Size = 32 });

    static Widget Item(Image icon, Label count) => new(102, 130) { icon.At(0, 16), count.At(0, -38) };
}
