namespace Orvendale.Engine;

/// <summary>Sums the playing sounds into samples for a device, which may pull from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const float Ceiling = 0.9f * short.MaxValue;
    const float RecoveryPerSample = 2f / SampleRate;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float[] sum = [];
    float limiter = 1;

    /// <summary>Fills <paramref name="output"/> with interleaved stereo.</summary>
    public void Read(Span<short> output)
    {
        if (sum.Length < output.Length)
            sum = new float[output.Length];
        var mix = sum.AsSpan(0, output.Length);
        mix.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0 && !Audio.Paused; i--)
                if (!voices[i].AddTo(mix))
                    voices.RemoveAt(i);
        }
        // A pile of effects is turned down as a whole rather than clipped.
        for (var i = 0; i < mix.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1]));
            limiter = Math.Min(Math.Min(1, limiter + RecoveryPerSample), Ceiling / Math.Max(peak, 1));
            output[i] = (short)(mix[i] * limiter);
            output[i + 1] = (short)(mix[i + 1] * limiter);
        }
    }

    internal void Add(Sound sound)
    {
        lock (gate)
            voices.Add(new(sound));
    }

    sealed class Voice(Sound sound)
    {
        double place;
        float fade = 1;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> mix)
        {
            var samples = sound.Clip.Samples;
            var frames = samples.Length / Channels;
            var fadeStep = sound.FadeSeconds > 0 ? 1 / (sound.FadeSeconds * SampleRate) : 0;
            for (var i = 0; i < mix.Length; i += Channels, place += sound.Pitch, fade -= fadeStep)
            {
                if (sound.Loop && place >= frames)
                    place -= frames;
                if (place >= frames || fade <= 0)
                    return false;
                var (here, next, between) = (
                    (int)place * Channels,
                    ((int)place + 1) % frames * Channels,
                    (float)(place % 1)
                );
                for (var channel = 0; channel < Channels; channel++)
                    mix[i + channel] +=
                        float.Lerp(samples[here + channel], samples[next + channel], between) * sound.Volume * fade;
            }
            return true;
        }
    }
}
