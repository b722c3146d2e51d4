using System.IO.MemoryMappedFiles;

namespace Orvendale.Engine;

/// <summary>A baked sound: <c>sound/NAME.wav</c>, 16-bit stereo at the mixer's rate, with the plain 44-byte header.</summary>
public sealed class SoundClip
{
    public const string Folder = "sound";
    public const int HeaderBytes = 44;

    static readonly Lazy<Dictionary<string, SoundClip>> all = new(List);

    readonly FileInfo file;
    readonly int sampleCount;
    readonly Lazy<MemoryMappedViewAccessor> view;

    SoundClip(FileInfo file)
    {
        Name = Path.GetFileNameWithoutExtension(file.Name);
        (this.file, sampleCount, view) = (file, (int)(file.Length - HeaderBytes) / sizeof(short), new(Map));
        Seconds = sampleCount / (float)(Mixer.SampleRate * Mixer.Channels);
    }

    public static IEnumerable<SoundClip> All => all.Value.Values;

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Left and right, interleaved. Only the mixer needs them, so a frame never waits for the disk.</summary>
    public unsafe ReadOnlySpan<short> Samples =>
        new((byte*)view.Value.SafeMemoryMappedViewHandle.DangerousGetHandle() + HeaderBytes, sampleCount);

    public static SoundClip? Named(string name) => all.Value.GetValueOrDefault(name);

    /// <summary>Brings every clip into the system's file cache, on any thread, so that the mixer need not wait for the disk.</summary>
    public static bool TryLoadAll()
    {
        try
        {
            foreach (var clip in All)
            {
                using var stream = clip.Open();
                stream.CopyTo(Stream.Null);
                _ = clip.view.Value;
            }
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

#pragma warning disable RS0030 // The baked content, which ships with the game, not a file of the data folder.
    FileStream Open() => file.OpenRead();
#pragma warning restore RS0030

    // Mapped for the life of the process rather than copied, so that only what gets played takes up memory.
    MemoryMappedViewAccessor Map()
    {
        using var map = MemoryMappedFile.CreateFromFile(
            Open(),
            mapName: null,
            capacity: 0,
            MemoryMappedFileAccess.Read,
            HandleInheritability.None,
            leaveOpen: false
        );
        return map.CreateViewAccessor(offset: 0, size: 0, MemoryMappedFileAccess.Read);
    }
}
