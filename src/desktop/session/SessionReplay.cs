using System.Globalization;
using Orvendale.Game;

namespace Orvendale.Desktop;

/// <summary>
/// Plays the record of a window session again, without a window, step by step, and tells each level's result in the
/// line that the window's log holds.
/// </summary>
public static class SessionReplay
{
    /// <summary>The lines of the log that the window and its replay must have alike.</summary>
    public static readonly string[] ComparedLines = ["Result: ", "Level test: "];

    /// <summary>
    /// Plays the record on a data folder of its own, which is left behind if <paramref name="dataFolder"/> is given. The
    /// record may be anyone's: the replay keeps every file in that folder and sends nothing over the network.
    /// </summary>
    /// <returns>Whether the record could be played to its end, and the lines it printed.</returns>
    public static (bool Played, List<string> Lines) Play(string recordPath, string? dataFolder = null)
    {
        var (record, fault) = SessionRecord.Read(recordPath);
        if (record is null)
            return (false, [fault!]);
        var (version, content) = (SessionRecord.BuildVersion, SessionRecord.BuildContent());
        if (record.Version != version || record.Content != content)
            return (
                false,
                [
                    $"The record was made by version {record.Version} with content {record.Content}; this is version "
                        + $"{version} with content {content}. Replay it with the build that made it.",
                ]
            );

        List<string> lines =
        [
            .. (record.LeftOut ?? []).Select(name =>
                $"The record holds no copy of the session's {name}, so the replay starts without it."
            ),
        ];
        var folder = dataFolder ?? Directory.CreateTempSubdirectory("orvendale-replay-").FullName;
        long step = 0;
        try
        {
            PutFiles(record, Directory.CreateDirectory(folder).FullName);
            Log.Written += Print;
            Web.IsOff = true;
            Run(record, folder, ref step);
        }
        catch (Exception failure)
        {
            return (false, [.. lines, $"The replay stopped at step {step}: {failure.Message}"]);
        }
        finally
        {
            Log.Written -= Print;
            Web.IsOff = false;
            try
            {
                Stage.Boot(() => { });
            }
            finally
            {
                if (dataFolder is null)
                    Directory.Delete(folder, recursive: true);
            }
        }
        if (record.IsCut)
            lines.Add("The record ends before the session did, so the replay stops there.");
        return (true, lines);

        void Print(LogEntry entry)
        {
            if (entry.Level == LogLevel.Exception)
                lines.Add($"Exception: {entry.Message}");
            else if (ComparedLines.Any(start => entry.Message.StartsWith(start, StringComparison.Ordinal)))
                lines.Add(entry.Message);
        }
    }

    static void Run(SessionRecord record, string folder, ref long step)
    {
        Platform.DataFolder = folder;
        Platform.Host = new ReplayHost(record.Language);
        Platform.Time = new SessionTime(record.Start);
        Prefs.SavesInBackground = false;
        Screen.WindowPixels = record.Size;
        Rng.Seed(record.Seed);
        Overture.Boot(record.Mode);
        step = Overture.UnseenFrames;
        float band = 0;
        foreach (var (at, what) in record.Events)
        {
            for (; step + 1 < at; step++)
            {
                // The screen makes room for the band that the window asked for, whatever this folder's disk does.
                Screen.ReservedUnits = band;
                Stage.Step(Clock.StepSeconds);
            }
            Apply(what, ref band);
        }
    }

    // The same words that the recorder writes.
    static void Apply(string what, ref float band)
    {
        var words = what.Split(' ');
        switch (words)
        {
            case ["band", var units]:
                band = Number(units);
                break;
            case ["size", var across, var down]:
                Screen.WindowPixels = new(Number(across), Number(down));
                break;
            case ["gap", var seconds]:
                Clock.Skip(double.Parse(seconds, CultureInfo.InvariantCulture));
                break;
            case ["pause" or "resume"]:
                Stage.Pause(words[0] == "pause");
                break;
            case ["close"]:
                WindowClose.Request();
                break;
            case ["end"]:
                WindowClose.RequestEnd();
                break;
            case ["quit"]:
                Stage.Quit();
                break;
            case ["full"]:
                break;
            default:
                if (InputQueue.Read(what) is { } entry)
                    InputQueue.Put(entry);
                else
                    Log.Warning($"A record's line that means nothing: {what}");
                break;
        }
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    // Only the game's own files, by name, so that a record can put nothing outside its folder; and no setting that
    // names a place on disk, for the same reason.
    static void PutFiles(SessionRecord record, string folder)
    {
        foreach (var (name, bytes) in record.Files)
        {
            if (!SessionRecord.KeptFiles.Contains(name))
                continue;
            var kept =
                name == "settings.json" ? SessionRecorder.Without(bytes, setting => setting == "cloudFolder") : bytes;
            if (kept is not null)
                SafeFile.Write(Path.Combine(folder, name), kept);
        }
    }
}
