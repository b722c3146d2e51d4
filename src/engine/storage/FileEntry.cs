namespace Orvendale.Engine;

/// <summary>What stands at a path, in the words that a person is told it.</summary>
public static class FileEntry
{
    /// <summary>What a file that holds something, but nothing that its reader takes, is said as.</summary>
    public const string Unreadable = "could not be read";

    /// <summary>
    /// "is missing", "is a folder", "is a link to …", "is a pipe", "is a socket", "is a device", "is empty" or
    /// <see cref="Unreadable"/>. Elsewhere than on Linux, whose C library tells them apart, a pipe or a device shows a size
    /// of 0 as an empty file does, and is said as "is empty, or not a regular file".
    /// </summary>
    public static string Describe(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } target)
            return Path.Exists(path) ? $"is a link to {target}" : $"is a link to {target}, which is missing";
        if (Directory.Exists(path))
            return "is a folder";
        if (!entry.Exists)
            return "is missing";
        if (OperatingSystem.IsLinux() && UnixFile.SpecialKindOf(path) is { } kind)
            return $"is {kind}";
        if (entry.Length > 0)
            return Unreadable;
        return OperatingSystem.IsLinux() ? "is empty" : "is empty, or not a regular file";
    }

    /// <summary>Whether anything at all stands at the path, a link to nothing included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
