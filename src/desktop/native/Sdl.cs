/*
 * Binds the SDL2 functions for the clipboard, locale, window, events and OpenGL, and wraps those
 * that return native memory so that callers get managed strings. Each wrapper copies the text
 * before it releases what SDL allocated. The imports share one library name, which the resolver
 * set up by the static constructor turns into the system's file name.
 */
using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

/// <summary>The few calls into SDL that MonoGame has no equal of.</summary>
static unsafe partial class Sdl
{
    const string Library = NativeLibraries.Sdl;

    /// <summary>
    /// An explicit static constructor runs before any static method of the class, so the resolver
    /// is there for the first import. OpenAl calls Prepare too, but the lazy value registers the
    /// resolver just once, as a second registration would throw.
    /// </summary>
    static Sdl() => NativeLibraries.Prepare();

    /// <summary>
    /// SDL owns this text, so it is not freed; before video has started there is none, which gives
    /// an empty string.
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            var text = SDL_GetClipboardText();
            // The copy must come before the free, as the text lies in memory that SDL allocated
            // for this call.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The two-letter code of the user's first language, if the system tells.</summary>
    public static string? LanguageCode
    {
        get
        {
            var locales = SDL_GetPreferredLocales();
            // Each entry of the list starts with a pointer to its language, so the first pointer
            // read is the first entry's language, such as "en". An empty list starts with a null
            // pointer, which gives null as well.
            var code = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
            SDL_free(locales);
            return code;
        }
    }

    public static void SetIcon(nint window, Pixmap page, AtlasPlace place)
    {
        const uint RgbaBytes = 0x16762004;
        // The surface borrows the page's pixels, so they stay pinned until it is freed. With a
        // page 1024 pixels wide, a place at X 32, Y 2 starts at byte (2 * 1024 + 32) * 4 = 8320.
        // The row length passed is the whole page's, 4096 bytes, so that each row of the icon
        // skips the page's other pixels.
        fixed (byte* pixels = &page.Rgba[(place.Y * page.Width + place.X) * sizeof(uint)])
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(
                pixels,
                place.Width,
                place.Height,
                32,
                page.Width * sizeof(uint),
                RgbaBytes
            );
            SDL_SetWindowIcon(window, surface);
            // SDL keeps its own copy of the icon, so the surface can go at once.
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>
    /// SDL may call the watcher on whichever thread adds the event, and ignores what it returns.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watcher, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    public static partial void GetVersion(byte* version);

    /// <summary>
    /// SDL reads its version from the start of info, so GetVersion must fill the same buffer first,
    /// as MacWindow does; otherwise the call fails.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetWindowInfo(nint window, byte* info);

    public static nint CurrentGlContext => SDL_GL_GetCurrentContext();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_GL_GetCurrentContext();

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial nint SDL_GetPreferredLocales();

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        byte* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);
}
