using System.Globalization;
using System.Text;

namespace Orvendale.Desktop;

/// <summary>
/// Writes the record of a window session to <c>logs/</c>, beside the log, and rotates it as the log rotates. Input is
/// written with the step before which it came, so that a replay queues it at the same moment and each step takes the same.
/// </summary>
sealed partial class SessionRecorder : IDisposable
{
    const int MostBytes = 4_000_000;

    /// <summary>Less than this behind the system's clock is the step that is still owed, not time that was lost.</summary>
    const double MostBehind = 0.5;

    readonly SessionTime time;
    readonly Task<(StreamWriter? File, string? Fault)> opening;
    readonly StringBuilder lines = new();
    StreamWriter? file;
    Vector2 size;
    long step = Overture.UnseenFrames;
    (long Step, InputQueue.Entry Entry)? pendingMove;
    bool full;

    SessionRecorder(SessionRecord head, string logFolder)
    {
        (time, size) = (new(head.Start), head.Size);
        // The print of the content takes a moment that the start need not wait for.
        opening = Task.Run(() => Open(head with { Content = SessionRecord.BuildContent() }, logFolder));
        WindowEvents.Queued += OnQueued;
    }

    /// <summary>The clock that the game reads in this session.</summary>
    public TimeProvider Time => time;

    /// <summary>Counts the step that is about to run.</summary>
    public void Stepping() => step++;

    /// <summary>Adds the time that passed without steps, so that the game's clock is never far behind the system's.</summary>
    public void CatchUp()
    {
        var behind = (TimeProvider.System.GetUtcNow() - time.GetUtcNow()).TotalSeconds;
        if (behind <= MostBehind)
            return;
        Clock.Skip(behind);
        Note($"gap {behind.ToString("R", CultureInfo.InvariantCulture)}");
    }

    public void Resized()
    {
        if (Screen.WindowPixels == size)
            return;
        size = Screen.WindowPixels;
        Note(string.Create(CultureInfo.InvariantCulture, $"size {size.X} {size.Y}"));
    }

    /// <summary>Something that happens before the next step: a pause, a resume, the end.</summary>
    public void Note(string what)
    {
        WritePendingMove();
        Write(step + 1, what);
    }

    /// <summary>Puts what this frame's steps took on disk, so that a crash loses little.</summary>
    public void Flush()
    {
        WritePendingMove();
        if (lines.Length == 0 || !opening.IsCompleted)
            return;
        if (file is null)
        {
            (file, var refusal) = opening.Result;
            if (refusal is not null)
                Log.Warning(refusal);
        }
        if (file is null)
        {
            full = true;
            lines.Clear();
            return;
        }
        try
        {
            file.Write(lines);
            file.Flush();
        }
        catch (IOException fault)
        {
            Log.Warning($"The record of this session stops here: {fault.Message}");
            full = true;
        }
        lines.Clear();
    }

    public void Dispose()
    {
        WindowEvents.Queued -= OnQueued;
        opening.Wait();
        Flush();
        file?.Dispose();
    }

    // Moves that come in a row between two steps are taken together, so only the last of them counts.
    void OnQueued(InputQueue.Entry entry)
    {
        if (entry.Kind == InputQueue.Kind.Move)
        {
            if (pendingMove is not { } move || move.Step != step + 1)
                WritePendingMove();
            pendingMove = (step + 1, entry);
            return;
        }
        WritePendingMove();
        Write(step + 1, InputQueue.Write(entry));
    }

    void WritePendingMove()
    {
        if (pendingMove is not { } pending)
            return;
        pendingMove = null;
        Write(pending.Step, InputQueue.Write(pending.Entry));
    }

    void Write(long at, string what)
    {
        if (full)
            return;
        if ((file?.BaseStream.Position ?? 0) + lines.Length > MostBytes)
        {
            lines.Append(CultureInfo.InvariantCulture, $"{at} full\n");
            full = true;
            return;
        }
        lines.Append(CultureInfo.InvariantCulture, $"{at} {what}\n");
    }
}
