namespace Orvendale.Engine;

/// <summary>One playing of a clip. It keeps time by the clock, so it ends at the same moment with or without a device.</summary>
public sealed class Sound
{
    // Long enough not to click.
    const float ShortestFade = 0.02f;

    internal Sound(SoundClip clip, bool loop, float delay, float pitch)
    {
        (Clip, Loop, Pitch) = (clip, loop, pitch);
        StartTime = Clock.RealTime + delay;
        EndTime = loop ? double.PositiveInfinity : StartTime + clip.Seconds / pitch;
    }

    public SoundClip Clip { get; }
    public bool Loop { get; }
    public float Pitch { get; }
    public float Volume { get; set; } = 1;
    public bool IsPlaying => FadeSeconds == 0 && Clock.RealTime < EndTime;

    internal double StartTime { get; }
    internal double EndTime { get; }
    internal float FadeSeconds { get; private set; }
    internal string? CapId { get; init; }
    internal Action? OnEnd { get; init; }
    internal bool IsMixed { get; set; }

    public void Stop(float fadeSeconds = 0)
    {
        if (FadeSeconds == 0)
            FadeSeconds = Math.Max(fadeSeconds, ShortestFade);
    }
}
