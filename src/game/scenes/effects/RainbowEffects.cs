/*
 * Shows the rainbow bomb at rest, at work, thrown as a spark, fused with a second bomb, and as the
 * wave that clears the board. Register files the working bomb and the fusion under block types and
 * the rest under effect types. AtWork and Halo loop until their node is removed, while Fusion and
 * Wave play through once. Fusion does not start Wave: they are separate templates, so their timing
 * has to agree with whatever spawns them.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;

namespace Orvendale.Game.Scenes;

/// <summary>The rainbow bomb at work.</summary>
static class RainbowEffects
{
    /// <summary>
    /// Seconds until the fused bomb vanishes. It must stay above CirclingTime, because the fused
    /// bomb's motion lasts for the difference.
    /// </summary>
    const float FusionTime = 2.5f;
    /// <summary>
    /// Used as the order of the whole working bomb, and doubled and negated for its shade and rays,
    /// so a change here shifts both.
    /// </summary>
    const int OverSparks = 5;

    /// <summary>
    /// Types are written with their enum's name because two enums are in use here.
    /// </summary>
    public static void Register()
    {
        Add(SpawnStringBlockType.RainbowBombUse, AtWork);
        Add(SpawnStringBlockType.RainbowRainbowMixMake, Fusion);
        Add(SpawnStringEffectType.RainbowThrow, Spark);
        Add(SpawnStringEffectType.RainbowRainbowMixRemove, Wave);
        Add(SpawnStringEffectType.RainbowIdleAnimation, Halo);
    }

    /// <summary>The light around a rainbow bomb at rest.</summary>
    public static Node Halo() =>
        [Shape("fx/rainbow_rays", Color.White, 92).Spinning(9), Twinkle(56, rate: 3).Ordered(1)];

    /// <summary>
    /// Apart from the pop of 0.4 s at the start, the motions and particles here loop, so the node
    /// never ends by itself. At 2 rings a second that live 0.9 s, one or two are visible at a time.
    /// </summary>
    static Node AtWork() =>
        new Node
        {
            new Node { Shade(380), Shape("fx/rainbow_rays", Color.White, 240).Spinning(2.5f) }
                .PoppingIn(0.4f)
                .Ordered(-2 * OverSparks),
            new Particles("fx/rainbow_ring")
            {
                Rate = 2,
                Loop = true,
                Lifetime = 0.9f,
                Size = 190,
                SizeOverLife = static t => 0.3f + 0.7f * t,
                AlphaOverLife = static t => 1 - t,
            },
            new Node { ChipTemplates.Face(ChipArt.Rainbow).Scaled(1.25f).Spinning(0.8f) }.Pulsing(0.4f, 0.07f),
            Twinkle(130, rate: 16, size: 28),
        }.OnLayer(Layer.WorldEffect, OverSparks);

    /// <summary>Darkens the chips around a light, so that it stands out from them.</summary>
    static Sprite Shade(float size) => Shape("fx/glow", Palette.Ink, size);

    // The throw scales each child of the spark, so the moving parts sit one level down.
    static Node Spark() =>
        [
            new Node
            {
                new Trail("fx/streak")
                {
                    // Equal to the size given to Tail, whose glitter is 13 to 26 units wide, so
                    // streak and glitter stay about as broad as each other.
                    Width = 26,
                    Taper = 0.1f,
                    Color = Cream,
                    Seconds = 0.22f,
                },
                Tail(Spectrum, rate: 50, size: 26),
            },
            new Node
            {
                Shade(100),
                Shape("fx/rainbow_rays", Color.White, 76).Spinning(0.9f),
                Shape("fx/star", Color.White, 34).Spinning(0.6f),
            },
        ];

    // Two bombs circle ever faster, melt into one, and that swells until the wave sets out.
    static Node Fusion()
    {
        // Moment at which the pair gives way to the single bomb: the ring, the glow and the fused
        // face take it as their delay.
        const float CirclingTime = 1.5f;
        // Timeline in seconds: the pair circles from 0 to 1.5 and the fused bomb swells from 1.5
        // to 2.5. Rings close in from 1.75 to 2.2 and from 2.1 to 2.5, the last one ending with
        // the bomb. Gather stops sending sparks at 2.1, as they need 0.4 to arrive. Shade and rays
        // run to 2.9 to cover the change to what follows.
        return new Node
        {
            Shade(1100)
                .With(
                    new Motion(FusionTime + 0.4f)
                    {
                        Alpha = static t => Math.Min(Between(t, 0, 0.15f), 1 - Between(t, 0.85f, 1)),
                    }
                ),
            Shape("fx/rainbow_rays", Color.White, 440)
                .With(
                    new Motion(FusionTime + 0.4f)
                    {
                        Scale = static t => Ease.OutQuad.At(t),
                        Turn = static t => -500 * t * t,
                        Alpha = static t => 1 - Between(t, 0.85f, 1),
                    }
                ),
            Gather(Spectrum, 210, FusionTime),
            Circling(0),
            Circling(180),
            Ring(Cream, 260, delay: CirclingTime),
            Glow(Cream, 280, 0.5f, CirclingTime),
            Implode(Gold, 380, 0.45f, FusionTime - 0.75f),
            Implode(Cream, 380, 0.4f, FusionTime - 0.4f),
            ChipTemplates
                .Face(ChipArt.Rainbow)
                .With(
                    new Motion(FusionTime - CirclingTime)
                    {
                        Delay = CirclingTime,
                        Scale = static t => Keys(t, 1.2f, 2, 1.8f, 2.4f, 2.2f, 2.9f, 1.4f),
                        Turn = static t => -700 * t * t,
                        Alpha = static t => t < 1 ? 1 : 0,
                    }
                ),
        }.OnLayer(Layer.WorldEffect);

        // The two calls pass 0 and 180, which keeps the bombs opposite each other. Alpha drops to
        // 0 at the end, just as the fused face takes over.
        static Node Circling(float from) =>
            new()
            {
                new Motion(CirclingTime)
                {
                    // The square root is 0.5 at t = 0.25, so Arch runs its first half in a quarter
                    // of the time and the bombs move out quickly and in slowly. The angle makes
                    // three clockwise turns in all, but only 270 degrees by half time, hence the
                    // growing speed.
                    Path = t => 74 * Arch(MathF.Sqrt(t)) * Geometry.Direction(from - 1080 * t * t),
                    Alpha = static t => t < 1 ? 1 : 0,
                },
                Tail(Spectrum, rate: 60, size: 28),
                ChipTemplates.Face(ChipArt.Rainbow).Spinning(0.7f),
            };
    }

    // The ring travels a cell each 0.1 s, as the clearing does.
    static Node Wave() =>
        new()
        {
            Enumerable
                .Range(0, 2)
                .Select(i =>
                    Shape("fx/rainbow_ring", Color.White, 20 * Cell)
                        .With(
                            new Motion(1.1f)
                            {
                                Delay = 0.22f * i,
                                Scale = static t => t,
                                Alpha = t => (0.75f - 0.35f * i) * (1 - t * t),
                            }
                        )
                ),
            Blast(Gold, 2.6f * Cell),
            Confetti(70, (0, 360), speed: 1300, seconds: 1.6f),
        };
}
