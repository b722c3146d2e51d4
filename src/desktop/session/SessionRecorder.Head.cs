using System.Text;
using System.Text.Json;

namespace Orvendale.Desktop;

/// <summary>How a record begins: the session's start, the game's own files, and the file beside the log.</summary>
sealed partial class SessionRecorder
{
    /// <summary>The most that the copies of the files may take of a record, so that its steps have room too.</summary>
    const int MostFileBytes = SessionRecord.MostBytes / 2;

    static readonly string[] Secrets = ["key", "password", "secret", "token"];

    /// <summary>
    /// Begins a record of a session that starts now, with the game's files as they are. Whatever goes wrong with it
    /// leaves a record that is off, and the session goes on.
    /// </summary>
    public static SessionRecorder Begin(string dataFolder, int seed, LaunchOptions options, string language)
    {
        var (start, size) = (TimeProvider.System.GetLocalNow(), options.WindowPixels ?? options.Shape);
        List<string> met = [];
        try
        {
            var (files, leftOut) = KeptFiles(dataFolder, met);
            var head = new SessionRecord(
                SessionRecord.BuildVersion,
                Content: "",
                seed,
                options.Mode,
                language,
                size,
                start,
                files,
                leftOut
            );
            var recorded = Encoding.UTF8.GetByteCount(head.Head()) + SessionRecord.ContentPrintLength;
            var logFolder = Path.Combine(dataFolder, "logs");
            // The print of the content takes a moment that the start need not wait for.
            return new(start, size, Task.Run(() => Open(head, logFolder)), met) { recorded = recorded };
        }
        catch (Exception fault)
        {
            met.Add($"No record of this session is kept: {fault.Message}");
            return Off(start, size, met);
        }
    }

    /// <param name="met">Gets what is to be told of the files, for the thread that owns the log.</param>
    static (List<(string, byte[])> Files, List<string> LeftOut) KeptFiles(string dataFolder, List<string> met)
    {
        List<(string, byte[])> files = [];
        List<string> leftOut = [];
        // As the head holds them: four letters of Base64 for every three bytes.
        long room = MostFileBytes / 4 * 3;
        foreach (var name in SessionRecord.KeptFiles)
        {
            var path = Path.Combine(dataFolder, name);
            if (!Path.Exists(path))
                continue;
            var (bytes, fault) = SessionFile.Read(path, room);
            if (bytes is not null && name == "settings.json")
            {
                bytes = Without(bytes, IsSecret);
                fault = "it is not a JSON object.";
            }
            if (bytes is null)
            {
                met.Add($"A replay of this session will lack {name}: {fault}");
                leftOut.Add(name);
                continue;
            }
            files.Add((name, bytes));
            room -= bytes.Length;
        }
        return (files, leftOut);
    }

    // Off the main thread, which alone may log while the game boots: a fault is told at the first frame.
    static (StreamWriter?, string?) Open(SessionRecord head, string logFolder)
    {
        StreamWriter? file = null;
        try
        {
            head = head with { Content = SessionRecord.BuildContent() };
            var path = Path.Combine(Directory.CreateDirectory(logFolder).FullName, SessionRecord.FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(logFolder, SessionRecord.PreviousFileName), overwrite: true);
            file = new StreamWriter(SafeFile.Open(path, FileMode.Create, FileShare.Read));
            file.Write(head.Head());
            file.Flush();
            return (file, null);
        }
        catch (Exception fault)
        {
            Close(file);
            return (null, $"No record of this session is kept: {fault.Message}");
        }
    }

    static bool IsSecret(string name) =>
        Secrets.Any(secret => name.Contains(secret, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A settings file without the members that <paramref name="drop"/> names, every other one kept as it stands, a
    /// name written twice included; null when the text is not a JSON object.
    /// </summary>
    internal static byte[]? Without(byte[] settings, Func<string, bool> drop)
    {
        try
        {
            using var document = JsonDocument.Parse(
                settings,
                new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
            );
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var kept = new MemoryStream();
            using (var writer = new Utf8JsonWriter(kept))
            {
                writer.WriteStartObject();
                foreach (var member in document.RootElement.EnumerateObject().Where(member => !drop(member.Name)))
                    member.WriteTo(writer);
                writer.WriteEndObject();
            }
            return kept.ToArray();
        }
        // A name or text that is not whole UTF-16, such as a lone surrogate escape, does not read either.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
