/*
 * Supplies the shared sizes, colours, sprites and motions from which the effects are assembled.
 * Shape makes a still sprite; Swell, Implode and Rays add a motion to one, and Ring and Glow are
 * Swell with a fixed picture. The extension methods put a further motion on an existing node and
 * return it as its own type, so calls can be chained. Blast and Beam combine these parts with
 * particles into whole nodes. Curves receive t, which runs from 0 to 1 over the seconds of their
 * motion.
 */
using static Orvendale.Engine.Curves;

namespace Orvendale.Game.Scenes;

/// <summary>The few shapes of light that effects are made of. Sizes are widths in units, times are seconds.</summary>
static partial class Recipes
{
    /// <summary>
    /// Side of a board cell in units. Half of it, 34, is the way from a cell's centre to its edge,
    /// and a unit direction times Cell leads to the next cell.
    /// </summary>
    public const float Cell = 68;

    /// <summary>The scale at which a chip rests on the board.</summary>
    public const float ChipScale = 1.1f;

    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Pink = Palette.Pink;
    public static readonly Color Cocoa = Color.Hex(0x8a4620);
    /// <summary>
    /// Holds the tint of the chip colours in id order, from 0 to ColourCount - 1. The one array is
    /// handed to many emitters, and readonly does not protect its elements, so treat it as fixed.
    /// </summary>
    public static readonly Color[] Spectrum = [.. Enumerable.Range(0, ChipArt.ColourCount).Select(ChipArt.Tint)];

    public static Color Pale(Color tint) => Color.Lerp(tint, Color.White, 0.6f);

    /// <summary>Wider and flatter for an amount above 0, taller and thinner below.</summary>
    public static Vector2 Squash(float amount) => new(1 + amount, 1 - amount);

    /// <summary>
    /// Stays at 1 until t = 0.7 and reaches 0 at the end. In a motion of 0.4 s the fade takes the
    /// last 0.12 s.
    /// </summary>
    public static float FadeLate(float t) => 1 - Between(t, 0.7f, 1);

    /// <summary>
    /// Both sides get the same size, which suits square pictures; Beam sets its long ones itself.
    /// It carries no motion, so the sprite stays as it is until one is added.
    /// </summary>
    public static Sprite Shape(Picture picture, Color tint, float size, bool additive = false) =>
        new(picture)
        {
            Color = tint,
            Size = new(size),
            Additive = additive,
        };

    /// <summary>A picture that bursts outward and fades.</summary>
    public static Sprite Swell(
        Picture picture,
        Color tint,
        float size,
        float seconds,
        float delay = 0,
        bool additive = false,
        float turn = 0
    ) =>
        Shape(picture, tint, size, additive)
            .With(
                new Motion(seconds)
                {
                    Delay = delay,
                    Scale = static t => 0.25f + 0.75f * Ease.OutCubic.At(t),
                    Alpha = static t => 1 - Ease.InOutSine.At(Between(t, 0.15f, 0.9f)),
                    Turn = t => turn * t,
                }
            );

    /// <summary>
    /// The size is the final width: Swell starts at a quarter of it, so a ring of 170 opens from
    /// 42.5. It is invisible from 0.9 of its time on.
    /// </summary>
    public static Sprite Ring(Color tint, float size, float seconds = 0.4f, float delay = 0) =>
        Swell("fx/ring", tint, size, seconds, delay);

    /// <summary>
    /// Additive, unlike Ring, so that it brightens what lies beneath instead of covering it.
    /// </summary>
    public static Sprite Glow(Color tint, float size, float seconds = 0.35f, float delay = 0) =>
        Swell("fx/glow", tint, size, seconds, delay, additive: true);

    /// <summary>A ring that closes in on the centre.</summary>
    public static Sprite Implode(Color tint, float size, float seconds, float delay = 0) =>
        Shape("fx/ring", tint, size)
            .With(
                new Motion(seconds)
                {
                    Delay = delay,
                    Scale = static t => 1 - 0.8f * t * t,
                    Alpha = Arch,
                }
            );

    /// <summary>Rays that open, turn and close again.</summary>
    public static Sprite Rays(Color tint, float size, float seconds, float delay = 0) =>
        Shape("fx/rays", tint, size, additive: true)
            .With(
                new Motion(seconds)
                {
                    Delay = delay,
                    Scale = static t => Ease.OutCubic.At(3 * t),
                    Alpha = FadeLate,
                    Turn = t => -90 * seconds * t,
                }
            );

    /// <summary>Turns clockwise without end.</summary>
    public static T Spinning<T>(this T node, float secondsPerTurn)
        where T : Node => node.With(new Motion(secondsPerTurn) { Loop = true, Turn = static t => -360 * t });

    /// <summary>Grows and shrinks without end.</summary>
    public static T Pulsing<T>(this T node, float seconds, float amount)
        where T : Node => node.With(new Motion(seconds) { Loop = true, Scale = t => 1 + amount * float.SinPi(2 * t) });

    /// <summary>Springs up from nothing.</summary>
    public static T PoppingIn<T>(this T node, float seconds, float delay = 0)
        where T : Node =>
        node.With(new Motion(seconds) { Delay = delay, Scale = static t => Keys(t, 0, 1.35f, 0.92f, 1) });

    /// <summary>Puffs up and is gone.</summary>
    public static T PoppingOut<T>(this T node, float seconds, float scale = 1)
        where T : Node => node.With(new Motion(seconds) { Scale = t => scale * Keys(t, 1, 1.25f, 0) });

    /// <summary>Swells and trembles until it goes off.</summary>
    public static T Straining<T>(this T node, float seconds, float from, float to)
        where T : Node =>
        node.With(
            new Motion(seconds)
            {
                // The sine is fed 24 half waves per second of real time, so the node shakes 12
                // times a second however long the strain lasts. The factor t lets the swing grow
                // from 0 to 9 degrees, and Alpha hides the node at the moment it goes off.
                Scale = t => float.Lerp(from, to, Ease.OutQuad.At(t)),
                Turn = t => 9 * t * float.SinPi(24 * seconds * t),
                Alpha = static t => t < 1 ? 1 : 0,
            }
        );

    /// <summary>A flash, a shock wave and smoke that reach <paramref name="radius"/>.</summary>
    public static Node Blast(Color tint, float radius, float delay = 0) =>
        new()
        {
            Swell("fx/wave", tint, 2.1f * radius, 0.5f, delay),
            Smoke(Pale(tint), count: 10, reach: 0.75f * radius, size: 0.42f * radius, delay),
            Swell("fx/burst", tint, 1.7f * radius, 0.32f, delay, turn: 20),
            Swell("fx/burst", Cream, 1.1f * radius, 0.26f, delay, turn: -25),
            Glow(Pale(tint), 1.9f * radius, 0.3f, delay),
            Ring(Cream, 2.2f * radius, 0.55f, delay + 0.06f),
            Debris("fx/star", [tint, Gold, Cream], count: 12, reach: radius, size: 24, delay),
            Sparkles(Cream, count: 10, reach: radius, delay + 0.05f),
        };

    /// <summary>Two darts that race apart along the x axis at <paramref name="cellTime"/> a cell, with light between them.</summary>
    public static Node Beam(Color tint, float delay, float cellTime)
    {
        // Cells that the beam reaches to either side of its origin. Band and Dart both measure by
        // it, so they stay in step when it changes.
        const int Cells = 9;
        // Travel time of a dart: at 0.1 s a cell, 0.9 s for 612 units.
        var seconds = Cells * cellTime;
        // A broad band in the tint carries a narrow, paler one that adds light, which gives the
        // beam a bright core.
        Node beam = [Band(tint, 74, additive: false), Band(Pale(tint), 30, additive: true)];
        // Dart knows only the way along positive x. Its own motion drives its path, so the turn
        // sits on a node around it and swings the whole path; 180 sends the second dart left.
        foreach (var angle in (ReadOnlySpan<float>)[0, 180])
            beam.Add(new Node { Dart() }.Rotated(angle));
        return beam;

        // The full width of 1224 units spans both directions. The motion lasts 1.6 times the
        // flight and the width is complete at 1 / 1.6 of it, exactly when the darts arrive, so the
        // ends keep up with them. From 0.3 on the band also thins to nothing.
        Sprite Band(Color colour, float width, bool additive) =>
            new Sprite("fx/beam")
            {
                Color = colour,
                Size = new(2 * Cells * Cell, width),
                Additive = additive,
            }.With(
                new Motion(1.6f * seconds)
                {
                    Delay = delay,
                    Stretch = static t => new(Between(t, 0, 1 / 1.6f), 1 - Ease.InOutQuad.At(Between(t, 0.3f, 1))),
                    Alpha = FadeLate,
                }
            );

        // A pivot at 0.9 puts the comets' heads near the origin, so their tails stretch out behind
        // the dart as it moves.
        Node Dart() =>
            new()
            {
                new Motion(seconds)
                {
                    // The path is linear, as is the growth of the band, and both wait for the same
                    // delay; easing one alone would pull the dart off the beam's end. The fade
                    // begins after 6.3 of the 9 cells.
                    Delay = delay,
                    Path = static t => new(Cells * Cell * t, 0),
                    Alpha = FadeLate,
                },
                new Sprite("fx/comet")
                {
                    Color = tint,
                    Size = new(230, 84),
                    Pivot = new(0.9f, 0.5f),
                },
                new Sprite("fx/comet")
                {
                    Size = new(150, 40),
                    Pivot = new(0.9f, 0.5f),
                    Additive = true,
                },
                new Sprite("fx/dart").At(14, 0),
                Tail([Pale(tint), Cream], rate: 90, size: 26),
            };
    }
}
