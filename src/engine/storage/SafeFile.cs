using System.Text;

namespace Orvendale.Engine;

/// <summary>
/// Writes files so that a crash at any moment leaves the old content or the new, never a mixture, and never writes
/// through a link; reads only regular files, each within a cap.
/// </summary>
public static partial class SafeFile
{
    const string AsideSuffix = ".damaged";
    const int Megabyte = 1 << 20;

    /// <summary>Far above any file that the game writes, and small enough to hold in memory.</summary>
    public const int MostBytesRead = 16 * Megabyte;

    /// <summary>Called with the path before each operation on the disk. A test throws from it to make one fail.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    /// <inheritdoc cref="TryWrite(string, byte[])"/>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file. A failure is logged and leaves the old file as it was.</summary>
    public static bool TryWrite(string path, byte[] bytes) => Attempt("write", path, () => Write(path, bytes));

    /// <summary>
    /// Replaces the file, making its folder if need be, and passes on any file error. The bytes go to a temporary file
    /// made anew, which is then renamed: a file or a link at the temporary name is removed first, a link without what it
    /// points to, and a link at the file's own name is replaced, not followed.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        var isMade = false;
        try
        {
            using (var stream = CreateNew(temporary))
            {
                isMade = true;
                BeforeOperation?.Invoke(temporary);
                stream.Write(bytes);
                BeforeOperation?.Invoke(temporary);
                stream.Flush(flushToDisk: true);
            }
            Move(temporary, path);
        }
        finally
        {
            if (isMade && File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Renames a file over whatever has the new name. A failure is logged.</summary>
    public static bool TryMove(string path, string newPath) => Attempt("move", path, () => Move(path, newPath));

    /// <summary>Keeps a file that is of no use under a name of its own, where a person can still rescue it.</summary>
    public static bool MoveAside(string path) => TryMoveAside(path, out _);

    /// <inheritdoc cref="MoveAside(string)"/>
    /// <param name="aside">The name that it was kept under.</param>
    public static bool TryMoveAside(string path, out string aside)
    {
        string? newPath = null;
        var isMoved = Attempt("move", path, () => newPath = SetAside(path));
        aside = newPath ?? path;
        if (isMoved)
            Log.Warning(
                $"{Path.GetFileName(path)} could not be read and was moved aside as {Path.GetFileName(aside)}."
            );
        return isMoved;
    }

    /// <summary>
    /// Moves what stands at the name, a link itself and not what it points to, to the first free name for a file of no
    /// use, and gives that name. Nothing is logged, so any thread may call it; a failure is passed on.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = FreeName(path, AsideSuffix);
        Move(path, aside);
        return aside;
    }

    /// <summary>
    /// The names under which copies of a file are kept, in the order that they are taken: the path with the suffix,
    /// then with the suffix and -2, -3 and on.
    /// </summary>
    public static IEnumerable<string> NumberedNames(string path, string suffix)
    {
        yield return path + suffix;
        for (var number = 2; ; number++)
            yield return $"{path}{suffix}-{number}";
    }

    /// <summary>The first of the <see cref="NumberedNames"/> at which nothing stands, not even a link.</summary>
    public static string FreeName(string path, string suffix) =>
        NumberedNames(path, suffix).First(name => !Stands(name));

    /// <summary>Something stands at the name: a file, a folder or a link, even one to nothing.</summary>
    public static bool Stands(string path) => Path.Exists(path) || IsLink(path);

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static FileStream CreateNew(string path)
    {
        BeforeOperation?.Invoke(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Clear(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    // What stands at a temporary name was left by a crash or put there: a file or a link goes, never what a link points
    // to. A folder, which may hold someone's files, stays, and the write fails until it is gone.
    static void Clear(string path)
    {
        if (IsLink(path) && Directory.Exists(path))
            Directory.Delete(path);
        else if (!Directory.Exists(path))
            File.Delete(path);
    }

    static void Move(string path, string newPath)
    {
        BeforeOperation?.Invoke(path);
        // A folder in a file's place is moved as it is; a link is moved, not what it points to.
        if (Directory.Exists(path))
            Directory.Move(path, newPath);
        else
            File.Move(path, newPath, overwrite: true);
    }

    static bool Attempt(string verb, string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {verb} {Path.GetFileName(path)}: {failure.Message}");
            return false;
        }
    }
}
