using System.Globalization;
using System.Text;

namespace Orvendale.Desktop;

/// <summary>
/// Writes the record of a window session to <c>logs/</c>, beside the log, and rotates it as the log rotates. Input is
/// written with the step before which it came, so that a replay queues it at the same moment and each step takes the same.
/// </summary>
sealed partial class SessionRecorder : IDisposable
{
    /// <summary>Room kept for the line that says that the record is full.</summary>
    const int FullLineBytes = 32;

    /// <summary>Less than this behind the system's clock is the step that is still owed, not time that was lost.</summary>
    const double MostBehind = 0.5;

    readonly SessionTime time;
    readonly Task<(StreamWriter? File, string? Fault)> opening;

    /// <summary>What the record met as it began, on a thread that may not log: told at the first frame.</summary>
    readonly List<string> untold;
    readonly StringBuilder lines = new();
    StreamWriter? file;
    Vector2 size;
    float band;
    long step = Overture.UnseenFrames;
    (long Step, InputQueue.Entry Entry)? pendingMove;

    /// <summary>The bytes that the record holds once what is written has reached it, its head included.</summary>
    long recorded;
    bool full;
    bool isOff;

    /// <summary>What the opening gives is this record's to close: taken as its file, or closed when it comes.</summary>
    bool isOpeningTaken;

    /// <summary>How long the end of a session waits for a record that is still being opened.</summary>
    internal TimeSpan OpeningPatience { get; set; } = TimeSpan.FromSeconds(5);

    SessionRecorder(DateTimeOffset start, Vector2 size, Task<(StreamWriter?, string?)> opening, List<string> met)
    {
        (time, this.size, this.opening, untold) = (new(start), size, opening, met);
        WindowEvents.Queued += OnQueued;
    }

    /// <summary>A record that keeps nothing, for a session whose record could not begin; its clock runs all the same.</summary>
    static SessionRecorder Off(DateTimeOffset start, Vector2 size, List<string> met)
    {
        var off = new SessionRecorder(start, size, Task.FromResult<(StreamWriter?, string?)>((null, null)), met);
        off.Stop();
        return off;
    }

    /// <summary>The clock that the game reads in this session.</summary>
    public TimeProvider Time => time;

    /// <summary>Counts the step that is about to run, and notes the band across the window's top when it has changed.</summary>
    public void Stepping()
    {
        // The band comes and goes with what this disk does, which a replay on a folder of its own does not meet; and
        // while the screen moves for it, presses are held.
        if (Screen.ReservedUnits != band)
        {
            band = Screen.ReservedUnits;
            Note(string.Create(CultureInfo.InvariantCulture, $"band {band:R}"));
        }
        step++;
    }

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
    public void Note(string what) =>
        Guarded(() =>
        {
            WritePendingMove();
            Write(step + 1, what);
        });

    /// <summary>Puts what this frame's steps took on disk, so that a crash loses little.</summary>
    public void Flush()
    {
        untold.ForEach(Log.Warning);
        untold.Clear();
        Guarded(() =>
        {
            WritePendingMove();
            if (!opening.IsCompleted)
                return;
            if (TakeFile() is { } open && lines.Length > 0)
            {
                open.Write(lines);
                open.Flush();
            }
            lines.Clear();
        });
    }

    public void Dispose()
    {
        WindowEvents.Queued -= OnQueued;
        if (!opening.Wait(OpeningPatience))
            TurnOff("No record of this session is kept: its file took too long to open.");
        Flush();
        Guarded(() => TakeFile());
        Close(file);
        file = null;
        LetGoOfOpening();
    }

    /// <summary>The record's file once it is open, and null while it is not or is off.</summary>
    StreamWriter? TakeFile()
    {
        if (!isOpeningTaken && !isOff && opening.IsCompleted)
        {
            isOpeningTaken = true;
            (file, var refusal) = opening.Result;
            if (refusal is not null)
                TurnOff(refusal);
        }
        return file;
    }

    // The record is a side task: whatever goes wrong with it is told once, and the game goes on without it.
    void Guarded(Action record)
    {
        if (isOff)
            return;
        try
        {
            record();
        }
        catch (Exception fault)
        {
            TurnOff($"The record of this session stops here: {fault.Message}");
        }
    }

    void TurnOff(string why)
    {
        if (isOff)
            return;
        Log.Warning(why);
        Stop();
    }

    void Stop()
    {
        (isOff, full) = (true, true);
        Close(file);
        file = null;
        lines.Clear();
        LetGoOfOpening();
    }

    // A file that opens after the record has given up on it, even after the session's end, is closed as it comes.
    void LetGoOfOpening()
    {
        if (isOpeningTaken)
            return;
        isOpeningTaken = true;
        if (opening.IsCompleted)
            Close(opening.Result.File);
        else
            opening.ContinueWith(opened => Close(opened.Result.File), TaskScheduler.Default);
    }

    static void Close(StreamWriter? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception)
        {
            // What it still held is lost; the file itself is closed.
        }
    }

    // Moves that come in a row between two steps are taken together, so only the last of them counts.
    void OnQueued(InputQueue.Entry entry) =>
        Guarded(() =>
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
        });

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
        var line = string.Create(CultureInfo.InvariantCulture, $"{at} {what}\n");
        if (at > SessionRecord.MostSteps || recorded + line.Length + FullLineBytes > SessionRecord.MostBytes)
        {
            lines.Append(CultureInfo.InvariantCulture, $"{Math.Min(at, SessionRecord.MostSteps)} full\n");
            full = true;
            return;
        }
        lines.Append(line);
        recorded += line.Length;
    }
}
