using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

/// <summary>Finds the native libraries that come with MonoGame, whose file names differ by system.</summary>
static class NativeLibraries
{
    public const string Sdl = "SDL2";
    public const string OpenAl = "openal";

    static readonly Lazy<bool> resolver = new(() =>
    {
        NativeLibrary.SetDllImportResolver(
            typeof(NativeLibraries).Assembly,
            (name, assembly, searchPath) => NativeLibrary.Load(FileOf(name), assembly, searchPath)
        );
        return true;
    });

    /// <summary>Call before the first import is used.</summary>
    public static void Prepare() => _ = resolver.Value;

    static string FileOf(string name) =>
        name switch
        {
            Sdl when OperatingSystem.IsLinux() => "libSDL2-2.0.so.0",
            Sdl when OperatingSystem.IsMacOS() => "libSDL2-2.0.0.dylib",
            _ => name,
        };
}
