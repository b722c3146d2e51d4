/*
 * Builds the node trees shown when a booster is used and files them in Templates under the names
 * that the booster classes hold. Register must run before any of these names is looked up. Each
 * recipe returns a new tree, and Motion components inside it pose the parts over time. Moments
 * such as impact, landing and burst come from the booster classes' own constants, which ties the
 * pictures to the timing that those classes declare.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Booster;
using static Orvendale.Game.Scenes.Recipes;

namespace Orvendale.Game.Scenes;

/// <summary>The in-game boosters at work on the board.</summary>
static class BoosterEffects
{
    const int OverOtherEffects = 50;

    public static void Register()
    {
        // The recipe is passed as a method and not as a finished node, so the tree is built when
        // the template's function is called.
        Add(BoosterMagicHammer.prefabHammer, Hammer);
        Add(BoosterCandyPack.prefabCandyPack, CandyPack);
        Add(LineBombBooster.LaunchEffect(BoosterType.HBomb), () => Launch("boosters/HBomb", along: Vector2.UnitX));
        Add(LineBombBooster.LaunchEffect(BoosterType.VBomb), () => Launch("boosters/VBomb", along: Vector2.UnitY));
        Add(AimedBooster.selectFail, Refusal);
    }

    /// <summary>
    /// Sets layer and order in one place, so a recipe here need not do so itself.
    /// </summary>
    static void Add(string name, Func<Node> recipe) =>
        Templates.Add(name, () => recipe().OnLayer(Layer.WorldEffect, OverOtherEffects));

    // The hammer turns about the end of its handle: back, down onto the cell, and up again as it fades.
    static Node Hammer()
    {
        // Has to stay const: the static lambdas cannot capture a local variable, and the switch
        // patterns in Swing accept only constants.
        const float Impact = BoosterMagicHammer.SwingTime;
        const float Total = Impact + BoosterMagicHammer.ReboundTime;
        var hammer = new Sprite("fx/hammer") { Pivot = new(0.5f, 0.12f) }.With(
            new Motion(Total)
            {
                Turn = static t => Swing(t * Total),
                Scale = static t => Ease.OutBack.At(Between(t * Total, 0, 0.18f)),
                Alpha = static t => 1 - Between(t * Total, Impact + 0.3f, Impact + 0.5f),
            }
        );
        return
        [
            Implode(Gold, 170, Impact),
            Blast(Gold, 1.2f * Cell, Impact),
            Debris("fx/shard", [Cream, Pink, Gold], count: 10, reach: 110, size: 20, Impact),
            hammer.At(102, 66),
        ];

        // Takes seconds, while a curve gets 0 to 1, hence the t * Total at the call. Each arm
        // starts at the angle where the one before ends: 40 to -32 in the wind-up, -32 to 92 in
        // the last 0.12 s before Impact, then 92 back to 48. Change one end and its neighbour must
        // follow, or the hammer jumps.
        static float Swing(float seconds) =>
            seconds switch
            {
                < Impact - 0.12f => float.Lerp(40, -32, Ease.OutCubic.At(seconds / (Impact - 0.12f))),
                < Impact => float.Lerp(-32, 92, Ease.InQuad.At(Between(seconds, Impact - 0.12f, Impact))),
                _ => float.Lerp(92, 48, Ease.OutBack.At(Between(seconds, Impact + 0.07f, Impact + 0.42f))),
            };
    }

    // The bag drops onto the cell, gulps in light until it can hold no more, and bursts into sweets.
    static Node CandyPack()
    {
        const float Landing = BoosterCandyPack.DropTime;
        const float Burst = Landing + BoosterCandyPack.FuseTime;
        // Drop and squash act on this outer node and the straining on the sprite within, so the
        // two scales multiply instead of overwriting each other. The tremor after landing grows
        // with t and quickens with its square, and at t = 1 it is back at zero, since SinPi(14) is
        // 0.
        var bag = new Node
        {
            new Motion(Burst)
            {
                Path = static t =>
                    new(0, BoosterCandyPack.DropHeight * (1 - Ease.InQuad.At(Between(t * Burst, 0, Landing)))),
                Stretch = static t =>
                    t * Burst < Landing
                        ? Squash(-0.2f)
                        : Squash(
                            0.3f * Wobble(Between(t * Burst, Landing, 0.8f), 2) + 0.07f * t * float.SinPi(14 * t * t)
                        ),
            },
            new Sprite("boosters/CandyPack").Straining(Burst, from: 0.9f, to: 2),
        };
        // The parts here are centred on the target cell and timed in seconds from the start of the
        // drop. The three implosions shorten from 0.5 to 0.4 to 0.3 s and are set 1.1, 0.7 and 0.3
        // s before Burst, so that the last one closes as the bag bursts.
        Node atCell =
        [
            Shape("fx/glow", Palette.Ink, 760)
                .With(
                    new Motion(Burst + 0.2f)
                    {
                        Alpha = static t => Math.Min(Between(t, 0, 0.2f), 1 - Between(t, 0.9f, 1)),
                    }
                ),
            Rays(Gold, 460, Burst - 0.3f, delay: 0.5f),
            Smoke(Cream, count: 8, reach: 60, size: 40, Landing),
            Ring(Cream, 190, delay: Landing),
            Gather(Spectrum, 220, Burst),
            Implode(Pink, 380, 0.5f, Burst - 1.1f),
            Implode(Gold, 380, 0.4f, Burst - 0.7f),
            Implode(Cream, 380, 0.3f, Burst - 0.3f),
            bag,
        ];
        atCell.Add(
            Enumerable
                .Range(0, ChipArt.ColourCount)
                .Select(id => Debris(ChipArt.Plain(id), [Color.White], count: 5, reach: 300, size: 52, Burst))
        );
        // The content sits DropHeight below the root, and the bag's path starts DropHeight above
        // the content, so the bag begins exactly at the root and ends on the cell. The shift is on
        // a child because the game moves the root.
        return [atCell.At(0, -BoosterCandyPack.DropHeight)];
    }

    // The rocket draws itself together while the bomb charges, and is torn apart along its line.
    static Node Launch(Picture rocket, Vector2 along) =>
        [
            Glow(Gold, 220, 0.4f),
            Implode(Cream, 190, 0.2f),
            Sparkles(Gold, count: 10, reach: 90, delay: 0.2f),
            new Sprite(rocket).With(
                new Motion(0.36f)
                {
                    Scale = static t => Keys(t, 0.6f, 1.5f, 1.25f, 1.2f),
                    Stretch = t => Vector2.One + Between(t, 0.55f, 1) * (3 * along - new Vector2(0.6f)),
                    Alpha = static t => 1 - Between(t, 0.6f, 1),
                }
            ),
        ];

    /// <summary>
    /// The motion sits on the node that holds both shapes, so disc and cross grow, shake and fade
    /// as one. Growth takes the first quarter, 0.125 s of the 0.5 s.
    /// </summary>
    static Node Refusal() =>
        [
            new Node
            {
                new Motion(0.5f)
                {
                    Scale = static t => Ease.OutBack.At(Between(t, 0, 0.25f)),
                    Path = static t => new(12 * Wobble(t, 3), 0),
                    Alpha = FadeLate,
                },
                Shape("ui/round_pink", Color.White, 62),
                Shape("ui/icon_close", Color.White, 34).At(0, 2),
            },
        ];
}
