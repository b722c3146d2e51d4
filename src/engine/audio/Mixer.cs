namespace Orvendale.Engine;

/// <summary>Sums the playing sounds into samples for a device, which may pull from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    readonly Limiter limiter = new();
    Vector2[] sum = [];

    /// <summary>Fills <paramref name="output"/> with interleaved stereo.</summary>
    public void Read(Span<short> output)
    {
        var frames = output.Length / Channels;
        if (sum.Length < frames)
            sum = new Vector2[frames];
        var mix = sum.AsSpan(0, frames);
        mix.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(mix, Audio.Paused))
                    voices.RemoveAt(i);
        }
        for (var i = 0; i < frames; i++)
        {
            var frame = limiter.Next(mix[i]);
            (output[i * Channels], output[i * Channels + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    internal void Add(Sound sound)
    {
        lock (gate)
        {
            // Copies of a clip that start together are in phase, so four would be four times as strong.
            // These shares make them twice as strong, as four different sounds are.
            var copies = 0;
            foreach (var voice in voices)
                if (voice.IsAboutToPlay(sound.Clip))
                    copies++;
            voices.Add(new(sound, share: MathF.Sqrt(copies + 1) - MathF.Sqrt(copies)));
        }
    }
}
