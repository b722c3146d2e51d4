using Orvendale.Desktop;

namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class SpecialFileTests
{
    [Fact]
    public void APipeAmongThePlayersFilesKeepsNeitherTheStartNorTheEndWaiting()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("orvendale-").FullName;
        try
        {
            // Nothing ever writes to them: opening either for reading would wait for ever.
            SpecialEntries.Pipe(Path.Combine(folder, "notes.txt"));
            SpecialEntries.Pipe(Path.Combine(folder, MapToolManagerDraft));
            var log = Path.Combine(folder, "logs", "orvendale.log");
            using var game = new GameProcess(display, "--data-dir", folder, "--seed", "1");

            game.WaitUntil(() => Read(log).Contains("Running in a window"), TimeSpan.FromSeconds(60), "the window");
            game.Signal("TERM");

            Assert.Equal(0, game.WaitForExit().Code);
            var (record, _) = SessionRecord.Read(Path.Combine(folder, "logs", SessionRecord.FileName));
            Assert.DoesNotContain(record!.Files, file => file.Name == "notes.txt");
            Assert.Equal([MapToolManagerDraft], record.LeftOut);
            Assert.Contains("Closed", Read(log));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ASettingsFileThatTheRecordCannotReadLeavesTheWindowToOpen()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("orvendale-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{"supportMail": "\uD800"}""");
            var log = Path.Combine(folder, "logs", "orvendale.log");
            using var game = new GameProcess(display, "--data-dir", folder, "--seed", "1");

            game.WaitUntil(() => Read(log).Contains("Running in a window"), TimeSpan.FromSeconds(60), "the window");
            game.Signal("TERM");

            Assert.Equal(0, game.WaitForExit().Code);
            var (record, _) = SessionRecord.Read(Path.Combine(folder, "logs", SessionRecord.FileName));
            Assert.Equal(["settings.json"], record!.LeftOut);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    const string MapToolManagerDraft = halvotek.ov.maptool.MapToolManager.DraftFile;

    static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";
}
