/*
 * Registers three advert templates, a banner, a full-screen poster and a rewarded video, under the
 * names that PlaceholderAdProvider gives their formats. Each template creates an AdvertView and
 * puts it on its canvas, and the backdrop and close button report their presses to it. The poster
 * and the video share one full-screen frame and differ in scenery. The video also reads the view's
 * Progress on each update to move its scenery, gauge and countdown.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The placeholder adverts, for two firms that exist only in Orvendale.</summary>
static class AdvertLayouts
{
    const string TeaBrand = "Moonpetal Tea";
    const string TeaSlogan = "One sip, sweet dreams.";

    // Over the scene fade, so that an advert asked for during a scene change stays in view.
    const int FullScreenOrder = 900;

    public static void Register()
    {
        Templates.Add(PlaceholderAdProvider.TemplateOf(AdFormat.Banner), Strip);
        Templates.Add(PlaceholderAdProvider.TemplateOf(AdFormat.Interstitial), Poster);
        Templates.Add(PlaceholderAdProvider.TemplateOf(AdFormat.RewardedVideo), Video);
    }

    static Node Strip()
    {
        var advert = new AdvertView(AdFormat.Banner);
        return new Canvas(Layer.Overlay, order: -1)
        {
            advert,
            Link("adverts/strip", advert)
                .Sized(Screen.PortraitWidth, AdNetworkManager.BannerHeight)
                .Docked(Anchor.Bottom)
                .With(
                    new Image("adverts/teapot", 88).At(-218, -1),
                    new Label(TeaBrand, Theme.Outlined(34, Palette.Ink) with { BottomColor = Palette.Gold }).At(0, 14),
                    new Label(TeaSlogan, new(19, Palette.Cream)).At(0, -21),
                    Mark().Scaled(0.7f).Docked(Anchor.TopLeft, 6, -9),
                    Close(advert, size: 42).Docked(Anchor.TopRight, -6, -8)
                ),
        };
    }

    static Node Poster()
    {
        var advert = new AdvertView(AdFormat.Interstitial);
        // Held in a local because the swing, attached later, has to refer to it.
        var teapot = new Image("adverts/teapot").At(0, -20);
        return FullScreen(
            advert,
            "adverts/dusk",
            TeaBrand,
            TeaSlogan,
            Ui.Rays(820, Palette.Cream.WithAlpha(0.3f)).At(0, -20),
            Hills().Tinted(Color.Hex(0x6f82f5)),
            teapot.With(Ui.Looping(4, t => teapot.LocalRotation = 3 * float.SinPi(2 * t)))
        );
    }

    static Node Video()
    {
        var advert = new AdvertView(AdFormat.RewardedVideo);
        var balloon = new Image("adverts/balloon");
        var hills = Hills();
        var gauge = new Slider(Theme.Track, Theme.Bar, 440, 28).Anchored(Anchor.Bottom, 0, 56);
        var status = new Label("", Theme.Light, 560, 40).Anchored(Anchor.Bottom, 0, 100);
        // Scenery is listed from back to front: two clouds behind the hills, the balloon, one
        // cloud passing before it, and the gauge and status on top.
        var video = FullScreen(
            advert,
            "adverts/sky",
            "Puffwhistle Balloons",
            "See all of Orvendale from above!",
            Cloud(y: 130, size: 0.7f, seconds: 16, start: 0.25f),
            Cloud(y: -120, size: 0.55f, seconds: 22, start: 0.7f),
            hills,
            balloon,
            Cloud(y: -10, size: 1, seconds: 11, start: 0.75f),
            gauge,
            status
        );
        // Two clocks meet here. The 3 second loop drives only the sway, whose sine and cosine
        // match at both ends, while the climb, gauge and countdown follow Progress and so do not
        // restart with the loop.
        return video.With(
            Ui.Looping(
                3,
                t =>
                {
                    var height = Ease.InOutSine.At(advert.Progress);
                    // The balloon climbs from -110 to 10 with a bob of 8, while the hills sink by
                    // 30, which makes the climb look higher than it is.
                    balloon.LocalPosition = new(0, float.Lerp(-110, 10, height) + 8 * float.SinPi(2 * t));
                    balloon.LocalRotation = 2 * float.CosPi(2 * t);
                    hills.AnchoredPosition = new(0, -30 * height);
                    gauge.Value = advert.Progress;
                    // Rounding up keeps the count at 1 or more until Progress reaches 1, so the
                    // message about the earned reward cannot appear early. With 2.3 seconds left
                    // it shows 3.
                    var secondsLeft = (int)MathF.Ceiling((1 - advert.Progress) * AdvertView.VideoSeconds);
                    status.Text = secondsLeft > 0 ? $"Reward in {secondsLeft}" : "Reward earned! Close to collect it.";
                }
            )
        );
    }

    /// <summary>
    /// The ink image covers the window and blocks presses on whatever lies below. Masking cuts the
    /// scenery off at the frame, which hides clouds drifting past the edge. The texts, the mark and
    /// the close button are added after the scenery so that it cannot cover them. The scenery is a
    /// span, so it can only be read during this call and not kept by a lambda.
    /// </summary>
    static Canvas FullScreen(
        AdvertView advert,
        Picture sky,
        string brand,
        string slogan,
        params ReadOnlySpan<Node> scenery
    ) =>
        new(Layer.System, FullScreenOrder)
        {
            advert,
            new Image(Palette.Ink).CoveringWindow().Blocking(),
            Link(sky, advert)
                .Stretched()
                .Masking()
                .With(scenery)
                .With(
                    new Label(brand, Theme.Display, 590, 80).At(0, 320),
                    new Label(slogan, Theme.Light).At(0, 256),
                    Mark().Docked(Anchor.TopLeft, 20, -28),
                    Close(advert, size: 76).Docked(Anchor.TopRight, -16, -14)
                ),
        };

    /// <summary>
    /// The whole backdrop is one button, so tinting and swelling are off; otherwise the entire
    /// advert would react to a press.
    /// </summary>
    static Button Link(Picture backdrop, AdvertView advert) =>
        new(backdrop, advert.OnPressLink)
        {
            Name = "advert",
            Tints = false,
            Swells = false,
        };

    static Button Close(AdvertView advert, float size) =>
        Ui.RoundButton("close", Theme.Grape, advert.OnPressClose, size).Named("close advert");

    static Image Mark() =>
        new Image(Theme.Plate, 58, 38) { new Label("Ad", new(24, Palette.Ink)) }.Tinted(Palette.Gold);

    static Image Hills() => new Image("adverts/hills").Docked(Anchor.Bottom);

    /// <summary>
    /// One pass covers 920 units, so 11 seconds gives about 84 a second and 22 about 42; the
    /// smaller clouds drift more slowly and look farther away.
    /// </summary>
    static Image Cloud(float y, float size, float seconds, float start)
    {
        var cloud = new Image("adverts/cloud").Scaled(size);
        // The start shifts the phase: 0.25 puts the cloud at 230 when t is 0. The remainder sends
        // it from -460 back to 460, a jump that has to happen outside the visible frame.
        return cloud.With(
            Ui.Looping(seconds, t => cloud.LocalPosition = new(float.Lerp(460, -460, (t + start) % 1), y))
        );
    }
}
