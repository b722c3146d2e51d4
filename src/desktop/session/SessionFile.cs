namespace Orvendale.Desktop;

/// <summary>Reads a file for a session's record, or a record itself, without waiting on it or taking more than asked.</summary>
static class SessionFile
{
    /// <summary>
    /// The bytes of a regular file of at most <paramref name="mostBytes"/>, or why not. A pipe or a device shows no size,
    /// and opening a pipe waits for a writer, so a file that shows none is not opened; an empty one is left out with them.
    /// </summary>
    public static (byte[]? Bytes, string? Fault) Read(string path, long mostBytes)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return (null, "there is no such file.");
            if (file.Length == 0)
                return (null, "it is empty, or not a regular file.");
            if (file.Length > mostBytes)
                return (null, $"it is larger than {mostBytes} bytes.");
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
            var bytes = new byte[file.Length];
            var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            // A file that grows meanwhile is taken as it was when it was measured.
            return read == bytes.Length ? (bytes, null) : (null, "it changed while it was read.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (null, fault.Message);
        }
    }
}
