using System.Text.Json;

namespace Orvendale.Engine;

/// <summary>
/// The player's stored numbers and texts by key. A value of the wrong kind reads as missing, and is kept as it was.
/// </summary>
public static class Prefs
{
    static PrefsFile? file;
    static Dictionary<string, object>? values;
    static bool hasChanged;
    static int exchanges;
    static double nextRetry;

    /// <summary>How often a flush that failed is tried again while nothing changes, so that the failure ends once the disk is mended.</summary>
    const float RetrySeconds = 5;

    static Prefs()
    {
        Stage.Suspending += Close;
        Stage.OnReset(() =>
        {
            file?.AwaitWrites();
            (exchanges, nextRetry) = (0, 0);
            // A restart inside the process, as after a cloud load, keeps what the disk could not take, and the failure
            // with it, so that nothing is lost and the notice stays until a save succeeds.
            if (file is { } kept && kept.IsFailingToWrite() && !Stage.HasQuit && kept.Folder == Platform.DataFolder)
                return;
            (file, values, hasChanged) = (null, null, false);
        });
    }

    /// <summary>The largest prefs.json that is read: many times what years of play build up, and quick to read.</summary>
    public const int MostBytes = 4 << 20;

    /// <summary>Set by the window host, so that a slow disk stalls no frame. Otherwise a save is done on return.</summary>
    public static bool SavesInBackground { get; set; }

    /// <summary>The last flush did not reach the disk, and the store keeps trying at each flush. Main thread only.</summary>
    public static bool IsFailingToSave => file?.IsFailingToWrite() ?? false;

    /// <summary>The spare copy stood in for prefs.json, which was missing or could not be read.</summary>
    public static bool SpareStoodIn => file?.SpareStoodIn ?? false;

    /// <summary>The names, in the data folder, under which the stored files that could not be read lie.</summary>
    public static IReadOnlyList<string> KeptUnread => file?.KeptUnread ?? [];

    /// <summary>
    /// The names, in the data folder, of the copies of stored files that were read but hold what the game does not read
    /// as it stands, and that a save would change.
    /// </summary>
    public static IReadOnlyList<string> KeptCopies => file?.KeptCopies ?? [];

    /// <summary>
    /// The names, in the data folder, under which what took the spare copy's place, and was no file, lies. The progress
    /// was read; only its spare could not be written.
    /// </summary>
    public static IReadOnlyList<string> SpareSetAside => file?.SpareSetAside ?? [];

    /// <summary>Each key that a stored file gives more than once, with its last value, the one read.</summary>
    public static IReadOnlyList<RepeatedKey> RepeatedKeys => file?.RepeatedKeys ?? [];

    static Dictionary<string, object> Values => values ??= (file = new PrefsFile(Platform.DataFolder)).Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>A whole number written as a real, such as 25.0, reads as that number too.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) switch
        {
            int whole => whole,
            FlatJson.Value { WholeNumber: { } whole } => whole,
            _ => fallback,
        };

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) switch
        {
            float number => number,
            int whole => whole,
            FlatJson.Value { Kind: JsonValueKind.Number, Real: { } number } => number,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has only finite numbers, so any other is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => hasChanged |= Values.Remove(key);

    /// <summary>
    /// Makes changes that hold only together, such as a price and what it buys or a grant and its mark, and flushes them
    /// in one write. A flush asked for inside waits for the end, so that no file ever holds a part of them.
    /// </summary>
    public static T InOneWrite<T>(Func<T> changes)
    {
        var before = (new Dictionary<string, object>(Values), hasChanged);
        exchanges++;
        T result;
        try
        {
            result = changes();
        }
        catch
        {
            // What has not happened as a whole has not happened at all.
            (values, hasChanged) = before;
            throw;
        }
        finally
        {
            exchanges--;
        }
        Save();
        return result;
    }

    /// <inheritdoc cref="InOneWrite{T}(Func{T})"/>
    public static void InOneWrite(Action changes) =>
        InOneWrite(() =>
        {
            changes();
            return true;
        });

    /// <summary>Flushes the store to disk, if anything has changed or the last flush failed. Inside an exchange it waits.</summary>
    public static void Save()
    {
        if (exchanges > 0 || file is null || !(hasChanged || file.HasFailed))
            return;
        hasChanged = false;
        file.Write(Values, SavesInBackground);
    }

    /// <summary>
    /// Writes what the store holds now beside prefs.json, under its name with the suffix and in its form, so that the
    /// copy can take its place; an earlier copy of that name is replaced. A failure is logged.
    /// </summary>
    public static bool TryKeepCopy(string suffix)
    {
        var now = Values;
        return file!.TryWriteCopy(now, suffix);
    }

    /// <summary>Each frame, before the updates: tries a flush that failed again, every few seconds of real time.</summary>
    internal static void RetryFailedSave()
    {
        if (file is null || !file.IsFailingToWrite() || Clock.RealTime < nextRetry)
            return;
        nextRetry = Clock.RealTime + RetrySeconds;
        Save();
    }

    /// <summary>Flushes the store and returns only when the disk has it. The stage does so on pause and quit.</summary>
    public static void Close()
    {
        file?.AwaitWrites();
        Save();
        file?.AwaitWrites();
    }

    static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
