/*
 * Builds the effects of obstacles being worn down or removed, plus the chameleon's idling and
 * colour change. Most are short-lived debris, with Unravel shared by ribbons, knots and buttons.
 * The perched chameleon differs: it is a looping clip run by an Animator. Register links them to
 * enum values, some of them by counting through a range, so the order of those enums matters here.
 */
using static Orvendale.Engine.Curves;
using static Orvendale.Game.Scenes.Recipes;
using static Orvendale.Game.Scenes.SpawnTemplates;
using static Orvendale.Game.SpawnStringEffectType;
using static Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game.Scenes;

/// <summary>Crumbling dig blocks, yarn, buttons and ribbons, the chameleon, and the edge of a moving section.</summary>
static class ObstacleEffects
{
    static readonly Color Wool = Color.Hex(0xff7ab0);
    static readonly Color Satin = Color.Hex(0xf0304e);

    public static void Register()
    {
        Add(DiggingCrush_Lv1, () => Crumble(Color.Hex(0xe8bf74)));
        Add(DiggingCrush_Lv2, () => Crumble(Color.Hex(0xb8703a)));
        Add(DiggingCrush_Lv3, () => Crumble(Color.Hex(0x7a3a58)));
        Add(MovableBoardEffect, SectionArrow.BuildEdge);
        Add(ChameleonChipIdle, ChameleonPerch);
        Add(ChameleonChipAction, ChameleonChange);

        Add(RemoveYarn, SnappedStrand);
        Add(RemoveClothButtonHP1, () => ButtonFlyingOff(level: 1));
        Add(RemoveClothButtonHP2, () => ButtonWornDown(level: 2));
        Add(RemoveClothButtonHP3, () => ButtonWornDown(level: 3));
        Add(RemoveClothButtonHP2Finish, () => ButtonFlyingOff(level: 2));
        Add(RemoveClothButtonHP3Finish, () => ButtonFlyingOff(level: 3));
        // Walks the enum from the first ribbon piece to the last, both included. The ribbon values
        // must stay next to each other, since anything declared between them would be registered
        // as a ribbon too.
        for (var piece = RemoveRibbonHV; piece <= RemoveRibbonRollingEnd; piece++)
            Add(piece, () => Unravel(Satin));
        // The three knot values must follow one another: level 3 gives RemoveKnotHP1 + 2. The
        // recipe runs later and reads level then, which works because foreach gives each pass its
        // own variable; a for loop would leave all three with the final value.
        foreach (var level in Enumerable.Range(1, 3))
            Add(
                RemoveKnotHP1 + level - 1,
                () => Unravel(Satin).With(new Sprite($"blocks/knot_{level}").PoppingOut(0.35f))
            );
    }

    static Node Crumble(Color earth) =>
        [
            Smoke(Pale(earth), count: 6, reach: 36, size: 36),
            Debris("fx/crumb", [earth, earth, Pale(earth)], count: 12, reach: 60, size: 20),
        ];

    static Node ChameleonPerch()
    {
        var lizard = new Sprite("chips/chameleon").At(9, 15);
        // The sine makes one full swing as t goes from 0 to 1, out to 7 degrees, across to -7 and
        // back to 0, so the loop has no jump. The offset from At stays, as only the rotation is
        // set.
        var idle = new Clip(
            AnimationController.IdleAnimationName,
            2,
            t => lizard.LocalRotation = 7 * float.SinPi(2 * t)
        )
        {
            Loop = true,
        };
        // The Animator starts by name, so the name given must be that of a clip added to it.
        return new Node
        {
            lizard,
            new Animator(startWith: idle.Name) { idle },
        }.Ordered(1);
    }

    // Placed 22 units below the chip, which changes after 0.6 s.
    static Node ChameleonChange() =>
        [
            new Node
            {
                // The gathering light fills the 0.6 s before the change, while smoke from 0.45 s
                // and the ring from 0.52 s are already there to cover the swap. The offset of 22
                // brings it all back to the chip's centre.
                Gather(Spectrum, 70, 0.6f),
                Swell("fx/rainbow_ring", Color.White, 130, 0.45f, delay: 0.52f),
                Smoke(Cream, 7, 30, 34, delay: 0.45f),
            }.At(0, 22),
        ];

    static Node Unravel(Color thread) =>
        [Debris("fx/streamer", [thread, Pale(thread)], count: 5, reach: 36, size: 28), Sparkles(Cream, 2, 28)];

    // A length of yarn parts, drops away tumbling and leaves a puff of fluff.
    static Node SnappedStrand() =>
        new Node
        {
            new Sprite("blocks/yarn_thread").With(
                new Motion(0.55f)
                {
                    Path = static t => new(8 * t, 30 * t - 170 * t * t),
                    Turn = static t => 80 * t,
                    Stretch = static t => new(1 - 0.4f * t, 1),
                    Alpha = static t => 1 - t * t,
                }
            ),
            Debris("fx/puff", [Wool, Pale(Wool), Cream], count: 4, reach: 22, size: 18),
        }.OnLayer(Layer.WorldEffect);

    /// <summary>
    /// The button of the level below lies underneath and wobbles while the old one grows and fades
    /// over it in half the time. Level must be at least 2, as level 1 would ask for button_0.
    /// </summary>
    static Node ButtonWornDown(int level) =>
        new Node
        {
            new Sprite($"blocks/button_{level - 1}").With(new Motion(0.6f) { Turn = static t => 25 * Wobble(t, 2) }),
            new Sprite($"blocks/button_{level}").With(
                new Motion(0.3f) { Scale = static t => 1 + 0.5f * t, Alpha = static t => 1 - t }
            ),
            Unravel(Gold),
        }.OnLayer(Layer.WorldEffect);

    /// <summary>
    /// Two sprites of the same button take turns. The first strains up to scale 1.3 by Snap; the
    /// second is hidden by its Delay until then and starts at 1.3, so the handover shows no jump.
    /// Its path rises about 44 units at a third of the flight and ends 120 below the start.
    /// </summary>
    static Node ButtonFlyingOff(int level)
    {
        const float Snap = 0.5f;
        return new Node
        {
            new Sprite($"blocks/button_{level}").Straining(Snap, 1, 1.3f),
            Ring(Cream, 120, delay: Snap),
            Debris("fx/streamer", [Wool, Pale(Wool)], count: 7, reach: 56, size: 28, Snap),
            new Sprite($"blocks/button_{level}").With(
                new Motion(0.8f)
                {
                    Delay = Snap,
                    Path = static t => new(50 * t, 260 * t - 380 * t * t),
                    Turn = static t => -500 * t,
                    Scale = static t => 1.3f - 0.4f * t,
                    Alpha = FadeLate,
                }
            ),
        }.OnLayer(Layer.WorldEffect);
    }
}
