using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>
/// What a window session needs to be played again: how it began, the player's files as they were, and what happened
/// at each step. A text file, a line each: the head, then <c>steps</c>, then the step number and what happened.
/// </summary>
public sealed record SessionRecord(
    string Version,
    string Content,
    int Seed,
    StartMode Mode,
    string Language,
    Vector2 Size,
    DateTimeOffset Start,
    IReadOnlyList<(string Name, byte[] Bytes)> Files
)
{
    public const string FileName = "orvendale.session";
    public const string PreviousFileName = "previous.session";

    /// <summary>The player's files that the game reads at boot, kept so that a replay starts where the session did.</summary>
    public static readonly string[] KeptFiles = ["prefs.json", "settings.json", "*.txt"];

    const string Signature = "Orvendale session 1";
    const string EndOfHead = "steps";
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>What happened in order, each before or during its step.</summary>
    public List<(long Step, string What)> Events { get; } = [];

    /// <summary>The record stopped early: the session ran past its size, or it ended without closing.</summary>
    public bool IsCut { get; private set; }

    /// <summary>This build's version, as a record shows it.</summary>
    public static string BuildVersion => typeof(SessionRecord).Assembly.GetName().Version?.ToString(3) ?? "?";

    /// <summary>A print of the content that the rules read: tables, levels, settings, and the names of the baked files.</summary>
    public static string BuildContent()
    {
        var root = Platform.ContentFolder;
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(root, file).Replace('\\', '/');
            hash.AppendData(Encoding.UTF8.GetBytes(name + '\n'));
            if (name == "settings.json" || name.StartsWith("text/", StringComparison.Ordinal))
                hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..16];
    }

    public string Head()
    {
        var head = new StringBuilder()
            .AppendLine(Signature)
            .AppendLine($"version {Version}")
            .AppendLine($"content {Content}")
            .AppendLine($"seed {Seed}")
            .AppendLine($"mode {Mode}")
            .AppendLine($"language {Language}")
            .AppendLine(Invariant, $"size {Size.X} {Size.Y}")
            .AppendLine(Invariant, $"start {Start.ToUnixTimeMilliseconds()} {Start.Offset.TotalMinutes}");
        foreach (var (name, bytes) in Files)
            head.AppendLine($"file {name} {Convert.ToBase64String(bytes)}");
        return head.AppendLine(EndOfHead).ToString();
    }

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
