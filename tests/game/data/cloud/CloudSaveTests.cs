/*
 * Saves the player's progress to a cloud folder inside the data folder and loads it back, mostly
 * under damage, full disks and files that change midway. SaveAllData and LoadAllData only start
 * the work, so the tests run the game on and wait for a toast or for a new Player. A successful
 * load restarts the game with another Player object; a refused one must leave the same object and
 * its values. SavedGame is the current record and SparePath the one before it.
 * SafeFile.BeforeOperation is a hook through which tests fail or disturb single file operations,
 * and it has to be cleared afterwards.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;

namespace Orvendale.Tests;

public sealed class CloudSaveTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();

    string SavedGame => Path.Combine(game.DataFolder, "cloud", PlayCloudDataManager.SavedGameName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadIntoAnEmptyDataFolderBringsTheStateBackAndRestarts()
    {
        Player.SetCoin(321);
        Player.UpdateBoosterData(Booster.BoosterType.VBomb, 8);
        Player.UpdateLevelScore(1, 4500, 3);
        Player.OutPiggyBankCoin();
        Player.IsOnSoundBGM = false;
        Player.IncStepPackageIndex();
        var level = Player.CurrentLevelNo;
        Player.SaveAllData();
        // Nothing is reported yet, because the save finishes only in later steps.
        Assert.Null(Toast.Current);
        game.RunUntil(() => Toast.Current == "Saved data to cloud");

        // Starting an empty stage closes the running game, so it cannot write its state back over
        // the deleted files.
        Stage.Boot(() => { });
        // GetFiles lists only the top folder, so the preferences go while the saved game in the
        // cloud folder stays.
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        game.Boot();
        Assert.Equal(0, Player.Coin);

        // The load puts a new object in place of this one, which is how the test notices the
        // restart.
        var before = Player;
        var calledBack = false;
        Player.LoadAllData(() => calledBack = true);
        game.RunUntil(() => Player != before);
        game.Step();

        Assert.True(calledBack);
        Assert.Equal("Load data from cloud success!", Toast.Current);
        // The values differ from those of a fresh game, so each proves that its field was carried
        // over. Index 11 is where the count of VBomb is kept.
        Assert.Equal(
            (321, 8, level, 1, false),
            (Player.Coin, Player.BoosterCount[11], Player.CurrentLevelNo, Player.PiggyBankStep, Player.IsOnSoundBGM)
        );
        Assert.Equal((4500, 3), (Player.dicPlayedLevelScore[1], Player.dicPlayedLevelStarPoint[1]));
        Assert.Equal(1, Player.StepPackageIndex);

        // Still signed in, the new run signs in no more, and no other message takes the place of this one.
        Assert.True(PlayCloudDataManager.Instance.Store.IsSignedIn);
        game.Run(1);
        Assert.Equal("Load data from cloud success!", Toast.Current);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\":5,\"Name\":\"사탕\"}")]
    public void ThePackedTextIsBase64OfALengthAndPlainGzip(string text)
    {
        var packed = StringCompressor.CompressString(text);
        var bytes = Convert.FromBase64String(packed);
        var plain = new MemoryStream();
        // The first four bytes hold the length of the unpacked text, and the gzip data starts
        // after them.
        new GZipStream(new MemoryStream(bytes[4..]), CompressionMode.Decompress).CopyTo(plain);

        Assert.Equal([0x1f, 0x8b], bytes[4..6]);
        // The length counts UTF-8 bytes and not characters, which differ for the Korean name in
        // the second row.
        Assert.Equal(plain.Length, BinaryPrimitives.ReadInt32LittleEndian(bytes));
        Assert.Equal(text, System.Text.Encoding.UTF8.GetString(plain.ToArray()));
        Assert.Equal(text, StringCompressor.DecompressString(packed));
    }

    [Fact]
    public void NoCutOrAlteredSaveUnpacksToOtherValues()
    {
        var packed = new SaveDataInfo { Coin = 1234 }.Pack();
        // Each proper prefix of the packed text has to be refused, from no text at all to one
        // character short.
        for (var length = 0; length < packed.Length; length++)
            Assert.Null(SaveDataInfo.Unpack(packed[..length], lastLevel: 40));

        for (var bit = 0; bit < Convert.FromBase64String(packed).Length * 8; bit++)
        {
            // The bytes are decoded anew each time, so exactly one bit differs from the sound
            // save. Bit 13, for example, is bit 5 of byte 1.
            var bytes = Convert.FromBase64String(packed);
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
            // A few bits of the gzip header carry no meaning.
            Assert.Equal(packed, SaveDataInfo.Unpack(Convert.ToBase64String(bytes), lastLevel: 40)?.Pack() ?? packed);
        }
    }

    /// <summary>
    /// Each row joins one bad value to a good Coin of 500. The coins must not arrive either, since
    /// a record is taken whole or not at all. The rows cover a list of the wrong length, a missing
    /// list, a negative count, numbers out of range, a list cut off inside its text and a value of
    /// the wrong type.
    /// </summary>
    [Theory]
    [InlineData("\"BoosterCount\":[1,2]")]
    [InlineData("\"BoosterCount\":null")]
    [InlineData("\"BoosterCount\":[0,0,0,0,0,0,0,0,0,0,0,-1]")]
    [InlineData("\"PiggyBankStep\":3")]
    [InlineData("\"CurrentLevelNo\":0")]
    [InlineData("\"CurrentLevelNo\":2000000000")]
    [InlineData("\"KEY_HEADER_LEVEL_STAR\":\"[1,\"")]
    [InlineData("\"PayCount\":\"many\"")]
    public void ARecordWithOneBadValueChangesNothing(string member)
    {
        // No save has run in this test, so the cloud folder may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(SavedGame)!);
        File.WriteAllText(SavedGame, StringCompressor.CompressString($"{{\"Coin\":500,{member}}}"));
        AssertLoadChangesNothing(PlayerDataManager.DamagedCloudSave);
        Assert.Contains("nothing was restored", Assert.Single(game.Warnings));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("too large")]
    [InlineData("cut")]
    [InlineData("a bad value")]
    public void ADamagedSavedGameIsSetAsideAndTheSpareStays(string kind)
    {
        // Two saves, so that the spare holds the first.
        foreach (var coins in (int[])[111, 222])
        {
            Player.SetCoin(coins);
            Player.SaveAllData();
            game.Run(3);
        }
        // The spare now holds the save with 111 coins and the saved game the one with 222.
        var spare = File.ReadAllBytes(SparePath);
        var sound = File.ReadAllText(SavedGame);
        File.Delete(SavedGame);
        // TryPut makes the kinds that are not plain files. Where it returns false, a text is
        // written instead, and a kind not named in the switch gets the record with a bad value.
        if (!SpecialEntries.TryPut(SavedGame, kind))
            File.WriteAllText(
                SavedGame,
                kind switch
                {
                    "empty" => "",
                    "too large" => new string('A', StringCompressor.MaxTextBytes + 1),
                    "cut" => sound[..^8],
                    _ => StringCompressor.CompressString("{\"Coin\":500,\"PiggyBankStep\":3}"),
                }
            );
        // Only these two are compared byte for byte at the end. Reading a pipe here would wait for
        // a writer.
        var damaged = kind is "cut" or "a bad value" ? File.ReadAllBytes(SavedGame) : null;
        AssertLoadChangesNothing(PlayerDataManager.DamagedCloudSave);
        // A refused load only reports the damage. The entry is not moved until a save needs its
        // place.
        Assert.True(Path.Exists(SavedGame));

        // A save over it keeps it aside and leaves the spare of the last sound save, again at a second save.
        foreach (var (coins, aside) in ((int, string)[])[(333, ".damaged"), (444, ".damaged-2")])
        {
            // The first round has put a sound save in place, so it is cut again. The name .damaged
            // is taken by then, and the second damaged file gets .damaged-2.
            if (coins == 444)
                File.WriteAllText(SavedGame, sound[..^8]);
            Player.SetCoin(coins);
            Player.SaveAllData();
            game.Run(3);
            // The damaged file must not become the spare, which would lose the last sound record.
            // The spare therefore still has 111 coins after both rounds.
            Assert.Equal(spare, File.ReadAllBytes(SparePath));
            Assert.True(Path.Exists(SavedGame + aside));
            Assert.Equal(coins, SaveDataInfo.Unpack(File.ReadAllText(SavedGame), ServerDataTable.MAX_LEVEL)?.Coin);
        }
        // The second round must not have written over the file set aside in the first.
        if (damaged is not null)
            Assert.Equal(damaged, File.ReadAllBytes(SavedGame + ".damaged"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadKeepsTheProgressThatItReplacesBesidePrefsOrReplacesNothing(bool copyFails)
    {
        Player.SetCoin(321);
        Player.SaveAllData();
        game.Run(3);
        var copy = Path.Combine(game.DataFolder, "prefs.json" + PlayerDataManager.BeforeLoadSuffix);
        // A copy from an earlier load is already there. A load that succeeds replaces it, and one
        // that cannot write its copy must leave it as it was.
        File.WriteAllText(copy, "an older copy");
        if (copyFails)
        {
            SafeFile.BeforeOperation = path =>
            {
                // The prefix also catches temporary names made from the copy's name, so the write
                // fails whichever of them it touches first.
                if (path.StartsWith(copy, StringComparison.Ordinal))
                    throw new IOException("No space left on device");
            };
            // Without a copy of the current progress the load has to stop before it replaces
            // anything.
            AssertLoadChangesNothing(PlayCloudDataManager.TransferFailed);
            SafeFile.BeforeOperation = null;
            Assert.Equal("an older copy", File.ReadAllText(copy));
            return;
        }

        var before = Player;
        // The current progress now differs from the saved 321, so 7 can come back later only from
        // the copy.
        before.SetCoin(7);
        before.LoadAllData();
        game.RunUntil(() => Player != before);
        game.Step();
        Assert.Equal(321, Player.Coin);

        // Put back while the game is closed, the copy is the progress as it was before the load.
        Stage.Boot(() => { });
        File.Move(copy, Path.Combine(game.DataFolder, "prefs.json"), overwrite: true);
        game.Boot();
        Assert.Equal(7, Player.Coin);
    }

    string SparePath => Path.Combine(game.DataFolder, "cloud", PlayCloudDataManager.SpareGameName);

    [Fact]
    public void WhatIsSavedFromDamagedPreferencesLoadsAgain()
    {
        // Level 3 and the star list are readable; the negative numbers and the cut list are not
        // usable.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "prefs.json"),
            """{ "LocalGid": 3, "CCC": -1, "P_Count": -1, "P_Total": -1, "LvS": "[1,", "LvP": "[3,2]" }"""
        );
        game.Boot();
        Player.SaveAllData();
        game.Run(1);

        // Unpack refuses a record with a single bad value, so getting one at all shows that the
        // damaged values were replaced before the save. The good ones must come through unchanged.
        var record = SaveDataInfo.Unpack(File.ReadAllText(SavedGame), ServerDataTable.MAX_LEVEL);
        Assert.Equal((3, "[3,2]"), (record?.CurrentLevelNo, record?.KEY_HEADER_LEVEL_STAR));
    }

    [Fact]
    public void AnEmptyCloudDoesNotRestoreTheTextSavedEarlierInTheRun()
    {
        Player.SaveAllData();
        game.Run(1);
        // The text of the save may still be in memory, but the load has to go by the folder, which
        // is now empty.
        File.Delete(SavedGame);
        AssertLoadChangesNothing("No Data saved to the cloud");
    }

    [Fact]
    public void AFailedWriteIsNotReportedAsSaved()
    {
        // As a full disk fails it: the saved game's new text does not reach the disk.
        SafeFile.BeforeOperation = path =>
        {
            // The dot limits this to names derived from the saved game, such as its temporary
            // file.
            if (path.StartsWith(SavedGame + ".", StringComparison.Ordinal))
                throw new IOException("No space left on device");
        };
        try
        {
            Player.SaveAllData();
            game.RunUntil(() => Toast.Current is not null);
            Assert.Equal("Error Saving data", Toast.Current);
        }
        finally
        {
            // The hook is static and would go on failing writes in later tests, so it is cleared
            // even when an assertion throws.
            SafeFile.BeforeOperation = null;
        }
    }

    [Fact]
    public void ASaveThatCannotKeepASpareReplacesNothing()
    {
        Player.SetCoin(12345);
        Player.SaveAllData();
        game.Run(3);
        var before = File.ReadAllBytes(SavedGame);
        SafeFile.BeforeOperation = path =>
        {
            // Only the writing of the spare fails here, and the saved game itself could still be
            // written. The save must give up all the same, since it would otherwise replace the
            // only good record without keeping it.
            if (path.StartsWith(SparePath + ".", StringComparison.Ordinal))
                throw new IOException("No space left on device");
        };
        try
        {
            Player.SetCoin(500);
            Player.SaveAllData();
            game.RunUntil(() => Toast.Current is not null);
            Assert.Equal("Error Saving data", Toast.Current);
            // The bytes are still those of the save with 12345 coins.
            Assert.Equal(before, File.ReadAllBytes(SavedGame));
        }
        finally
        {
            SafeFile.BeforeOperation = null;
        }
    }

    [Fact]
    public void ASavedGameThatComesInAsTheSaveWritesIsKeptAsTheSpare()
    {
        Player.SetCoin(111);
        Player.SaveAllData();
        game.Run(3);
        // Stands for a save that another device sends into the folder while this one is saving.
        var synced = new SaveDataInfo { Coin = 999 }.Pack();
        SafeFile.BeforeOperation = path =>
        {
            // The hook runs as the spare is about to be written, after the save has begun. The
            // comparison keeps it from writing the same text again, and File.WriteAllText does not
            // pass through the hook itself.
            if (path == SparePath + ".tmp" && File.ReadAllText(SavedGame) != synced)
                File.WriteAllText(SavedGame, synced);
        };
        try
        {
            Player.SetCoin(222);
            Player.SaveAllData();
            game.RunUntil(() => Toast.Current is not null);
        }
        finally
        {
            SafeFile.BeforeOperation = null;
        }

        Assert.Equal("Saved data to cloud", Toast.Current);
        // The spare must be the 999 coins that were really replaced, not the 111 that lay there
        // when the save started.
        Assert.Equal(synced, File.ReadAllText(SparePath));
        Assert.Equal(222, SaveDataInfo.Unpack(File.ReadAllText(SavedGame), ServerDataTable.MAX_LEVEL)?.Coin);
    }

    [Fact]
    public void AReadOfTheFolderInTheBackgroundHandsItsWordsToTheMainThread()
    {
        // A folder in place of the file makes the read fail on any system.
        Directory.CreateDirectory(SavedGame);
        Prefs.SavesInBackground = true;
        try
        {
            Player.LoadAllData(() => Assert.Fail("The load was reported as done."));
            // The read runs on a pool thread, which a loaded machine may not start within any number of game steps,
            // so the wait for its answer is bounded in real time.
            var waited = Stopwatch.StartNew();
            // The toast is set on the main thread, so the game has to be stepped while waiting.
            // The pause below gives the pool thread time to run.
            while (Toast.Current is null && waited.Elapsed < TimeSpan.FromSeconds(30))
            {
                game.Step();
                Thread.Sleep(1);
            }
        }
        finally
        {
            // This setting is static too, and other tests count on saves that finish within game
            // steps.
            Prefs.SavesInBackground = false;
        }
        Assert.Equal(PlayerDataManager.DamagedCloudSave, Toast.Current);
        Assert.Contains("Could not read game_save_data: it is a folder.", game.Warnings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadAskedForWhileOneRunsDoesNothing(bool signedInBefore)
    {
        // The save signs in. After a relaunch the load has to sign in first, so the second request
        // arrives at a different stage in the two cases.
        Player.SaveAllData();
        game.Run(1);
        if (!signedInBefore)
            game.Relaunch();

        var loads = 0;
        PlayCloudDataManager.Instance.LoadFromCloud(_ => loads++);
        PlayCloudDataManager.Instance.LoadFromCloud(_ => loads++);
        game.Run(1);
        // The second callback is dropped and not queued, or the count would reach 2.
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// Expects the load to be refused with the given toast. The coins are set to 7 first, a value
    /// that no saved record in these tests has, so any restored value would show.
    /// </summary>
    void AssertLoadChangesNothing(string? toast)
    {
        var before = Player;
        before.SetCoin(7);
        before.LoadAllData(() => Assert.Fail("The load was reported as done."));
        game.Run(1);
        // A load that went through would have put another Player in place, even with equal values.
        Assert.Same(before, Player);
        Assert.Equal((7, toast), (Player.Coin, Toast.Current));
    }
}
