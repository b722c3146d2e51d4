namespace Orvendale.Baker;

/// <summary>How loud a sound seems, in decibels below full scale.</summary>
public static class Loudness
{
    // About as long as the ear takes to judge a sound.
    const int Window = Mixer.SampleRate / 5;

    const float BassCorner = float.Tau * 100 / Mixer.SampleRate;
    const float TrebleCorner = float.Tau * 1500 / Mixer.SampleRate;
    const float TrebleLift = 0.7f;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The power of the loudest moment, with the bass counting for less and the treble for more.</summary>
    public static double Of(ReadOnlySpan<Vector2> frames)
    {
        var recent = new float[Window];
        var (bass, body, sum, most) = (Vector2.Zero, Vector2.Zero, 0.0, 0.0);
        for (var i = 0; i < frames.Length; i++)
        {
            bass += BassCorner * (frames[i] - bass);
            body += TrebleCorner * (frames[i] - body);
            var power = (frames[i] - bass + TrebleLift * (frames[i] - body)).LengthSquared() / Mixer.Channels;
            sum += power - recent[i % Window];
            recent[i % Window] = power;
            most = Math.Max(most, sum);
        }
        return 10 * Math.Log10(most / Window);
    }
}
