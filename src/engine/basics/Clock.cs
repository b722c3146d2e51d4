namespace Orvendale.Engine;

/// <summary>Game time, in seconds. It only moves when the host steps the stage, a step of <see cref="StepSeconds"/> at a time.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall never skips game time.</summary>
    public const float LongestFrame = 0.1f;

    const int DefaultFrameRate = 50;

    /// <summary>This step's time, scaled by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }

    /// <summary>The unscaled time of the steps so far: what waits and tweens that ignore <see cref="Scale"/> count.</summary>
    public static double RealTime { get; private set; }

    /// <summary>
    /// Seconds since the run began, counting also what passed without steps (hidden, stalled, asleep), as far as the host
    /// has told: each step counts its real share, and the host adds the rest with <see cref="Skip"/>.
    /// </summary>
    public static double SinceStart { get; private set; }
    public static long Frame { get; private set; }
    public static float Scale { get; set; } = 1;

    /// <summary>
    /// Steps per step's length of real time, which a window runs as more or fewer whole steps: a game played fast is
    /// the same game. A host without real time ignores it.
    /// </summary>
    public static float Speed { get; set; } = 1;
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The length of one step of game time.</summary>
    public static float StepSeconds => 1f / TargetFrameRate;

    /// <summary>The local date and time of the device.</summary>
    public static DateTime Now => Platform.Time.GetLocalNow().DateTime;
    public static DateTime UtcNow => Platform.Time.GetUtcNow().UtcDateTime;

    /// <summary>Counts real time that passed between steps.</summary>
    public static void Skip(double seconds) => SinceStart += Math.Max(0, seconds);

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        SinceStart += RealDelta / Speed;
        Time += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        // The run goes on through a boot, and so does its time since the start.
        (Delta, RealDelta, Time, RealTime, Frame) = (0, 0, 0, 0, 0);
        (Scale, Speed) = (1, 1);
        TargetFrameRate = DefaultFrameRate;
    }
}
