using System.Text;

namespace Orvendale.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old content or the new, never a mixture.</summary>
public static class SafeFile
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

    /// <summary>The file's text; null when it is missing, is no file or too large a one, or cannot be read, which is logged.</summary>
    public static string? TryReadText(string path, int mostBytes = MostBytesRead)
    {
        if (TryReadBytes(path, mostBytes) is not { } bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="TryReadText(string, int)"/>
    /// <remarks>
    /// The base library does not tell a pipe or a device from a regular file, but both give a size of 0. So an empty
    /// file is never opened and reads as empty: opening a pipe waits for a writer, and a device's data never ends.
    /// </remarks>
    public static byte[]? TryReadBytes(string path, int mostBytes = MostBytesRead)
    {
        if (!Path.Exists(path))
            return null;
        byte[]? bytes = null;
        Attempt(
            "read",
            path,
            () =>
            {
                BeforeOperation?.Invoke(path);
                var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
                if (target is not FileInfo { Exists: true } file || file.Attributes.HasFlag(FileAttributes.Device))
                    throw new IOException("It is not a file.");
                if (file.Length > mostBytes)
                    throw TooLarge(mostBytes);
                bytes = file.Length == 0 ? [] : ReadAtMost(path, mostBytes);
            }
        );
        return bytes;
    }

    /// <summary>Renames a file over whatever has the new name. A failure is logged.</summary>
    public static bool TryMove(string path, string newPath) => Attempt("move", path, () => Move(path, newPath));

    /// <summary>Keeps a file that is of no use under a name of its own, where a person can still rescue it.</summary>
    public static bool MoveAside(string path) => TryMoveAside(path, out _);

    /// <inheritdoc cref="MoveAside(string)"/>
    /// <param name="aside">The name that it was kept under.</param>
    public static bool TryMoveAside(string path, out string aside)
    {
        aside = path + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}{AsideSuffix}-{number}";
        var newPath = aside;
        if (!Attempt("move", path, () => Move(path, newPath)))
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
        // A folder in a file's place is moved as it is; a link is moved, not what it points to.
        if (Directory.Exists(path))
            Directory.Move(path, newPath);
        else
            File.Move(path, newPath, overwrite: true);
    }

    // Read in pieces, so that a file that grows after its size was taken still stops at the cap.
    static byte[] ReadAtMost(string path, int mostBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        var piece = new byte[64 * 1024];
        for (int read; (read = stream.Read(piece)) > 0; bytes.Write(piece, 0, read))
        {
            if (bytes.Length + read > mostBytes)
                throw TooLarge(mostBytes);
        }
        return bytes.ToArray();
    }

    static IOException TooLarge(int mostBytes) => new($"It holds more than {mostBytes} bytes.");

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
