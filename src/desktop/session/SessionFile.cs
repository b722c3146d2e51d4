namespace Orvendale.Desktop;

/// <summary>Reads a file for a session's record, or a record itself, without waiting on it or taking more than asked.</summary>
static class SessionFile
{
    /// <summary>
    /// The bytes of a regular file of at most <paramref name="mostBytes"/>, or why not. A pipe or a device shows no size
    /// and is never opened, so an empty file is left out with them, each said as what it is.
    /// </summary>
    public static (byte[]? Bytes, string? Fault) Read(string path, long mostBytes)
    {
        try
        {
            var bytes = SafeFile.ReadBytes(path, (int)Math.Min(mostBytes, int.MaxValue));
            return bytes.Length == 0 ? (null, $"it {FileEntry.Describe(path)}.") : (bytes, null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (null, fault.Message);
        }
    }
}
