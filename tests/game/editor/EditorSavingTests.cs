/*
 * Presses the editor's buttons and checks what the stored level tables hold afterwards. Levels are
 * compared as the text that RowsOf makes of their rows, so a change in the level row or in a page
 * row shows. LevelTables.ReadSaved gives only what the editor saved, and Read gives the built-in
 * levels with the saved ones laid over them. EditorSaves keeps the source of a saved level, which
 * LevelImport checks against the level file before it writes there. The edited level is the static
 * MapData.main, so tests take its rows before a relaunch.
 */
using Orvendale.Baker;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

public sealed class EditorSavingTests
{
    [Fact]
    public void ANumberWithoutARowIsSavedAsANewLevel()
    {
        using var game = BlankEditor();
        var first = RowsOf(new MapData(1));

        game.PressAll("J", "0x0", "Mobile save", "Yes");
        game.RunUntil(() => game.Sees("MapData Saved"));
        var edited = RowsOf(MapData.main);
        // After the relaunch the comparison rests on what was stored, not on what the editor still
        // held.
        game.Relaunch();

        Assert.Equal((first, edited), (RowsOf(new MapData(1)), RowsOf(new MapData(NewLevel))));
    }

    [Fact]
    public void ALevelSavedRightAfterTheLastIsNextForAPlayerWhoClearedThemAll()
    {
        using var game = new TestGame().Boot();
        var last = ServerDataTable.MAX_LEVEL;
        // Saving last + 3 first leaves a gap at last + 2. If the last level were 100, saving 103
        // and 101 must give a MAX_LEVEL of 101, as 102 is missing.
        game.BootEditor(last + 3).Press("Save");
        game.BootEditor(last + 1).PressAll("J", "0x0", "Save");
        Prefs.SetInt("AllClearedLevel", 1);

        game.BootToLobby(last);
        Assert.Equal((last + 1, last + 1), (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo));
        game.Press("Start");
        game.RunUntilShown(SceneType.Game);

        Assert.Equal((last + 1, true), (MapData.main.gid, Page.jellyTile[0, 0]));
    }

    [Fact]
    public void ALevelThatLostItsBoardsRaisesTheAlarmAndCanBeSavedAnew()
    {
        using var game = new TestGame().BootEditor();
        // Only the page rows of level 2 go, so the editor still finds the level but no board for
        // it.
        MapData.dicArrayServerMapData.Remove(2);

        game.Press("Next level");
        game.RunUntil(() => game.Sees("Sorry, Map board data is lost"));
        game.PressAll("OK", "J", "0x0", "Save");

        Assert.StartsWith("R:J,", Assert.Single(LevelTables.Read().PagesOf(2)).board_data);
    }

    [Theory]
    [InlineData("Digging", "R:J R:MK")]
    [InlineData("Jelly", "R:MK")]
    public void PagesAreStoredAsTheyStandAfterRemovingAndAdding(string mode, string firstCells)
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Orvendale");
        // The first save stores B1 and J as pages 1 and 2. Removing page 1 leaves J, and the new
        // page then takes MK. The second save must replace the stored pages, neither adding to
        // them nor keeping B1.
        game.PressAll(
            "B1",
            "0x0",
            "New page",
            "J",
            "0x0",
            "Save",
            "Previous page",
            "Remove page",
            "Yes",
            "New page",
            "MK",
            "0x0"
        );

        game.Choose("Game mode", mode);
        game.Press("Save");
        // A mode that plays one page asks before the others go.
        if (mode == "Jelly")
        {
            Assert.True(game.Sees("Jelly plays one page. The save keeps page 2; 1 page goes: 1."));
            game.Press("Yes");
        }

        // Text before the first comma of board_data is the cell at 0x0, which is enough to tell
        // the pages apart.
        Assert.Equal(
            firstCells.Split(' '),
            LevelTables.Read().PagesOf(NewLevel).Select(page => page.board_data!.Split(',')[0])
        );
    }

    [Fact]
    public void ASaveThatWouldDropPagesIsRefusedOnNoAndKeepsThemAll()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Orvendale");
        game.PressAll("B1", "0x0", "New page", "New page", "J", "0x0");
        game.Choose("Game mode", "Jelly");

        game.Press("Save");
        Assert.True(game.Sees("Jelly plays one page. The save keeps page 3; 2 pages go: 1, 2."));
        game.Press("No");

        Assert.Equal((3, true), (MapData.main.SubMapCount, game.Editor.HasUnsavedChanges));
        Assert.DoesNotContain(LevelTables.Read().Levels, row => row.gid == NewLevel);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void ASaveCutShortAnywhereLeavesTheOldLevelOrTheNew()
    {
        HashSet<bool> outcomes = [];
        // Each round lets one more table operation through. With allowed at 0 the first operation
        // fails, with 1 the second does, and the loop ends after the first round in which none was
        // refused.
        for (var (allowed, wasCut) = (0, true); wasCut; allowed++)
        {
            using var game = BlankEditor();
            game.Press("Save");
            var old = RowsOf(MapData.main);
            // Otherwise the message of the first save could be taken for that of the second.
            game.Editor.SetMessageLog("");
            game.PressAll("J", "0x0");
            game.Type("Star 1", "7");
            var (edited, operations) = (RowsOf(MapData.main), 0);

            SafeFile.BeforeOperation = path =>
            {
                var isTableWrite = path.EndsWith(".tmp") || path.Contains(".next.");
                // The count stands last in the condition, so only table writes raise it. It goes
                // on growing after the first failure, so later table writes of the same save fail
                // too.
                if (isTableWrite && path.Contains("Data.") && operations++ >= allowed)
                    throw new IOException("The disk is full.");
            };
            try
            {
                game.Press("Save");
            }
            finally
            {
                // The hook is static, so it must be cleared even if the save throws, or writes
                // after this one would fail as well.
                SafeFile.BeforeOperation = null;
            }
            (wasCut, var saidSaved) = (operations > allowed, game.Sees("MapData Saved"));
            Assert.NotEqual(saidSaved, game.TopPopup == PopupType.PopupCommonAlarm);

            game.Relaunch();
            var stored = RowsOf(new MapData(NewLevel));
            // The new rows may be stored even after a reported failure, but the old ones are
            // accepted only if no success was reported. Rows that match neither are a half-written
            // mix.
            Assert.True(stored == edited || stored == old && !saidSaved, $"A mix after {allowed} operations");
            outcomes.Add(stored == edited);

            // A level whose save failed comes back unsaved, and asks before the switch; dropping it leaves the stored one.
            game.BootEditor(NewLevel - 1);
            // The edits taken up are told of, too.
            while (game.TopPopup is PopupType.PopupCommonInfo or PopupType.PopupCommonSaveDiscard)
                game.Press(game.TopPopup == PopupType.PopupCommonInfo ? "OK" : "Discard");
            // This save of level 449 writes the tables once more, and must not carry a leftover of
            // the cut save into level 450.
            game.Press("Save");
            Assert.Equal(stored, RowsOf(new MapData(NewLevel)));
        }
        // Both outcomes must have come up, or the cuts missed one side of the point where the new
        // level takes over.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void ANewEpisodeHasUnassignedLevelsThatTakeAPastedOne()
    {
        using var game = new TestGame().BootEditor();
        var episodes = MapData.MaxEpisode;
        // The first level of the episode to come: with 10 episodes of 45 levels it is 10 * 45 + 1
        // = 451, listed as "11 (451~495)".
        var gid = episodes * MapData.LEVEL_NORMAL_COUNT_PER_EPISODE + 1;

        game.PressAll("Copy level", "New episode", "Yes");
        game.RunUntil(() => MapData.MaxEpisode > episodes && !Popups.IsActive);
        game.Choose("Episode", $"{episodes + 1} ({gid}~{gid + 44})");
        Assert.Equal(($"LEVEL {gid} X", "R:G"), (game.Editor.topMenu.DropDownLevel.Text, CodeOf(0, 8)));
        Assert.False(game.CanPress("Play"));

        game.PressAll("Paste level", "Save");
        var source = new MapData(1) { gid = gid };
        Assert.Equal(
            ($"LEVEL {gid}", RowsOf(source)),
            (game.Editor.topMenu.DropDownLevel.Text, RowsOf(new MapData(gid)))
        );
    }

    [Fact]
    public void ImportBringsOnlyTheSavedLevelAndRefusesOneWhoseSourceChangedSince()
    {
        const int Edited = 5,
            Untouched = 6;
        using var game = new TestGame().BootEditor(Edited);
        var shipped = LevelTables.BuiltIn();
        var sources = Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName;
        foreach (var gid in new[] { Edited, Untouched })
            LevelFile.Write(sources, shipped.Levels[gid - 1], shipped.PagesOf(gid));
        game.PressAll("J", "4x4", "Save");
        var edited = RowsOf(MapData.main);
        // Level 6 differs in its file but was not saved in the editor, so the import must leave
        // that file alone.
        var untouched = File.ReadAllText(Rewrite(Untouched, moves: 77));

        var first = LevelImport.Run(EditorSaves.Read()!, sources);

        Assert.Empty(first.Refused);
        Assert.Equal([Path.Combine(sources, "005.json")], first.Written);
        Assert.Equal(edited, RowsOf(FromFile(Edited)));
        Assert.Equal(untouched, File.ReadAllText(Path.Combine(sources, "006.json")));
        Assert.Equal([Edited], LevelTables.ReadSaved()!.Levels.Select(row => row.gid));

        // The file of level 5 has now moved on from the source noted for it, and writing over it
        // would lose the 44 moves. The refusal shows the file's line with a minus and the editor's
        // with a plus.
        var changed = File.ReadAllText(Rewrite(Edited, moves: 44));
        var second = LevelImport.Run(EditorSaves.Read()!, sources);

        var refusal = Assert.Single(second.Refused);
        Assert.Equal((Edited, 0), (refusal.Gid, second.Written.Count));
        Assert.Contains("-   \"move_count\": 44,", refusal.Difference);
        Assert.Contains($"+   \"move_count\": {MapData.main.moveCount},", refusal.Difference);
        Assert.Equal(changed, File.ReadAllText(Path.Combine(sources, "005.json")));

        string Rewrite(int gid, int moves)
        {
            var (row, pages) = LevelFile.Read(Path.Combine(sources, LevelFile.NameOf(gid)));
            row.move_count = moves;
            return LevelFile.Write(sources, row, pages);
        }

        MapData FromFile(int gid)
        {
            var (row, pages) = LevelFile.Read(Path.Combine(sources, LevelFile.NameOf(gid)));
            return new(row, pages);
        }
    }

    [Fact]
    public void ASaveKeepsWhatAnImportNotedWhileTheEditorRan()
    {
        const int Imported = 5;
        using var game = new TestGame().BootEditor(Imported);
        var sources = Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName;
        var shipped = LevelTables.BuiltIn();
        LevelFile.Write(sources, shipped.Levels[Imported - 1], shipped.PagesOf(Imported));
        game.PressAll("J", "4x4", "Save");
        Assert.Equal([Imported], LevelImport.FromDataFolder(sources)!.Value.Outcome.Settled);
        var noted = TableJson.Write(EditorSaves.Read()!.SourceOf(Imported)!);
        // Once imported, the level has its own saved rows as its source.
        Assert.Equal(TableJson.Write(LevelSource.Of(Imported, LevelTables.ReadSaved()!)), noted);

        // The editor has been running since before the import, so this save must not put back the
        // source it knew then.
        game.PressAll("Next level", "J", "4x4", "Save");

        Assert.Equal(noted, TableJson.Write(EditorSaves.Read()!.SourceOf(Imported)!));
    }

    [Fact]
    public void AnImportOfTablesSavedBeforeSourcesWereKeptLeavesOnlyTheChangedLevelsSaved()
    {
        const int Changed = 5;
        using var game = new TestGame().Boot();
        var shipped = LevelTables.BuiltIn();
        // Cloned, so that the new move count does not reach the built-in rows compared with below.
        var levels = Array.ConvertAll(shipped.Levels, row => row.Clone());
        levels[Changed - 1].move_count = 77;
        Assert.True(LocalDataManager.SaveLevelAndMapTables(TableJson.Write(levels), TableJson.Write(shipped.Pages)));
        var sources = Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName;

        var (outcome, isNoted) = LevelImport.FromDataFolder(sources)!.Value;

        // Where the changed one was taken from is not known, so it is named and not written.
        Assert.Equal((true, Changed), (isNoted, Assert.Single(outcome.Refused).Gid));
        Assert.Equal([Changed], LevelTables.ReadSaved()!.Levels.Select(row => row.gid));
        Assert.Equal([(Changed, true)], EditorSaves.Read()!.Sources.Select(source => (source.gid, source.unknown)));
        // Index 6 is level 7, whose unchanged saved copy is gone, so the built-in one must show
        // again.
        Assert.Equal(TableJson.Write(shipped.Levels[6]), TableJson.Write(LevelTables.Read().Levels[6]));
    }

    [Fact]
    public void ALevelNeverSavedIsTheBuiltInOneWhateverTheEditorSavedBeside()
    {
        using var game = new TestGame().BootEditor(2);
        game.PressAll("J", "0x0", "Save");
        game.BootEditor(NewLevel).PressAll("J", "0x0", "Save");

        var (saved, played) = (LevelTables.ReadSaved()!, LevelTables.Read());

        Assert.Equal([2, NewLevel], saved.Levels.Select(row => row.gid));
        Assert.Equal(LevelTables.BuiltIn().Levels.Length + 1, played.Levels.Length);
        Assert.Equal(TableJson.Write(LevelTables.BuiltIn().PagesOf(3)), TableJson.Write(played.PagesOf(3)));
        // A source has a game part only where the built-in tables have the level, so 450 has none.
        Assert.Equal(
            [(2, true), (NewLevel, false)],
            EditorSaves.Read()!.Sources.Select(source => (source.gid, source.game is not null))
        );
    }
}
