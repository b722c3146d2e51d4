using System.Collections.Concurrent;

namespace Orvendale.Engine;

/// <summary>prefs.json, one flat object of numbers and texts, and the spare copy that stands in when it is damaged.</summary>
sealed partial class PrefsFile(string folder)
{
    public string Folder => folder;

    readonly string path = Path.Combine(folder, "prefs.json");
    readonly string sparePath = Path.Combine(folder, "prefs.json.bak");

    /// <summary>Damaged files that could not be moved aside yet, and must not be written over.</summary>
    readonly HashSet<string> inTheWay = [];

    Task writes = Task.CompletedTask;
    byte[]? waiting;
    string? unreportedFailure;
    bool isFailureReported;
    volatile string? unreportedSpareFailure;
    bool isSpareFailureReported;

    /// <summary>The names under which what stood at the spare's name and was no file was moved aside, not yet said.</summary>
    readonly ConcurrentQueue<string> unreportedAside = [];
    volatile bool hasFailed;
    volatile bool isFailingToWrite;

    /// <summary>The disk does not hold what was last read or written.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>
    /// The last write failed, or could not be tried, and the disk holds less than memory does. Asked on the main thread,
    /// which also logs what the writes in the background have met.
    /// </summary>
    public bool IsFailingToWrite()
    {
        ReportFailure();
        return isFailingToWrite;
    }

    /// <summary>The spare copy's values are in use, since the main file was missing or could not be read.</summary>
    public bool SpareStoodIn { get; private set; }

    /// <summary>The names under which the files that could not be read are kept in the folder.</summary>
    public List<string> KeptUnread { get; } = [];

    /// <summary>The names of the copies kept of files that were read, before a save changes what they hold.</summary>
    public List<string> KeptCopies { get; } = [];

    /// <summary>
    /// The names under which what stood at the spare's name, and was no file, is kept; the progress itself was read.
    /// </summary>
    public List<string> SpareSetAside { get; } = [];

    /// <summary>The keys that the file read gives more than once, each with the last value, which is the one read.</summary>
    public List<RepeatedKey> RepeatedKeys { get; } = [];

    public Dictionary<string, object> Read()
    {
        var isMissing = !Path.Exists(path);
        if (!isMissing && ReadOrMoveAside(path) is { } values)
            return values;

        // A file that is simply gone, without a spare, is a player starting afresh.
        if (isMissing && !Path.Exists(sparePath))
            return [];
        hasFailed = true;
        var spare = Path.Exists(sparePath) ? ReadOrMoveAside(sparePath) : null;
        SpareStoodIn = spare is not null;
        Log.Warning(
            spare is null ? "There is no good copy of prefs.json."
            : isMissing ? "prefs.json is missing; using the last good copy."
            : "Using the last good copy of prefs.json."
        );
        return spare ?? [];
    }

    public void Write(Dictionary<string, object> values, bool inBackground)
    {
        ReportFailure();
        inTheWay.RemoveWhere(damaged => !Path.Exists(damaged) || SafeFile.MoveAside(damaged));
        if (inTheWay.Count > 0)
        {
            Failed(
                $"{Path.GetFileName(inTheWay.First())} could not be read or moved aside, so nothing is written over it"
            );
            ReportFailure();
            return;
        }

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

    /// <summary>Writes the values under prefs.json's name with the suffix, in its form. A failure is logged.</summary>
    public bool TryWriteCopy(Dictionary<string, object> values, string suffix) =>
        SafeFile.TryWrite(path + suffix, Serialize(values));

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
            (hasFailed, isFailingToWrite) = (false, false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Failed(failure.Message);
            return;
        }
        // The player's progress is on disk by now, so a spare that fails is tried again at the next flush, unsaid.
        try
        {
            if (IsNoFile(sparePath))
                unreportedAside.Enqueue(SafeFile.SetAside(sparePath));
            SafeFile.Write(sparePath, bytes);
            unreportedSpareFailure = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            (hasFailed, unreportedSpareFailure) = (true, failure.Message);
        }
    }

    /// <summary>A folder, a pipe or the like, which a write cannot replace or which is of no use as a copy.</summary>
    static bool IsNoFile(string path) => OperatingSystem.IsLinux() ? UnixFile.IsNoFile(path) : Directory.Exists(path);

    void Failed(string reason) => (hasFailed, isFailingToWrite, unreportedFailure) = (true, true, reason);

    // The log belongs to the main thread, so a failure in the background waits for its next visit. A disk that stays
    // broken is logged once, and again once it takes a write.
    void ReportFailure()
    {
        while (unreportedAside.TryDequeue(out var aside))
        {
            Log.Warning(
                $"{Path.GetFileName(sparePath)} was no file that a copy can be written to, and was moved aside as {Path.GetFileName(aside)}."
            );
            SpareSetAside.Add(Path.GetFileName(aside));
        }
        ReportSpareFailure();
        if (Interlocked.Exchange(ref unreportedFailure, null) is { } reason && !isFailureReported)
        {
            Log.Warning($"Could not write prefs.json; the next flush will try again: {reason}");
            isFailureReported = true;
        }
        else if (isFailureReported && !isFailingToWrite)
        {
            Log.Info("prefs.json is written again.");
            isFailureReported = false;
        }
    }

    void ReportSpareFailure()
    {
        var reason = unreportedSpareFailure;
        if (reason is not null && !isSpareFailureReported)
            Log.Warning(
                $"Could not write the spare copy, {Path.GetFileName(sparePath)}; the next flush will try again: {reason}"
            );
        isSpareFailureReported = reason is not null;
    }

    Dictionary<string, object>? ReadOrMoveAside(string file)
    {
        var text = SafeFile.TryReadText(file, Prefs.MostBytes);
        if (Parse(text) is { } values)
        {
            RepeatedKeys.AddRange(Repeated(text!));
            KeepCopy(file, text!);
            return values;
        }
        if (SafeFile.TryMoveAside(file, out var aside))
            KeptUnread.Add(Path.GetFileName(aside));
        else
        {
            inTheWay.Add(file);
            KeptUnread.Add(Path.GetFileName(file));
        }
        return null;
    }

    /// <summary>
    /// A file that reads, but holds what the game does not read, is copied whole before a save can change it: a value
    /// that the game sets anew would otherwise be gone. A copy is made, and said, only for what no earlier copy holds.
    /// </summary>
    void KeepCopy(string file, string text)
    {
        var unread = UnreadIn(text);
        if (unread.Count == 0)
            return;
        var copies = SafeFile.NumberedNames(file, KeptSuffix).TakeWhile(SafeFile.Stands).ToList();
        if (copies.Any(copy => unread.IsSubsetOf(UnreadIn(SafeFile.TryReadText(copy, Prefs.MostBytes)))))
            return;
        var copy = SafeFile.FreeName(file, KeptSuffix);
        if (!SafeFile.TryWrite(copy, text))
            return;
        Log.Warning($"A copy of {Path.GetFileName(file)} as it stood is kept as {Path.GetFileName(copy)}.");
        KeptCopies.Add(Path.GetFileName(copy));
    }
}
