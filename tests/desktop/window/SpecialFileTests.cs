using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>Files in the data folder that no read can take keep the window from neither opening nor closing.</summary>
[Trait("Speed", "Slow")]
public sealed class SpecialFileTests
{
    const string MapToolManagerDraft = halvotek.ov.maptool.MapToolManager.DraftFile;

    [Fact]
    public void APipeAmongThePlayersFilesKeepsNeitherTheStartNorTheEndWaiting()
    {
        var (record, log) = StartAndEnd(folder =>
        {
            // Nothing ever writes to them: opening either for reading would wait for ever.
            SpecialEntries.Pipe(Path.Combine(folder, "notes.txt"));
            SpecialEntries.Pipe(Path.Combine(folder, MapToolManagerDraft));
        });
        Assert.DoesNotContain(record.Files, file => file.Name == "notes.txt");
        Assert.Equal([MapToolManagerDraft], record.LeftOut);
        Assert.Contains("Closed", log);
    }

    [Fact]
    public void ASettingsFileThatTheRecordCannotReadLeavesTheWindowToOpen()
    {
        var (record, _) = StartAndEnd(folder =>
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{"supportMail": "\uD800"}""")
        );
        Assert.Equal(["settings.json"], record.LeftOut);
    }

    /// <summary>Starts the game on a data folder so prepared, waits for its window and ends it by SIGTERM.</summary>
    /// <returns>The session's record and log.</returns>
    static (SessionRecord Record, string Log) StartAndEnd(Action<string> prepare)
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("orvendale-").FullName;
        try
        {
            prepare(folder);
            var log = Path.Combine(folder, "logs", "orvendale.log");
            using var game = new GameProcess(display, "--data-dir", folder, "--seed", "1");

            game.WaitUntil(() => Read(log).Contains("Running in a window"), TimeSpan.FromSeconds(60), "the window");
            game.Signal("TERM");

            Assert.Equal(0, game.WaitForExit().Code);
            var (record, _) = SessionRecord.Read(Path.Combine(folder, "logs", SessionRecord.FileName));
            return (record!, Read(log));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";
}
