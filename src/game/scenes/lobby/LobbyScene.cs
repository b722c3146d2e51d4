/*
 * Builds the lobby's tree around two components, SceneLobby and LobbyManager, which are created
 * first because the buttons take their methods as press actions. The start button calls the
 * manager, while the wheel, no-ads and promotion buttons call the lobby. The episode column
 * scrolls in a widget that FitsAnEpisode resizes to the screen, and SceneLobby gets
 * EpisodeCard.Build as the recipe for its entries.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The lobby: the title over the valley, the episodes, and the buttons around the start button.</summary>
static class LobbyScene
{
    const float HeaderHeight = 196;
    /// <summary>
    /// Measured from the ad banner's height so that the buttons stay above it: the start button is
    /// 112 high, which leaves 8 under it at rest.
    /// </summary>
    const float ButtonsY = AdNetworkManager.BannerHeight + 64;

    public static Node Build()
    {
        var manager = new LobbyManager();
        // The spacing is what remains of the pitch after a closed card, so the tops of closed
        // cards lie one EpisodePitch apart.
        var episodes = new Column(spacing: SceneLobby.EpisodePitch - EpisodeCard.ClosedHeight);
        var lobby = new SceneLobby
        {
            DontDestroyAtSceneChange = true,
            LevelBallScrollRect = new ScrollView(episodes).Stretched().With(new PlayScrollSound()),
            BaseEpisodeListItem = EpisodeCard.Build,
            TQCPBannerListItem = PromotionBanner(episodes),
            ImageHalvotekCrossPromotionButtonIcon = new Image(null, 56),
            ObjNoAdsButton = SideButton("lobby/no_ads", "No ads", "NoAds").Keep(out var noAds),
        };
        // Set afterwards because noAds is made inside the lobby's own initializer, where the lobby
        // variable cannot be used yet.
        noAds.OnPress = lobby.OnPressNoAds;
        SideButton("lobby/wheel", "Spin", "Wheel").Keep(out var wheel).OnPress = lobby.OnPressDailySpin;

        return new Node
        {
            lobby,
            manager,
            new Backdrop("backdrops/lobby").OnLayer(Layer.Backdrop),
            new Canvas(Layer.Hud)
            {
                new Widget { lobby.LevelBallScrollRect }
                    .Docked(Anchor.Top, y: -HeaderHeight)
                    .With(new FitsAnEpisode()),
                // The list slides away behind these two.
                new Image("lobby/cloud_bank").Anchored(Anchor.Top, y: 16 - HeaderHeight),
                new Image("lobby/dock").Anchored(Anchor.Bottom, y: ButtonsY - 50).Blocking(),
                Title().Anchored(Anchor.Top, y: -137).Scaled(0.82f),
                OptionsButton.Build(UIOptionButton.OptionMenuType.Lobby).Anchored(Anchor.TopRight, -54, -48),
                new Button("ui/round_blue", lobby.OnPressHalvotekPromotion)
                {
                    lobby.ImageHalvotekCrossPromotionButtonIcon,
                }
                    .Sized(74, 74)
                    .Anchored(Anchor.TopRight, -136, -48),
                noAds.Anchored(Anchor.Bottom, -240, ButtonsY + 6),
                wheel.Anchored(Anchor.Bottom, 240, ButtonsY + 6),
                StartButton(manager).Anchored(Anchor.Bottom, y: ButtonsY),
            },
        };
    }

    /// <summary>
    /// Holds the list between the title and the buttons, drawn smaller on a screen too short to show an open episode
    /// from its name down to its last row.
    /// </summary>
    sealed class FitsAnEpisode : Component
    {
        const float BottomMargin = AdNetworkManager.BannerHeight + 30;

        static readonly float OpenEpisodeReach = EpisodeCard.BallsDepth + SceneLobby.BallClearance;

        protected override void Update()
        {
            // The list's own units keep the strip that its lower edge leaves for the buttons.
            var shown = Screen.Height - HeaderHeight - BottomMargin - SceneLobby.ButtonStripHeight;
            // With 600 shown and a reach of 800, say, the scale is 0.75 and the list's inner
            // height 800 plus the strip, so the whole episode fits. The width is divided by the
            // same scale and still fills the screen once drawn. A tall enough screen keeps scale
            // 1.
            var scale = Math.Min(1, shown / OpenEpisodeReach);
            var size = new Vector2(Screen.Width / scale, shown / scale + SceneLobby.ButtonStripHeight);
            // Checked on each update so that a change of screen size is followed, but written only
            // when a value differs.
            if (Node.LocalScale.Y != scale || ((Widget)Node).Size != size)
                ((Widget)Node).Sized(size.X, size.Y).Scaled(scale);
        }
    }

    /// <summary>The title alone over the valley. No path enters it.</summary>
    public static Node BuildTitleScene() =>
        new()
        {
            new SceneClass(),
            new Backdrop("backdrops/lobby").OnLayer(Layer.Backdrop),
            new Canvas(Layer.Hud) { Title().At(0, 160) },
        };

    /// <summary>
    /// Adds the banner to the list as well as returning it. This happens while the column is still
    /// empty, so the banner becomes its first child.
    /// </summary>
    static Node PromotionBanner(Column list)
    {
        var promotion = new TQCrossPromotionImage { Source = TQXPMSource.Banner };
        // The button is both the image that the promotion fills and the node it toggles, so it
        // starts without a picture.
        var banner = new Button(picture: null, promotion.OnPressDownloadButton) { KeepAspect = true };
        (promotion.TargetImage, promotion.Toggled) = (banner, banner);
        list.Add(banner.Sized(596, EpisodeCard.ClosedHeight).With(promotion));
        return banner;
    }

    static Image Title() =>
        new("lobby/title")
        {
            new Label("Orvendale", Theme.Display with { Size = 80, Outline = 7, Shadow = 6 }, 390, 104).At(0, 4),
            Ui.Twinkle(56, phase: 0).At(-160, 34),
            Ui.Twinkle(40, phase: 0.35f).At(176, -22),
            Ui.Twinkle(46, phase: 0.7f).At(62, 42),
        };

    static Button SideButton(Picture picture, string caption, string name) =>
        new Button(picture) { new Label(caption, Theme.Outlined(24, Palette.Ink), 120, 34).At(0, -46) }.Named(name);

    static Widget StartButton(LobbyManager manager)
    {
        var button = Ui.PictureButton("ui/icon_play", "Play", Theme.Green, manager.OnPressStartLevel, 330, 112)
            .Named("Start");
        // The with expression copies the style, so other buttons that share it keep their size.
        button.Caption!.Style = button.Caption.Style with { Size = 54 };
        button.Caption.Add(new LocalizingText("PLAY"));
        var holder = new Widget { button };
        // The holder pulses, which leaves the button's own scale alone. The factor 2.5 brings the
        // curve's input to 1 at t = 0.4, so the swell belongs to the first 0.96 of the 2.4
        // seconds.
        return holder.With(Ui.Looping(2.4f, t => holder.LocalScale = new(1 + 0.04f * Curves.Arch(t * 2.5f))));
    }
}
