namespace Orvendale.Game;

/// <summary>Saved games as files in a folder, which a player may have synchronised by other means.</summary>
/// <param name="owner">Runs the routines that hand over the answers.</param>
public sealed class FolderCloudStore(Component owner, string folder, bool signedIn = false) : ICloudStore
{
    /// <summary>Stands for a saved game that could not be read: it unpacks to nothing, so it is told as damaged.</summary>
    static readonly byte[] Unreadable = "unreadable"u8.ToArray();

    Task work = Task.CompletedTask;

    public bool IsSignedIn { get; private set; } = signedIn;

    // A folder asks for no account.
    public void SignIn(Action<bool> done) => owner.After(0, () => done(IsSignedIn = true));

    public void Open(string game, Action<bool, string> done) =>
        Attempt(() => Directory.CreateDirectory(folder), success => done(success, game));

    public void Read(string game, Action<bool, byte[], DateTime?> done)
    {
        byte[] data = [];
        DateTime? savedAt = null;
        string? unreadable = null;
        Attempt(
            () =>
            {
                var path = Path.Combine(folder, game);
                if (!Path.Exists(path))
                    return;
                savedAt = File.GetLastWriteTimeUtc(path);
                // No saved game is empty, and a pipe or a device gives a size of 0 and is never opened; so an entry
                // that reads as empty, is no file, or is too large or unreadable, is a damaged saved game.
                try
                {
                    data = SafeFile.ReadBytes(path, StringCompressor.MaxTextBytes) is [_, ..] bytes
                        ? bytes
                        : Unreadable;
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
                {
                    (data, unreadable) = (Unreadable, fault.Message);
                }
            },
            success =>
            {
                // Here, on the main thread, which the log belongs to.
                if (unreadable is not null)
                    Log.Warning($"Could not read {game}: {unreadable}");
                done(success, data, savedAt);
            }
        );
    }

    public void Write(string game, byte[] data, Action<bool, string> done) =>
        Attempt(() => SafeFile.Write(Path.Combine(folder, game), data), success => done(success, game));

    public void WriteOver(string game, byte[] replacing, byte[] data, Action<SavedGameWrite> done)
    {
        var isChanged = false;
        Attempt(
            () =>
            {
                // Looked at in the step that writes, so that a saved game that comes in between is all but ruled out.
                var path = Path.Combine(folder, game);
                isChanged = !Holds(path, replacing);
                if (!isChanged)
                    SafeFile.Write(path, data);
            },
            success =>
                done(
                    !success ? SavedGameWrite.Failed
                    : isChanged ? SavedGameWrite.Changed
                    : SavedGameWrite.Written
                )
        );
    }

    public void SetAside(string game, Action<bool, string> done)
    {
        string? aside = null;
        Attempt(
            () =>
            {
                var path = Path.Combine(folder, game);
                if (SafeFile.Stands(path))
                    aside = SafeFile.SetAside(path);
            },
            success =>
            {
                if (aside is not null)
                    Log.Warning($"{game} is damaged and was moved aside as {Path.GetFileName(aside)}.");
                done(success, game);
            }
        );
    }

    /// <summary>A saved game that cannot be read fails the write that looks at it, which says why.</summary>
    static bool Holds(string path, byte[] bytes) =>
        bytes.Length == 0
            ? !SafeFile.Stands(path)
            : Path.Exists(path)
                && SafeFile.ReadBytes(path, StringCompressor.MaxTextBytes).AsSpan().SequenceEqual(bytes);

    static string? FailureOf(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    void Attempt(Action operation, Action<bool> done) => owner.StartRoutine(Attempting(operation, done));

    IEnumerator<Wait> Attempting(Action operation, Action<bool> done)
    {
        yield return Wait.Frame;
        // A synchronised folder can be slow, so the window's frames do not wait for it. Operations keep their order.
        var attempt = Prefs.SavesInBackground
            ? work.ContinueWith(_ => FailureOf(operation), TaskScheduler.Default)
            : Task.FromResult(FailureOf(operation));
        work = attempt;
        while (!attempt.IsCompleted)
            yield return Wait.Frame;
        if (attempt.Result is { } failure)
            Log.Warning($"The cloud folder failed: {failure}");
        done(attempt.Result is null);
    }
}
