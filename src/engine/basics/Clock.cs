namespace Orvendale.Engine;

/// <summary>Game time, in seconds. It only moves when the host steps the stage.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall never skips game time.</summary>
    public const float LongestFrame = 0.1f;

    const int DefaultFrameRate = 50;

    /// <summary>This frame's time, scaled by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static long Frame { get; private set; }
    public static float Scale { get; set; } = 1;
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The local date and time of the device.</summary>
    public static DateTime Now => Platform.Time.GetLocalNow().DateTime;
    public static DateTime UtcNow => Platform.Time.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        (Delta, RealDelta, Time, RealTime, Frame) = (0, 0, 0, 0, 0);
        Scale = 1;
        TargetFrameRate = DefaultFrameRate;
    }
}
