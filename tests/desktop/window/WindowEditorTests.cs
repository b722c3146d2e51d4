/*
 * Drives the level editor on two sides at once: a twin inside the test process, whose state
 * (MapData.main, the scene, the popups) is read directly, and a real window with a data folder of
 * its own. The calls on MirroredWindow serve both sides. Where a step has no such call, the test
 * acts on the twin and then separately on the window. The window works in its own time, so its
 * files are waited for before they are compared or read, and its log is searched for exceptions at
 * the end.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class WindowEditorTests
{
    [Fact]
    public void ALevelIsDrawnTestPlayedSavedAndThenPlayedInTheGame()
    {
        // The upper text row is row 1 of the board, so the drag from (3, 1) to (2, 1) turns N1 N1
        // N2 N1 into N1 N1 N1 N2, a line of three.
        const string Board = """
            N1 N1 N2 N1 . .
            .  .  .  .  .:J .
            """;
        using var game = new MirroredWindow(twin => twin.StoreLevel(1, Board, spareMove: false), inEditor: true);
        var (twin, window) = (game.Twin, game.Window);
        game.Launch();
        game.Resize(1400, 700);

        // The twin must go first: its click sets Pointer.Position, from which the window's pixel
        // is worked out.
        twin.RightClick(4, 0);
        window.Click(Screen.ToPixels(Pointer.Position), button: 3);
        game.Press("Obstacles", "O2.1");
        // With Shift the click is a search, so the crunchy block stays in hand.
        InputQueue.Hold(Modifiers.LeftShift);
        window.Display.Do("keydown Shift_L");
        game.Press("O7");
        InputQueue.Hold(Modifiers.None);
        window.Display.Do("keyup Shift_L");
        game.Press(
            "0x0",
            "Flow",
            "G",
            "1x1",
            "Drop 1",
            "N6",
            "Cells",
            "Moving",
            "Right",
            "Move 5,1",
            "Chips",
            "N3",
            "0x4"
        );
        // The digit goes to each side by its own way, queued for the twin and as a key press for
        // the window. It becomes the 1 in the goal "O2:1" that is checked after the restart.
        game.Press("Goals", "Goal 1", "O2", "Goal 1 count");
        InputQueue.Type('1');
        window.PressKey("1");

        game.Press("Play");
        Assert.Equal(SceneType.Game, twin.Scene);
        game.ClosePopups();
        // A won test play leads back to the editor, while the same drag in the game itself,
        // further down, ends in the win popup.
        game.Drag((3, 1), (2, 1), leadsTo: SceneType.MapTool);
        game.Press("Save");
        window.Game.WaitUntil(() => SavedAlike("LevelData.txt") && SavedAlike("MapData.txt"));
        Assert.DoesNotContain("Exception", window.Log);

        game.RestartAsGame();
        game.ClosePopups();
        game.Click("1");
        game.Click("Play");
        game.ClosePopups();
        Assert.Equal(
            ("O2:1", "5171:11"),
            (MapData.main.GetCollectJsonFormat(), EditorSteps.Page.GetMovingJsonFormat())
        );
        game.Drag((3, 1), (2, 1));

        Assert.Equal(PopupType.PopupGameClearNew, twin.TopPopup);
        Assert.DoesNotContain("Exception", window.Log);

        bool SavedAlike(string table) =>
            File.ReadAllText(Path.Combine(window.DataFolder, table))
            == File.ReadAllText(Path.Combine(twin.DataFolder, table));
    }

    [Fact]
    public void AnEditSurvivesACancelledSwitchAndIsSavedWhenTheCloseBoxIsAnsweredSave()
    {
        using var game = new MirroredWindow(inEditor: true);
        var (twin, window) = (game.Twin, game.Window);
        game.Launch();
        game.Resize(1400, 700);

        game.Press("J", "4x4");
        // Taken before the switch, so that the same rows can be held against the board after
        // Cancel and against the saved tables at the end.
        var edited = EditorSteps.RowsOf(MapData.main);
        game.Press("Next level");
        Assert.Equal(PopupType.PopupCommonSaveDiscard, twin.TopPopup);
        game.Press("Cancel");
        Assert.Equal(
            (1, edited, true),
            (MapData.main.gid, EditorSteps.RowsOf(MapData.main), twin.Sees("Unsaved changes"))
        );

        WindowClose.Request();
        window.ClickCloseBox();
        game.Press();
        Assert.Equal(PopupType.PopupCommonSaveDiscard, twin.TopPopup);
        // The window closes once it has saved, so there is no look to compare after this.
        twin.Press("Save");
        window.Click(Screen.ToPixels(Pointer.Position));
        Assert.Equal(0, window.Game.WaitForExit().Code);

        Assert.True(twin.Host.HasQuit);
        var saved = EditorSaves.Read()!.Tables;
        Assert.Equal(
            edited,
            EditorSteps.RowsOf(new MapData(saved.Levels.Single(row => row.gid == 1), saved.PagesOf(1)))
        );
        // With both folders' tables equal, a result read from one side's save holds for the
        // other's too.
        foreach (var table in new[] { "LevelData.txt", "MapData.txt" })
            Assert.Equal(
                File.ReadAllText(Path.Combine(twin.DataFolder, table)),
                File.ReadAllText(Path.Combine(window.DataFolder, table))
            );
        Assert.DoesNotContain("Exception", window.Log);
    }

    [Fact]
    public void ADamagedLevelTableIsNamedAtTheStartAndTheSaveKeepsTheMapTableBesideIt()
    {
        using var game = new MirroredWindow(inEditor: true);
        var (twin, window) = (game.Twin, game.Window);
        game.Launch();
        game.Resize(1400, 700);
        // Saves level 1 and then level 2, which is why the alarm after the restart has to count
        // two levels and name 1 and 2.
        game.Press("J", "4x4", "Save", "Next level", "J", "4x4", "Save");
        var mapTable = Path.Combine(window.DataFolder, "MapData.txt");
        window.Game.WaitUntil(() => File.Exists(mapTable) && File.ReadAllBytes(mapTable).Length > 0);

        game.Restart(
            StartMode.Editor,
            meanwhile: folder => DamagedTablesTests.Truncate(Path.Combine(folder, "LevelData.txt"))
        );
        // Read before the next save, so that these bytes can be compared with the copy the save
        // puts beside the table.
        var oldMap = File.ReadAllBytes(mapTable);
        Assert.Equal(PopupType.PopupCommonAlarm, twin.TopPopup);
        Assert.True(twin.Sees("LevelData.txt could not be read, so the lists lack the saves of 2 levels: 1, 2."));
        game.Press("OK", "J", "4x4", "Save");

        var kept = Path.Combine(window.DataFolder, "MapData.txt.kept");
        window.Game.WaitUntil(() => File.Exists(kept));
        Assert.Equal(oldMap, File.ReadAllBytes(kept));
        Assert.True(File.Exists(Path.Combine(window.DataFolder, "LevelData.txt.damaged")));
        Assert.DoesNotContain("Exception", window.Log);
    }
}
