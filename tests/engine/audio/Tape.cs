using Orvendale.Baker;

namespace Orvendale.Tests;

/// <summary>Stands in for the speakers and keeps what the mixer gives them, with full scale at 1.</summary>
sealed class Tape : IDisposable
{
    readonly Mixer mixer = Audio.Mixer = new();

    public static Vector2[] FramesOf(ReadOnlySpan<short> samples) =>
        [.. samples.ToArray().Chunk(Mixer.Channels).Select(pair => new Vector2(pair[0], pair[1]) / short.MaxValue)];

    public static float Peak(IEnumerable<Vector2> frames) => frames.Max(Size);

    /// <summary>The largest change from one frame to the next, which is how a click shows.</summary>
    public static float Jump(Vector2[] frames) => Peak(frames.Zip(frames.Skip(1), Vector2.Subtract));

    public static float Size(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    public Vector2[] Record(double seconds)
    {
        var samples = new short[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(samples);
        return FramesOf(samples);
    }

    public double LoudnessOf(double seconds) => Loudness.Of(Record(seconds));

    public void Dispose() => Audio.Mixer = null;
}
