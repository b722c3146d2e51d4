using static System.Environment;

namespace Orvendale.Desktop;

/// <summary>The player's folder, held against other processes for as long as this one lives.</summary>
sealed class DataFolder : IDisposable
{
    const int LockedOnLinux = 11;
    const int LockedOnMac = 35;
    const int LockedOnWindows = unchecked((int)0x80070020);

    const string ClaimFile = ".lock";

    readonly FileStream claim;

    DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        claim = SafeFile.Open(System.IO.Path.Combine(Path, ClaimFile), FileMode.OpenOrCreate, FileShare.None);
    }

    /// <summary>Whether a running game holds the folder; false where that cannot be told.</summary>
    /// <remarks>The look takes a shared hold for as long as an open lasts, never the claim itself.</remarks>
    public static bool IsHeld(string path)
    {
        var claim = System.IO.Path.Combine(path, ClaimFile);
        // A game moves a link at the name aside before it claims the file, so a link is no one's claim.
        if (!File.Exists(claim) || new FileInfo(claim).LinkTarget is not null)
            return false;
        try
        {
            using var look = SafeFile.OpenToLook(claim);
            return false;
        }
        catch (IOException fault) when (IsLocked(fault))
        {
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool IsLocked(IOException fault) => fault.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows;

    public string Path { get; }

    static string Usual =>
        System.IO.Path.Combine(
            GetFolderPath(
                OperatingSystem.IsWindows() ? SpecialFolder.ApplicationData : SpecialFolder.LocalApplicationData,
                SpecialFolderOption.DoNotVerify
            ),
            "orvendale"
        );

    public static DataFolder Claim(string? path)
    {
        path ??= Usual;
        if (FolderName.Undecodable(path) is { } given)
            throw new LaunchFault(
                $"The data folder '{given}' has a name that is not UTF-8, so the game cannot tell which folder it is. Rename it, or name another folder after --data-dir.",
                given
            );
        try
        {
            if (FolderName.IsTooLong(System.IO.Path.GetFullPath(path)))
                throw new PathTooLongException();
            return new(path);
        }
        catch (IOException fault) when (IsLocked(fault))
        {
            throw new LaunchFault(
                $"The game is already running on the data folder '{path}'. Close that copy first.",
                path
            );
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw LaunchFault.Unusable(path, fault);
        }
    }

    public void Dispose() => claim.Dispose();
}
