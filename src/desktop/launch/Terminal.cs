namespace Orvendale.Desktop;

/// <summary>
/// Where the program's words reach the player: the terminal that started it, if any, and the system's message box,
/// since a game is mostly started from a desktop that shows no output.
/// </summary>
static class Terminal
{
    const string RefusalTitle = "Orvendale cannot start";

    static readonly Lazy<bool> console = new(() => OperatingSystem.IsWindows() && WindowsConsole.BorrowParents());

    /// <summary>Call before the first word is written, so that on Windows it goes to the starter's console.</summary>
    public static void Find() => _ = console.Value;

    /// <summary>Tells why the game cannot start, and returns once the player has closed the box, if it shows one.</summary>
    public static void Refuse(LaunchFault fault)
    {
        Find();
        Console.Error.WriteLine($"orvendale: {fault.Message.ReplaceLineEndings(" ")}");
        if (fault.ShowsBox)
            Sdl.ShowError(RefusalTitle, fault.Shown);
    }
}
