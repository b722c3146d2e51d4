/*
 * Plays levels from the editor and from the level test screen, and checks that neither play
 * changes what it must not touch. A play from the editor puts a copy in MapData.main, and leaving
 * it through OnEventExitYes brings the edited level back. The level test plays a range of levels
 * by itself, logs a line for each and restores the clock speed at the end. LevelTestPlay.Run and
 * Playthrough.Run play from a folder of tables instead, and must agree on which levels to skip.
 */
using halvotek.ov.maptool;
using Orvendale.Game.Scenes;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

public sealed class TestPlayTests
{
    [Fact]
    public void ATestPlayLeavesTheEditedLevelAsItWas()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Orvendale");
        // Play on the blank level only opens a popup, and after OK the editing goes on.
        game.PressAll("Play", "OK");
        game.PressAll("B2", "4x4", "Flow", "GateEnter", "4x0", "GateExit", "4x8", "New page", "GateExit", "0x4");
        // The object, its rows and the drawn board are kept apart, as each could go wrong while
        // the others are right.
        var (level, rows, look) = (MapData.main, RowsOf(MapData.main), game.Look());

        game.Press("Play");
        game.RunUntilShown(SceneType.Game);
        Assert.False(Screen.Wide);
        game.Run(200);
        GameMain.main.OnEventExitYes();
        game.RunUntilShown(SceneType.MapTool);

        // It must be the very same object, not an equal copy, with the second page (index 1) still
        // on show.
        Assert.Same(level, MapData.main);
        Assert.Equal((rows, 1), (RowsOf(level), level.currentBoardDataIndex));
        Assert.Equal(look, game.Look());
        Assert.True(Screen.Wide && game.CanPress("Save"), "The editor is back, with no advert over it");
    }

    [Fact]
    public void AModeWithoutPagesPlaysThePageOnShow()
    {
        using var game = BlankEditor();
        game.Choose("Game mode", "Orvendale");
        // SLOT empties the cell at 0x0 of page 2 only, which marks that page. In play the single
        // page must have this cell empty, so it is page 2 and not page 1.
        game.PressAll("New page", "SLOT", "0x0");
        game.Choose("Game mode", "Score");

        game.Press("Play");
        game.RunUntilShown(SceneType.Game);

        Assert.Equal((1, false), (MapData.main.SubMapCount, Page.slots[0, 0]));
    }

    [Fact]
    public void AQuitOnTheWayBackFromATestPlayKeepsTheEditedLevelAsTheDraft()
    {
        using var game = new TestGame().BootEditor(2);
        game.Choose("Game mode", "Orvendale");
        game.PressAll("New page", "SLOT", "0x0");
        // The copy that is played has only the page on show.
        game.Choose("Game mode", "Score");
        var edited = RowsOf(MapData.main);

        game.Press("Play");
        game.RunUntilShown(SceneType.Game);
        GameMain.main.OnEventExitYes();
        // One step is too short for the editor to be back, so MapData.main is still the played
        // copy with its single page. The draft must therefore come from the edited level and not
        // from MapData.main.
        game.Step();
        Assert.NotEqual(2, MapData.main.SubMapCount);

        game.Relaunch(StartMode.Editor).Step();
        Assert.Equal((2, edited, true), (MapData.main.gid, RowsOf(MapData.main), game.Editor.HasUnsavedChanges));
    }

    [Fact]
    public void TheLevelTestPlaysItsRangeAndLeavesProgressAlone()
    {
        using var game = new TestGame().Boot(StartMode.LevelTest);
        // Swapping the last two cells of N1 N1 N2 N1 lines up three N1, which meets the goal of
        // N1:3. Level 2 has a single move and is lost once that is spent.
        game.StoreLevel(1, "N1 N1 N2 N1", collect: "N1:3", spareMove: false);
        game.StoreLevel(2, "N1 N1 N2 N1", moves: 1);
        var progress = Progress();
        game.Type("Last level", "2");

        game.Press("Start");
        game.RunUntil(() => game.Sees("Testing level 2"));
        // The test runs at speed 3 with the scale left at 1, and the speed must be 1 again when it
        // ends.
        Assert.Equal((3, 1), (Clock.Speed, Clock.Scale));
        game.RunUntil(() => game.Sees("1 of 2 levels won"));

        Assert.Collection(
            game.Logged.Where(line => line.StartsWith("Level test: Level")),
            line => Assert.Contains("1: Won", line),
            line => Assert.Contains("2: Lost, 1 of 1 moves", line)
        );
        Assert.Equal((progress, 1), (Progress(), Clock.Speed));

        // A second run shows that quitting a level also ends the test, gives a result and frees
        // the Start button.
        game.Press("Start");
        game.RunUntilShown(SceneType.Game);
        GameMain.main.OnEventExitYes();
        game.RunUntil(() => game.Sees("Level 1: Quit") && game.CanPress("Start"));

        static string Progress() =>
            $"{Prefs.GetInt("LocalGid")} {Prefs.GetInt("CCC")} {Prefs.GetString("LvS")} {Prefs.GetString("LvP")} {Prefs.GetInt("lastLevelStreakFailCount")}";
    }

    [Fact]
    public void ALevelWithNoGameModeIsSkippedAndSaidSoByTheLevelTestAndThePlaytestAlike()
    {
        var tables = Directory.CreateTempSubdirectory("orvendale-tables-").FullName;
        using (var game = new TestGame().Boot())
        {
            game.StoreLevel(1, "N1 N1 N2 N1", collect: "N1:3", spareMove: false);
            game.StoreLevel(2, "N1 N1 N2 N1", GoalTarget.NotAssign, collect: "N1:3", spareMove: false);
            // Flattens the pages of all levels into one list, as the tables store them, and OfType
            // passes over entries that are not page rows.
            var pages = MapData.dicArrayServerMapData.Values.SelectMany(rows => rows).OfType<PacketGameMapData>();
            Assert.True(new LevelTables([.. MapData.dicServerGameData.Values], [.. pages]).TrySave());
            foreach (var table in Directory.GetFiles(game.DataFolder, "*.txt"))
                File.Copy(table, Path.Combine(tables, Path.GetFileName(table)));
        }
        const string Skipped = $"Level 2: Skipped, as {LevelRules.NoGameMode}";

        // The split cuts the move count off the line of the won level. The summary has ", 1
        // skipped" and not ", 1 of", so it stays whole, and it counts the skipped level apart from
        // the played ones.
        Assert.Equal(
            [$"Level test: {Skipped}", "Level test: Level 1: Won", "Level test: 1 of 1 levels won, 1 skipped"],
            LevelTestPlay.Run(1, 2, seed: 1, timeScale: 3, tables).Select(line => line.Split(", 1 of")[0])
        );
        // The var pattern takes any value, so it only names the result within the expression and
        // the default is not reached.
        Assert.Equal(
            (PlayResult.Skipped, LevelRules.NoGameMode),
            Playthrough.Run(2, seed: 1, PlayStyle.Greedy, tables) is var play ? (play.Result, play.Reason) : default
        );
        Assert.Equal(PlayResult.Won, Playthrough.Run(1, seed: 1, PlayStyle.Greedy, tables).Result);
    }

    [Theory]
    [InlineData(25, 720, 1280)]
    [InlineData(42, 480, 720)]
    [InlineData(71, 1600, 900)]
    [InlineData(87, 420, 1190)]
    public void TheLevelTestsStatusStandsClearOfATallBoardAndTheOptions(int level, int width, int height)
    {
        using var game = new TestGame().Boot(StartMode.LevelTest);
        Screen.WindowPixels = new(width, height);
        game.Type("First level", $"{level}");
        game.Type("Last level", $"{level}");

        game.Press("Start");
        // Waiting for the first spent move makes sure that the board stands in place before it is
        // measured.
        game.RunUntil(() =>
            game.Scene == SceneType.Game && !Scenes.IsLoadingScene && GameMain.main.MoveCount < MapData.main.moveCount
        );

        var status = Stage
            .Root.FindAll<Label>()
            .Single(label => label.Text.StartsWith("Testing level"))
            .FindAbove<Image>()!;
        Assert.True(status.ActiveInTree && game.Sees($"Testing level {level} (1 of 1)"));
        // Cells (0, 0) and (1, 1) lie one cell apart both ways, so the distance is the cell size.
        // Abs keeps it positive whichever way the screen's axes run.
        var size = Vector2.Abs(game.ScreenPointOf(1, 1) - game.ScreenPointOf(0, 0));
        var page = MapData.main.CurrentMapBoardData;
        // The bottom row, which the line used to cover, is in use.
        Assert.Equal((9, true), (page.height, Enumerable.Range(0, page.width).Any(x => page.slots[x, 0])));
        var cells =
            from x in Enumerable.Range(0, page.width)
            from y in Enumerable.Range(0, page.height)
            where page.slots[x, y]
            select Rect.Around(game.ScreenPointOf(x, y), size);
        Assert.All(
            cells,
            cell => Assert.True(cell.Intersect(status.ScreenBounds).IsEmpty, $"{cell} {status.ScreenBounds}")
        );
        var options = Stage.Root.FindAll<Button>(includeInactive: false).Single(button => button.Name == "Options");
        Assert.True(options.ScreenBounds.Intersect(status.ScreenBounds).IsEmpty);
        // It stands in the place of the boosters, which the automatic player does not use.
        Assert.False(game.CanPress("Hammer"));
    }

    /// <summary>
    /// NaN is the subtle one: it parses as a floating-point number, so a check that only parses the
    /// text would let it through.
    /// </summary>
    [Theory]
    [InlineData("First level", "0")]
    [InlineData("First level", "101")]
    [InlineData("Time scale", "fast")]
    [InlineData("Time scale", "NaN")]
    public void TheLevelTestDoesNotStartOnABadEntry(string input, string text)
    {
        using var game = new TestGame().Boot(StartMode.LevelTest);
        game.Type(input, text);

        game.Press("Start");

        Assert.Equal(0, SceneLevelTestToolStart.TestStartUnixTime);
    }
}
