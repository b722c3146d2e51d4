using System.Text;
using System.Text.Json;

namespace Orvendale.Engine;

/// <summary>prefs.json, one flat object of numbers and texts, and the spare copy that stands in when it is damaged.</summary>
sealed class PrefsFile(string folder)
{
    readonly string path = Path.Combine(folder, "prefs.json");
    readonly string sparePath = Path.Combine(folder, "prefs.json.bak");

    /// <summary>Damaged files that could not be moved aside yet, and must not be written over.</summary>
    readonly HashSet<string> inTheWay = [];

    Task writes = Task.CompletedTask;
    byte[]? waiting;
    string? unreportedFailure;
    volatile bool hasFailed;

    /// <summary>The disk does not hold what was last read or written.</summary>
    public bool HasFailed => hasFailed;

    public Dictionary<string, object> Read()
    {
        // A file that is simply gone is a player starting afresh.
        if (!File.Exists(path) && !SafeFile.WasMovedAside(path))
            return [];
        if (ReadOrMoveAside(path) is { } values)
            return values;

        hasFailed = true;
        var spare = ReadOrMoveAside(sparePath);
        Log.Warning(spare is null ? "There is no good copy of prefs.json." : "Using the last good copy of prefs.json.");
        return spare ?? [];
    }

    public void Write(Dictionary<string, object> values, bool inBackground)
    {
        ReportFailure();
        inTheWay.RemoveWhere(damaged => !File.Exists(damaged) || SafeFile.MoveAside(damaged));
        if (inTheWay.Count > 0)
            return;

        // A newer state replaces one that is still waiting for the disk.
        Interlocked.Exchange(ref waiting, Serialize(values));
        if (inBackground)
        {
            writes = writes.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
            return;
        }
        WriteWaiting();
        ReportFailure();
    }

    public void AwaitWrites()
    {
        writes.Wait();
        ReportFailure();
    }

    void WriteWaiting()
    {
        if (Interlocked.Exchange(ref waiting, null) is not { } bytes)
            return;
        try
        {
            SafeFile.Write(path, bytes);
            SafeFile.Write(sparePath, bytes);
            hasFailed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            (hasFailed, unreportedFailure) = (true, failure.Message);
        }
    }

    // The log belongs to the main thread, so a failure in the background waits for its next visit.
    void ReportFailure()
    {
        if (Interlocked.Exchange(ref unreportedFailure, null) is { } reason)
            Log.Warning($"Could not write prefs.json; the next flush will try again: {reason}");
    }

    Dictionary<string, object>? ReadOrMoveAside(string file)
    {
        if (!File.Exists(file))
            return null;
        if (FlatJson.Parse(SafeFile.TryReadText(file)) is { } members)
        {
            return members
                .Select(member => (member.Key, Value: ValueOf(member.Value)))
                .Where(member => member.Value is not null)
                .ToDictionary(member => member.Key, member => member.Value!);
        }
        if (!SafeFile.MoveAside(file))
            inTheWay.Add(file);
        return null;
    }

    static object? ValueOf(FlatJson.Value value) =>
        value switch
        {
            { Kind: JsonValueKind.String } => value.Text,
            { Kind: JsonValueKind.Number, Whole: { } whole } => whole,
            { Kind: JsonValueKind.Number, Real: { } real } => real,
            _ => null,
        };

    static byte[] Serialize(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(member => member.Key, StringComparer.Ordinal))
            {
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is float real)
                    json.WriteNumber(key, real);
                else
                    json.WriteString(key, Encoding.UTF8.GetBytes((string)value));
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
