using System.Globalization;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>A record read back, line by line, which says what is wrong with it rather than throw.</summary>
public sealed partial record SessionRecord
{
    /// <returns>The record, or why the text is none.</returns>
    public static (SessionRecord? Record, string? Fault) Read(IEnumerable<string> lines)
    {
        using var line = lines.GetEnumerator();
        if (!line.MoveNext() || line.Current != Signature)
            return (null, "This is no session record.");
        Dictionary<string, string> head = [];
        List<(string, byte[])> files = [];
        while (line.MoveNext() && line.Current != EndOfHead)
        {
            var (key, value) = Split(line.Current);
            if (key == "file" && Split(value) is var (name, text) && Bytes(text) is { } bytes)
                files.Add((name, bytes));
            else
                head[key] = value;
        }
        var record = Build(head, files);
        if (record is null)
            return (null, "The record's head is damaged.");
        for (long last = 0; line.MoveNext(); )
        {
            var (number, what) = Split(line.Current);
            if (!long.TryParse(number, Invariant, out var step) || step < last || what == "")
                return (null, $"The record is damaged after step {last}.");
            record.Events.Add((last = step, what));
        }
        record.IsCut = record.Events is not [.., (_, "quit")];
        return (record, null);
    }

    static SessionRecord? Build(Dictionary<string, string> head, List<(string, byte[])> files)
    {
        if (
            head.GetValueOrDefault("size")?.Split(' ') is not [var across, var down]
            || !float.TryParse(across, Invariant, out var width)
            || !float.TryParse(down, Invariant, out var height)
            || head.GetValueOrDefault("start")?.Split(' ') is not [var unix, var minutes]
            || !long.TryParse(unix, Invariant, out var milliseconds)
            || !int.TryParse(minutes, Invariant, out var offset)
            || Math.Abs(offset) > 14 * 60
            || !int.TryParse(head.GetValueOrDefault("seed"), Invariant, out var seed)
            || !Enum.TryParse<StartMode>(head.GetValueOrDefault("mode"), out var mode)
            || !Enum.IsDefined(mode)
            || !(width >= 1 && height >= 1)
        )
            return null;
        DateTimeOffset start;
        try
        {
            start = DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToOffset(TimeSpan.FromMinutes(offset));
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
        return new(
            head.GetValueOrDefault("version", ""),
            head.GetValueOrDefault("content", ""),
            seed,
            mode,
            head.GetValueOrDefault("language", "English"),
            new(width, height),
            start,
            files
        );
    }

    static (string, string) Split(string line) =>
        line.IndexOf(' ') is >= 0 and var space ? (line[..space], line[(space + 1)..]) : (line, "");

    static byte[]? Bytes(string base64)
    {
        try
        {
            return Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
