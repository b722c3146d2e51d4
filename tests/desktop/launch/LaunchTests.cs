namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class LaunchTests
{
    [Theory]
    [InlineData("--turbo", "'--turbo'")]
    [InlineData("--window 640", "not a size")]
    [InlineData("--window 0x0", "not a size")]
    [InlineData("--seed many", "'many' is not a whole number")]
    [InlineData("--editor --level-test", "either")]
    [InlineData("--data-dir /dev/null/saves", "Cannot use the data folder")]
    [InlineData("--data-dir {0}", "no display")]
    public void WhatKeepsTheGameFromStartingIsOneLine(string arguments, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var scratch = new TestGame();
        using var game = new GameProcess(display: null, string.Format(arguments, scratch.DataFolder).Split(' '));

        AssertRefused(game, complaint);
    }

    [Theory]
    [InlineData("$GAME --data-dir ''", "The folder for your progress was left blank.")]
    [InlineData(
        "$GAME --data-dir \"{0}/caf$(printf '\\351')\"",
        "The data folder '{0}/caf\\xe9' has a name that is not UTF-8"
    )]
    [InlineData(
        "$GAME --data-dir=\"{0}/caf$(printf '\\351')\"",
        "The data folder '{0}/caf\\xe9' has a name that is not UTF-8"
    )]
    [InlineData("XDG_DATA_HOME=\"{0}/$(printf 'x\\377')\" $GAME", "The data folder '{0}/x\\xff/orvendale' has a name")]
    public void ADataFolderWhoseNameDoesNotReadIsRefusedAndNoneIsMade(string command, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems hand over names as text.");
        var parent = Directory.CreateTempSubdirectory("orvendale-names-").FullName;
        try
        {
            using var game = GameProcess.FromShell(display: null, string.Format(command, parent));
            AssertRefused(game, string.Format(complaint, parent));
            Assert.Empty(Directory.EnumerateFileSystemEntries(parent));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Fact]
    public void AFolderNamedWithTheReplacementCharacterItselfIsUsed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs no display to be refused after the data folder.");
        var parent = Directory.CreateTempSubdirectory("orvendale-names-").FullName;
        using var game = new GameProcess(display: null, "--data-dir", Path.Combine(parent, "caf\uFFFD"));
        AssertRefused(game, "no display");
        Assert.True(Directory.Exists(Path.Combine(parent, "caf\uFFFD")));
        Directory.Delete(parent, recursive: true);
    }

    [Fact]
    public void OneProcessAtATimeHoldsADataFolderAndAKilledOneLetsGo()
    {
        using var first = new RealWindow();
        using var second = new GameProcess(first.Display, "--data-dir", first.DataFolder);
        // The refusal is also said in a message box, which waits for the player to close it.
        var box = first.Display.AwaitWindow("Orvendale cannot start");
        CloseBox.Click(first.Display.Name, box);
        AssertRefused(second, "already running");
        Assert.Contains("seed 1\n", first.Log);

        first.Game.Signal("KILL");
        first.Game.WaitForExit();
        using var third = new GameProcess(first.Display, "--data-dir", first.DataFolder, "--window", "500x800");
        third.WaitUntil(() => first.Log.Contains("Running in a window of 500x800"));
    }

    [Fact]
    public void AHiddenWindowPausesAndDrawsNothingAndASignalClosesTheGameInGoodOrder()
    {
        using var window = new RealWindow();
        window.Hide();
        window.Game.WaitUntil(() => window.Log.Contains("Paused"));
        // Drawing a frame, even a paused one, keeps the graphics driver busy.
        Assert.InRange(window.Game.BusyShareOfACore(), 0, 0.1);
        window.Show();
        window.Game.WaitUntil(() => window.Log.Contains("Resumed"));

        window.Game.Signal("TERM");

        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.Contains("Closed", window.Log);
        Assert.DoesNotContain("Exception", window.Log);
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndTheGameStarts()
    {
        using var window = new RealWindow();
        var prefs = Path.Combine(window.DataFolder, "prefs.json");
        window.Game.WaitUntil(() => File.Exists(prefs));
        window.Game.Signal("TERM");
        window.Game.WaitForExit();
        File.WriteAllText(prefs, "{\"CCC\": 1");

        using var again = new GameProcess(window.Display, "--data-dir", window.DataFolder);

        again.WaitUntil(() => window.Log.Contains("Using the last good copy"));
        Assert.Contains("moved aside", window.Log);
    }

    static void AssertRefused(GameProcess game, string complaint)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
