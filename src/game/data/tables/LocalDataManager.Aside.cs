namespace Orvendale.Game;

public static partial class LocalDataManager
{
    /// <summary>
    /// The content of a file of the data folder, when it is there and <paramref name="read"/> takes it. Anything else
    /// that stands in its place, of whatever kind, is moved aside at once, where a person can still rescue it.
    /// </summary>
    /// <param name="read">Gives null for a text that does not hold what the file should.</param>
    /// <param name="damage">What stood there and where it is kept; null when the file is missing or was read.</param>
    public static T? TakeOwnFile<T>(string fileName, Func<string, T?> read, out FileSetAside? damage)
        where T : class
    {
        damage = null;
        var path = PathOf(fileName);
        if (!FileEntry.IsThere(path))
            return null;
        if (PeekOwnFile(fileName) is { } text && read(text) is { } content)
            return content;
        var what = FileEntry.Describe(path);
        damage = new(what, SafeFile.TryMoveAside(path, out var aside) ? aside : null, path);
        return null;
    }

    /// <summary>The deciphered text of a file of the data folder, left as it is; null when it does not read.</summary>
    public static string? PeekOwnFile(string fileName)
    {
        var path = PathOf(fileName);
        var stored = File.Exists(path) ? SafeFile.TryReadText(path) : null;
        return stored is not null && DataEncryption.DecryptString(stored.ReplaceLineEndings("")) is { Length: > 0 } text
            ? text
            : null;
    }
}

/// <summary>A file of the data folder that was of no use, and where it is kept.</summary>
/// <param name="What">What it was, as <see cref="FileEntry.Describe"/> says it.</param>
/// <param name="Aside">The path that it was moved to; null when it could not be moved and stays at <paramref name="Path"/>.</param>
public sealed record FileSetAside(string What, string? Aside, string Path)
{
    public string KeptAt => Aside ?? Path;
}
