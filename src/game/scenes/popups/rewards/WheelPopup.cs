/*
 * Builds the daily wheel popup around a PopupDailySpinReward, which receives every part it has to
 * fill, turn or show. The prizes are children of the wheel face, so turning that one node carries
 * them round, while the rim, bulbs and pointer are its siblings and stay still. The bulbs read the
 * popup's enableButton as they animate, so their speed follows the popup's state without any call
 * from it.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The daily wheel on its stand.</summary>
static class WheelPopup
{
    const int BulbCount = 16;
    const float RimRadius = 253;
    const float WheelY = 8;
    const float ButtonY = -312;

    public static Widget Build()
    {
        var sectors = Enumerable.Range(0, PopupDailySpinReward.MaxItem).ToList();
        var popup = new PopupDailySpinReward
        {
            ImageRewardItems = [.. sectors.Select(_ => new Image(picture: null, size: 82).At(0, 176))],
            TextRewardItemValues = [.. sectors.Select(_ => new Label("", Theme.Light).At(0, 116))],
            BGRectTransform = new Image("wheel/dusk", 0, 1240).Anchored(Anchor.AcrossMiddle),
            selectBar = new Node { new Image("wheel/pointer").At(0, -16) }.At(0, RimRadius + 22),
        };
        // Each prize is laid out upright near the rim, then its holder is turned by -i *
        // SectorAngle. Sector 0 thus sits at the top, under the pointer, while the wheel is
        // unturned.
        popup.rouletteBody = new Image("wheel/face")
        {
            sectors.Select(i =>
                new Widget { popup.ImageRewardItems[i], popup.TextRewardItemValues[i] }.Rotated(
                    -i * PopupDailySpinReward.SectorAngle
                )
            ),
            new Image("wheel/hub"),
        };
        // Index 0 is the free button and index 1 the paid one. They share a place and a handler,
        // so they would overlap if both were visible.
        popup.ObjsSpinButton =
        [
            new Button("Free spin!", Theme.Green, popup.OnPressSpin, width: 320, height: 100).At(0, ButtonY),
            PaidButton(popup).At(0, ButtonY),
        ];
        popup.DefaultTweeningButtons.AddRange(popup.ObjsSpinButton);
        popup.objCloseButton = Ui.RoundButton("close", Theme.Pink, popup.OnEventClose).At(262, 352);

        return popup.Showing(
            popup.BGRectTransform,
            Ui.Rays(1000, Palette.Pink.WithAlpha(0.55f)).At(0, WheelY),
            new Image("wheel/stand").Blocking().At(0, -300),
            new Widget(540, 540) { popup.rouletteBody, new Image("wheel/rim"), Bulbs(popup), popup.selectBar }
                .Blocking()
                .At(0, WheelY),
            Recipes.Twinkle(area: 560, rate: 5, size: 34).At(0, WheelY),
            Ui.Ribbon("Daily Wheel").Blocking().At(0, 362),
            popup.ObjsSpinButton[0],
            popup.ObjsSpinButton[1],
            popup.objCloseButton
        );
    }

    static Button PaidButton(PopupDailySpinReward popup)
    {
        var button = new Button("Spin", Theme.Gold, popup.OnPressSpin, width: 320, height: 100);
        // Pulls the caption's right edge in by 140, which moves its centre 70 to the left and
        // makes room for the coin and the price.
        button.Caption!.OffsetMax -= new Vector2(140, 0);
        return button.With(
            Ui.Coin(54).At(30, 6),
            new Label("", Theme.Gold.Text).At(94, 6).Keep(out popup.TextRetryCoinCount)
        );
    }

    /// <summary>Lights that chase round the rim, faster during a spin.</summary>
    static Node Bulbs(PopupDailySpinReward popup)
    {
        List<Sprite> glows = [];
        var bulbs = new Node();
        for (var i = 0; i < BulbCount; i++)
        {
            // Bulb 0 sits at the right and bulb 4, a quarter of the way round, at the top.
            var (sin, cos) = float.SinCosPi(2f * i / BulbCount);
            glows.Add(Recipes.Shape("fx/glow", Palette.Cream, size: 76, additive: true));
            bulbs.Add(new Sprite("wheel/bulb") { glows[i] }.At(RimRadius * cos, RimRadius * sin));
        }
        return bulbs.With(new Animator(startWith: "Chase") { new Clip("Chase", 1.6f, Chase) { Loop = true } });

        void Chase(float t)
        {
            // Over a loop 2 * phase grows by 2, or by 6 while the buttons are disabled. Both are
            // whole sine periods, so the loop has no jump. Neighbours differ by a quarter period,
            // so the pattern repeats every 4 bulbs and BulbCount must stay a multiple of 4 to
            // close the ring. At t = 0, bulbs 0 to 3 have alpha 0.5, 0, 0.5 and 1.
            var phase = popup.enableButton ? t : 3 * t;
            for (var i = 0; i < BulbCount; i++)
                glows[i].Alpha = 0.5f + 0.5f * float.SinPi(2 * phase - i / 2f);
        }
    }
}
