/*
 * Makes the particle emitters that the effects are put together from; callers place them and
 * choose layer or order. Debris, Splash, Sparkles, Smoke and Confetti release their count in one
 * burst after a delay. Gather emits at a rate for a limited time, while Tail and Twinkle loop
 * until their node goes. Where a reach is given, speeds are multiples of it and drag is fixed, so
 * changing a speed factor or the drag alone alters how far a given reach carries.
 */
using static Orvendale.Engine.Curves;

namespace Orvendale.Game.Scenes;

static partial class Recipes
{
    /// <summary>Pieces that are thrown about <paramref name="reach"/> far and fall.</summary>
    public static Particles Debris(
        Picture picture,
        Color[] tints,
        int count,
        float reach,
        float size,
        float delay = 0
    ) =>
        new(picture)
        {
            Burst = count,
            Delay = delay,
            Colors = tints,
            Radius = (4, 14),
            Speed = (2.6f * reach, 5.2f * reach),
            Drag = 4.5f,
            Gravity = new(0, -420),
            Lifetime = (0.45f, 0.68f),
            Size = (0.65f * size, 1.15f * size),
            SizeOverLife = static t => 1 - 0.6f * t * t,
            Angle = (0, 360),
            Spin = (-420, 420),
        };

    /// <summary>Drops that fly outward, round end first.</summary>
    public static Particles Splash(Color tint, int count, float reach, float delay = 0) =>
        new("fx/droplet")
        {
            Burst = count,
            Delay = delay,
            Color = tint,
            Radius = 12,
            Speed = (3.5f * reach, 6 * reach),
            Drag = 6,
            Gravity = new(0, -200),
            Lifetime = (0.3f, 0.45f),
            Size = (14, 22),
            SizeOverLife = static t => 1 - t * t,
            FaceDirection = true,
        };

    /// <summary>
    /// Has no gravity, so the glints drift straight out. The square root brings Arch to its
    /// midpoint at a quarter of the lifetime, so they flare up fast and die down slowly. A reach of
    /// 110 starts them 16.5 to 44 units out.
    /// </summary>
    public static Particles Sparkles(Color tint, int count, float reach, float delay = 0) =>
        new("fx/sparkle")
        {
            Burst = count,
            Delay = delay,
            Color = tint,
            Radius = (0.15f * reach, 0.4f * reach),
            Speed = (1.2f * reach, 3.2f * reach),
            Drag = 4,
            Lifetime = (0.35f, 0.6f),
            Size = (18, 32),
            SizeOverLife = static t => Arch(MathF.Sqrt(t)),
            Spin = (-120, 120),
            Additive = true,
        };

    /// <summary>
    /// Gravity is positive, so the puffs rise while the drag slows them. They start on a radius of
    /// 0.3 of the reach and move at 3.2 to 4.6 times the reach per second; the narrow range keeps
    /// the cloud's edge fairly even.
    /// </summary>
    public static Particles Smoke(Color tint, int count, float reach, float size, float delay = 0) =>
        new("fx/puff")
        {
            Burst = count,
            Delay = delay,
            Color = tint,
            Radius = 0.3f * reach,
            Speed = (3.2f * reach, 4.6f * reach),
            Drag = 6,
            Gravity = new(0, 70),
            Lifetime = (0.4f, 0.58f),
            Size = (0.7f * size, 1.1f * size),
            SizeOverLife = static t => Arch(MathF.Sqrt(t)),
            Angle = (0, 360),
            Spin = (-90, 90),
        };

    /// <summary>Sparks drawn in from <paramref name="radius"/> for <paramref name="seconds"/>.</summary>
    public static Particles Gather(Color[] tints, float radius, float seconds, float rate = 60)
    {
        // Time a spark takes to reach the centre. The cap of 0.7 keeps it shorter than the whole,
        // so some time is left for emitting: 2.5 s gives a flight of 0.4 and 2.1 of emission, 0.5
        // s gives 0.35 and 0.15. Seconds must be above 0, as the flight is a divisor below.
        var flight = Math.Min(0.4f, 0.7f * seconds);
        // Emission stops one flight before the end, so the last sparks arrive just as the time is
        // up. Speed is negative to draw them inward and covers the radius in one lifetime: 210
        // units in 0.4 s is 525 a second. Angle turns the comet half round from the facing that
        // FaceDirection gives.
        return new("fx/comet")
        {
            Rate = rate,
            Duration = seconds - flight,
            Colors = tints,
            Radius = radius,
            Speed = -radius / flight,
            Lifetime = flight,
            Size = (0.25f * radius, 0.4f * radius),
            AlphaOverLife = Arch,
            FaceDirection = true,
            Angle = 180,
        };
    }

    /// <summary>Glitter that stays behind whatever carries it.</summary>
    public static Particles Tail(Color[] tints, float rate = 45, float size = 22) =>
        new("fx/sparkle", "fx/sparkle", "fx/star")
        {
            Rate = rate,
            Loop = true,
            LeaveBehind = true,
            Colors = tints,
            Radius = (0, 14),
            Speed = (10, 50),
            Lifetime = (0.25f, 0.45f),
            Size = (0.5f * size, size),
            SizeOverLife = static t => 1 - t,
            Spin = (-180, 180),
        };

    /// <summary>Glints that come and go within a square, without end.</summary>
    public static Particles Twinkle(float area, float rate, float size = 20) =>
        new("fx/sparkle")
        {
            Rate = rate,
            Loop = true,
            Area = new(area),
            Lifetime = (0.45f, 0.7f),
            Size = (0.7f * size, size),
            SizeOverLife = Arch,
            Spin = 70,
            Additive = true,
        };

    /// <summary>Paper thrown up within <paramref name="direction"/> that flutters down.</summary>
    public static Particles Confetti(int count, Spread direction, float speed, float seconds, float delay = 0) =>
        new("fx/confetti", "fx/confetti", "fx/star", "fx/streamer")
        {
            Burst = count,
            Delay = delay,
            Colors = Spectrum,
            Direction = direction,
            Speed = (0.35f * speed, speed),
            Drag = 3,
            Gravity = new(0, -260),
            Lifetime = (0.7f * seconds, seconds),
            Size = (16, 32),
            Angle = (0, 360),
            Spin = (-400, 400),
        };
}
