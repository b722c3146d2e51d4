using System.Text;
using Orvendale.Desktop;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class SessionReplayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvendale-record-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string RecordPath => Path.Combine(folder, SessionRecord.FileName);

    [Theory]
    [InlineData("", "This is no session record.")]
    [InlineData("Orvendale session 1\nversion 1\nseed x\nsteps\n", "The record's head is damaged.")]
    [InlineData("{head}9 key Escape\n8 key Escape\n", "The record is damaged after step 9.")]
    [InlineData("{head}nine key Escape\n", "The record is damaged after step 0.")]
    [InlineData("{other}5 quit\n", "The record was made by version 0.9.0 with content")]
    public void ARecordThatIsDamagedOrOfAnotherBuildSaysSoAndPlaysNothing(string text, string fault)
    {
        File.WriteAllText(RecordPath, text.Replace("{head}", Head()).Replace("{other}", Head(version: "0.9.0")));

        var (played, lines) = SessionReplay.Play(RecordPath);

        Assert.False(played);
        Assert.StartsWith(fault, Assert.Single(lines));
    }

    [Fact]
    public void TheReplayStartsFromThePlayersFilesAndPutsNothingOutsideItsFolder()
    {
        var replayFolder = Path.Combine(folder, "replay");
        File.WriteAllText(
            RecordPath,
            Head(files: [("prefs.json", """{"Coin": 77}"""), ("../outside.txt", "x"), ("notes.md", "x")]) + "40 quit\n"
        );

        var (played, lines) = SessionReplay.Play(RecordPath, replayFolder);

        Assert.True(played);
        Assert.Empty(lines);
        Assert.DoesNotContain("notes.md", Directory.GetFiles(replayFolder).Select(Path.GetFileName));
        Assert.Contains("\"Coin\":77", File.ReadAllText(Path.Combine(replayFolder, "prefs.json")).Replace(" ", ""));
        Assert.False(File.Exists(Path.Combine(folder, "outside.txt")));
    }

    [Fact]
    public void TheRecordKeepsThePlayersFilesButNoKeyOrPassword()
    {
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"Coin": 5}""");
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            """{"tableKey": "abc", "ftpPassword": "p", "interstitialCount": 2}"""
        );
        using (SessionRecorder.Begin(folder, 9, new(StartMode.Game, folder, null, 9), "English")) { }

        var (record, _) = SessionRecord.Read(File.ReadLines(Path.Combine(folder, "logs", SessionRecord.FileName)));

        var files = record!.Files.ToDictionary(file => file.Name, file => Encoding.UTF8.GetString(file.Bytes));
        Assert.Equal("""{"Coin": 5}""", files["prefs.json"]);
        Assert.Equal("""{"interstitialCount":2}""", files["settings.json"]);
    }

    [Fact]
    public void ARecordThatStopsShortIsPlayedAsFarAsItGoesAndSaysSo()
    {
        File.WriteAllText(RecordPath, Head() + "30 key Escape\n");

        var (played, lines) = SessionReplay.Play(RecordPath);

        Assert.True(played);
        Assert.Equal(["The record ends before the session did, so the replay stops there."], lines);
    }

    static string Head(string? version = null, (string Name, string Text)[]? files = null) =>
        new SessionRecord(
            version ?? SessionRecord.BuildVersion,
            SessionRecord.BuildContent(),
            Seed: 3,
            StartMode.Game,
            "English",
            new(640, 960),
            new(2026, 12, 29, 9, 0, 0, TimeSpan.FromHours(1)),
            [.. (files ?? []).Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]
        ).Head();
}
