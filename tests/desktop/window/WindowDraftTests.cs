/*
 * Runs the level editor in a real window beside a headless twin and checks what becomes of unsaved
 * edits and failed saves. Steps on the MirroredWindow drive the pair, the twin's popups and texts
 * are asserted, and the window is checked through its files, log and exit code. The tests put
 * links or folders where the editor wants its files, then restart or save to see what it reports
 * and keeps.
 */
using halvotek.ov.maptool;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

/// <summary>The editor's unsaved edits outlive a crash of the real window, and what befalls them is said in it.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowDraftTests
{
    [Fact]
    public void AnEditIsOnDiskWithinTwoSecondsAndAKilledWindowTakesItUpWithAMessageThatStays()
    {
        using var game = new MirroredWindow(inEditor: true);
        var (twin, window) = (game.Twin, game.Window);
        game.Launch();
        game.Resize(1400, 700);
        game.Press("J");
        var draft = Path.Combine(window.DataFolder, MapToolManager.DraftFile);

        // The twin is pressed alone first, which leaves the pointer's position for the window's
        // click. The split lets the clock start right before that click.
        twin.Press("4x4");
        var clickedAt = DateTime.UtcNow;
        window.Click(Screen.ToPixels(Pointer.Position));
        // Waits longer than the two seconds allowed, so that a somewhat late draft fails below
        // with its measured time.
        window.Game.WaitUntil(() => File.Exists(draft), TimeSpan.FromSeconds(5), "the draft");
        var writtenAfter = File.GetLastWriteTimeUtc(draft) - clickedAt;
        Assert.True(
            writtenAfter < TimeSpan.FromSeconds(2),
            $"Written {writtenAfter.TotalSeconds:0.00} s after the edit"
        );
        twin.Run(2);
        Assert.Equal(
            File.ReadAllBytes(Path.Combine(twin.DataFolder, MapToolManager.DraftFile)),
            File.ReadAllBytes(draft)
        );
        // Taken before the restart, which has to bring the same rows back from the draft.
        var edited = EditorSteps.RowsOf(MapData.main);

        game.Restart(StartMode.Editor, isKilled: true);
        Assert.Equal((PopupType.PopupCommonInfo, edited), (twin.TopPopup, EditorSteps.RowsOf(MapData.main)));
        Assert.True(twin.Sees("Changes taken up"));
        window.Keep("draft-taken-up");
        // It stays until it is pressed.
        Thread.Sleep(TimeSpan.FromSeconds(6));
        game.AwaitTwin(() => twin.TopPopup == PopupType.PopupCommonInfo);
        window.Keep("draft-taken-up-later");
        game.Press("OK");
        Assert.True(twin.Sees("Unsaved changes"));
        Assert.DoesNotContain("Exception", window.Log);
    }

    [Fact]
    public void ADamagedDraftIsSaidAndOneThatCannotBeWrittenToo_AndASignalEndsTheEditorKeepingTheEditsBesideIt()
    {
        using var game = new MirroredWindow(inEditor: true, prepare: folder => SpecialEntries.Device(Draft(folder)));
        var (twin, window) = (game.Twin, game.Window);
        game.Launch();
        game.Resize(1400, 700);
        Assert.True(twin.Sees($"{MapToolManager.DraftFile} is a link to /dev/zero. It is kept as"));
        window.Keep("draft-damaged");
        game.Press("OK");
        // ResolveLinkTarget gives null for anything but a link, so this shows that the link itself
        // was set aside, not a copy of what it leads to.
        Assert.True(File.ResolveLinkTarget(Draft(window.DataFolder) + ".damaged", false) is not null);

        // A folder at the draft's path makes writing it fail. This works only because the damaged
        // link has moved away, and both data folders need it for twin and window to behave alike.
        foreach (var folder in (string[])[twin.DataFolder, window.DataFolder])
            Directory.CreateDirectory(Draft(folder));
        game.Press("J", "4x4");
        game.AwaitTwin(() => twin.Sees("Unsaved, not kept on disk"));
        window.Keep("draft-not-kept");
        var edited = EditorSteps.RowsOf(MapData.main);

        // Nobody answers at a log-out: the signals end the editor at once, with the edits beside the draft.
        WindowClose.RequestEnd();
        var signalled = System.Diagnostics.Stopwatch.StartNew();
        window.Game.Signal("TERM");
        // A second signal during the shutdown must not spoil it: the exit code is still 0 and the
        // edits are on disk.
        window.Game.Signal("TERM");
        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.InRange(signalled.Elapsed.TotalSeconds, 0, 10);
        Assert.True(File.Exists(Path.Combine(window.DataFolder, MapToolManager.DraftRefugeFile)));

        // The folder still blocks the draft's path, so the edits can come back only from the file
        // beside it. Two messages follow, one for the folder and, after OK, one for the edits.
        game.Restart(StartMode.Editor);
        Assert.True(
            twin.Sees(
                $"{MapToolManager.DraftFile} is a folder, so it could not keep the unsaved changes. It is kept as"
            )
        );
        game.Press("OK");
        Assert.True(twin.Sees($"kept in {Path.Combine(twin.DataFolder, MapToolManager.DraftRefugeFile)} as"));
        Assert.Equal(edited, EditorSteps.RowsOf(MapData.main));
        window.Keep("draft-taken-up-from-beside");
        Assert.DoesNotContain("Exception", window.Log);
    }

    [Fact]
    public void ATableThatIsAFolderIsSaidAsOneAndASaveThatFailsSaysSo()
    {
        using var game = new MirroredWindow(
            twin => twin.StoreLevel(1, "N1 N1 N2 N1"),
            inEditor: true,
            prepare: folder =>
            {
                // The table is deleted first, since a folder cannot be created where a file of
                // that name exists.
                File.Delete(Path.Combine(folder, "MapData.txt"));
                Directory.CreateDirectory(Path.Combine(folder, "MapData.txt"));
            }
        );
        var (twin, window) = (game.Twin, game.Window);
        game.Launch();
        game.Resize(1400, 700);
        Assert.True(twin.Sees("MapData.txt is a folder, so the lists lack the saves of"));
        window.Keep("table-folder");
        game.Press("OK", "J", "4x4", "Save");
        Assert.True(twin.Sees("MapData Saved"));
        // The save needed the table's name, so the folder in its place must have been set aside
        // under another one.
        Assert.True(Directory.Exists(Path.Combine(window.DataFolder, "MapData.txt.damaged")));

        // Now the folder blocks the file that the next save has to write.
        foreach (var folder in (string[])[twin.DataFolder, window.DataFolder])
            Directory.CreateDirectory(Path.Combine(folder, "LevelData.next.txt"));
        // Clears the message of the save that worked, which would otherwise make the check for its
        // absence fail.
        twin.Editor.SetMessageLog("");
        game.Press("J", "5x5", "Save");
        Assert.Equal(PopupType.PopupCommonAlarm, twin.TopPopup);
        Assert.True(twin.Sees("LEVEL 1 is not saved. Could not write LevelData.next.txt"));
        Assert.False(twin.Sees("MapData Saved"));
        window.Keep("save-failed");
        Assert.DoesNotContain("Exception", window.Log);
    }

    static string Draft(string folder) => Path.Combine(folder, MapToolManager.DraftFile);
}
