using System.Text;

namespace Orvendale.Desktop;

/// <summary>
/// Something keeps the game from starting; the message is all that the player needs to see. A path that it names is
/// shortened in the message box, which a path of thousands of characters would overflow.
/// </summary>
sealed class LaunchFault(string message, string? path = null) : Exception(message)
{
    const int MostShownOfAPath = 100;

    /// <summary>What a command line that does not read ends with, as is usual for a mistyped command.</summary>
    const int MistypedExitCode = 2;

    /// <summary>The box puts each line on one row, as wide as it is: lines this long fit a small screen.</summary>
    const int BoxColumns = 56;

    /// <summary>
    /// Whether the message box shows it as well as the terminal. A mistyped command line comes from a terminal or a
    /// script, which no box may keep waiting.
    /// </summary>
    public bool ShowsBox { get; private init; } = true;

    public int ExitCode => ShowsBox ? 1 : MistypedExitCode;

    /// <summary>The command line itself is wrong.</summary>
    public static LaunchFault Mistyped(string message) => new(message) { ShowsBox = false };

    /// <summary>
    /// The data folder, or a folder in it, cannot be made, opened or written: said in the player's words, with the
    /// folder once and what to do. Only a fault that no words here fit is given in the system's.
    /// </summary>
    public static LaunchFault Unusable(string dataFolder, Exception fault) =>
        new(
            Trouble(fault) switch
            {
                FolderTrouble.TooLong =>
                    $"The path of the data folder '{dataFolder}' is too long for this system. Name a folder with a "
                        + "shorter path after --data-dir.",
                FolderTrouble.ReadOnly =>
                    $"The data folder '{dataFolder}' is on a disk that can only be read, so your progress cannot be kept "
                        + "there. Name a folder on another disk after --data-dir.",
                FolderTrouble.Denied =>
                    $"You may not write in the data folder '{dataFolder}', so your progress cannot be kept there. "
                        + "Name a folder of your own after --data-dir, or ask the computer's owner for the right to write there.",
                FolderTrouble.NotAFolder =>
                    $"The data folder '{dataFolder}' cannot be made, as a file stands where it or a folder on its way "
                        + "should be. Name another folder after --data-dir.",
                FolderTrouble.Full =>
                    $"The disk of the data folder '{dataFolder}' is full. Make room on it, or name a folder on another "
                        + "disk after --data-dir.",
                _ => $"Cannot use the data folder '{dataFolder}': {fault.Message}",
            },
            dataFolder
        );

    enum FolderTrouble
    {
        Other,
        TooLong,
        ReadOnly,
        Denied,
        NotAFolder,
        Full,
    }

    // The system's error numbers, which the base library gives on Linux and macOS as they are and on Windows within
    // an HRESULT.
    const int ReadOnlyDisk = 30,
        WriteProtectedOnWindows = unchecked((int)0x80070013);
    const int NameTaken = 17,
        NotADirectory = 20,
        NameTakenOnWindows = unchecked((int)0x800700B7);
    const int NoSpace = 28,
        OverQuotaOnLinux = 122,
        OverQuotaOnMac = 69,
        DiskFullOnWindows = unchecked((int)0x80070070),
        HandleDiskFullOnWindows = unchecked((int)0x80070027);

    static FolderTrouble Trouble(Exception fault) =>
        fault switch
        {
            PathTooLongException => FolderTrouble.TooLong,
            UnauthorizedAccessException => FolderTrouble.Denied,
            DirectoryNotFoundException => FolderTrouble.NotAFolder,
            IOException { HResult: ReadOnlyDisk or WriteProtectedOnWindows } => FolderTrouble.ReadOnly,
            IOException { HResult: NameTaken or NotADirectory or NameTakenOnWindows } => FolderTrouble.NotAFolder,
            IOException
            {
                HResult: NoSpace or OverQuotaOnLinux or OverQuotaOnMac or DiskFullOnWindows or HandleDiskFullOnWindows
            } => FolderTrouble.Full,
            _ => FolderTrouble.Other,
        };

    /// <summary>
    /// The message as the box shows it: the path cut down, as the system's error texts give it too, in full, and the
    /// words in lines that fit the screen.
    /// </summary>
    public string Shown => Wrapped(path is null ? Message : Cut(Cut(Message, FullPath(path)), path));

    /// <summary>The box's own font may lack an ellipsis.</summary>
    static string Cut(string message, string? path) =>
        string.IsNullOrEmpty(path)
            ? message
            : message.Replace(path, Shortened.Middle(path, MostShownOfAPath).Replace("…", "..."));

    static string? FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception fault) when (fault is ArgumentException or IOException)
        {
            return null;
        }
    }

    /// <summary>Breaks between words, and inside one that is longer than a line, such as a path.</summary>
    static string Wrapped(string text)
    {
        var lines = new StringBuilder();
        var column = 0;
        foreach (var word in text.ReplaceLineEndings(" ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (column > 0 && column + 1 + word.Length > BoxColumns)
                (lines, column) = (lines.Append('\n'), 0);
            else if (column > 0)
                (lines, column) = (lines.Append(' '), column + 1);
            for (var rest = word.AsSpan(); ; )
            {
                var taken = Math.Min(rest.Length, BoxColumns - column);
                if (taken < rest.Length && char.IsHighSurrogate(rest[taken - 1]))
                    taken--;
                lines.Append(rest[..taken]);
                column += taken;
                rest = rest[taken..];
                if (rest.IsEmpty)
                    break;
                (lines, column) = (lines.Append('\n'), 0);
            }
        }
        return lines.ToString();
    }
}
