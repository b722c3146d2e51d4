using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvendale.Desktop;

/// <summary>How a record begins: the session's start, the player's files, and the file beside the log.</summary>
sealed partial class SessionRecorder
{
    /// <summary>Begins a record of a session that starts now, with the player's files as they are.</summary>
    public static SessionRecorder Begin(string dataFolder, int seed, LaunchOptions options, string language)
    {
        List<(string, byte[])> files = [];
        var paths = SessionRecord.KeptFiles.SelectMany(pattern => Directory.GetFiles(dataFolder, pattern));
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            try
            {
                if (!name.Contains(' '))
                    files.Add((name, name == "settings.json" ? WithoutSecrets(path) : File.ReadAllBytes(path)));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
            {
                Log.Warning($"A replay of this session will lack {name}: {fault.Message}");
            }
        }
        var head = new SessionRecord(
            SessionRecord.BuildVersion,
            Content: "",
            seed,
            options.Mode,
            language,
            options.WindowPixels ?? options.Shape,
            TimeProvider.System.GetLocalNow(),
            files
        );
        return new(head, Path.Combine(dataFolder, "logs"));
    }

    // Off the main thread, which alone may log while the game boots: a fault is told at the first frame.
    static (StreamWriter?, string?) Open(SessionRecord head, string logFolder)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(logFolder).FullName, SessionRecord.FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(logFolder, SessionRecord.PreviousFileName), overwrite: true);
            var file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
            file.Write(head.Head());
            file.Flush();
            return (file, null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return (null, $"No record of this session is kept: {fault.Message}");
        }
    }

    /// <summary>The settings without keys and passwords, which have no place beside a log that players pass on.</summary>
    static byte[] WithoutSecrets(string path)
    {
        string[] secrets = ["key", "password", "secret", "token"];
        var settings = JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject ?? [];
        foreach (var name in settings.Select(setting => setting.Key).ToList())
            if (secrets.Any(secret => name.Contains(secret, StringComparison.OrdinalIgnoreCase)))
                settings.Remove(name);
        return Encoding.UTF8.GetBytes(settings.ToJsonString());
    }
}
