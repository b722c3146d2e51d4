/*
 * Checks that the Prefs store keeps a player's values through quits, damaged files and failing
 * disks. A test sets values, flushes them with Prefs.Save (mostly through SaveCoins), then calls
 * Restart, which boots the stage again so that the reads after it show what a new launch would
 * find. Damage is written straight onto prefs.json or its spare, by Put where it is no plain text;
 * a failing disk is played by SafeFile.BeforeOperation, which gets the path and throws through
 * FailIf. That hook and Prefs.SavesInBackground are static, so Dispose must reset them or they
 * would leak into the next test.
 */
namespace Orvendale.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees the data folder or the log
    /// of another.
    /// </summary>
    readonly TestGame game = new();

    string PrefsPath => Path.Combine(game.DataFolder, "prefs.json");

    public void Dispose()
    {
        (SafeFile.BeforeOperation, Prefs.SavesInBackground) = (null, false);
        // Comes after the hook is cleared, so a file operation during the game's own disposal
        // cannot meet a simulated failure.
        game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingPutsEveryValueOnDisk(bool inBackground)
    {
        Prefs.SavesInBackground = inBackground;
        // Twenty saves in a row: with background saving, earlier writes may still be under way
        // when the next is asked for, and the newest value, 20, must win.
        for (var coins = 1; coins <= 20; coins++)
            SaveCoins(coins);
        // These two are set with no Save after them, so it is Stage.Quit that has to bring them to
        // disk. The string has quotes and Korean letters to test the escaping and the encoding.
        Prefs.SetFloat("total", 0.99f);
        Prefs.SetString("name", "사탕 \"jar\"");
        Stage.Quit();
        Restart();

        Assert.Equal(
            (20, 0.99f, "사탕 \"jar\""),
            (Prefs.GetInt("coins"), Prefs.GetFloat("total"), Prefs.GetString("name"))
        );
    }

    [Fact]
    public void AValueOfTheWrongKindReadsAsMissingAndASaveKeepsItAsItStood()
    {
        // An array, a number beyond the range of a double, a boolean, and a whole number too large
        // for an int.
        string[] odd = ["\"CCC\": [12345]", "\"huge\": 1e999", "\"Booster_0\": true", "\"big\": 99999999999999"];
        var original = $$"""{ "text": "7", "half": 0.5, "nested": { "a": [1, 2] }, {{string.Join(", ", odd)}} }""";
        // The file is written after the game was made and with no restart, so the test relies on
        // the store reading it no earlier than the first Get.
        File.WriteAllText(PrefsPath, original);

        // Nothing is converted: the string "7" does not read as 7, and 0.5 is not rounded to an
        // int. Each gives the default that was passed in.
        Assert.Equal(
            [-1, -1, -1, -1, -1, -1],
            ((string[])["text", "half", "CCC", "huge", "Booster_0", "big"]).Select(key => Prefs.GetInt(key, -1))
        );
        // Near 1e14 neighbouring floats lie about 8 million apart, so 99999999999999 and 1e14f are
        // the same float. 1e999 fits no float and gives the default.
        Assert.Equal((0.5f, 1e14f, -1f), (Prefs.GetFloat("half"), Prefs.GetFloat("big"), Prefs.GetFloat("huge", -1)));
        Assert.Contains(game.Logged, line => line.Contains("kept as they are: nested, CCC, huge, Booster_0"));
        SaveCoins(4);
        var saved = File.ReadAllText(PrefsPath);
        // Compared as text, so a save has to write back the very characters it read, spacing and
        // exponent included, not a value parsed and printed again.
        Assert.All([.. odd, "\"half\": 0.5", "\"nested\": { \"a\": [1, 2] }"], value => Assert.Contains(value, saved));

        // Whatever the game sets anew later, the file as it stood is kept once, and said once.
        Assert.Equal(original, File.ReadAllText(PrefsPath + ".kept"));
        Assert.Equal(["prefs.json.kept"], Prefs.KeptCopies);
        // Replaces the array by a number, so from here the copy alone still holds the old value of
        // CCC.
        Prefs.SetInt("CCC", 9);
        Prefs.Save();
        Restart();
        Assert.Equal(9, Prefs.GetInt("CCC"));
        Assert.Equal(original, File.ReadAllText(PrefsPath + ".kept"));
        // The file still has the odd values that were not set anew, such as nested, but the copy
        // holds them already, so this boot makes and reports no new one.
        Assert.Empty(Prefs.KeptCopies);

        // What a later damage brings that no copy holds is kept beside the first.
        const string Later = """{ "CCC": 9, "other": [2] }""";
        File.WriteAllText(PrefsPath, Later);
        Restart();
        Assert.Equal(9, Prefs.GetInt("CCC"));
        // The array under "other" is in no copy yet. It gets the next free name, since writing
        // over the first copy would lose the original.
        Assert.Equal(["prefs.json.kept-2"], Prefs.KeptCopies);
        Assert.Equal(
            (original, Later),
            (File.ReadAllText(PrefsPath + ".kept"), File.ReadAllText(PrefsPath + ".kept-2"))
        );
    }

    /// <summary>
    /// 25.0 and 2.5e1 are whole in value and read as 25. 4.99, 0.5 and 1E+14 are texts that .NET
    /// gives for floats, so nothing is lost though GetInt cannot use them. 99999999999999 fits no
    /// int, and as a float it would turn into 1E+14 and lose its digits, so that row alone expects
    /// a copy.
    /// </summary>
    [Theory]
    [InlineData("25.0", 25, false)]
    [InlineData("2.5e1", 25, false)]
    [InlineData("99999999999999", -1, true)]
    [InlineData("4.99", -1, false)]
    [InlineData("0.5", -1, false)]
    [InlineData("1E+14", -1, false)]
    public void ANumberThatTheGameDoesNotReadInFullHasTheFileKeptAsItStood(string number, int read, bool isKept)
    {
        var original = $$"""{ "LocalGid": {{number}} }""";
        File.WriteAllText(PrefsPath, original);

        Assert.Equal(read, Prefs.GetInt("LocalGid", -1));
        Assert.Equal(isKept ? ["prefs.json.kept"] : [], Prefs.KeptCopies);
        Assert.Empty(Prefs.KeptUnread);
        // Overwrites the odd number before the last check, so the original digits can come from
        // nowhere but the copy. Where none was made, TryReadText gives null.
        Prefs.SetInt("LocalGid", 26);
        Prefs.Save();
        Assert.Equal(isKept ? original : null, SafeFile.TryReadText(PrefsPath + ".kept"));
    }

    [Fact]
    public void TheFloatsThatTheStoreWritesReadBackAsTheyWere()
    {
        // Covers fractions with no exact binary form, a negative, both exponent signs, the largest
        // float, and 25f, which is whole and could be mistaken for an int.
        float[] reals = [4.99f, 0.5f, -0.1f, 1e14f, 3e-8f, float.MaxValue, 25f];
        for (var i = 0; i < reals.Length; i++)
            Prefs.SetFloat($"real{i}", reals[i]);
        Prefs.Save();
        Restart();

        // Compared without a tolerance: the text written must give back the same float. The two
        // checks after it make sure the store does not take its own numbers for foreign ones and
        // keep a copy.
        Assert.Equal(reals, reals.Select((_, i) => Prefs.GetFloat($"real{i}")));
        Assert.Empty(Prefs.KeptCopies);
        Assert.False(File.Exists(PrefsPath + ".kept"));
    }

    [Fact]
    public void AKeyGivenTwiceReadsItsLastValueAndTheFileIsKeptAsItStood()
    {
        const string Twice = """{ "coins": 5, "coins": 7 }""";
        File.WriteAllText(PrefsPath, Twice);

        Assert.Equal(7, Prefs.GetInt("coins"));
        // The entry carries the text of the value that won. The 5 that lost would vanish at the
        // next save, which is why the file is copied first.
        Assert.Equal([new RepeatedKey("coins", "7", IsInUse: true)], Prefs.RepeatedKeys);
        Assert.Equal(["prefs.json.kept"], Prefs.KeptCopies);
        SaveCoins(8);
        Assert.Equal(Twice, File.ReadAllText(PrefsPath + ".kept"));
    }

    /// <summary>
    /// Nothing at all, an object cut off half way, and valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 4")]
    [InlineData("[]")]
    public void ADamagedFileIsMovedAsideAndTheLastGoodCopyServes(string damage)
    {
        // One save writes both prefs.json and its .bak, so the spare holds 42 before the main file
        // is damaged.
        SaveCoins(42);
        File.WriteAllText(PrefsPath, damage);

        // Twice, as when the game is killed before it has written the file anew.
        for (var launch = 0; launch < 2; launch++)
        {
            Restart();
            Assert.Equal(42, Prefs.GetInt("coins"));
        }
        // Read after both launches, so the second must not have replaced what the first moved
        // aside.
        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged"));
        Assert.Contains(game.Logged, line => line.Contains("last good copy"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("too large")]
    [InlineData("unreadable")]
    public void TheSpareStandsInWhenTheFileIsMissingOrNoFileThatCanBeRead(string damage)
    {
        SaveCoins(42);
        // Frees the name, because a pipe, a link or a folder cannot be made where a file stands.
        // The spare stays.
        File.Delete(PrefsPath);
        Put(PrefsPath, damage);
        if (damage == "unreadable")
        {
            var reads = 0;
            // Fails the first operation on prefs.json and lets the later ones pass, so the read
            // breaks but the file can still be moved aside. The path is compared first, so
            // operations on other files do not use up the count.
            SafeFile.BeforeOperation = path => FailIf(path == PrefsPath && reads++ == 0);
        }

        Assert.True(EndsInTime(() => Restart(), PrefsPath));
        Assert.Equal(42, Prefs.GetInt("coins"));
        Prefs.SetInt("other", 1);
        Prefs.Save();
        // The save after the recovery has to rebuild both files from the values of the spare.
        Assert.All([PrefsPath, PrefsPath + ".bak"], file => Assert.Contains("\"coins\": 42", File.ReadAllText(file)));
        // With the file missing there was nothing to set aside, so nothing is reported.
        Assert.Equal(damage == "missing" ? [] : ["prefs.json.damaged"], Prefs.KeptUnread);
        Assert.Contains(game.Logged, line => line.Contains("last good copy"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("device")]
    public void WhatStandsAtTheSparesNameAndIsNoFileIsMovedAsideAndTheProgressIsSaved(string kind)
    {
        var spare = PrefsPath + ".bak";
        SaveCoins(42);
        // Here the main file stays good and the spare's name alone is taken, so the trouble shows
        // up when the spare is next written.
        File.Delete(spare);
        Put(spare, kind);

        Restart();
        Assert.Equal(42, Prefs.GetInt("coins"));
        SaveCoins(43);

        Assert.False(Prefs.IsFailingToSave);
        Assert.All([PrefsPath, spare], file => Assert.Contains("\"coins\": 43", File.ReadAllText(file)));
        // Reported apart from KeptUnread, which stays empty because no progress was in what was
        // moved.
        Assert.Equal(["prefs.json.bak.damaged"], Prefs.SpareSetAside);
        Assert.Empty(Prefs.KeptUnread);
        // The folder must be moved with its contents, not emptied or made anew.
        Assert.Equal(kind == "folder", Directory.Exists(Path.Combine(spare + ".damaged", "inside")));
    }

    [Fact]
    public void ASpareThatCannotBeWrittenIsNotSaidAsProgressLostAndIsTriedAgainAtTheNextFlush()
    {
        // The prefix also covers names built on the spare's, such as a temporary file beside it,
        // while prefs.json itself can be written.
        SafeFile.BeforeOperation = path => FailIf(path.StartsWith(PrefsPath + ".bak", StringComparison.Ordinal));
        SaveCoins(5);
        SaveCoins(6);

        Assert.False(Prefs.IsFailingToSave);
        Assert.Contains("\"coins\": 6", File.ReadAllText(PrefsPath));
        // Two saves failed to write the spare, yet a single line may be logged.
        Assert.Contains("spare copy", Assert.Single(game.Logged));
        SafeFile.BeforeOperation = null;
        // No value has changed since the last save, so this passes only if the store remembers
        // that the spare is still owed.
        Prefs.Save();
        Assert.Contains("\"coins\": 6", File.ReadAllText(PrefsPath + ".bak"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public void SettingsAndTablesThatAreNoFilesAreNeverOpened(string kind)
    {
        string[] files = ["settings.json", LocalDataManager.FILE_NAME_TABLE_OPTION];
        foreach (var name in files)
            Put(Path.Combine(game.DataFolder, name), kind);

        string? table = null;
        // Both paths are handed over, since a read of either could be the one that blocks on a
        // pipe.
        Assert.True(
            EndsInTime(
                () => (table, _) = (LocalDataManager.GetFileContents(files[1]), Settings.Get("tableKey")),
                [.. files.Select(name => Path.Combine(game.DataFolder, name))]
            )
        );
        Assert.Equal(Settings.GetShipped("tableKey"), Settings.Get("tableKey"));
        Assert.Equal(LocalDataManager.ReadBuiltInTable(files[1], text => text), table);
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsNotWrittenOver()
    {
        File.WriteAllText(PrefsPath, "{ \"coins\": 4");
        // Fails whatever touches prefs.json itself, the move aside included. The save must then
        // give up rather than replace the only copy of the damaged text.
        SafeFile.BeforeOperation = path => FailIf(path == PrefsPath);
        SaveCoins(1);

        Assert.Equal("{ \"coins\": 4", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void WhicheverOperationFailsTheFileStaysWholeAndTheNextFlushTriesAgain()
    {
        // A save makes four hooked operations for prefs.json and then four for the spare, so
        // failures 1 to 4 leave coins at 1 on disk, and 5 to 8 come once the main file already
        // holds 2.
        const int OperationsPerFile = 4;
        for (var failing = 1; failing <= 2 * OperationsPerFile; failing++)
        {
            SaveCoins(1);
            game.Logged.Clear();
            var operations = 0;
            // The count goes past the failing number and never meets it again, so the retry, the
            // restart and the next round's first save succeed with the hook still in place.
            SafeFile.BeforeOperation = _ => FailIf(++operations == failing);
            SaveCoins(2);

            Assert.Contains(
                failing <= OperationsPerFile ? "\"coins\": 1" : "\"coins\": 2",
                File.ReadAllText(PrefsPath)
            );
            Assert.Contains("disk is full", Assert.Single(game.Logged));
            Prefs.Save();
            Restart();
            Assert.Equal(2, Prefs.GetInt("coins"));
        }
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
    }

    [Fact]
    public void ARestartWhileSavesFailKeepsWhatTheDiskLacksButAQuitEndsIt()
    {
        SaveCoins(3);
        SafeFile.BeforeOperation = _ => FailIf(true);
        SaveCoins(25);
        Restart();
        // The disk holds 3 and memory 25: a boot within the same process must not drop the newer
        // value.
        Assert.Equal((25, true), (Prefs.GetInt("coins"), Prefs.IsFailingToSave));

        // A quit ends the process, so the boot after it reads the disk, as a new launch does.
        Stage.Quit();
        // Cleared after the quit, not before, or the quit's own last save would put 25 on disk.
        SafeFile.BeforeOperation = null;
        Restart();
        Assert.Equal((3, false), (Prefs.GetInt("coins"), Prefs.IsFailingToSave));
    }

    [Fact]
    public void TheStoreTriesAFailedSaveAgainEveryFewSecondsUntilTheDiskTakesIt()
    {
        SaveCoins(3);
        var tries = 0;
        SafeFile.BeforeOperation = path =>
        {
            // Counts the operation on the temporary file. As it fails too, a try gets no further
            // and counts once.
            tries += path == PrefsPath + ".tmp" ? 1 : 0;
            FailIf(true);
        };
        SaveCoins(25);
        Assert.Equal(1, tries);

        // With nothing on the stage that shows the failure, frames alone bring the tries.
        game.Run(11);
        // Three more tries in 11 seconds make 4. Evenly spaced, they lie more than 2.75 and at
        // most 3.67 seconds apart, so the 5 seconds that follow are sure to hold another.
        Assert.Equal(4, tries);
        SafeFile.BeforeOperation = null;
        game.Run(5);
        Assert.False(Prefs.IsFailingToSave);
        Assert.Contains("\"coins\": 25", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void AnExchangeReachesTheDiskInOneWriteOnceItIsWhole()
    {
        var operations = 0;
        SafeFile.BeforeOperation = _ => operations++;
        SaveCoins(5);
        // The cost of one save is measured here, so the check below does not depend on how many
        // operations a save takes.
        var perWrite = operations;
        Prefs.InOneWrite(() =>
        {
            SaveCoins(0);
            Prefs.InOneWrite(() => SaveCoins(-3));
            // Still 5 although SaveCoins ran twice and the inner exchange has ended: the write
            // waits for the outermost one.
            Assert.Contains("\"coins\": 5", File.ReadAllText(PrefsPath));
            Prefs.SetString("prize", "hammer");
        });
        // One write before the exchange and one for it. Checked before ReadBack, whose restart
        // could add operations.
        Assert.Equal(2 * perWrite, operations);
        Assert.Equal((-3, "hammer"), ReadBack());

        // A failed exchange leaves nothing behind, in memory as on disk.
        Assert.Throws<InvalidOperationException>(() =>
            Prefs.InOneWrite(() =>
            {
                Prefs.SetString("prize", "none");
                Prefs.DeleteKey("coins");
                throw new InvalidOperationException();
            })
        );
        Assert.Equal((-3, "hammer"), (Prefs.GetInt("coins"), Prefs.GetString("prize")));
        // A change and a save after the failure would carry any leftover of the failed exchange to
        // disk.
        Prefs.SetInt("other", 1);
        Prefs.Save();
        Assert.Equal((-3, "hammer"), ReadBack());

        (int, string) ReadBack()
        {
            Restart();
            return (Prefs.GetInt("coins"), Prefs.GetString("prize"));
        }
    }

    [Fact]
    public void TheDataFolderOverridesSettingsKeyByKey()
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "cloudFolder": "synced" }""");

        Assert.Equal("synced", Settings.Get("cloudFolder"));
        // The folder's file lacks this key, so the shipped value answers, ahead of the default
        // passed in.
        Assert.Equal(Settings.GetShipped("tableKey"), Settings.Get("tableKey", "missing"));
    }

    /// <summary>Puts something that is not a file that can be read where a file is looked for.</summary>
    static void Put(string path, string kind)
    {
        // Pipes and devices are made there. A kind that matches nothing here either, such as
        // "missing", leaves the name empty.
        if (SpecialEntries.TryPut(path, kind))
            return;
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "too large":
                // The padding alone is as long as the limit, so the text around it takes the file
                // over. Its 7 differs from the saved 42 and would show if the file were read after
                // all.
                File.WriteAllText(path, $$"""{ "coins": 7, "padding": "{{new string('x', Prefs.MostBytes)}}" }""");
                break;
            case "unreadable":
                // The file itself is sound; the caller's hook makes reading it fail.
                File.WriteAllText(path, """{ "coins": 7 }""");
                break;
        }
    }

    /// <summary>False when a read waited on a pipe, which the watchdog then had to release, once a second.</summary>
    static bool EndsInTime(Action reads, params string[] pipes)
    {
        var released = false;
        using var watchdog = new Timer(
            _ =>
            {
                released = true;
                // On Linux, opening a pipe for both reading and writing does not block, and it
                // gives the waiting reader a writer. Closing it again ends the read, so a failing
                // test finishes instead of hanging.
                foreach (var pipe in pipes.Where(File.Exists))
                    new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            },
            null,
            TimeSpan.FromSeconds(10),
            TimeSpan.FromSeconds(1)
        );
        // Runs on the test's own thread while the timer works on another. Taking over ten seconds
        // for any reason counts as having waited.
        reads();
        return !released;
    }

    static void SaveCoins(int coins)
    {
        Prefs.SetInt("coins", coins);
        Prefs.Save();
    }

    static void Restart() => Stage.Boot(() => { });

    /// <summary>
    /// Throws what a full disk would raise; a test looks for this message in the log.
    /// </summary>
    static void FailIf(bool condition)
    {
        if (condition)
            throw new IOException("The disk is full.");
    }
}
