using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>Links that someone keeps putting where the real game opens its files, while it starts and plays.</summary>
[Trait("Speed", "Slow")]
public sealed class LinkRaceTests : IDisposable
{
    const int Starts = 4;

    /// <summary>Closes an offer, and is no button on any screen.</summary>
    static readonly Vector2 BesidePopups = new(Screen.PortraitWidth / 2, 4);

    readonly Func<string, TextStyle, Vector2> estimatedMetrics = HeadlessHost.TextMetrics;
    readonly TestGame twin = new();
    readonly string elsewhere = Directory.CreateTempSubdirectory("orvendale-elsewhere-").FullName;

    public LinkRaceTests() => HeadlessHost.TextMetrics = TextLayout.Measure;

    public void Dispose()
    {
        HeadlessHost.TextMetrics = estimatedMetrics;
        twin.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    string Theirs => Path.Combine(elsewhere, "theirs.txt");

    [Fact]
    public void NoStartWritesThroughALinkPutAtTheNameOfAFileThatItOpens()
    {
        twin.BootToLobby();
        var (lobby, start) = (Landmark.Of("Options"), Landmark.Of("Start").Center);
        File.WriteAllText(Theirs, "theirs");
        var before = File.GetLastWriteTimeUtc(Theirs);
        string[] names = [];
        LinkRacer? racer = null;

        // Whatever else goes wrong on the way, what the links point to is looked at, as a link followed shows there.
        RealWindow? window = null;
        try
        {
            window = new RealWindow([], [], folder => racer = new(names = Names(folder), Theirs));
            var (claim, journal) = (names[2], names[3]);
            for (var run = 0; run < Starts; run++)
            {
                if (run > 0)
                    window.Relaunch();
                // A level's start is the first event that the journal takes.
                window.Game.WaitUntil(
                    () =>
                    {
                        window.Click(lobby.IsIn(window.Screenshot()) ? start : BesidePopups);
                        Thread.Sleep(200);
                        return Read(journal).StartsWith('{');
                    },
                    TimeSpan.FromMinutes(2),
                    "a level has started"
                );
                window.Game.Signal("TERM");
                Assert.Equal(0, window.Game.WaitForExit().Code);
                // The log and the record are made anew at each start; so are these, once gone.
                File.Delete(claim);
                File.Delete(journal);
            }
            Assert.True(racer!.Placed > 0);
        }
        finally
        {
            racer?.Dispose();
            try
            {
                Assert.Equal(("theirs", before), (File.ReadAllText(Theirs), File.GetLastWriteTimeUtc(Theirs)));
            }
            finally
            {
                window?.Dispose();
            }
        }
    }

    /// <summary>The log, the session record, the lock and the analytics journal.</summary>
    static string[] Names(string folder)
    {
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName;
        return
        [
            Path.Combine(logs, "orvendale.log"),
            Path.Combine(logs, SessionRecord.FileName),
            Path.Combine(folder, ".lock"),
            Path.Combine(folder, AnalyticsJournal.FileName),
        ];
    }

    static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
