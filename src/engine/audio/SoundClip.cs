using System.Runtime.InteropServices;

namespace Orvendale.Engine;

/// <summary>A baked sound: <c>sound/NAME.wav</c>, 16-bit stereo at the mixer's rate, with the plain 44-byte header.</summary>
public sealed class SoundClip
{
    public const string Folder = "sound";
    public const int HeaderBytes = 44;

    static readonly Lazy<Dictionary<string, SoundClip>> all = new(List);

    readonly Lazy<byte[]> bytes;

    SoundClip(FileInfo file)
    {
        Name = Path.GetFileNameWithoutExtension(file.Name);
        Seconds = (file.Length - HeaderBytes) / (float)(Mixer.SampleRate * Mixer.Channels * sizeof(short));
        bytes = new(() => File.ReadAllBytes(file.FullName));
    }

    public static IEnumerable<SoundClip> All => all.Value.Values;

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Left and right, interleaved. Only the mixer needs them, so a frame never waits for the disk.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(bytes.Value.AsSpan(HeaderBytes));

    public static SoundClip? Named(string name) => all.Value.GetValueOrDefault(name);

    /// <summary>Reads every clip, on any thread, so that the mixer does not have to while it is playing.</summary>
    public static bool TryLoadAll()
    {
        try
        {
            foreach (var clip in All)
                _ = clip.bytes.Value;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static Dictionary<string, SoundClip> List()
    {
        var folder = new DirectoryInfo(Path.Combine(Platform.ContentFolder, Folder));
        var files = folder.Exists ? folder.GetFiles("*.wav") : [];
        return files
            .Where(file => file.Length > HeaderBytes)
            .Select(file => new SoundClip(file))
            .ToDictionary(clip => clip.Name);
    }
}
