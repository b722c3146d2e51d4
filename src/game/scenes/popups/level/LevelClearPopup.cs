/*
 * Builds the popup of a cleared level, with its score, package offer and buttons, and supplies the
 * effects for its stars. Stars lays out the empty and the earned stars from the same places, so
 * each earned star, hidden at first, covers its empty one exactly. StarArrival and StarTwinkle are
 * handed to the behaviour as factories, while Confetti is made once with the layout. Drawing order
 * goes from the dialog to the earned stars at 1 and the confetti at 2.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The popup of a cleared level.</summary>
static class LevelClearPopup
{
    const float StarSize = 144;

    static readonly Color[] Sprinkles = [Palette.Pink, Palette.Sky, Palette.Gold, Palette.Green, Color.White];

    /// <summary>
    /// The outer stars mirror each other and are smaller: 144 * 0.9 is about 130, against 144 *
    /// 1.12, about 161, for the middle one.
    /// </summary>
    static readonly (float X, float Y, float Scale, float Angle)[] StarPlaces =
    [
        (-146, -18, 0.9f, 14),
        (0, 6, 1.12f, 0),
        (146, -18, 0.9f, -14),
    ];

    public static Widget Build()
    {
        var popup = new PopupGameClearNew { PrefabGetStarEffect = StarArrival, PrefabStarIdleEffect = StarTwinkle };
        // Collected into an array so that the behaviour and the dialog hold the same stars; a lazy
        // sequence would build new ones each time it was read.
        popup.ObjsStar = [.. Stars("ui/star").Select(star => star.Hidden().Ordered(1))];
        var package = PackageRow.Build(out popup.packageBehavior);
        var dialog = new Dialog("", onClose: popup.OnEventClose)
        {
            new Widget(Dialog.ContentWidth, 172)
            {
                Ui.Rays(380, Palette.Gold.WithAlpha(0.6f)),
                Stars("ui/star_empty"),
                popup.ObjsStar,
            },
            new Image(Theme.Well, Dialog.ContentWidth, 88)
            {
                new Label("Score", Theme.Heading).Docked(Anchor.Left, 32, 2),
                new Label("", Theme.Display with { Size = 50, Align = TextAlign.Right }, 270, 76)
                    .Docked(Anchor.Right, -28, 4)
                    .Keep(out popup.TextScore),
            },
            package,
            new Row(spacing: 8)
            {
                Ui.PictureButton("ui/icon_video", "+3 moves", Theme.Blue, popup.OnPressNextByAD, width: 276)
                    .PopsIn(popup),
                new Button("Next", Theme.Green, onPress: popup.OnEventOK, width: 178).PopsIn(popup),
            },
        };
        popup.TextLevel = dialog.Title;
        dialog.Frame.Add(PiggyBankLayouts.IconPlace());
        // The package is neither a button nor the frame, so it is listed separately to be
        // animated.
        popup.tweeningObjects.Add(new(package));
        return popup.Showing(dialog).With(Confetti().Ordered(2));
    }

    static IEnumerable<Image> Stars(Picture picture) =>
        StarPlaces.Select(place =>
            new Image(picture, StarSize).At(place.X, place.Y).Scaled(place.Scale).Rotated(place.Angle)
        );

    /// <summary>A star that drops from above the glass and lands as its sound plays.</summary>
    static Node StarArrival()
    {
        // The star's fall, the ring and the sparks all take their timing from this, so they stay
        // together if it changes.
        const float Landing = 0.25f;
        const float Duration = 0.6f;
        var star = new Sprite("ui/star");
        // The ring is added before the star and the sparks after it, so they lie behind and in
        // front. The last spark can end at 0.25 + 0.8 = 1.05 seconds, later than the clip's 0.6,
        // so removing the node with the clip would cut the sparks off.
        return new()
        {
            new Particles("fx/ring")
            {
                Burst = 1,
                Delay = Landing,
                Size = 260,
                Lifetime = 0.4f,
                SizeOverLife = t => 0.3f + 0.7f * t,
                Color = Palette.Gold,
            },
            star,
            new Particles("fx/star", "fx/sparkle")
            {
                Burst = 14,
                Delay = Landing,
                Radius = 40,
                Speed = (180, 380),
                Drag = 3,
                Size = (18, 36),
                Lifetime = (0.5f, 0.8f),
                Spin = (-240, 240),
                Colors = Sprinkles,
            },
            new Animator(startWith: "Land") { new Clip("Land", Duration, t => Land(t * Duration)) },
        };

        void Land(float seconds)
        {
            // Height runs from 1 at the start to 0 at the landing, slowly at first. Halfway, at
            // 0.125 seconds, it is 1 - 0.25 = 0.75, which turns the star by 37.5 degrees and adds
            // 1.2 to its scale. The star is opaque after a third of the fall.
            var height = 1 - Ease.InQuad.At(seconds / Landing);
            var bounce = Curves.Wobble(Curves.Between(seconds, Landing, Duration), 1.5f);
            star.Scaled(1 + 1.6f * height - 0.2f * bounce).Rotated(50 * height).Alpha = Math.Min(
                1,
                3 * seconds / Landing
            );
        }
    }

    /// <summary>
    /// Loops until the node is removed; at 2.5 a second, each living 0.8 seconds, about two
    /// sparkles show at once.
    /// </summary>
    static Node StarTwinkle() =>
        new Particles("ui/sparkle")
        {
            Rate = 2.5f,
            Loop = true,
            Area = new(100),
            Size = (24, 46),
            Lifetime = 0.8f,
            SizeOverLife = Curves.Arch,
        };

    static Particles Confetti() =>
        new Particles("fx/confetti", "fx/streamer")
        {
            Burst = 60,
            Delay = 0.3f,
            Area = new(420, 40),
            Direction = (20, 160),
            Speed = (200, 620),
            Gravity = new(0, -420),
            Drag = 1.6f,
            Size = (14, 26),
            Lifetime = (1.4f, 2.2f),
            Spin = (-400, 400),
            Colors = Sprinkles,
        }.At(0, 280);
}
