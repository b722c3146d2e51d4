namespace Orvendale.Engine;

/// <summary>
/// Turns a pile of effects down as a whole rather than clipping it. It holds the sound back by three milliseconds,
/// so that it is down before a peak arrives and never bends the wave itself.
/// </summary>
sealed class Limiter
{
    const float Ceiling = 0.9f * short.MaxValue;
    const int LookAhead = 128;

    // Longer than a wave of the lowest bass, which the gain must not follow.
    const int HoldFrames = Mixer.SampleRate / 30;
    const float RecoveryStep = 2f / Mixer.SampleRate;

    readonly Vector2[] waiting = new Vector2[LookAhead];
    int oldest;
    int hold;
    float gain = 1;
    float target = 1;
    float fallStep;

    public Vector2 Next(Vector2 frame)
    {
        var allowed = Ceiling / Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        if (allowed < gain + LookAhead * RecoveryStep)
        {
            (target, hold) = (Math.Min(target, allowed), HoldFrames);
            fallStep = Math.Max(fallStep, (gain - target) / LookAhead);
        }
        if (hold > 0)
            (gain, hold) = (Math.Max(target, gain - fallStep), hold - 1);
        else
            gain = target = Math.Min(1, gain + RecoveryStep);
        if (gain == target)
            fallStep = 0;

        (frame, waiting[oldest]) = (waiting[oldest], frame);
        oldest = (oldest + 1) % LookAhead;
        return frame * gain;
    }
}
