/*
 * Builds the effects for things that land on or flow into a cell, and registers them by effect
 * type. Thrown makes the flying blob with its drips but holds no path across the board, while
 * Splat, Jail, JellySpreading and Milk play in place. Jail reuses Splat for its chocolate, and Wet
 * gives both blob and splat their gloss. FlightTime ties the drips to the life of the blob.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game.Scenes;

/// <summary>Jam, jelly, chocolate and milk on their way to a cell.</summary>
static class PouringEffects
{
    /// <summary>
    /// Seconds of flight. The drips stop at this time and the blob lasts 0.15 s longer, so a change
    /// moves both.
    /// </summary>
    const float FlightTime = 1;
    static readonly Color Jelly = Color.Hex(0xea5fcb);

    public static void Register()
    {
        // The id is turned into a tint twice, for the blob and for its drips, so the two match.
        AddColours(
            JamShootRed,
            id => Thrown(Wet("fx/blob", ChipArt.Tint(id), 50).Pulsing(0.3f, 0.12f), ChipArt.Tint(id))
        );
        AddColours(JamSpreadRed, id => Splat(ChipArt.Tint(id)));
        Add(ThrowingChocolateDrop, () => Thrown(new Sprite("blocks/chocolate_drop").Pulsing(0.3f, 0.12f), Cocoa));
        Add(ChocolateJailMake, Jail);
        Add(JellyLayerMake, JellySpreading);
        Add(FillingSweetMilk, () => Milk(from: new(0.5f, 0)));
        Add(FillingSweetMilkDiagonal, () => Milk(from: new(1, 0)));
    }

    /// <summary>
    /// The gloss is a child of the shape and has its size, so a motion put on the result carries
    /// both.
    /// </summary>
    static Sprite Wet(Picture shape, Color tint, float size) =>
        Shape(shape, tint, size).With(Shape("fx/gloss", Color.White, size));

    // The blob lies in its cell for a while after it lands, so it shrinks away.
    static Node Thrown(Node blob, Color tint) =>
        [
            new Particles("fx/droplet")
            {
                // About 26 drops over the one second of flight. The blob's own scale is taken by
                // its pulse, so the final shrinking sits on a node around it; it starts at 0.9 of
                // 1.15 s, just after the flight.
                Rate = 26,
                Duration = FlightTime,
                LeaveBehind = true,
                Color = tint,
                Radius = (0, 8),
                Angle = -90,
                Gravity = new(0, -300),
                Size = (10, 17),
                SizeOverLife = static t => 1 - t,
            },
            new Node
            {
                blob,
                new Motion(0.15f + FlightTime) { Scale = static t => 1 - Between(t, 0.9f, 1) },
            },
        ];

    /// <summary>
    /// 5 * t is 1 at t = 0.2, so the splat springs open in 0.16 s, then slides down 8 units while
    /// it fades from 0.28 s on.
    /// </summary>
    static Node Splat(Color tint) =>
        [
            Wet("fx/splat", tint, 92)
                .With(
                    new Motion(0.8f)
                    {
                        Scale = static t => Ease.OutBack.At(5 * t),
                        Alpha = static t => 1 - Between(t, 0.35f, 1),
                        Path = static t => new(0, -8 * t * t),
                    }
                ),
            Splash(tint, count: 10, reach: 58),
        ];

    // Placed at the cell's lower edge, from which the bars grow.
    static Node Jail() =>
        [
            new Sprite("blocks/jail") { Pivot = new(0.5f, 0) }.With(
                new Motion(0.7f)
                {
                    Delay = 0.15f,
                    Stretch = static t => new(Keys(t, 0.8f, 1.1f, 0.95f, 1), Ease.OutBack.At(t)),
                }
            ),
            Splat(Cocoa).At(0, Cell / 2),
        ];

    /// <summary>
    /// Scale springs open within the first 0.35 s, while the wobble works on Stretch for the full
    /// 0.7 s, so the two combine without overwriting each other.
    /// </summary>
    static Node JellySpreading() =>
        [
            new Sprite("board/jelly").With(
                new Motion(0.7f)
                {
                    Scale = static t => Ease.OutBack.At(2 * t),
                    Stretch = static t => Squash(0.14f * Wobble(t, 2.5f)),
                }
            ),
            Splash(Jelly, count: 6, reach: 40).OnLayer(Layer.WorldEffect),
        ];

    // The milk enters by an edge or a corner of the cell; the cell shows its own milk once it is full.
    static Node Milk(Vector2 from)
    {
        // Turns a pivot from 0 to 1 into an offset from the cell's centre: (0.5, 0) gives (0,
        // -34), the lower edge, and (1, 0) gives (34, -34), a corner.
        var entry = (from - new Vector2(0.5f)) * Cell;
        // The subtraction is exact for 0.5, so comparing with 0 is reliable here. From the lower
        // edge only the height grows; from a corner the width grows too.
        var byCorner = entry.X != 0;
        // Pivot and position name the same point, so the milk grows away from its entry. It fills
        // the cell at 0.6 of 0.4 s, which is 0.24 s, the time the froth takes from the entry to
        // the opposite side; change these numbers together.
        return
        [
            new Sprite("board/milk") { Pivot = from }
                .OnLayer(Layer.World, BoardOrder.Milk)
                .At(entry)
                .With(
                    new Motion(0.4f)
                    {
                        Stretch = t => new(byCorner ? Between(t, 0, 0.6f) : 1, Between(t, 0, 0.6f)),
                        Alpha = FadeLate,
                    }
                ),
            new Node
            {
                new Motion(0.24f) { Path = t => entry * (1 - 2 * t) },
                new Particles("fx/puff", "fx/bubble")
                {
                    Rate = 70,
                    Duration = 0.24f,
                    LeaveBehind = true,
                    Area = new(54, 8),
                    Lifetime = (0.3f, 0.7f),
                    Size = (14, 26),
                    SizeOverLife = static t => 1 - t * t,
                },
            },
        ];
    }
}
