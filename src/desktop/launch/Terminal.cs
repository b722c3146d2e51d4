namespace Orvendale.Desktop;

/// <summary>
/// Where the program's words reach the player: the terminal that started it, or, on systems where a game is mostly
/// started from a desktop that shows no output, a message box as well.
/// </summary>
static class Terminal
{
    const string RefusalTitle = "Orvendale cannot start";

    static readonly Lazy<bool> isThere = new(() =>
        OperatingSystem.IsWindows() ? WindowsConsole.BorrowParents()
        : OperatingSystem.IsMacOS() ? !Console.IsErrorRedirected
        : true
    );

    /// <summary>Call before the first word is written, so that on Windows it goes to the starter's console.</summary>
    public static void Find() => _ = isThere.Value;

    /// <summary>Tells why the game cannot start, and returns once the player has read it.</summary>
    public static void Refuse(string message)
    {
        Find();
        Console.Error.WriteLine($"orvendale: {message.ReplaceLineEndings(" ")}");
        if (!isThere.Value)
            Sdl.ShowError(RefusalTitle, message);
    }
}
