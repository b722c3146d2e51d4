/*
 * Builds the piggy bank popup and the small button that leads to it. The popup shows a gauge of
 * the saved coins, the pig, a discount sticker and a buy button. The button carries three pictures
 * of the pig, for resting, receiving a coin and being full, and IconPiggyBankButton holds them as
 * an array of states. Their movements are looping or one-off motions, timed here so that the coin,
 * the gulp and the sparkles meet.
 */
using static Orvendale.Engine.Curves;

namespace Orvendale.Game.Scenes;

/// <summary>The piggy bank's popup, and its button on the popups around a level.</summary>
static class PiggyBankLayouts
{
    const float IconSize = 124;

    /// <summary>The place of the button: on the frame's corner, across from the close button.</summary>
    public static Widget IconPlace() =>
        new Widget { new PosIconPiggyBankButton { PrefabIconButton = Icon } }
            .Anchored(Anchor.TopLeft, 26, -112)
            .Ordered(3);

    public static Widget Popup()
    {
        // The pig has no picture yet; the popup is given both sprites and the image to put them
        // in.
        var popup = new PopupOutputPiggyBank
        {
            SpritePiggyNormal = "piggy/normal",
            SpritePiggyFull = "piggy/full",
            ImagePiggy = new(picture: null, 300, 260),
            TextCurrentCoin = new("", Theme.Light with { Size = 30, Color = Color.Hex(0xffe27a) }),
            TextDesc = new("", Theme.Body with { Size = 26 }, Dialog.ContentWidth, 108),
        };
        popup.ButtonBuy = new("Get", Theme.Green, popup.OnPressButtonBuy, width: 300);
        // The cast keeps this from being a whole-number division, which would give 0 for any
        // part-filled bank; half of Capacity gives 0.5. The value is read once, while the popup is
        // built, and the popup gets no reference to the gauge.
        var gauge = new Slider(Theme.Track, Theme.Bar, 340, 44)
        {
            Value = (float)PlayerDataManager.Instance.PiggyBankCoin / PopupOutputPiggyBank.Capacity,
        };
        // The dialog is built before Showing runs, so the sticker's out argument has already set
        // TextDiscountRate by then.
        return popup.Showing(
            new Dialog("Piggy Bank", onClose: popup.OnEventClose)
            {
                new Widget(Dialog.ContentWidth, 240)
                {
                    Ui.Rays(420, Palette.Gold.WithAlpha(0.7f)),
                    Breathing(popup.ImagePiggy),
                    Ui.Sticker(out popup.TextDiscountRate).At(184, 66).PopsIn(popup),
                },
                new Widget(Dialog.ContentWidth, 52) { gauge, Ui.Coin(62).At(-172, 0), popup.TextCurrentCoin.At(0, 1) },
                popup.TextDesc,
                popup.ButtonBuy.PopsIn(popup),
            }
        );
    }

    static Node Icon()
    {
        // The order of the states is their meaning: 0 rests, 1 takes a coin, 2 is full. Only the
        // first starts visible.
        var icon = new IconPiggyBankButton
        {
            TextCurrentPiggyBankCoin = new("", Theme.Light with { Size = 22 }, 84, 34),
            ObjPiggyStates = [Breathing(new("piggy/normal", IconSize)), CoinDrop().Hidden(), Jiggling().Hidden()],
        };
        return new Button(picture: null, icon.OnPressButton)
        {
            icon,
            icon.ObjPiggyStates,
            new Image(Theme.Pill, 104, 38) { icon.TextCurrentPiggyBankCoin.At(0, 1) }.At(0, -58),
        }
            .Sized(IconSize, IconSize)
            .Named("PiggyBank");
    }

    /// <summary>
    /// The motion sits on the wrapper, so the pig's own scale stays untouched.
    /// </summary>
    static Widget Breathing(Image pig) =>
        new Widget { pig }.With(
            new Motion(2.2f) { Loop = true, Stretch = static t => Recipes.Squash(0.018f * float.SinPi(2 * t)) }
        );

    /// <summary>
    /// The shake is drawn from the first half of the 1.8 second loop, leaving the second half as a
    /// pause.
    /// </summary>
    static Widget Jiggling() =>
        new()
        {
            Ui.Rays(200, Palette.Gold),
            new Image("piggy/full", IconSize).With(
                new Motion(1.8f) { Loop = true, Turn = static t => 9 * Wobble(Between(t, 0, 0.5f), 3) }
            ),
        };

    /// <summary>A coin is tossed into the slot, and the pig gulps.</summary>
    static Widget CoinDrop()
    {
        // The pig's motion lasts 1.6 * Seconds and its gulp begins at 0.6 of that, which is 0.96 *
        // Seconds, just before the coin lands. The sparkles follow at Seconds.
        const float Seconds = IconPiggyBankButton.DropTime;
        return new()
        {
            new Widget
            {
                // The width is the size of a cosine that makes two full turns: the coin is edge-on
                // at t = 0.125, 0.375, 0.625 and 0.875 and lands face-on. It grows to full size in
                // the first sixth. Coming before the pig, it drops behind it.
                Ui.Coin(40)
                    .With(
                        new Motion(Seconds)
                        {
                            Path = static t => new(0, 90 * Arch(0.2f + 0.8f * t)),
                            Stretch = static t => new(Math.Abs(float.CosPi(4 * t)), 1),
                            Scale = static t => Math.Min(1, 6 * t),
                        }
                    ),
            }.At(16, 4),
            new Image("piggy/normal", IconSize).With(
                new Motion(1.6f * Seconds)
                {
                    Stretch = static t => Recipes.Squash(0.2f * Wobble(Between(t, 0.6f, 1), 2)),
                }
            ),
            Recipes.Sparkles(Palette.Gold, count: 10, reach: 70, delay: Seconds),
        };
    }
}
