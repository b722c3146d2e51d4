using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Orvendale.Desktop;

/// <summary>
/// The library opens its window at one pixel a point, so on a Mac's high-density screen the system would enlarge a
/// quarter of the pixels. This asks the window's view for every pixel and tells how many there are to a point.
/// </summary>
[SupportedOSPlatform("macos")]
static unsafe partial class MacWindow
{
    const string Runtime = "/usr/lib/libobjc.A.dylib";

    // SDL's description of a window: its version and kind of window system, then, on a Mac, the window's object.
    const int InfoBytes = 128;
    const int CocoaKind = 4;
    const int KindOffset = 4;
    const int WindowOffset = 8;

    static readonly nint send = NativeLibrary.GetExport(NativeLibrary.Load(Runtime), "objc_msgSend");

    /// <returns>The window's own object, or 0 where SDL does not tell it.</returns>
    public static nint AskForEveryPixel(nint sdlWindow)
    {
        var info = stackalloc byte[InfoBytes];
        Sdl.GetVersion(info);
        if (!Sdl.GetWindowInfo(sdlWindow, info) || *(int*)(info + KindOffset) != CocoaKind)
            return 0;
        var window = *(nint*)(info + WindowOffset);
        var view = Send(window, "contentView");
        ((delegate* unmanaged<nint, nint, byte, void>)send)(view, Selector("setWantsBestResolutionOpenGLSurface:"), 1);
        // The drawing context takes the view's new size of backing store only when told.
        Send(Sdl.CurrentGlContext, "update");
        return window;
    }

    /// <summary>2 on a high-density screen, 1 on others; it changes when the window moves to another screen.</summary>
    public static float PixelsPerPoint(nint window) =>
        (float)((delegate* unmanaged<nint, nint, double>)send)(window, Selector("backingScaleFactor"));

    static nint Send(nint receiver, string selector) =>
        ((delegate* unmanaged<nint, nint, nint>)send)(receiver, Selector(selector));

    static nint Selector(string name) => sel_registerName(name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);
}
