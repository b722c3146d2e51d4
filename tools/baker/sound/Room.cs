namespace Orvendale.Baker;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble on the way.</summary>
static class Room
{
    /// <summary>How long the echo takes to fall by 60 dB.</summary>
    public const double Seconds = 1.3;

    const float Brightness = 0.55f;
    const float Diffusion = 0.6f;

    // In samples. Primes, so that the echoes never line up into a ringing.
    static readonly int[] Delays = [887, 1087, 1327, 1597, 1871, 2179, 2521, 2903];
    static readonly int[] DiffuserDelays = [149, 211, 379];

    /// <summary>Adds the echo in place. X is the left channel and Y the right.</summary>
    public static void Add(Vector2[] frames, float amount)
    {
        var input = Array.ConvertAll(frames, frame => (frame.X + frame.Y) / 2);
        foreach (var delay in DiffuserDelays)
            Smear(input, delay);

        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(
            Delays,
            delay => (float)Loudness.Gain(-60 * delay / (Seconds * Mixer.SampleRate))
        );
        var (places, echoes) = (new int[Delays.Length], new float[Delays.Length]);
        for (var i = 0; i < frames.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] += Brightness * (lines[n][places[n]] * losses[n] - echoes[n]);
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][places[n]] = echoes[n] - sum * 2 / lines.Length + (n % 3 == 0 ? -input[i] : input[i]);
                if (++places[n] == lines[n].Length)
                    places[n] = 0;
            }
            var (left, right) = (
                echoes[0] - echoes[3] + echoes[4] - echoes[7],
                echoes[1] - echoes[2] + echoes[5] - echoes[6]
            );
            frames[i] += amount / 2 * new Vector2(left, right);
        }
    }

    // An all-pass filter.
    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * fed;
        }
    }
}
