/*
 * Puts symbolic links, hard links and folders at names the game is about to write, lets it write,
 * and checks that what lies behind them is unchanged and that the game's data still arrives where
 * it should. Put makes these entries and points them at Theirs, Nowhere or TheirFolder, which lie
 * in a temporary folder apart from the game's data. Theirs has to be written before Put makes a
 * hard link to it, since a hard link needs an existing file, while a symbolic link may point to
 * nothing.
 */
using System.Diagnostics;
using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>Links and folders where the game writes: what they point to is never written, and a player's own folder stays.</summary>
public sealed class LinkTests : IDisposable
{
    readonly TestGame game = new();
    readonly string elsewhere = Directory.CreateTempSubdirectory("orvendale-elsewhere-").FullName;

    /// <summary>
    /// The runner constructs the class anew for each test case, so a skip here covers them all.
    /// </summary>
    public LinkTests() => Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Needs links.");

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    string Theirs => Path.Combine(elsewhere, "theirs.txt");
    /// <summary>
    /// No test creates this path, so finding it afterwards means that a write went through the
    /// dangling link.
    /// </summary>
    string Nowhere => Path.Combine(elsewhere, "nowhere");
    string TheirFolder => Path.Combine(elsewhere, "folder");

    /// <summary>
    /// Write goes by way of file.tmp, so an entry is tried at both names, while open and hold use
    /// the name itself. A second name of a file is a hard link, which has no link target and looks
    /// like any regular file.
    /// </summary>
    [Theory]
    [InlineData("write", "file.tmp", "a link to a file")]
    [InlineData("write", "file.tmp", "a link to nothing")]
    [InlineData("write", "file.tmp", "a link to a folder")]
    [InlineData("write", "file", "a link to a file")]
    [InlineData("write", "file", "a link to nothing")]
    [InlineData("write", "file", "a second name of a file")]
    [InlineData("open", "file", "a link to a file")]
    [InlineData("open", "file", "a link to nothing")]
    [InlineData("open", "file", "a second name of a file")]
    [InlineData("hold", "file", "a link to a file")]
    [InlineData("hold", "file", "a second name of a file")]
    public void WhatALinkPointsToIsNeverWritten(string operation, string name, string entry)
    {
        var file = Path.Combine(game.DataFolder, "file");
        File.WriteAllText(Theirs, "theirs");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(TheirFolder).FullName, "inside.txt"), "inside");
        Put(Path.Combine(game.DataFolder, name), entry);

        if (operation == "write")
            SafeFile.Write(file, "new"u8.ToArray());
        else
        {
            // Open appends and lets others read, while hold opens or creates and shares with
            // nobody. Neither mode by itself replaces what stands at the name.
            var (mode, share) =
                operation == "open" ? (FileMode.Append, FileShare.Read) : (FileMode.OpenOrCreate, FileShare.None);
            using var opened = SafeFile.Open(file, mode, share);
            opened.Write("new"u8);
        }

        // The text must be "new" alone: written through the link, an append would give "theirsnew"
        // and OpenOrCreate "newirs".
        Assert.Equal("new", File.ReadAllText(file));
        // Reading follows links, so the text alone could not tell a link from a file.
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.False(SafeFile.Stands(file + ".tmp"));
        Assert.Equal("theirs", File.ReadAllText(Theirs));
        Assert.False(Path.Exists(Nowhere));
        Assert.Equal("inside", File.ReadAllText(Path.Combine(TheirFolder, "inside.txt")));
        // Open and hold move the entry aside under this name, where write simply replaces it.
        if (operation != "write")
            Assert.True(SafeFile.Stands(file + ".damaged"));
    }

    [Fact]
    public void ALinkPutAtTheNameBetweenALookAndTheOpenIsNeverWrittenThrough()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Judges the opened file on Linux alone.");
        var file = Path.Combine(game.DataFolder, "file");
        File.WriteAllText(Theirs, "theirs");
        var before = File.GetLastWriteTimeUtc(Theirs);

        using (var racer = new LinkRacer([file], Theirs))
        {
            // As the log does at each start, the file is moved away before it is made anew.
            var watch = Stopwatch.StartNew();
            // Runs for at least 400 opens, and then on until the racer has placed 40 links or 20
            // seconds have passed, so that a slow racer still gets its chances.
            for (var open = 0; open < 400 || (racer.Placed < 40 && watch.Elapsed < TimeSpan.FromSeconds(20)); open++)
            {
                // Moving the file off also frees the name for the racer, which puts a link only
                // where nothing stands.
                if (File.Exists(file))
                    File.Move(file, file + ".previous", overwrite: true);
                // Create empties an existing file as it opens it, so a followed link would do harm
                // even before the write.
                using var opened = SafeFile.Open(
                    file,
                    open % 2 == 0 ? FileMode.Append : FileMode.Create,
                    FileShare.Read
                );
                opened.Write("new"u8);
            }
            // With no link placed there was no race, and the test would prove nothing.
            Assert.True(racer.Placed > 0);
        }

        // Linking and renaming leave a file's last write time alone, so a change in it means that
        // the contents were written.
        Assert.Equal(("theirs", before), (File.ReadAllText(Theirs), File.GetLastWriteTimeUtc(Theirs)));
    }

    [Fact]
    public void TheLockOfARunningGameIsLeftWhereItIsThoughAnotherNameSharesIt()
    {
        using var first = DataFolder.Claim(game.DataFolder);
        // The new name comes first, so here Theirs becomes a second name of the lock, the reverse
        // of what Put does.
        SpecialEntries.HardLink(Theirs, Path.Combine(game.DataFolder, ".lock"));

        // A second name gets other files moved aside, but a lock moved away while it is held would
        // let a second game claim the folder.
        Assert.Contains("already running", Assert.Throws<LaunchFault>(() => DataFolder.Claim(game.DataFolder)).Message);
        Assert.False(SafeFile.Stands(Path.Combine(game.DataFolder, ".lock.damaged")));
    }

    [Fact]
    public void AFolderAtTheTemporaryNameIsLeftAsItIsAndTheWriteFails()
    {
        var file = Path.Combine(game.DataFolder, "file");
        File.WriteAllText(file, "old");
        Put(file + ".tmp", "a folder");

        // The new bytes go to the temporary name first, so a failure there leaves the old file
        // whole.
        Assert.ThrowsAny<IOException>(() => SafeFile.Write(file, "new"u8.ToArray()));
        Assert.Equal(
            ("old", "inside"),
            (File.ReadAllText(file), File.ReadAllText(Path.Combine(file + ".tmp", "inside.txt")))
        );
    }

    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a second name of a file")]
    public void NeitherTheStoreNorTheJournalWritesThroughALinkAndACloudFolderLinkedElsewhereStaysThePlayers(
        string atTheJournal
    )
    {
        File.WriteAllText(Theirs, "theirs");
        Directory.CreateDirectory(TheirFolder);
        // Unlike the links to files below, this link to a folder is to be followed: the save
        // belongs in the player's folder, and the link must still be there at the end.
        Directory.CreateSymbolicLink(Path.Combine(game.DataFolder, "cloud"), TheirFolder);
        foreach (var name in (string[])["prefs.json.tmp", "prefs.json.bak.tmp"])
            File.CreateSymbolicLink(Path.Combine(game.DataFolder, name), Theirs);
        Put(Path.Combine(game.DataFolder, AnalyticsJournal.FileName), atTheJournal);
        File.CreateSymbolicLink(Path.Combine(TheirFolder, "game_save_data.tmp"), Theirs);

        // The links are laid before the boot, so that the first opens and saves already meet them.
        game.Boot();
        PlayerDataManager.Instance.IncreaseCoin(25);
        AppEventManager.Instance.SendAppEvent("Test", null, new());
        PlayerDataManager.Instance.SaveAllData();
        game.Run(3);
        Stage.Quit();

        Assert.Equal("theirs", File.ReadAllText(Theirs));
        Assert.Contains("\"CCC\": 25", File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")));
        Assert.True(SafeFile.Stands(Path.Combine(game.DataFolder, AnalyticsJournal.FileName + ".damaged")));
        Assert.NotEmpty(File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsJournal.FileName)));
        Assert.NotNull(new DirectoryInfo(Path.Combine(game.DataFolder, "cloud")).LinkTarget);
        // The coins have arrived through the folder link, although the temporary name inside that
        // folder was itself a link to Theirs.
        Assert.Equal(
            25,
            SaveDataInfo.Judge(File.ReadAllText(Path.Combine(TheirFolder, "game_save_data"))).Record?.Coin
        );
    }

    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a second name of a file")]
    public void TheJournalRotatesAndReopensThroughNoLinkAtEitherName(string entry)
    {
        var path = Path.Combine(game.DataFolder, AnalyticsJournal.FileName);
        File.WriteAllText(Theirs, "theirs");
        Put(Path.ChangeExtension(path, ".1.jsonl"), entry);
        // The low limit brings rotations within the twenty entries, so the rotated name with its
        // planted link is used as well as the current one.
        using (var journal = new AnalyticsJournal(path, rotateAtBytes: 300))
            for (var i = 0; i < 20; i++)
            {
                journal.Append("analytics", $"E{i}", null, []);
                journal.Flush();
                // Put while the journal holds its file, so that the next rotation moves it on.
                if (i == 3)
                {
                    // On these systems an open file can be deleted: the journal keeps writing to
                    // the nameless file while the planted entry takes its name.
                    File.Delete(path);
                    Put(path, entry);
                }
            }

        Assert.Equal("theirs", File.ReadAllText(Theirs));
        Assert.Null(new FileInfo(path).LinkTarget);
        // The last event in the file shows that the journal kept going after the swap.
        Assert.Contains("\"E19\"", File.ReadLines(path).Last());
    }

    /// <summary>
    /// The entry is named in the words of the test rows. Any word without a case of its own, such
    /// as "a folder", makes a real folder with a file inside, so a misspelt word gives a folder and
    /// no error.
    /// </summary>
    void Put(string path, string entry)
    {
        switch (entry)
        {
            case "a link to a file":
                File.CreateSymbolicLink(path, Theirs);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, Nowhere);
                break;
            case "a link to a folder":
                Directory.CreateSymbolicLink(path, TheirFolder);
                break;
            case "a second name of a file":
                SpecialEntries.HardLink(path, Theirs);
                break;
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside.txt"), "inside");
                break;
        }
    }
}
