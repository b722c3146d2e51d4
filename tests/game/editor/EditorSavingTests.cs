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
        game.Relaunch();

        Assert.Equal((first, edited), (RowsOf(new MapData(1)), RowsOf(new MapData(NewLevel))));
    }

    [Fact]
    public void ALevelSavedRightAfterTheLastIsNextForAPlayerWhoClearedThemAll()
    {
        using var game = new TestGame().Boot();
        var last = ServerDataTable.MAX_LEVEL;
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
        game.PressAll(
            "B1",
            "0x0",
            "New page",
            "J",
            "0x0",
            "Save",
            "Previous page",
            "Remove page",
            "New page",
            "MK",
            "0x0"
        );

        game.Choose("Game mode", mode);
        game.Press("Save");

        Assert.Equal(
            firstCells.Split(' '),
            LevelTables.Read().PagesOf(NewLevel).Select(page => page.board_data!.Split(',')[0])
        );
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void ASaveCutShortAnywhereLeavesTheOldLevelOrTheNew()
    {
        HashSet<bool> outcomes = [];
        for (var (allowed, wasCut) = (0, true); wasCut; allowed++)
        {
            using var game = BlankEditor();
            game.Press("Save");
            var old = RowsOf(MapData.main);
            game.Editor.SetMessageLog("");
            game.PressAll("J", "0x0");
            game.Type("Star 1", "7");
            var (edited, operations) = (RowsOf(MapData.main), 0);

            SafeFile.BeforeOperation = path =>
            {
                var isTableWrite = path.EndsWith(".tmp") || path.Contains(".next.");
                if (isTableWrite && path.Contains("Data.") && operations++ >= allowed)
                    throw new IOException("The disk is full.");
            };
            try
            {
                game.Press("Save");
            }
            finally
            {
                SafeFile.BeforeOperation = null;
            }
            (wasCut, var saidSaved) = (operations > allowed, game.Sees("MapData Saved"));
            Assert.NotEqual(saidSaved, game.TopPopup == PopupType.PopupCommonAlarm);

            game.Relaunch();
            var stored = RowsOf(new MapData(NewLevel));
            Assert.True(stored == edited || stored == old && !saidSaved, $"A mix after {allowed} operations");
            outcomes.Add(stored == edited);

            game.BootEditor(NewLevel - 1).Press("Save");
            Assert.Equal(stored, RowsOf(new MapData(NewLevel)));
        }
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void ANewEpisodeHasUnassignedLevelsThatTakeAPastedOne()
    {
        using var game = new TestGame().BootEditor();
        var episodes = MapData.MaxEpisode;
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
    [Trait("Speed", "Slow")]
    public void ImportWritesTheEditedLevelAndLeavesEveryOtherAsShipped()
    {
        using var game = new TestGame().BootEditor();
        var (shipped, sources) = (
            LevelTables.Read(),
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "levels")).FullName
        );
        foreach (var level in shipped.Levels)
        {
            LevelFile.Write(sources, level, shipped.PagesOf(level.gid));
            game.Editor.topMenu.ChangeLevel(level.gid);
            game.Editor.topMenu.OnPressButtonSave();
        }
        game.BootEditor(NewLevel).PressAll("J", "0x0", "Save");

        var written = Assert.Single(LevelImport.Run(LevelTables.ReadSaved()!, sources));

        var (row, pages) = LevelFile.Read(written);
        Assert.Equal(RowsOf(MapData.main), RowsOf(new MapData(row, pages)));
    }
}
