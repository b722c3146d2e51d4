namespace Orvendale.Game.Scenes;

/// <summary>An episode in the lobby's list, with its level balls.</summary>
static class EpisodeCard
{
    public const float ClosedHeight = 132;

    const float Width = 596;
    const float BallSize = 96;

    static readonly Skin Frame = new("lobby/card", new(48));
    static readonly string[] Lands = ["meadow", "orchard", "glacier", "canyon", "clouds"];

    public static UIEpisodeItemList Build()
    {
        var scenery = new Image(picture: null, Width - 40, 150).Docked(Anchor.Top, y: -542);
        var emblem = new Image(null, 100).Anchored(Anchor.Left, 76, 3);
        var header = new Button(picture: null) { Swells = false }
            .Sized(Width, ClosedHeight)
            .Docked(Anchor.Top);
        var card = new Image(Frame, Width, ClosedHeight)
        {
            new Widget
            {
                scenery,
                new Grid(columns: 5, spacing: 14, rowSpacing: 8).Docked(Anchor.Top, y: -122).Keep(out var balls),
            }
                .Stretched(bottom: 20)
                .Masking(),
            header.With(
                emblem,
                new Label("", Theme.Title with { Align = TextAlign.Left }, 320, 56)
                    .Docked(Anchor.Left, 140, 20)
                    .Keep(out var title),
                new Label("", Theme.Heading with { Size = 25, Align = TextAlign.Left }, 320, 36)
                    .Docked(Anchor.Left, 142, -23)
                    .Keep(out var range),
                new Image(null, 66).Anchored(Anchor.Right, -66, 3).With(new UIEpisodeControlArrow()).Keep(out var state)
            ),
        };
        var entry = card.Attach(
            new UIEpisodeItemList
            {
                TextEpisodeNo = title,
                TextLevelRange = range,
                ImageEpisodeState = state,
                SpriteStateLock = "ui/lock",
                SpriteStateNormal = "lobby/arrow",
                SpriteLevelBallCleared = "lobby/ball_cleared",
                RectPanel = card,
                PosLevelBallParent = balls,
                PrefabLevelBall = Ball,
                Decorate = episode =>
                {
                    var land = Lands[(episode - 1) % Lands.Length];
                    (emblem.Picture, scenery.Picture) = ($"lobby/emblem_{land}", $"lobby/land_{land}");
                    header.Name = $"Episode {episode}";
                },
            }
        );
        header.OnPress = () => entry.OnPressButton();
        return entry;
    }

    static Image Ball()
    {
        var press = new UILevelBallButtonEvent();
        var halo = new Image("lobby/ball_halo", BallSize * 1.3f).Named("Current");
        return new Button("lobby/ball_current", press.OnPressLevelBallButton)
        {
            press,
            halo.With(
                new Animator(startWith: "Turn")
                {
                    new Clip("Turn", 6, t => halo.LocalRotation = -360 * t) { Loop = true },
                }
            ),
            new Image("lobby/ball_locked", BallSize).Named("Disabled"),
            new Label("", Theme.Outlined(34, Palette.Ink), 70, 48).At(0, 3).Named("TextLevel"),
            new Image("hud/gift", 46).At(34, 30).Named("RewardBox"),
        }.Sized(BallSize, BallSize);
    }
}
