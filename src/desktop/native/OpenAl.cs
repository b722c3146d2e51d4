/*
 * Binds the OpenAL functions needed to open a device, make a context on it current, and play a
 * source whose buffer is filled by a callback. Buffers, sources and the callback setup need a
 * current context, so the device and context come first, and are taken down in the reverse order.
 */
using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

/// <summary>The calls into OpenAL Soft that play one stream which the device pulls.</summary>
static unsafe partial class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceBuffer = 0x1009;
    public const int DirectChannels = 0x1033;

    const string Library = NativeLibraries.OpenAl;

    /// <summary>
    /// Runs before the first import, which could not find its library by the resolver otherwise.
    /// </summary>
    static OpenAl() => NativeLibraries.Prepare();

    /// <summary>
    /// A name of 0 asks for the default device; a result of 0 means that none was opened.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial void CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial void MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name only, so the count must be 1; GenSources has the
    /// same limit.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, out int buffer);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(int source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(int source);

    /// <summary>
    /// The function belongs to an extension, so its address is looked up at run time. OpenAL calls
    /// fill with the user pointer, here 0, the place to write and the number of bytes wanted;
    /// returning fewer ends the stream.
    /// </summary>
    public static void FillByCallback(int buffer, int format, int rate, delegate* unmanaged<nint, byte*, int, int> fill)
    {
        var call = (delegate* unmanaged<int, int, int, void*, nint, void>)GetProcAddress("alBufferCallbackSOFT");
        call(buffer, format, rate, fill, 0);
    }

    [LibraryImport(Library, EntryPoint = "alGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);
}
