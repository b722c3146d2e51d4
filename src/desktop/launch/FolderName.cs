using System.Buffers;
using System.Text;

namespace Orvendale.Desktop;

/// <summary>
/// A name that the system hands over as bytes decodes as UTF-8, each byte that does not read becoming U+FFFD: a name
/// that is not UTF-8 turns into that of a look-alike folder, which holds none of the player's files.
/// </summary>
static class FolderName
{
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The longest name that a folder may have on the systems the game runs on.</summary>
    const int LongestName = 255;

    /// <summary>What the game keeps inside the folder, such as <c>logs/orvendale.session.damaged.tmp</c>, fits in this.</summary>
    const int RoomInside = 64;

    /// <summary>
    /// Whether the folder's full path, or a name on it, is too long for the system, or leaves no room for the files
    /// inside. The system would make each folder on the path up to the first that is too long, and then refuse.
    /// </summary>
    public static bool IsTooLong(string fullPath)
    {
        // Windows counts in UTF-16 and the others in bytes, which is what a name costs in UTF-8.
        Func<string, int> length = OperatingSystem.IsWindows() ? name => name.Length : Encoding.UTF8.GetByteCount;
        var longestPath =
            OperatingSystem.IsWindows() ? short.MaxValue
            : OperatingSystem.IsMacOS() ? 1024
            : 4096;
        return length(fullPath) + RoomInside >= longestPath
            || fullPath
                .Split(['/', Path.DirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries)
                .Any(name => length(name) > LongestName);
    }

    /// <summary>
    /// The name as the system gave it, with each byte that is not UTF-8 written as \xNN; null when it decoded whole.
    /// Where the bytes cannot be looked at, a U+FFFD in the name is taken for one that stands in for them.
    /// </summary>
    public static string? Undecodable(string path)
    {
        if (OperatingSystem.IsWindows() || !path.Contains('\uFFFD'))
            return null;
        if (!OperatingSystem.IsLinux())
            return path;
        foreach (var given in Given())
            if (!IsUtf8(given) && Encoding.UTF8.GetString(given) is { Length: > 0 } read && path.Contains(read))
                return path.Replace(read, Escaped(given));
        return null;
    }

    /// <summary>The arguments and the environment's values, as bytes: where --data-dir and the usual folder come from.</summary>
    static IEnumerable<byte[]> Given()
    {
        foreach (var (file, valueOnly) in new[] { ("cmdline", false), ("environ", true) })
        {
            byte[] bytes;
            try
            {
#pragma warning disable RS0030 // The process's own words from the system, which show no size, not a file of the data folder.
                bytes = File.ReadAllBytes($"/proc/self/{file}");
#pragma warning restore RS0030
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            for (var start = 0; start < bytes.Length; )
            {
                var end = Array.IndexOf(bytes, (byte)0, start) is >= 0 and var nul ? nul : bytes.Length;
                // An option may carry its value after an equals sign or a colon, as in --data-dir=DIR.
                var item = bytes.AsSpan(start, end - start);
                var equals = valueOnly ? item.IndexOf((byte)'=') : item.IndexOfAny("=:"u8);
                if (!valueOnly || equals < 0)
                    yield return bytes[start..end];
                if (equals >= 0)
                    yield return bytes[(start + equals + 1)..end];
                start = end + 1;
            }
        }
    }

    static bool IsUtf8(byte[] bytes)
    {
        try
        {
            Strict.GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    static string Escaped(byte[] bytes)
    {
        var written = new StringBuilder();
        for (var start = 0; start < bytes.Length; )
        {
            if (Rune.DecodeFromUtf8(bytes.AsSpan(start), out var rune, out var used) == OperationStatus.Done)
                written.Append(rune.ToString());
            else
                foreach (var odd in bytes.AsSpan(start, used))
                    written.Append($"\\x{odd:x2}");
            start += used;
        }
        return written.ToString();
    }
}
