/*
 * Gathers events as JSON lines in memory and writes them to a file in batches. Append serialises
 * one event into the pending buffer; Flush opens the file when needed, rotates it once it is
 * large, writes the batch and empties the buffer. Dispose flushes what is left and closes the
 * file.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvendale.Game;

/// <summary>Where finished events go: one JSON object a line, with one older file kept when the file grows large.</summary>
public sealed class AnalyticsJournal(string path, long rotateAtBytes = 1 << 20) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly ArrayBufferWriter<byte> pending = new();
    FileStream? file;

    /// <summary>Holds the event in memory until the next <see cref="Flush"/>.</summary>
    public void Append(string kind, string name, float? valueToSum, EventParameters parameters)
    {
        // The writer is disposed before the newline is added, because its last bytes reach the
        // pending buffer only then.
        using (var json = new Utf8JsonWriter(pending, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            if (valueToSum is { } sum)
                json.WriteNumber("value", sum);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is float real)
                    json.WriteNumber(key, real);
                else
                    json.WriteString(key, value as string);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        pending.Write("\n"u8);
    }

    /// <summary>Cheap enough for every frame: the file stays open and the system chooses when to reach the disk.</summary>
    public void Flush()
    {
        if (pending.WrittenCount == 0)
            return;

        try
        {
            file ??= Open();
            // The size is checked before the write, so a file can pass the limit by one batch.
            // Rotation renames analytics.jsonl to analytics.1.jsonl and replaces the older one.
            if (file.Position >= rotateAtBytes)
            {
                Close();
                File.Move(path, Path.ChangeExtension(path, ".1.jsonl"), overwrite: true);
                file = Open();
            }
            file.Write(pending.WrittenSpan);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics events were lost: {error.Message}");
            Close();
        }
        // This also runs after a failed write: the batch is dropped rather than retried, so the
        // buffer cannot grow while the disk is unavailable. The next flush with events opens the
        // file again.
        pending.ResetWrittenCount();
    }

    public void Dispose()
    {
        Flush();
        Close();
    }

    /// <summary>
    /// A buffer size of 0 turns off the stream's own buffering, so each write goes straight to the
    /// system.
    /// </summary>
    FileStream Open() => SafeFile.Open(path, FileMode.Append, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
