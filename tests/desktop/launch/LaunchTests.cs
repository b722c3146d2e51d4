/*
 * Starts the game as a real process with bad arguments, unusable folders or a folder in use, and
 * checks what the player and the shell get to see. Refusals go through AssertRefused, which waits
 * for the exit and wants one line of errors and the right exit code. The other tests follow a
 * running game through its log and end it by signals. Folders and disks made here are removed
 * again by the tests or by the objects that own them.
 */
namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class LaunchTests
{
    /// <summary>
    /// Exit codes: the first for a start that failed, the second for a command line that could not
    /// be accepted.
    /// </summary>
    const int Refused = 1,
        Mistyped = 2;

    /// <summary>Arguments apart by a bar, so that one may be empty.</summary>
    [Theory]
    [InlineData("--turbo", "'--turbo'")]
    [InlineData("--window|640", "not a size")]
    [InlineData("--window|0x0", "not a size")]
    [InlineData("--window=", "'' is not a size")]
    [InlineData("--seed|many", "'many' is not a whole number")]
    [InlineData("--seed", "Required argument missing for option: '--seed'")]
    [InlineData("--editor|--level-test", "either")]
    [InlineData("--data-dir|", "The folder for your progress was left blank.")]
    [InlineData("--data-dir=", "The folder for your progress was left blank.")]
    public void AMistypedCommandLineIsOneLineAtOnceAndNoBoxAlsoWithADisplay(string arguments, string complaint)
    {
        using var display = new VirtualDisplay();
        // A bar at the end yields an empty last argument: "--data-dir|" becomes the option and a
        // blank value, whereas "--data-dir=" stays one argument.
        using var game = new GameProcess(display, arguments.Split('|'));

        AssertRefused(game, complaint, Mistyped);
    }

    [Theory]
    [InlineData("/dev/null/saves", "as a file stands where it or a folder on its way should be")]
    [InlineData("/sys/orvendale", "You may not write in the data folder '/sys/orvendale'")]
    [InlineData("{0}", "no display")]
    public void WhatKeepsTheGameFromStartingIsOneLine(string folder, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var scratch = new TestGame();
        // The third row puts the scratch folder in for {0}. That folder can be used, so the start
        // gets past it and fails at the missing display.
        using var game = new GameProcess(display: null, "--data-dir", string.Format(folder, scratch.DataFolder));

        AssertRefused(game, complaint);
    }

    [Fact]
    public void AReadOnlyFolderIsRefusedInAPlayersWordsWithThePathOnce()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounts a read-only disk.");
        var disk = Directory.CreateTempSubdirectory("orvendale-read-only-").FullName;
        if (Shell($"mount -t tmpfs -o ro,size=64k orvendale-read-only '{disk}'") != 0)
        {
            // Skip throws, and the finally below does not cover this place yet, so the mount point
            // is removed first.
            Directory.Delete(disk);
            Assert.Skip("This machine lets nobody mount a disk.");
        }
        try
        {
            // Tries the root of the disk, which exists, and a folder in it that would have to be
            // made.
            foreach (var folder in (string[])[disk, Path.Combine(disk, "saves")])
            {
                using var game = new GameProcess(display: null, "--data-dir", folder);
                var line = AssertRefused(game, $"The data folder '{folder}' is on a disk that can only be read");
                Assert.EndsWith("Name a folder on another disk after --data-dir.", line);
                Assert.Single(line.Split(folder).Skip(1));
            }
        }
        finally
        {
            // The mount point can be deleted only once nothing is mounted on it.
            Shell($"umount '{disk}'");
            Directory.Delete(disk);
        }
    }

    [Theory]
    [InlineData(370, 10)]
    [InlineData(1, 256)]
    public void ANameTooLongIsRefusedBeforeAnyFolderIsMade(int folders, int letters)
    {
        // The row with a single name of 256 letters runs on Windows too.
        Assert.SkipWhen(OperatingSystem.IsWindows() && folders > 1, "Windows takes paths of thousands of characters.");
        var parent = Directory.CreateTempSubdirectory("orvendale-names-").FullName;
        try
        {
            // 370 names of 10 letters with their separators make 4070 characters besides the
            // parent, which goes past Linux's limit of 4096 for a path under the usual temporary
            // folder. The other row breaks the limit of 255 for one name.
            var folder = Path.Combine([parent, .. Enumerable.Repeat(new string('a', letters), folders)]);
            using var game = new GameProcess(display: null, "--data-dir", folder);
            AssertRefused(game, "is too long for this system. Name a folder with a shorter path after --data-dir.");
            // A start that made folders until one failed would leave the first of them here.
            Assert.Empty(Directory.EnumerateFileSystemEntries(parent));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ARefusedCopyEndedByASignalTakesItsBoxAlongAndLeavesNoProcessBehind(string signal)
    {
        using var first = new RealWindow();
        // The first game holds the folder, so this one is refused and puts up its box.
        using var second = new GameProcess(first.Display, "--data-dir", first.DataFolder);
        var box = first.Display.AwaitWindow("Orvendale cannot start");
        // Noted before the signal, since the children can no longer be found through their parent
        // once it has ended.
        var boxProcesses = second.Children();
        Assert.NotEmpty(boxProcesses);

        second.Signal(signal);

        second.WaitUntilGone(boxProcesses);
        AssertRefused(second, "already running");
        Assert.DoesNotContain(box, first.Display.Do("search --maxdepth 1 --onlyvisible --class \"\"").Split('\n'));
        // The signal was meant for the second copy, and the holder of the folder plays on.
        Assert.False(first.Game.HasExited);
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
            // A shell builds the command because printf can put a raw byte into a name, which a
            // .NET string cannot carry. Octal 351 is the byte E9, no UTF-8 by itself, and the
            // complaint spells it \xe9.
            using var game = GameProcess.FromShell(display: null, string.Format(command, parent));
            // Two quotes in a row occur just in the row with the blank folder, which counts as a
            // mistyped command line.
            AssertRefused(game, string.Format(complaint, parent), command.Contains("''") ? Mistyped : Refused);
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
        // U+FFFD is what decoders put in place of bytes that they cannot read, but here it is
        // properly encoded in the name, so the folder must be accepted.
        using var game = new GameProcess(display: null, "--data-dir", Path.Combine(parent, "caf\uFFFD"));
        AssertRefused(game, "no display");
        // The complaint about the display comes after the folder was made, which shows that the
        // name was used as given.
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
        // RealWindow starts its game with seed 1; finding that in the log shows that the refused
        // copy did not replace the log.
        Assert.Contains("seed 1\n", first.Log);

        // KILL cannot be handled, so the game has no chance to release the folder itself.
        first.Game.Signal("KILL");
        first.Game.WaitForExit();
        using var third = new GameProcess(first.Display, "--data-dir", first.DataFolder, "--window", "500x800");
        // The third game logs to the same folder, and its own size tells its line from the one
        // that the first game wrote.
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

        // TERM counts as an ordinary way to close: the exit code is 0 and the log has its closing
        // line.
        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.Contains("Closed", window.Log);
        Assert.DoesNotContain("Exception", window.Log);
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndTheGameStarts()
    {
        using var window = new RealWindow();
        var prefs = Path.Combine(window.DataFolder, "prefs.json");
        // The save has to exist before the game is ended, or there would be nothing to damage.
        window.Game.WaitUntil(() => File.Exists(prefs));
        window.Game.Signal("TERM");
        window.Game.WaitForExit();
        // The closing brace is missing, so this does not parse as JSON.
        File.WriteAllText(prefs, "{\"CCC\": 1");

        using var again = new GameProcess(window.Display, "--data-dir", window.DataFolder);

        again.WaitUntil(() => window.Log.Contains("Using the last good copy"));
        Assert.Contains("moved aside", window.Log);
    }

    /// <returns>The line that says why.</returns>
    static string AssertRefused(GameProcess game, string complaint, int exitCode = Refused)
    {
        var (code, errors) = game.WaitForExit();
        // Single fails on a second line, so a stack trace or an extra warning breaks the test as
        // well.
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(complaint, line);
        Assert.Equal(exitCode, code);
        return line;
    }

    static int Shell(string command)
    {
        // The command goes to sh as one argument, so its quotes and spaces are read by that shell
        // alone.
        using var shell = System.Diagnostics.Process.Start("sh", ["-c", command]);
        shell.WaitForExit();
        return shell.ExitCode;
    }
}
