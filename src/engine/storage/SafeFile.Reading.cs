using System.Text;

namespace Orvendale.Engine;

// Every file of the data folder is read here: only a regular file, and never more of it than its cap.
public static partial class SafeFile
{
    /// <summary>The file's text; null when it is missing, is no file or too large a one, or cannot be read, which is logged.</summary>
    public static string? TryReadText(string path, int mostBytes = MostBytesRead)
    {
        if (TryReadBytes(path, mostBytes) is not { } bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="TryReadText(string, int)"/>
    public static byte[]? TryReadBytes(string path, int mostBytes = MostBytesRead)
    {
        if (!Path.Exists(path))
            return null;
        byte[]? bytes = null;
        Attempt("read", path, () => bytes = ReadBytes(path, mostBytes));
        return bytes;
    }

    /// <summary>The bytes of a regular file of at most <paramref name="mostBytes"/>.</summary>
    /// <exception cref="IOException">Its message says why not, in words that follow "could not be read:".</exception>
    /// <remarks>
    /// The base library does not tell a pipe or a device from a regular file, but both give a size of 0. So an empty
    /// file is never opened and reads as empty: opening a pipe waits for a writer, and a device's data never ends.
    /// </remarks>
    public static byte[] ReadBytes(string path, int mostBytes = MostBytesRead)
    {
        BeforeOperation?.Invoke(path);
        if (Directory.Exists(path))
            throw new IOException("it is a folder.");
        if (!Path.Exists(path))
            throw new FileNotFoundException("there is no such file.", path);
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (target is not FileInfo { Exists: true } file || file.Attributes.HasFlag(FileAttributes.Device))
            throw new IOException("it is not a regular file.");
        if (file.Length > mostBytes)
            throw TooLarge(mostBytes);
        return file.Length == 0 ? [] : ReadAtMost(path, mostBytes);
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

    static IOException TooLarge(int mostBytes) => new($"it is larger than {mostBytes} bytes.");
}
