namespace Orvendale.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly TestGame game = new();

    string PrefsPath => Path.Combine(game.DataFolder, "prefs.json");

    public void Dispose()
    {
        (SafeFile.BeforeOperation, Prefs.SavesInBackground) = (null, false);
        game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingPutsEveryValueOnDisk(bool inBackground)
    {
        Prefs.SavesInBackground = inBackground;
        for (var coins = 1; coins <= 20; coins++)
            SaveCoins(coins);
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
    public void AValueOfTheWrongKindReadsAsMissing()
    {
        File.WriteAllText(PrefsPath, """{ "text": "7", "huge": 1e99, "half": 0.5, "list": [1], "good": 3 }""");

        Assert.Equal(
            [-1, -1, -1, -1, 3],
            ((string[])["text", "huge", "half", "list", "good"]).Select(key => Prefs.GetInt(key, -1))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 4")]
    [InlineData("[]")]
    public void ADamagedFileIsMovedAsideAndTheLastGoodCopyServes(string damage)
    {
        SaveCoins(42);
        File.WriteAllText(PrefsPath, damage);

        // Twice, as when the game is killed before it has written the file anew.
        for (var launch = 0; launch < 2; launch++)
        {
            Restart();
            Assert.Equal(42, Prefs.GetInt("coins"));
        }
        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged"));
        Assert.Contains(game.Logged, line => line.Contains("last good copy"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsNotWrittenOver()
    {
        File.WriteAllText(PrefsPath, "{ \"coins\": 4");
        SafeFile.BeforeOperation = path => FailIf(path == PrefsPath);
        SaveCoins(1);

        Assert.Equal("{ \"coins\": 4", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void WhicheverOperationFailsTheFileStaysWholeAndTheNextFlushTriesAgain()
    {
        const int OperationsPerFile = 4;
        for (var failing = 1; failing <= 2 * OperationsPerFile; failing++)
        {
            SaveCoins(1);
            game.Logged.Clear();
            var operations = 0;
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
    public void AnExchangeReachesTheDiskInOneWriteOnceItIsWhole()
    {
        var operations = 0;
        SafeFile.BeforeOperation = _ => operations++;
        SaveCoins(5);
        var perWrite = operations;
        Prefs.InOneWrite(() =>
        {
            SaveCoins(0);
            Prefs.InOneWrite(() => SaveCoins(-3));
            Assert.Contains("\"coins\": 5", File.ReadAllText(PrefsPath));
            Prefs.SetString("prize", "hammer");
        });
        Assert.Equal(2 * perWrite, operations);
        Assert.Equal((-3, "hammer"), ReadBack());

        // A failed exchange writes nothing itself, and what it changed goes with the next flush.
        Assert.Throws<InvalidOperationException>(() =>
            Prefs.InOneWrite(() =>
            {
                Prefs.SetString("prize", "none");
                throw new InvalidOperationException();
            })
        );
        Assert.Equal((-3, "hammer"), ReadBack());
        Prefs.SetString("prize", "none");
        SaveCoins(1);
        Assert.Equal((1, "none"), ReadBack());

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
        Assert.Equal(Settings.GetShipped("tableKey"), Settings.Get("tableKey", "missing"));
    }

    static void SaveCoins(int coins)
    {
        Prefs.SetInt("coins", coins);
        Prefs.Save();
    }

    static void Restart() => Stage.Boot(() => { });

    static void FailIf(bool condition)
    {
        if (condition)
            throw new IOException("The disk is full.");
    }
}
