using System.Runtime.InteropServices;

namespace Orvendale.Engine;

/// <summary>A baked sound: <c>sound/NAME.wav</c>, 16-bit stereo at the mixer's rate, with the plain 44-byte header.</summary>
public sealed class SoundClip
{
    const int HeaderBytes = 44;

    static readonly Dictionary<string, SoundClip?> known = [];

    readonly FileInfo file;

    SoundClip(string name, FileInfo file) => (Name, this.file) = (name, file);

    public string Name { get; }
    public float Seconds => (file.Length - HeaderBytes) / (float)(Mixer.SampleRate * Mixer.Channels * sizeof(short));

    /// <summary>Left and right, interleaved. Read from disk when first heard.</summary>
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes.AsSpan(HeaderBytes));

    byte[] Bytes => field ??= File.ReadAllBytes(file.FullName);

    public static SoundClip? Named(string name)
    {
        if (known.TryGetValue(name, out var clip))
            return clip;
        var file = new FileInfo(Path.Combine(Platform.ContentFolder, "sound", name + ".wav"));
        return known[name] = file.Exists ? new(name, file) : null;
    }
}
