namespace Orvendale.Engine;

/// <summary>
/// A folder that is the user's alone, in a place that every user shares, such as the temporary folder on Linux: made
/// only where nothing stands, with no right for anyone else, or else taken only when it is a real folder, not a link,
/// owned by this user and open to nobody else. What another user put at the name is left as it is, unused.
/// </summary>
public static class PrivateFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    const int TypeMask = 0xF000,
        FolderType = 0x4000,
        RegularType = 0x8000,
        RightsMask = 0xFFF;

    /// <summary>The full path of the folder, made if need be; null when it cannot be had or is not the user's own.</summary>
    /// <remarks>
    /// On Windows and macOS the system's temporary folder is the user's own already; on macOS the owner is not looked
    /// at, as the base library does not tell it.
    /// </remarks>
    public static string? Make(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            if (OperatingSystem.IsWindows())
                return Directory.CreateDirectory(path).FullName;
            if (!OperatingSystem.IsLinux())
                return
                    Directory.CreateDirectory(path, OwnerOnly).LinkTarget is null
                    && File.GetUnixFileMode(path) == OwnerOnly
                    ? path
                    : null;
            var error = UnixFile.MakeFolder(path, OwnerOnly);
            if (error == 0)
                // The user's mask for new files may have taken a right of the user's own away.
                File.SetUnixFileMode(path, OwnerOnly);
            else if (error != UnixFile.NameTaken)
                return null;
            return
                UnixFile.EntryOf(path) is var (mode, owner)
                && (mode & TypeMask) == FolderType
                && (mode & RightsMask) == (int)OwnerOnly
                && owner == UnixFile.EffectiveUser
                ? path
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether what stands at the path, in such a folder, is a regular file of the user's own, and no link. Nobody else
    /// can put another in its place before it is opened.
    /// </summary>
    public static bool IsOwnFile(string path) =>
        OperatingSystem.IsLinux()
            ? UnixFile.EntryOf(path) is var (mode, owner)
                && (mode & TypeMask) == RegularType
                && owner == UnixFile.EffectiveUser
            : File.Exists(path) && new FileInfo(path).LinkTarget is null;
}
