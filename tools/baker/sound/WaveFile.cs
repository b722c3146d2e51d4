/*
 * Writes stereo frames as 16-bit PCM: the samples are converted in memory first, because the
 * header that precedes them must give their length.
 */
using System.Runtime.InteropServices;

namespace Orvendale.Baker;

/// <summary>Writes the files that <see cref="SoundClip"/> reads.</summary>
static class WaveFile
{
    const short Uncompressed = 1;
    const short BytesPerFrame = Mixer.Channels * sizeof(short);
    const int FormatBytes = 16;

    public static void Write(string path, Vector2[] frames)
    {
        var samples = new short[frames.Length * Mixer.Channels];
        var levels = MemoryMarshal.Cast<Vector2, float>(frames.AsSpan());
        // A level of 1 becomes 32767 and -1 becomes -32767, the range that levels are expected to
        // keep to.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(levels[i] * short.MaxValue);
        var data = MemoryMarshal.AsBytes(samples.AsSpan());

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out the eight bytes of the tag and of the size itself.
        file.Write(SoundClip.HeaderBytes - 8 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
