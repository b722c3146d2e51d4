/*
 * Checks that edits in the level editor outlive a kill, a normal end, a damaged file and a disk
 * that takes no write. A test boots the editor on one level, presses cells to change it and in
 * most cases lets the game run until the draft is written. A second Boot on the same TestGame then
 * stands for the next start and reads what lies in the same data folder. The helpers at the end
 * find the draft, count its writes and spoil it.
 */
using halvotek.ov.maptool;
using Orvendale.Game.Scenes;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

/// <summary>The edits on disk a moment after each, for the next start to take up after a crash.</summary>
public sealed class DraftTests
{
    const int Edited = 2;

    [Fact]
    public void EachEditIsOnDiskWithinTwoSecondsInOneWriteAndAKillTakesItUp()
    {
        using var game = new TestGame().BootEditor(Edited);
        var draft = DraftOf(game);
        Assert.Equal(0, WritesWithin(game, draft, seconds: 5));

        // A drag over several cells is one write.
        game.PressAll("J", "4x4", "5x5", "6x6");
        var edited = RowsOf(MapData.main);
        Assert.Equal(1, WritesWithin(game, draft, seconds: 2));
        // One write in the first two seconds and none in the next ten: a draft without new edits
        // is not written again.
        Assert.Equal(0, WritesWithin(game, draft, seconds: 10));

        // A kill runs no quit.
        game.Boot(StartMode.Editor).Step();
        Assert.Equal((Edited, edited, true), (MapData.main.gid, RowsOf(MapData.main), game.Editor.HasUnsavedChanges));
        game.Run(10);
        Assert.Equal(PopupType.PopupCommonInfo, game.TopPopup);
        Assert.True(game.Sees($"LEVEL {Edited} has the changes that were not saved when the editor last closed."));
        game.Press("OK");

        // Taking the edits back leaves nothing to keep.
        Assert.True(game.CanPress("J"), string.Join('\n', game.Texts()));
        // Pressing a cell a second time with the same item takes the edit back. With two of the
        // three cells still changed the draft is written once more; when those go back too,
        // nothing differs from the stored level and the draft is deleted.
        game.PressAll("J", "6x6");
        Assert.Equal(1, WritesWithin(game, draft, seconds: 2));
        game.PressAll("5x5", "4x4");
        game.Run(2);
        Assert.Equal((false, false), (game.Editor.HasUnsavedChanges, File.Exists(draft)));
    }

    [Theory]
    [InlineData("truncated", "could not be read")]
    [InlineData("empty", "is empty")]
    [InlineData("random", "could not be read")]
    [InlineData("folder", "is a folder")]
    [InlineData("pipe", "is a pipe")]
    [InlineData("device", "is a link to /dev/zero")]
    public void ADamagedDraftIsSaidWithWhereItIsKept(string kind, string what)
    {
        using var game = new TestGame().BootEditor(Edited);
        game.PressAll("J", "4x4");
        game.Run(2);
        var draft = DraftOf(game);
        Damage(draft, kind);

        game.Boot(StartMode.Editor).Step();

        Assert.Equal(PopupType.PopupCommonAlarm, game.TopPopup);
        Assert.True(
            game.Sees($"{MapToolManager.DraftFile} {what}. It is kept as {draft}.damaged."),
            string.Join('\n', game.Texts())
        );
        Assert.True(Path.Exists(draft + ".damaged") || File.ResolveLinkTarget(draft + ".damaged", false) is not null);
        Assert.False(Path.Exists(draft) || game.Editor.HasUnsavedChanges);
        game.Press("OK");
        game.Boot(StartMode.Editor).Step();
        Assert.False(Popups.IsActive);
    }

    /// <summary>The obstacle to each place: none, a folder in the draft's name, a data folder that takes no write, or none that does.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("folder")]
    [InlineData("data folder full")]
    [InlineData("every disk full")]
    public void AnEndAsksNothingAndKeepsTheEditsWhereTheyCanBeKeptAndTheNextStartSaysWhere(string obstacle)
    {
        using var game = new TestGame().BootEditor(Edited);
        var draft = DraftOf(game);
        // The order matters: with only the draft's own name blocked the edits go to the first
        // refuge, and with the data folder blocked as well they go to the second.
        var (beside, temporary) = (MapToolManager.DraftRefuges[0], MapToolManager.DraftRefuges[1]);
        if (obstacle == "folder")
            Directory.CreateDirectory(draft);
        // Both obstacles that end in "full" throw from this hook. It hits only paths with
        // "EditorUnsaved" in them, so that other files can still be written.
        if (obstacle.EndsWith("full"))
            SafeFile.BeforeOperation = path =>
            {
                if (
                    path.Contains("EditorUnsaved")
                    && (obstacle == "every disk full" || path.StartsWith(game.DataFolder))
                )
                    throw new IOException("No space left on device");
            };
        string edited;
        try
        {
            // The edit is followed by the end without a wait, so the end itself has to see to the
            // write instead of counting on the delayed one.
            game.PressAll("J", "4x4");
            edited = RowsOf(MapData.main);
            WindowClose.RequestEnd();
            game.Step();
            Assert.True(game.Host.HasQuit);
            Assert.False(Popups.IsActive);
        }
        finally
        {
            // The hook is static: left set, it would also block the next start below and the tests
            // that run later.
            SafeFile.BeforeOperation = null;
        }

        game.Boot(StartMode.Editor).Step();
        var keptIn = obstacle switch
        {
            "folder" => beside,
            "data folder full" => temporary,
            _ => null,
        };
        if (obstacle == "every disk full")
        {
            Assert.False(game.Editor.HasUnsavedChanges);
            return;
        }
        if (obstacle == "folder")
        {
            Assert.True(
                game.Sees(
                    $"{MapToolManager.DraftFile} is a folder, so it could not keep the unsaved changes. It is kept as {draft}.damaged."
                )
            );
            Assert.False(game.Sees("cannot be taken up"));
            game.Press("OK");
        }
        Assert.Equal(edited, RowsOf(MapData.main));
        Assert.True(game.Sees($"LEVEL {Edited} has the changes that were not saved when the editor last closed"));
        Assert.Equal(
            keptIn is not null,
            game.Sees($"kept in {keptIn} as {MapToolManager.DraftFile} could not be written")
        );
        game.Press("OK");
        // Taken up from a refuge, they are in the draft again a moment later, and the refuge is of no more use.
        game.Run(2);
        Assert.True(File.Exists(draft));
        Assert.False(File.Exists(beside) || File.Exists(temporary));
    }

    /// <summary>The temporary folder is shared: a refuge there that the designer did not write is left unread.</summary>
    [Theory]
    [InlineData("a link to it")]
    [InlineData("someone else's")]
    public void ARefugeInTheTemporaryFolderCountsOnlyAsAFileOfTheDesignersOwn(string how)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells the owner of a file.");
        Assert.SkipWhen(how == "someone else's" && Environment.UserName != "root", "Needs root to give it away.");
        using var game = new TestGame().BootEditor(Edited);
        var temporary = MapToolManager.DraftRefuges[1];
        // With the draft's paths in the data folder failing, the edits are left to the temporary
        // refuge. The move below relies on that, as File.Move throws when its source is missing.
        game.EditAndEndWhileFailing(path => path.StartsWith(game.DataFolder) && path.Contains("EditorUnsaved"));
        var planted = Path.Combine(game.DataFolder, "planted");
        File.Move(temporary, planted);
        // Both cases keep the designer's real edits as the content, so only the link or the owner
        // can be the reason to leave them unread.
        if (how == "a link to it")
            File.CreateSymbolicLink(temporary, planted);
        else
        {
            File.Move(planted, temporary);
            using var chown = System.Diagnostics.Process.Start("chown", ["65534:65534", temporary])!;
            chown.WaitForExit();
        }

        game.Boot(StartMode.Editor).Step();
        game.Run(2);

        Assert.False(game.Editor.HasUnsavedChanges);
        Assert.False(game.Sees("Changes taken up"));
        Assert.True(FileEntry.IsThere(temporary));
        File.Delete(temporary);
    }

    [Fact]
    public void ADraftThatCannotBeWrittenIsSaidWhileTheDesignerEditsUntilOneIs()
    {
        using var game = new TestGame().BootEditor(Edited);
        var draft = DraftOf(game);
        Directory.CreateDirectory(draft);

        game.PressAll("J", "4x4");
        game.Run(2);
        Assert.True(game.Sees("Unsaved, not kept on disk"));
        Assert.False(game.Sees("Unsaved changes"));
        Assert.True(game.Sees($"Edits not kept on disk: {MapToolManager.DraftFile} could not be written."));
        game.Run(5);
        Assert.True(game.Sees("Unsaved, not kept on disk"));

        // Once the name is free the draft is written without a further edit, which shows that a
        // failed write is tried again.
        Directory.Delete(draft);
        game.Run(6);
        Assert.True(File.Exists(draft));
        Assert.True(game.Sees("Unsaved changes"));
        Assert.False(game.Sees("Unsaved, not kept on disk"));
    }

    [Fact]
    public void ATestPlayStartsWithTheEditsOnDisk()
    {
        using var game = new TestGame().BootEditor(Edited);
        game.PressAll("J", "4x4");
        var edited = RowsOf(MapData.main);

        // The next start comes straight from the game scene, without a return to the editor, so
        // the edits must have reached the disk by way of the test play.
        game.Press("Play");
        game.RunUntilShown(SceneType.Game);
        game.Boot(StartMode.Editor).Step();

        Assert.Equal(edited, RowsOf(MapData.main));
    }

    static string DraftOf(TestGame game) => Path.Combine(game.DataFolder, MapToolManager.DraftFile);

    /// <summary>How many times the file is written anew while the game runs so long.</summary>
    static int WritesWithin(TestGame game, string path, float seconds)
    {
        // A missing file gives a fixed early time instead of an exception, so counting can start
        // before the first write.
        var (writes, last) = (0, File.GetLastWriteTimeUtc(path));
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; )
        {
            game.Step();
            var now = File.GetLastWriteTimeUtc(path);
            // A deletion changes the time as well but is not a write, hence File.Exists. The file
            // is looked at once a step, so two writes within one step count as one.
            if (now != last && File.Exists(path))
                writes++;
            last = now;
        }
        return writes;
    }

    /// <summary>
    /// The draft has to exist for "truncated". The other kinds delete it first, because a folder
    /// cannot be made under a name that a file still holds.
    /// </summary>
    static void Damage(string draft, string kind)
    {
        if (kind == "truncated")
        {
            DamagedTablesTests.Truncate(draft);
            return;
        }
        File.Delete(draft);
        // The random bytes come from a formula, 0, 138, 25 and so on, and are the same in every
        // run. A pipe or device that cannot be made fails the test, which would otherwise go on
        // without a damaged draft.
        if (kind == "empty")
            File.WriteAllBytes(draft, []);
        else if (kind == "random")
            File.WriteAllBytes(draft, [.. Enumerable.Range(0, 4000).Select(i => (byte)(i * 7919 % 251))]);
        else if (kind == "folder")
            Directory.CreateDirectory(draft);
        else
            Assert.True(SpecialEntries.TryPut(draft, kind));
    }
}
