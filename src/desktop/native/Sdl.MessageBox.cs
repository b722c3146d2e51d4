using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

static partial class Sdl
{
    const uint ErrorIcon = 0x10;

    /// <summary>
    /// Shows the message in the system's own box, and returns once the player has closed it, or a signal has ended
    /// it with the game.
    /// </summary>
    /// <returns>Whether the box could be shown and was closed by the player; SDL needs no window or start-up for it.</returns>
    public static bool ShowError(string title, string message)
    {
        try
        {
            using var owner = new BoxOwner();
            return SDL_ShowSimpleMessageBox(ErrorIcon, title, message, window: 0) == 0 && !owner.IsEnded;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);
}
