/*
 * Plays session records through SessionReplay.Play and checks whether they played, which lines it
 * returns and what it leaves on disk. A record is text: a head, built here by Head, then lines
 * that each hold a step number and an event, such as "40 quit". Most tests write one to RecordPath
 * and play it; one runs SessionRecorder instead, to see what it takes from the player's files. A
 * test that passes Play a folder of its own can look into that folder afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Orvendale.Desktop;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

public sealed class SessionReplayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvendale-record-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string RecordPath => Path.Combine(folder, SessionRecord.FileName);

    /// <summary>
    /// The words in braces are placeholders that the body replaces. Steps may not go back: after "9
    /// key Escape", "8 key Escape" is refused and step 9 is named as the last good one, while a
    /// first line that is refused names step 0. Values that parse as numbers can be refused too,
    /// such as NaN, -1 and 1e308.
    /// </summary>
    [Theory]
    [InlineData("", "This is no session record")]
    [InlineData("Orvendale session 1\nversion 1\nseed x\nsteps\n", "The record's head is damaged.")]
    [InlineData("{head}9 key Escape\n8 key Escape\n", "The record is damaged after step 9: '8 key Escape'")]
    [InlineData("{head}nine key Escape\n", "The record is damaged after step 0: 'nine key Escape'")]
    [InlineData("{other}5 quit\n", "The record was made by version 0.9.0 with content")]
    [InlineData("{head}5 size abc def\n", "The record's step 5 means nothing: 'size abc def'")]
    [InlineData("{head}5 gap xyz\n", "The record's step 5 means nothing: 'gap xyz'")]
    [InlineData("{head}5 gap 1e308\n", "The record's step 5 means nothing: 'gap 1e308'")]
    [InlineData("{head}5 gap -1\n", "The record's step 5 means nothing: 'gap -1'")]
    [InlineData("{head}5 band -1\n", "The record's step 5 means nothing: 'band -1'")]
    [InlineData("{head}5 band NaN\n", "The record's step 5 means nothing: 'band NaN'")]
    [InlineData("{head}5 press NaN 3\n", "The record's step 5 means nothing: 'press NaN 3'")]
    [InlineData("{head}50000000 quit\n", "The record goes past step 1080000, where a session's record ends")]
    [InlineData("{head}+5 quit\n", "The record is damaged after step 0: '+5 quit'")]
    [InlineData("{head}{huge}", "This is no session record: it is larger than 4000000 bytes.")]
    [InlineData("{file:prefs\0.json}5 quit\n", "The record's head is damaged: 'file prefs\\u0000.json")]
    [InlineData("{file:../outside.txt}5 quit\n", "The record's head is damaged: 'file ../outside.txt")]
    public void ACraftedRecordEndsInOneLineAndLeavesNoFolderBehind(string text, string fault)
    {
        // Folders of other runs may already lie there, so the end compares with this set instead
        // of asking for none.
        var leftBefore = ReplayFolders();
        // "{file:" is six characters long, so "{file:../outside.txt}5 quit" yields
        // "../outside.txt". For other cases the default name is harmless, as its placeholder does
        // not occur in the text.
        var file = text.StartsWith("{file:", StringComparison.Ordinal) ? text[6..text.IndexOf('}')] : "settings.json";
        File.WriteAllText(
            RecordPath,
            text.Replace("{head}", Head())
                .Replace("{other}", Head(version: "0.9.0"))
                .Replace($"{{file:{file}}}", Head(files: [(file, "{}")]))
                .Replace("{huge}", "")
        );
        // Stretches the file to 300 MB behind its valid head without writing that much.
        if (text.EndsWith("{huge}", StringComparison.Ordinal))
            using (var record = File.OpenWrite(RecordPath))
                record.SetLength(300_000_000);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        var (played, lines) = SessionReplay.Play(RecordPath);

        Assert.False(played);
        Assert.StartsWith(fault, Assert.Single(lines));
        // An oversized file or a step number of 50000000 has to be refused early, not worked
        // through.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
        // The first argument is the larger set: folders may vanish meanwhile, but no new one may
        // remain.
        Assert.Subset(leftBefore, ReplayFolders());
    }

    static HashSet<string> ReplayFolders() => [.. Directory.GetDirectories(Path.GetTempPath(), "orvendale-replay-*")];

    [Fact]
    public void TheReplayStartsFromThePlayersFilesAndPutsNothingOutsideItsFolder()
    {
        var replayFolder = Path.Combine(folder, "replay");
        File.WriteAllText(
            RecordPath,
            Head(files: [("prefs.json", """{"Coin": 77}"""), ("notes.txt", "x")]) + "40 quit\n"
        );

        var (played, lines) = SessionReplay.Play(RecordPath, replayFolder);

        Assert.True(played);
        Assert.Empty(lines);
        Assert.DoesNotContain("notes.txt", Directory.GetFiles(replayFolder).Select(Path.GetFileName));
        // Spaces are removed so that the check does not hang on how the JSON is laid out.
        Assert.Contains("\"Coin\":77", File.ReadAllText(Path.Combine(replayFolder, "prefs.json")).Replace(" ", ""));
    }

    [Fact]
    public void SomeoneElsesRecordOpensNoConnectionAndWritesNothingOutsideTheReplaysFolder()
    {
        // Port 0 lets the system pick a free one, which is read back for the address.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        var (outside, replayFolder) = (Path.Combine(folder, "outside"), Path.Combine(folder, "replay"));
        // Each address leads to the listener and the cloud folder to a sibling of the replay's
        // folder, so a setting that took effect would show as a waiting connection or a new
        // directory.
        var settings = new JsonObject
        {
            ["probeUrl"] = address + "/probe",
            ["crashReportHost"] = address,
            ["serverHost"] = address,
            ["cloudFolder"] = outside,
        };
        File.WriteAllText(RecordPath, Head(files: [("settings.json", settings.ToJsonString())]) + "100 quit\n");

        var (played, _) = SessionReplay.Play(RecordPath, replayFolder);

        // A refused record would open no connection either, so the counts below mean something
        // only if it played.
        Assert.True(played);
        // Connections are taken in the order that they came, so those before this one are the replay's.
        using var marker = new TcpClient();
        marker.Connect((IPEndPoint)listener.LocalEndpoint);
        var markerPort = ((IPEndPoint)marker.Client.LocalEndPoint!).Port;
        var replays = 0;
        // Accepting blocks, but the marker is sure to arrive and ends the loop. Two connections
        // made by the replay would be taken first and counted as 2.
        for (var taken = listener.AcceptTcpClient(); ; taken = listener.AcceptTcpClient())
        {
            using (taken)
                if (((IPEndPoint)taken.Client.RemoteEndPoint!).Port == markerPort)
                    break;
            replays++;
        }
        Assert.Equal(0, replays);
        listener.Stop();
        Assert.DoesNotContain("cloudFolder", File.ReadAllText(Path.Combine(replayFolder, "settings.json")));
        // The record itself is a file and is not listed, so one directory means that "outside" was
        // not created.
        Assert.Equal([replayFolder], Directory.GetDirectories(folder));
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
        // The preferences keep their space, as they are stored unchanged; the settings are
        // filtered and written anew, which removes it.
        Assert.Equal("""{"Coin": 5}""", files["prefs.json"]);
        Assert.Equal("""{"interstitialCount":2}""", files["settings.json"]);
    }

    [Fact]
    public void ARecordThatStopsShortIsPlayedAsFarAsItGoesAndSaysSo()
    {
        // No quit line follows, which is what marks the record as cut short.
        File.WriteAllText(RecordPath, Head() + "30 key Escape\n");

        var (played, lines) = SessionReplay.Play(RecordPath);

        Assert.True(played);
        Assert.Equal(["The record ends before the session did, so the replay stops there."], lines);
    }

    // The window held a click that came while its screen moved for the band that its failing disk asked for; a replay
    // on a folder whose disk takes every write holds it too, by the band that the record notes.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickThatTheBandsMoveHeldInTheWindowIsHeldInTheReplayToo(bool bandNoted)
    {
        // "R" keeps every digit of the coordinates, so that the replay presses exactly the point
        // found.
        var close = Invariant($"{BannerClose().X:R} {BannerClose().Y:R}");
        // The band comes two steps before the press at step 62, so the screen is still moving when
        // the click arrives.
        var band = bandNoted ? "60 band 64\n" : "";
        File.WriteAllText(RecordPath, Head() + $"{band}62 press {close}\n63 release {close}\n120 quit\n");
        List<string> heard = [];
        Log.Written += Hear;
        try
        {
            Assert.True(SessionReplay.Play(RecordPath).Played);
        }
        finally
        {
            Log.Written -= Hear;
        }

        // Play does not tell where a click landed, so the advert's log message serves as proof:
        // heard without the band, absent with it.
        Assert.Equal(!bandNoted, heard.Contains("BannerView HandleAdClosed event received"));

        void Hear(LogEntry entry) => heard.Add(entry.Message);
    }

    /// <summary>
    /// Takes the point from a headless game that has run until the button can be pressed, so it
    /// follows the layout instead of a fixed number.
    /// </summary>
    static Vector2 BannerClose()
    {
        using var twin = new TestGame();
        twin.Boot();
        twin.RunUntil(() => twin.CanPress("close advert"));
        return Stage
            .Root.FindAll<Widget>(includeInactive: false)
            .Single(w => w.Name == "close advert")
            .ScreenBounds.Center;
    }

    /// <summary>
    /// The parameter type matters: the interpolated text arrives unformatted, so a culture with a
    /// decimal comma cannot get into the record.
    /// </summary>
    static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    /// <summary>
    /// By default the head carries this build's version and content, which a replay demands. Seed,
    /// screen size and clock are fixed, so each run starts alike.
    /// </summary>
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
