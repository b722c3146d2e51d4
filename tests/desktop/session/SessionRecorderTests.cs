/*
 * Runs a SessionRecorder on a temporary data folder and checks three things: what it writes under
 * logs, which warnings it logs and whether its files are closed afterwards. xUnit makes a new
 * instance for each test, so the folder and the warnings list are not shared, while Log.Written,
 * Platform.ContentFolder and Screen.ReservedUnits are static and have to be put back. A test
 * prepares files, calls SessionRecorder.Begin, may call Stepping, Note and Flush, disposes the
 * recorder, and then reads the record or the warnings.
 */
using System.Text;
using Orvendale.Desktop;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

/// <summary>The record as the window keeps it: a side task that never stops the game and takes only the game's files.</summary>
public sealed class SessionRecorderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvendale-record-").FullName;
    /// <summary>
    /// Read as the instance is made, before a test points the static property elsewhere, so that
    /// Dispose can restore it.
    /// </summary>
    readonly string shippedContent = Platform.ContentFolder;
    readonly List<string> warnings = [];

    public SessionRecorderTests() => Log.Written += Hear;

    public void Dispose()
    {
        // The event is static: without this, the list of a finished test would go on filling from
        // later ones.
        Log.Written -= Hear;
        Platform.ContentFolder = shippedContent;
        Directory.Delete(folder, recursive: true);
    }

    string Logs => Path.Combine(folder, "logs");

    [Theory]
    [InlineData("none", 0)]
    [InlineData("content", 1)]
    [InlineData("previous", 1)]
    [InlineData("surrogate", 1)]
    public void AFaultInTheRecordIsToldOnceAndTheRecordIsClosedAtTheEnd(string fault, int toldLines)
    {
        if (fault == "content")
            Platform.ContentFolder = ContentWithAFileThatIsGone();
        if (fault == "previous")
        {
            // A directory that is not empty takes the previous record's name, so no file can be
            // moved or written there, while an earlier record lies at the current name.
            Directory.CreateDirectory(Path.Combine(Logs, SessionRecord.PreviousFileName, "inside"));
            File.WriteAllText(Path.Combine(Logs, SessionRecord.FileName), "");
        }
        // The escape is valid JSON grammar but only half of a surrogate pair, so the value cannot
        // be turned into proper text.
        if (fault == "surrogate")
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{"supportMail": "\uD800"}""");

        var recorder = SessionRecorder.Begin(folder, 9, new(StartMode.Game, folder, null, 9), "English");
        // Notes fall on frames 0, 5, 10 and 15, and the sleeps give work on the side at least 200
        // ms. A fault told again on later flushes would push the count above one.
        for (var frame = 0; frame < 20; frame++)
        {
            recorder.Stepping();
            if (frame % 5 == 0)
                recorder.Note("pause");
            recorder.Flush();
            Thread.Sleep(10);
        }
        recorder.Dispose();

        Assert.Equal(toldLines, warnings.Count);
        // Comes after the count, because OpenFiles skips the test on systems other than Linux and
        // the count is checked there too.
        Assert.DoesNotContain(OpenFiles(), path => path.StartsWith(folder, StringComparison.Ordinal));
    }

    [Fact]
    public void ARecordThatWritesNoLineIsClosedToo()
    {
        SessionRecorder.Begin(folder, 9, new(StartMode.Game, folder, null, 9), "English").Dispose();

        Assert.Empty(warnings);
        Assert.DoesNotContain(OpenFiles(), path => path.StartsWith(folder, StringComparison.Ordinal));
        Assert.StartsWith("Orvendale session 1\n", File.ReadAllText(Path.Combine(Logs, SessionRecord.FileName)));
    }

    [Fact]
    public void AFileThatOpensAfterTheEndIsClosedWhenItOpens()
    {
        // Reading the content waits on a pipe until something opens it for writing.
        var content = SmallContent();
        var pipe = Path.Combine(content, "text", "slow.txt");
        SpecialEntries.Pipe(pipe);
        Platform.ContentFolder = content;
        var path = Path.Combine(Logs, SessionRecord.FileName);
        try
        {
            var record = SessionRecorder.Begin(folder, 9, new(StartMode.Game, folder, null, 9), "English");
            // Bounds how long Dispose waits for the blocked opening, which keeps the test short.
            record.OpeningPatience = TimeSpan.FromSeconds(0.2);
            record.Dispose();
            Assert.Equal(["No record of this session is kept: its file took too long to open."], warnings);
        }
        finally
        {
            // Shared, so that the reader's own lock on the pipe, taken as it opens, never refuses this open.
            using (new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite)) { }
        }

        // The opening goes on after Dispose has given up on it, so the file may appear only now.
        // Both loops share one limit of ten seconds: the first waits for the file to exist, the
        // second for its descriptor to go.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(path) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        while (OpenFiles().Contains(path) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        // Needed before the next check, which a file that never appeared would pass as well.
        Assert.True(File.Exists(path));
        Assert.DoesNotContain(path, OpenFiles());
    }

    [Fact]
    public void TheHeadKeepsOnlyTheGamesOwnFilesAndSaysWhichDidNotFit()
    {
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"Coin": 5}""");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "my bank details");
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            """{"cloudFolder": "a", "cloudFolder": "b", "ftpPassword": "p"}"""
        );
        File.WriteAllText(Path.Combine(folder, "Option.txt"), "table");
        // Setting the length makes a file of 100 MB without writing its content.
        using (var large = File.Create(Path.Combine(folder, "LevelData.txt")))
            large.SetLength(100_000_000);
        using (SessionRecorder.Begin(folder, 9, new(StartMode.Game, folder, null, 9), "English")) { }

        var path = Path.Combine(Logs, SessionRecord.FileName);
        var (record, _) = SessionRecord.Read(path);

        var files = record!.Files.ToDictionary(file => file.Name, file => Encoding.UTF8.GetString(file.Bytes));
        Assert.Equal(["Option.txt", "prefs.json", "settings.json"], files.Keys.Order());
        // Both entries of the repeated key survive in their order, the password is dropped, and
        // the text comes out without its spaces.
        Assert.Equal("""{"cloudFolder":"a","cloudFolder":"b"}""", files["settings.json"]);
        Assert.Equal(["LevelData.txt"], record.LeftOut);
        Assert.InRange(new FileInfo(path).Length, 1, 10_000);
        Assert.Contains(warnings, warning => warning.StartsWith("A replay of this session will lack LevelData.txt"));
    }

    [Fact]
    public void TheBandIsNotedBeforeTheStepThatMovesTheScreenForIt()
    {
        var recorder = SessionRecorder.Begin(folder, 9, new(StartMode.Game, folder, null, 9), "English");
        try
        {
            foreach (var band in (float[])[0, 0, 64, 64, 0])
            {
                // Set before Stepping, so that a change is noted under the number of the step
                // about to run.
                Screen.ReservedUnits = band;
                recorder.Stepping();
            }
        }
        finally
        {
            Screen.ReservedUnits = 0;
            recorder.Dispose();
        }

        var (record, _) = SessionRecord.Read(Path.Combine(Logs, SessionRecord.FileName));
        // The five bands belong to steps first to first + 4. Only a change is noted: 0 to 64 at
        // the third step, 64 to 0 at the fifth, and nothing for the leading zeros.
        var first = Overture.UnseenFrames + 1;
        Assert.Equal([(first + 2, "band 64"), (first + 4, "band 0")], record!.Events);
    }

    void Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            warnings.Add(entry.Message);
    }

    /// <summary>The content, with one more name that leads nowhere, as a file that a disk has lost looks.</summary>
    string ContentWithAFileThatIsGone()
    {
        var content = SmallContent();
        // The link's target is never created, so a listing shows the name but opening it fails.
        File.CreateSymbolicLink(Path.Combine(content, "text", "lost.txt"), Path.Combine(folder, "nowhere"));
        return content;
    }

    string SmallContent()
    {
        var content = Directory.CreateDirectory(Path.Combine(folder, "content", "text")).Parent!.FullName;
        File.WriteAllText(Path.Combine(content, "settings.json"), "{}");
        return content;
    }

    static IEnumerable<string> OpenFiles()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The open files are read from /proc.");
        // The query is lazy: each link is read as the caller enumerates. A descriptor may close
        // between the listing and that moment, and then counts as an empty string, which matches
        // no path.
        return Directory
            .GetFiles("/proc/self/fd")
            .Select(link =>
            {
                try
                {
                    return new FileInfo(link).LinkTarget ?? "";
                }
                catch (IOException)
                {
                    return "";
                }
            });
    }
}
