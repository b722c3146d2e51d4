using System.Globalization;
using System.Text;
using halvotek.ov.maptool;
using Orvendale.Game;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>
/// What a window session needs to be played again: how it began, the player's files as they were, and what happened
/// at each step. A text file, a line each: the head, then <c>steps</c>, then the step number and what happened.
/// </summary>
public sealed partial record SessionRecord(
    string Version,
    string Content,
    int Seed,
    StartMode Mode,
    string Language,
    Vector2 Size,
    DateTimeOffset Start,
    IReadOnlyList<(string Name, byte[] Bytes)> Files,
    IReadOnlyList<string>? LeftOut = null
)
{
    public const string FileName = "orvendale.session";
    public const string PreviousFileName = "previous.session";

    /// <summary>A record's most bytes, its head included; a session that runs past them is cut.</summary>
    public const int MostBytes = 4_000_000;

    /// <summary>A record's most steps, six hours in sight at the usual rate; a session that runs past them is cut.</summary>
    public const long MostSteps = 6 * 60 * 60 * 50;

    /// <summary>
    /// The game's own files that it reads at boot, kept by name so that a replay starts where the session did. Nothing
    /// else of the data folder goes into a record that players pass on.
    /// </summary>
    public static readonly string[] KeptFiles =
    [
        "prefs.json",
        "prefs.json.bak",
        "settings.json",
        .. LocalDataManager.TableFileNames,
        MapToolManager.DraftFile,
        .. Enum.GetValues<SystemLanguage>().Select(LocalDataManager.GetLangFileName).Distinct(),
    ];

    /// <summary>The length of the content's print in a record's head.</summary>
    public const int ContentPrintLength = 16;

    const string Signature = "Orvendale session 1";
    const string EndOfHead = "steps";
    const string LeftOutKey = "left";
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
        var print = new ContentPrint();
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(root, file).Replace('\\', '/');
            print.Add(Encoding.UTF8.GetBytes(name + '\n'));
            if (name == "settings.json" || name.StartsWith("text/", StringComparison.Ordinal))
                print.Add(file);
        }
        return $"{print.Value:x16}";
    }

    // FNV-1a in 64 bits: enough to tell builds apart, with no cipher library to load and one buffer for every file.
    sealed class ContentPrint
    {
        readonly byte[] buffer = new byte[16 * 1024];

        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(ReadOnlySpan<byte> bytes)
        {
            foreach (var value in bytes)
                Value = (Value ^ value) * 1099511628211;
        }

        public void Add(string path)
        {
#pragma warning disable RS0030 // The baked content, which ships with the game, not a file of the data folder.
            using var file = File.OpenRead(path);
#pragma warning restore RS0030
            for (int read; (read = file.Read(buffer)) > 0; )
                Add(buffer.AsSpan(0, read));
        }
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
        foreach (var name in LeftOut ?? [])
            head.AppendLine($"{LeftOutKey} {name}");
        return head.AppendLine(EndOfHead).ToString();
    }
}
