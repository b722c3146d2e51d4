using System.Globalization;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>A record read back, line by line, which says what is wrong with it rather than throw.</summary>
public sealed partial record SessionRecord
{
    /// <summary>A window's side in pixels, in the head and in a resize: more than any display has.</summary>
    const float LargestSide = 1 << 16;

    /// <summary>All the time that a session may spend out of sight, in seconds: a century.</summary>
    const double MostGapSeconds = 100 * 365.25 * 24 * 60 * 60;

    /// <summary>Reads the record in the file; a file that is larger than any record is refused unread.</summary>
    public static (SessionRecord? Record, string? Fault) Read(string path)
    {
        var bytes = SessionFile.Read(path, MostBytes);
        if (bytes.Fault is { } fault)
            return (null, $"This is no session record: {fault}");
        using var text = new StringReader(System.Text.Encoding.UTF8.GetString(bytes.Bytes!));
        return Read(Lines(text));

        static IEnumerable<string> Lines(StringReader text)
        {
            for (string? line; (line = text.ReadLine()) is not null; )
                yield return line;
        }
    }

    /// <returns>The record, or why the text is none.</returns>
    public static (SessionRecord? Record, string? Fault) Read(IEnumerable<string> lines)
    {
        using var line = lines.GetEnumerator();
        if (!line.MoveNext() || line.Current != Signature)
            return (null, "This is no session record.");
        Dictionary<string, string> head = [];
        List<(string, byte[])> files = [];
        List<string> leftOut = [];
        while (line.MoveNext() && line.Current != EndOfHead)
        {
            var (key, value) = Split(line.Current);
            if (key == "file")
            {
                var (name, text) = Split(value);
                if (!IsPlainName(name) || Bytes(text) is not { } bytes)
                    return (null, $"The record's head is damaged: {Shown(line.Current)}");
                files.Add((name, bytes));
            }
            else if (key == LeftOutKey && IsPlainName(value))
                leftOut.Add(value);
            else
                head[key] = value;
        }
        var record = Build(head, files, leftOut);
        if (record is null)
            return (null, "The record's head is damaged.");
        double gaps = 0;
        for (long last = 0; line.MoveNext(); )
        {
            var (number, what) = Split(line.Current);
            if (!long.TryParse(number, NumberStyles.None, Invariant, out var step) || step < last)
                return (null, $"The record is damaged after step {last}: {Shown(line.Current)}");
            if (step > MostSteps)
                return (null, $"The record goes past step {MostSteps}, where a session's record ends: step {step}.");
            if (!Means(what, ref gaps))
                return (null, $"The record's step {step} means nothing: {Shown(what)}");
            record.Events.Add((last = step, what));
        }
        record.IsCut = record.Events is not [.., (_, "quit")];
        return (record, null);
    }

    /// <summary>Whether an event is one that the recorder writes, with the values that a window can give.</summary>
    static bool Means(string what, ref double gaps) =>
        what.Split(' ') switch
        {
            ["size", var across, var down] => Side(across) is not null && Side(down) is not null,
            ["band", var units] => float.TryParse(units, NumberStyles.Float, Invariant, out var band)
                && band is >= 0 and <= LargestSide,
            ["gap", var seconds] => double.TryParse(seconds, NumberStyles.Float, Invariant, out var gap)
                && gap >= 0
                && (gaps += gap) <= MostGapSeconds,
            ["pause" or "resume" or "close" or "end" or "quit" or "full"] => true,
            _ => InputQueue.Read(what) is not null,
        };

    static float? Side(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var side) && side is >= 1 and <= LargestSide
            ? side
            : null;

    static SessionRecord? Build(Dictionary<string, string> head, List<(string, byte[])> files, List<string> leftOut)
    {
        if (
            head.GetValueOrDefault("size")?.Split(' ') is not [var across, var down]
            || Side(across) is not { } width
            || Side(down) is not { } height
            || head.GetValueOrDefault("start")?.Split(' ') is not [var unix, var minutes]
            || !long.TryParse(unix, Invariant, out var milliseconds)
            || !int.TryParse(minutes, Invariant, out var offset)
            || Math.Abs(offset) > 14 * 60
            || !int.TryParse(head.GetValueOrDefault("seed"), Invariant, out var seed)
            || !Enum.TryParse<StartMode>(head.GetValueOrDefault("mode"), out var mode)
            || !Enum.IsDefined(mode)
        )
            return null;
        DateTimeOffset start;
        try
        {
            start = DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToOffset(TimeSpan.FromMinutes(offset));
            // The session's clock must be able to run on through every step and gap that a record may hold.
            _ = start.AddSeconds(MostGapSeconds + MostSteps);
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
            files,
            leftOut
        );
    }

    static (string, string) Split(string line) =>
        line.IndexOf(' ') is >= 0 and var space ? (line[..space], line[(space + 1)..]) : (line, "");

    /// <summary>A name without a folder, and without characters that no file name of the game holds.</summary>
    static bool IsPlainName(string name) =>
        name is not ("" or "." or "..")
        && name.All(character => !char.IsControl(character) && character is not ('/' or '\\' or ':'));

    /// <summary>A line as a message shows it: short, and with its control characters escaped.</summary>
    static string Shown(string line)
    {
        const int MostShown = 60;
        var shown = string.Concat(
            line.Take(MostShown).Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString())
        );
        return $"'{shown}{(line.Length > MostShown ? "…" : "")}'";
    }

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
