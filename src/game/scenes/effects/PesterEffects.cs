using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game.Scenes;

/// <summary>The slime and the pastry bag. Their own pictures are hidden while they act, so these show them.</summary>
static class PesterEffects
{
    /// <summary>
    /// The bare name is itself the resting picture, and the poses are this name plus an ending such
    /// as _blink, so a pose's picture must keep that pattern.
    /// </summary>
    const string Slime = "blocks/slime";
    const string Bag = "blocks/pastry_bag";
    static readonly Color Ooze = Color.Hex(0x22c4a4);

    public static void Register()
    {
        Add(
            GreenSlimeParentBreed,
            () =>
                [
                    Heaving(1.2f, Slime + "_blink", Slime + "_puff", Slime + "_puff", Slime),
                    Splash(Ooze, 7, 46, delay: 0.55f),
                ]
        );
        // Start and loop show the same stunned picture, and the end goes back to the resting one,
        // so the figure keeps its look from one effect to the next.
        Add(GreenSlimeParentStunStart, () => Struck(Slime + "_stunned", Ooze, 0.167f));
        Add(GreenSlimeParentStunLoop, () => Dizzy(Slime + "_stunned"));
        Add(GreenSlimeParentStunEnd, () => Recovering(Slime, 0.333f));
        Add(GreenSlimeParentDeathStart, () => Collapsing(Slime + "_stunned", Slime + "_dead", Ooze, 0.417f));
        Add(GreenSlimeParentDeathLoop, () => Spent(Slime + "_dead"));
        Add(
            GreenSlimePop,
            () =>
                [
                    Swell("fx/splat", Ooze, 110, 0.5f),
                    Splash(Ooze, 9, 54),
                    Debris("fx/bubble", [Pale(Ooze)], 6, 44, 18, delay: 0.25f),
                ]
        );
        // The order must match the enum: index 0 to 3 is added to the first breeding type, so up,
        // down, right and left need four types with consecutive values.
        Vector2[] ways = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        foreach (var (index, way) in ways.Index())
        {
            Add(GreenSlimeBreedingStartT + index, () => Leaning(way));
            Add(GreenSlimeBreedingEndT + index, () => Oozing(way));
        }

        Add(
            PastryBagAction,
            () =>
                [
                    Heaving(1.1f, Bag + "_blink", Bag + "_squeeze", Bag + "_squeeze", Bag),
                    Splash(Cocoa, 6, 34, delay: 0.567f).At(0, 30),
                ]
        );
        Add(PastryBagStunStart, () => Struck(Bag + "_stunned", Cream, 0.583f));
        Add(PastryBagStunLoop, () => Dizzy(Bag + "_stunned"));
        Add(PastryBagStunEnd, () => Recovering(Bag, 0.15f));
        Add(PastryBagDamaged, () => Collapsing(Bag + "_stunned", Bag + "_crushed", Cocoa, 0.833f));
        Add(PastryBagCrushed, () => Spent(Bag + "_crushed"));
    }

    // A figure squashes and sways about its feet.
    static Sprite Standing(Picture picture, Motion motion) =>
        new Sprite(picture) { Pivot = new(0.5f, 0) }
            .At(0, -Cell / 2)
            .With(motion);

    /// <summary>
    /// Needs at least one frame, since the first is also the sprite's starting picture. The squash
    /// begins and ends at 0, the natural shape; 0.26 between them means 1.26 wide and 0.74 high.
    /// </summary>
    static Sprite Heaving(float seconds, params Picture[] frames) =>
        Standing(
            frames[0],
            new(seconds)
            {
                Frames = frames,
                Stretch = static t => Squash(Keys(t, 0, 0.14f, 0.26f, -0.26f, 0.12f, -0.05f, 0)),
            }
        );

    static Node Struck(Picture stunned, Color tint, float seconds) =>
        [
            Swell("fx/burst", Pale(tint), 110, seconds),
            Standing(stunned, new(seconds) { Stretch = static t => Squash(0.3f * Wobble(t, 1.5f)) }),
        ];

    /// <summary>
    /// Sway and stars share a loop of 1.4 s and close without a jump, as the sine is back at 0 and
    /// the stars have gone a full 360 degrees. The stars keep 120 degrees apart on a flat ellipse
    /// 26 above the centre.
    /// </summary>
    static Node Dizzy(Picture stunned) =>
        new()
        {
            Standing(stunned, new(1.4f) { Loop = true, Turn = static t => 6 * float.SinPi(2 * t) }),
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Shape("fx/star", Gold, 14)
                        .With(
                            new Motion(1.4f)
                            {
                                Loop = true,
                                Path = t =>
                                    new Vector2(24, 7) * Geometry.Direction(360 * t + 120 * i) + new Vector2(0, 26),
                            }
                        )
                ),
        };

    static Node Recovering(Picture figure, float seconds) =>
        [Standing(figure, new(seconds) { Turn = static t => 12 * Wobble(t, 2) })];

    /// <summary>
    /// The splash waits a fifth of the whole time, about 0.17 s of 0.833, so a longer collapse
    /// keeps its proportions.
    /// </summary>
    static Node Collapsing(Picture stunned, Picture spent, Color tint, float seconds) =>
        [
            Standing(
                stunned,
                new(seconds)
                {
                    Frames = [stunned, spent],
                    Stretch = static t => Squash(Keys(t, 0, -0.25f, 0.35f, -0.1f, 0)),
                }
            ),
            Splash(tint, count: 10, reach: 56, delay: 0.2f * seconds),
        ];

    static Node Spent(Picture figure) =>
        [Standing(figure, new(2.6f) { Loop = true, Stretch = static t => Squash(0.03f * float.SinPi(2 * t)) })];

    /// <summary>
    /// Draws back 4 units, then reaches 9 towards the new cell. Abs keeps the stretch the same for
    /// opposite ways: for left, (-1, 0), a key of 0.25 gives (1.25, 1).
    /// </summary>
    static Node Leaning(Vector2 way) =>
        [
            new Sprite(Slime + "_child").With(
                new Motion(0.667f)
                {
                    Path = t => way * Keys(t, 0, -4, 9, 0),
                    Stretch = t => Vector2.One + Vector2.Abs(way) * Keys(t, 0, -0.12f, 0.25f, 0),
                }
            ),
        ];

    /// <summary>
    /// Starts 0.3 of a cell out, at 20.4 units, and ends a full 68 away. The splash sits at that
    /// end point and goes off at 0.4 s of 0.667, while the child is still arriving.
    /// </summary>
    static Node Oozing(Vector2 way) =>
        [
            new Sprite(Slime + "_child").With(
                new Motion(0.667f)
                {
                    Path = t => way * Cell * (0.3f + 0.7f * Ease.InOutCubic.At(t)),
                    Scale = static t => Keys(t, 0, 0.4f, 1.12f, 1),
                }
            ),
            Splash(Ooze, count: 7, reach: 40, delay: 0.4f).At(way * Cell),
        ];
}
