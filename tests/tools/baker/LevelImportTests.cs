/*
 * Follows levels saved in the editor on their way into the source files. Most tests start the
 * editor on a data folder, press its buttons to edit and save, and then run the import against a
 * sources folder of their own. The outcome sorts levels into written, refused, dropped and
 * settled, and lists choices that had no effect. A conflict is decided by two sets of level
 * numbers, the first keeping the editor's level and the second taking the source. The other tests
 * cover unreadable tables, unsaved drafts and the command suggested to the user.
 */
using halvotek.ov.maptool;
using Orvendale.Baker;
using Orvendale.Desktop;
using static Orvendale.Baker.LevelImport;

namespace Orvendale.Tests;

public sealed class LevelImportTests
{
    const int New = 450;

    /// <summary>
    /// Each case has one fault that its reason names. With a second star of 1 the scores run 5, 1,
    /// 20, which is out of order; with 10 they rise.
    /// </summary>
    [Theory]
    [InlineData(GoalTarget.NotAssign, "R:G R:G / R R", "N1:9", 10, LevelRules.NoGameMode)]
    [InlineData(GoalTarget.Score, "R R / R R", "", 10, "rules:\n  there is no goal")]
    [InlineData(GoalTarget.Score, "0 0 / 0 0", "N1:9999", 10, "rules:\n  the board has no cells")]
    [InlineData(GoalTarget.Score, "R:G R:G / R R", "N1:9", 1, "rules:\n  the star scores are out of order")]
    [InlineData(GoalTarget.Score, "R:G:DDL 0 / R R", "N1:9", 10, "\n  cell 1, 0: no chip can ever refill it")]
    public void EverySavedLevelThatIsNotWrittenIsRefusedWithItsReason(
        GoalTarget mode,
        string board,
        string collect,
        int secondStar,
        string reason
    )
    {
        using var game = new TestGame().Boot();
        var sources = Directory.CreateTempSubdirectory("orvendale-levels-").FullName;
        var level = new MapData
        {
            gid = New,
            target = mode,
            scorePoint = [5, secondStar, 20],
        };
        // The case writes its board on one line with slashes, which become the line breaks between
        // rows.
        level.listBoardData = [TestGame.DrawPage(board.Replace('/', '\n'))];
        // The initialiser runs after the constructor, so the goals of the case replace those taken
        // from the level.
        PacketGameLevelData row = new(level) { collect_data = collect, map_count = 1 };
        // The source record holds nothing but the level number, as for a level that never had a
        // source.
        var saves = new EditorSaves(
            new([row], [new(New, 1, mode, level.listBoardData[0])]),
            [new LevelSource { gid = New }]
        );

        var outcome = LevelImport.Run(saves, sources);

        var refusal = Assert.Single(outcome.Refused);
        Assert.Equal((New, null), (refusal.Gid, refusal.Difference));
        Assert.Contains(reason, refusal.Reason);
        Assert.Empty(outcome.Written);
        // A refused level must leave no file behind.
        Assert.Empty(Directory.GetFiles(sources));
        Assert.Contains("--take-source 450", LevelImport.Explain(refusal, "import"));
        // Keeping the editor's level settles only a changed source, which this new level does not have.
        var kept = LevelImport.Run(saves, sources, new(new HashSet<int> { New }, new HashSet<int>()));
        // The choice changes nothing: an equal refusal comes back, and the choice itself is
        // reported as unused, with an explanation.
        Assert.Equal(refusal, Assert.Single(kept.Refused));
        Assert.Equal(
            "--keep-editor 450 did nothing: the level rules refuse it, and --keep-editor settles only a source that "
                + "has changed since the editor took it, which this one has not.",
            LevelImport.Explain(Assert.Single(kept.Unused))
        );

        // The designer's choice of the source drops the saved level, whatever else holds it back.
        var taken = LevelImport.Run(saves, sources, new(new HashSet<int>(), new HashSet<int> { New }));
        // Taking the source counts as used even though there is none: the level is dropped, not
        // refused, and still no file is written.
        Assert.Equal([New], taken.Dropped);
        Assert.Equal((0, 0), (taken.Refused.Count, taken.Unused.Count));
        Assert.Empty(Directory.GetFiles(sources));
        Assert.Equal(
            "Level 450: the editor's saved level is dropped; it never had a source, and none is written.",
            LevelImport.ExplainDrop(New, sources)
        );
    }

    [Fact]
    public void AChangedSourceIsRefusedUntilAChoiceKeepsTheEditorsLevelOrTakesTheSource()
    {
        const int Edited = 5;
        using var game = new TestGame().BootEditor(Edited);
        var sources = Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName;
        var shipped = LevelTables.BuiltIn();
        // Level numbers start at 1 and the list at 0, so level 5 is at index 4.
        var sourcePath = LevelFile.Write(sources, shipped.Levels[Edited - 1], shipped.PagesOf(Edited));
        game.PressAll("J", "4x4", "Save");
        var (row, pages) = LevelFile.Read(sourcePath);
        // The source is altered after the editor's save, which makes the conflict. The 44 moves
        // also serve as a mark: finding them in the file later tells that the source won.
        row.move_count = 44;
        LevelFile.Write(sources, row, pages);
        var changed = File.ReadAllText(sourcePath);

        // Without a choice the import refuses and leaves the file alone. In the difference, a
        // minus marks a line of the source and a plus one of the editor's level.
        var refused = Assert.Single(LevelImport.Run(EditorSaves.Read()!, sources).Refused);
        Assert.Equal((Edited, LevelImport.ChangedSource), (refused.Gid, refused.Reason));
        Assert.Contains("-   \"move_count\": 44,", refused.Difference);
        Assert.Equal(changed, File.ReadAllText(sourcePath));

        // Keeping the editor's level overwrites the source, so the mark disappears, and the level
        // is listed as settled besides written.
        var kept = LevelImport.Run(EditorSaves.Read()!, sources, new(new HashSet<int> { Edited }, new HashSet<int>()));
        Assert.Equal([sourcePath], kept.Written);
        Assert.Equal([Edited], kept.Settled);
        Assert.DoesNotContain("\"move_count\": 44,", File.ReadAllText(sourcePath));

        // Puts the altered source back, so that the opposite choice meets the same conflict.
        LevelFile.Write(sources, row, pages);
        // Unlike Run, this call reads the saved tables itself and also updates them. Level 6 was
        // never saved, so the choice for it is reported as unused.
        var (taken, isNoted) = LevelImport
            .FromDataFolder(sources, new(new HashSet<int>(), new HashSet<int> { Edited, 6 }))!
            .Value;
        Assert.Equal([Edited], taken.Dropped);
        Assert.Equal([new(6, LevelImport.TakeSourceFlag, LevelImport.NotSaved)], taken.Unused);
        Assert.Contains("its source stays as it is", LevelImport.ExplainDrop(Edited, sources));
        Assert.True(isNoted);
        Assert.Equal(changed, File.ReadAllText(sourcePath));
        // The dropped level has left the saved tables along with the record of its source, so a
        // later import will not meet it again.
        Assert.Empty(LevelTables.ReadSaved()!.Levels);
        Assert.Null(EditorSaves.Read()!.SourceOf(Edited));
    }

    [Fact]
    public void TheDifferenceOfAChangedSourceShowsOnlyTheLinesThatSayOtherwise()
    {
        // The source orders the tags of its top rows otherwise than the game; the new cell is wider than its column.
        const int Shipped = 12;
        using var game = new TestGame().BootEditor(Shipped);
        var (sources, path) = SourceOfShipped(game, Shipped);
        game.PressAll("Obstacles", "O2.1", "1x1", "Save");
        // Changes one line of the source after the save. The editor's level still has 29 moves, so
        // this line and the edited row are the two differences.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"move_count\": 29", "\"move_count\": 30"));

        var refusal = Assert.Single(LevelImport.Run(EditorSaves.Read()!, sources).Refused);

        // Lines that agree begin with a space and are filtered out. What remains is a minus and a
        // plus line for each difference; rows that differ only in the order of their tags must not
        // appear.
        Assert.Equal(
            [
                "-   \"move_count\": 30,",
                "+   \"move_count\": 29,",
                "-         \"0 R    R     R     R     R     R     R   0\",",
                "+         \"0 O2.1 R     R     R     R     R     R   0\",",
            ],
            refusal.Difference!.Split('\n').Where(line => !line.StartsWith(' '))
        );
    }

    [Fact]
    public void AOneCellEditOfAShippedLevelChangesOneLineAndLeavesTheOthersByteForByte()
    {
        const int Shipped = 12;
        using var game = new TestGame().BootEditor(Shipped);
        var (sources, path) = SourceOfShipped(game, Shipped);
        var before = File.ReadAllLines(path);
        // A cell is named by row and column, both from 0 and with row 0 at the bottom: 0x1 is the
        // second cell of the last line of the board.
        game.PressAll("B1", "0x1", "Save");

        Choices keep = new(new HashSet<int> { Shipped }, new HashSet<int>());
        var outcome = LevelImport.Run(EditorSaves.Read()!, sources, keep);

        Assert.Equal([path], outcome.Written);
        // The source has not changed since the editor took it, so the level is written without
        // help and the choice is reported as unused.
        Assert.Equal([new(Shipped, LevelImport.KeepEditorFlag, LevelImport.NothingHeldBack)], outcome.Unused);
        // On a second run the source already holds the saved level, which gives the unused choice
        // another reason.
        var again = LevelImport.Run(EditorSaves.Read()!, sources, keep);
        Assert.Equal([new(Shipped, LevelImport.KeepEditorFlag, LevelImport.AlreadyHeld)], again.Unused);
        var after = File.ReadAllLines(path);
        Assert.Equal(before.Length, after.Length);
        // Equal lengths make it valid to compare line by line. Single then demands that exactly
        // one index differs, and returns it.
        var changed = Assert.Single(Enumerable.Range(0, before.Length), i => before[i] != after[i]);
        Assert.Equal("        \"0 R:B1 O2.1  R     O2.1  R     O2.1  R   0\"", after[changed]);
        // The top row keeps its tags in the order the source has them.
        Assert.Contains("\"0 R:G R:J:G R:J:G R:J:G R:J:G R:J:G R:G 0\",", after[changed - 8]);
    }

    /// <summary>
    /// In the first case N1:B1 has five characters where the column has four. The cells after it
    /// move one place to the right on that line, and the column is not widened on the others.
    /// </summary>
    [Theory]
    // A red chip on rock candy, as wide as its column and wider, and one on the last cell of its row.
    [InlineData(4, "6x2", "        \"R   R    N1:B1 R:B1 R    R:B1 R:B1 R    R  \",")]
    [InlineData(4, "5x8", "        \"R   R:B1 R:B1 R:B1 R:B1 R:B1 R:B1 R:B1 N1 \",")]
    [InlineData(7, "4x3", "        \"0   R   R    N1:B1 N1H:B1 R:B1 R    R   0  \",")]
    [InlineData(7, "2x2", "        \"0   R   N1:B2 R:B2 R:B2   R:B2 R:B2 R   0  \",")]
    public void ACellOfAnyWidthChangesItsOwnLineAndLeavesEveryOtherLineWithItsPadding(
        int shipped,
        string cell,
        string line
    )
    {
        using var game = new TestGame().BootEditor(shipped);
        var (sources, path) = SourceOfShipped(game, shipped);
        var before = File.ReadAllLines(path);
        game.PressAll("Chips", "N1", cell, "Save");

        // The source is as the editor took it, so the import needs no choice.
        Assert.Equal([path], LevelImport.Run(EditorSaves.Read()!, sources).Written);

        var after = File.ReadAllLines(path);
        Assert.Equal(before.Length, after.Length);
        Assert.Equal(line, after[Assert.Single(Enumerable.Range(0, before.Length), i => before[i] != after[i])]);
    }

    /// <summary>
    /// The first two values say what happens to each table: empty leaves it, gone deletes it, cut
    /// shortens it and folder puts a directory in its place. {0} becomes the data folder when the
    /// test runs. With both tables gone, the message says that there are no saved levels instead of
    /// reporting damage.
    /// </summary>
    [Theory]
    [InlineData(
        "gone",
        "gone",
        "{0} holds no levels saved by the editor: it has neither LevelData.txt nor MapData.txt."
    )]
    [InlineData("cut", "", "No level was imported: {0}/LevelData.txt could not be read.")]
    [InlineData("", "folder", "No level was imported: {0}/MapData.txt is a folder.")]
    [InlineData("gone", "", "No level was imported: {0}/LevelData.txt is missing.")]
    [InlineData(
        "folder",
        "cut",
        "No level was imported: {0}/LevelData.txt is a folder, and {0}/MapData.txt could not be read."
    )]
    public void TablesThatDoNotReadAreNamedByTheirFiles(string levels, string pages, string said)
    {
        // A real save comes first, so that both tables exist before they are damaged.
        using var game = new TestGame().BootEditor(12);
        game.PressAll("J", "0x0", "Save");
        Damage("LevelData.txt", levels);
        Damage("MapData.txt", pages);

        Assert.Null(
            LevelImport.FromDataFolder(Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName)
        );
        Assert.Equal(string.Format(said, game.DataFolder), LevelImport.WhyNoneRead(game.DataFolder));

        void Damage(string name, string how)
        {
            var path = Path.Combine(game.DataFolder, name);
            if (how is "")
                return;
            // Both gone and folder delete the file; for folder this must come first, because a
            // directory cannot be created where a file of that name exists.
            if (how == "cut")
                DamagedTablesTests.Truncate(path);
            else
                File.Delete(path);
            if (how == "folder")
                Directory.CreateDirectory(path);
        }
    }

    [Fact]
    public void EditsThatTheEditorKeepsUnsavedAndAGameRunningOnTheFolderAreSaid()
    {
        using var game = new TestGame().BootEditor(2);
        var draft = Path.Combine(game.DataFolder, MapToolManager.DraftFile);
        // With no edits made there is nothing to say, and the result is null.
        Assert.Null(LevelImport.UnsavedEdits(isOpen: false));
        game.PressAll("J", "4x4");
        // Gives the editor time to write its draft, without Save being pressed.
        game.Run(2);

        Assert.Equal(
            $"LEVEL 2 has edits that the editor did not save, kept in {draft}, so they are not imported. The editor "
                + "takes them up when it starts on the folder: press Save there, and import again. To start it: "
                + $"scripts/play --editor --data-dir '{game.DataFolder}'",
            LevelImport.UnsavedEdits(isOpen: false)
        );
        // With the editor open the advice is to save there, so neither the draft's path nor a
        // command to start it is given.
        Assert.Equal(
            "LEVEL 2 has edits that the editor has not saved, so they are not imported. Save them in the editor, and "
                + "import again.",
            LevelImport.UnsavedEdits(isOpen: true)
        );
        Assert.False(DataFolder.IsHeld(game.DataFolder));
        // The folder counts as held just as long as the claim is undisposed.
        using (DataFolder.Claim(game.DataFolder))
            Assert.True(DataFolder.IsHeld(game.DataFolder));
        Assert.False(DataFolder.IsHeld(game.DataFolder));

        // A draft that the editor could not take up is said too, and left as it is.
        File.WriteAllText(draft, "not a draft");
        Assert.Equal(
            $"{draft} holds edits that the editor did not save, and it cannot be read; they are not imported.",
            LevelImport.UnsavedEdits(isOpen: false)
        );
        Assert.Equal("not a draft", File.ReadAllText(draft));
    }

    /// <summary>Edits that the editor kept beside the draft, or in the temporary folder, as it could not write the draft.</summary>
    [Theory]
    [InlineData("beside")]
    [InlineData("temporary")]
    public void EditsKeptElsewhereAsTheDraftCouldNotBeWrittenAreSaidWithWhereTheyAre(string where)
    {
        using var game = new TestGame().BootEditor(2);
        var draft = Path.Combine(game.DataFolder, MapToolManager.DraftFile);
        // The first refuge lies beside the draft and the second in the temporary folder.
        var kept = MapToolManager.DraftRefuges[where == "beside" ? 0 : 1];
        // A directory at the draft's path keeps the editor from writing the draft there.
        Directory.CreateDirectory(draft);
        // The function picks the writes that fail. For the temporary case that is every path in
        // the data folder, so the refuge beside the draft fails as well. For the other case no
        // further write fails, and the directory alone is the obstacle.
        game.EditAndEndWhileFailing(path => where == "temporary" && path.StartsWith(game.DataFolder));

        Assert.True(File.Exists(kept));
        Assert.StartsWith(
            $"LEVEL 2 has edits that the editor did not save, kept in {kept}, so they are not imported.",
            LevelImport.UnsavedEdits(isOpen: false)
        );
        // With the kept edits gone, the directory is still taken for a draft that cannot be read.
        // Only when it is removed too is there nothing left to say.
        File.Delete(kept);
        Assert.StartsWith($"{draft} holds edits that the editor did not save", LevelImport.UnsavedEdits(isOpen: false));
        Directory.Delete(draft);
        Assert.Null(LevelImport.UnsavedEdits(isOpen: false));
    }

    [Fact]
    public void ASuggestedCommandPastesIntoAShellAsItStands()
    {
        // Holds spaces, an apostrophe, a variable and backticks, each of which bash would split,
        // pair up or expand if it were not quoted.
        const string Folder = "/tmp/a designer's data $HOME `x`";
        var command = LevelImport.CommandFor(Folder);
        // Lets bash itself parse the command: set turns its words into positional parameters
        // without running it, and printf prints one on each line. The folder must come back as a
        // single word.
        var shell = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("bash", ["-c", $"set -- {command}; printf '%s\\n' \"$@\""])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var words = shell.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        shell.WaitForExit();

        Assert.Equal(["scripts/tool", "import", "--data-dir", Folder], words);
    }

    /// <summary>A sources folder in the data folder, holding a copy of the shipped level's source; its path.</summary>
    static (string Sources, string Path) SourceOfShipped(TestGame game, int level)
    {
        var sources = Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName;
        var path = Path.Combine(sources, LevelFile.NameOf(level));
        // Copies the file as it is instead of writing it through LevelFile, so that the tests meet
        // the padding and tag order of the shipped source.
        File.Copy(Path.Combine(Workspace.Find().Root, "content", "levels", LevelFile.NameOf(level)), path);
        return (sources, path);
    }
}
