using System.Text;

namespace Orvendale.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old content or the new, never a mixture.</summary>
public static class SafeFile
{
    const string AsideSuffix = ".damaged";

    /// <summary>Called with the path before each operation on the disk. A test throws from it to make one fail.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    /// <inheritdoc cref="TryWrite(string, byte[])"/>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file. A failure is logged and leaves the old file as it was.</summary>
    public static bool TryWrite(string path, byte[] bytes) => Attempt("write", path, () => Write(path, bytes));

    /// <summary>Replaces the file, making its folder if need be, and passes on any file error.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = Create(temporary))
            {
                BeforeOperation?.Invoke(temporary);
                stream.Write(bytes);
                BeforeOperation?.Invoke(temporary);
                stream.Flush(flushToDisk: true);
            }
            Move(temporary, path);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>The file's text; null when it is missing, or cannot be read, which is logged.</summary>
    public static string? TryReadText(string path)
    {
        string? text = null;
        if (File.Exists(path))
        {
            Attempt(
                "read",
                path,
                () =>
                {
                    BeforeOperation?.Invoke(path);
                    text = File.ReadAllText(path);
                }
            );
        }
        return text;
    }

    /// <summary>Renames a file over whatever has the new name. A failure is logged.</summary>
    public static bool TryMove(string path, string newPath) => Attempt("move", path, () => Move(path, newPath));

    /// <summary>Keeps a file that is of no use under a name of its own, where a person can still rescue it.</summary>
    public static bool MoveAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}{AsideSuffix}-{number}";
        if (!TryMove(path, aside))
            return false;
        Log.Warning($"{Path.GetFileName(path)} could not be read and was moved aside as {Path.GetFileName(aside)}.");
        return true;
    }

    public static bool WasMovedAside(string path) => File.Exists(path + AsideSuffix);

    static FileStream Create(string path)
    {
        BeforeOperation?.Invoke(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Create, FileAccess.Write);
    }

    static void Move(string path, string newPath)
    {
        BeforeOperation?.Invoke(path);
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
