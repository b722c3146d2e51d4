/*
 * Builds one entry of the lobby's episode list as a stack: the masked land with its road and
 * balls, the frame over it, and the header button on top. The parts go to a UIEpisodeItemList,
 * which builds the balls through PrefabLevelBall and dresses the card through Decorate.
 */
namespace Orvendale.Game.Scenes;

/// <summary>An episode in the lobby's list: a framed land, of which a closed card shows only the skyline.</summary>
static class EpisodeCard
{
    public const float ClosedHeight = 132;

    /// <summary>How far below the card's top edge the balls of an open episode reach.</summary>
    public static float BallsDepth => Rim + LevelBall.Depth(SceneLobby.LevelsPerEpisode);

    const float Width = 596;
    const float Rim = 12;

    static readonly Skin Frame = new("lobby/card", new(48));
    static readonly string[] Lands = ["meadow", "orchard", "glacier", "canyon", "clouds"];

    public static UIEpisodeItemList Build()
    {
        // Sized for the open card from the start and docked to the top, so a closed card shows
        // just the upper 132 - 12 - 16 = 104 through the mask, and a taller card uncovers more
        // without moving the land.
        var scenery = new Image(picture: null, Width - 2 * Rim, UIEpisodeItemList.OpenHeight - 2 * Rim);
        var balls = new Widget().Anchored(Anchor.Top);
        var emblem = new Image(null, 92).Anchored(Anchor.Left, 74, 3);
        var header = new Button(picture: null) { Swells = false }
            .Sized(Width, ClosedHeight)
            .Docked(Anchor.Top);
        var card = new Widget(Width, ClosedHeight)
        {
            new Widget { scenery.Docked(Anchor.Top), new Image("lobby/road").Docked(Anchor.Top), balls }
                .Stretched(Rim, Rim, Rim, bottom: Rim + 4)
                .Masking(),
            new Image(Frame).Stretched(),
            header.With(
                emblem,
                new Label("", Theme.Title with { Align = TextAlign.Left }, 320, 56)
                    .Docked(Anchor.Left, 140, 20)
                    .Keep(out var title),
                new Label("", Theme.Outlined(25, Palette.Ink) with { Align = TextAlign.Left }, 320, 36)
                    .Docked(Anchor.Left, 142, -23)
                    .Keep(out var range),
                new Image(null, 66).Anchored(Anchor.Right, -66, 3).With(new UIEpisodeControlArrow()).Keep(out var state)
            ),
        };
        // A new ball takes its stop from the number of balls already under the parent, so each
        // must be added there before the next is built. The first gets stop 0, and the sixth gets
        // 5, which begins the second row.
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
                PrefabLevelBall = () => LevelBall.Build(stop: balls.Children.Count),
                Decorate = episode =>
                {
                    // Episodes count from 1 and the lands repeat: 1 is the meadow, 5 the clouds, 6
                    // the meadow again. An episode of 0 would give index -1 and throw.
                    var land = Lands[(episode - 1) % Lands.Length];
                    (emblem.Picture, scenery.Picture) = ($"lobby/emblem_{land}", $"lobby/land_{land}");
                    header.Name = $"Episode {episode}";
                },
            }
        );
        header.OnPress = () => entry.OnPressButton();
        return entry;
    }
}
