/*
 * Edits level 2 and follows the edit through the ways of leaving it: another level, a new episode,
 * a paste, a quit, a kill and closing the window. The work can be in three places, which the tests
 * tell apart: MapData.main in memory, the draft file that a quit writes, and the stored tables
 * that StoredRows reads. Relaunch runs a quit and so leaves a draft, while a plain Boot stands for
 * a kill. EditedLevel sets up the edit and hands back its rows for later comparison.
 */
using Orvendale.Game.Scenes;
using static Orvendale.Tests.EditorSteps;

namespace Orvendale.Tests;

public sealed class UnsavedWorkTests
{
    /// <summary>
    /// A start without a draft opens level 1, so finding level 2 after a relaunch shows that a
    /// draft was taken up.
    /// </summary>
    const int Edited = 2;

    [Theory]
    [InlineData("Cancel", Edited, true)]
    [InlineData("Escape", Edited, true)]
    [InlineData("Discard", Edited + 1, false)]
    [InlineData("Save", Edited + 1, false)]
    public void AnEditIsMarkedAndNextAsksFirst(string answer, int shownAfter, bool stillUnsaved)
    {
        using var game = EditedLevel(out var edited);
        Assert.True(game.Sees("Unsaved changes"));

        game.Press("Next level");
        // While the question is open the list must still name level 2, as the switch has not
        // happened yet.
        Assert.Equal(
            (PopupType.PopupCommonSaveDiscard, $"LEVEL {Edited}"),
            (game.TopPopup, game.Editor.topMenu.DropDownLevel.Text)
        );
        if (answer == "Escape")
            game.PressKey(Key.Escape);
        else
            game.Press(answer);
        game.RunUntil(() => !Popups.IsActive);
        game.Step();

        Assert.Equal((shownAfter, $"LEVEL {shownAfter}"), (MapData.main.gid, game.Editor.topMenu.DropDownLevel.Text));
        Assert.Equal((stillUnsaved, stillUnsaved), (game.Editor.HasUnsavedChanges, game.Sees("Unsaved changes")));
        // Compared both ways: Save must store the edit, and the other answers must not.
        Assert.Equal(answer == "Save", StoredRows(Edited) == edited);
        if (stillUnsaved)
            Assert.Equal(edited, RowsOf(MapData.main));
    }

    [Theory]
    [InlineData("Previous level")]
    [InlineData("Level")]
    [InlineData("Episode")]
    [InlineData("New episode")]
    public void EveryOtherWayAwayAsksToo(string control)
    {
        using var game = EditedLevel(out var edited);
        var episodes = MapData.MaxEpisode;

        if (control is "Level" or "Episode")
            game.Choose(control, control == "Level" ? "LEVEL 7" : "2 (46~90)");
        else
            game.Press(control);
        // A new episode first asks whether to make it, and only after Yes asks about the edits.
        if (control == "New episode")
            game.Press("Yes");
        game.Press("Cancel");
        game.RunUntil(() => !Popups.IsActive);

        // The lists are checked too, because choosing an entry changes their text and Cancel must
        // turn it back.
        Assert.Equal(
            (Edited, "1 (1~45)", $"LEVEL {Edited}", edited, episodes),
            (
                MapData.main.gid,
                game.Editor.topMenu.DropDownEpisode.Text,
                game.Editor.topMenu.DropDownLevel.Text,
                RowsOf(MapData.main),
                MapData.MaxEpisode
            )
        );
    }

    [Fact]
    public void APasteAsksFirstAndLeavesThePastedContentUnsaved()
    {
        using var game = new TestGame().BootEditor(1);
        game.PressAll("Copy level", "Next level", "J", "4x4");
        var edited = RowsOf(MapData.main);
        var stored = StoredRows(Edited);

        game.PressAll("Paste level", "Cancel");
        Assert.Equal((edited, true), (RowsOf(MapData.main), game.Editor.HasUnsavedChanges));

        // Discard drops the tile edit, but the pasted content is itself unsaved. Level 2 then
        // shows the content of level 1 under its own number, while its stored rows stay as they
        // were.
        game.PressAll("Paste level", "Discard");
        game.Step();
        Assert.Equal(RowsOf(new MapData(1) { gid = Edited }), RowsOf(MapData.main));
        Assert.Equal(
            (true, true, stored),
            (game.Editor.HasUnsavedChanges, game.Sees("Unsaved changes"), StoredRows(Edited))
        );
    }

    [Fact]
    public void ANewEpisodeDiscardsTheEditsOnlyOnceItIsSureToBeMade()
    {
        using var game = EditedLevel(out var edited);
        var episodes = MapData.MaxEpisode;

        game.PressAll("New episode", "No");
        Assert.Equal(
            (edited, true, episodes),
            (RowsOf(MapData.main), game.Editor.HasUnsavedChanges, MapData.MaxEpisode)
        );

        game.PressAll("New episode", "Yes", "Discard");
        game.RunUntil(() => MapData.MaxEpisode > episodes && !Popups.IsActive);
        // With the episode made, the editor shows level 1 without changes.
        Assert.Equal((false, StoredRows(1)), (game.Editor.HasUnsavedChanges, RowsOf(MapData.main)));
        Assert.NotEqual(edited, StoredRows(Edited));
    }

    [Fact]
    public void AQuitThatCannotAskKeepsTheEditsAsTheNextStartsUnsavedLevel()
    {
        using var game = EditedLevel(out var edited);

        game.Relaunch(StartMode.Editor).Step();

        Assert.Equal((Edited, edited, true), (MapData.main.gid, RowsOf(MapData.main), game.Editor.HasUnsavedChanges));
        Assert.Equal($"LEVEL {Edited}", game.Editor.topMenu.DropDownLevel.Text);
        Assert.NotEqual(edited, StoredRows(Edited));
        Assert.True(game.Sees("Changes taken up"));
        game.PressAll("OK", "Save");
        // After the save no draft is left, so this start opens level 1.
        game.Relaunch(StartMode.Editor).Step();
        Assert.Equal((1, false), (MapData.main.gid, game.Editor.HasUnsavedChanges));
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("Discard")]
    public void ADraftTakenUpStaysOnDiskThroughAKillUntilItIsSavedOrDiscarded(string answer)
    {
        using var game = EditedLevel(out var edited);
        var draft = Path.Combine(game.DataFolder, "EditorUnsaved.txt");
        game.Relaunch(StartMode.Editor).Step();
        // Taking the draft up must not delete it, or a kill right after the start would lose the
        // edits.
        Assert.True(File.Exists(draft));

        // A kill runs no quit, so only the draft on disk can bring the edits back.
        game.Boot(StartMode.Editor).Step();
        Assert.Equal((edited, true), (RowsOf(MapData.main), File.Exists(draft)));

        game.Press("OK");
        if (answer == "Save")
            game.Press("Save");
        else
        {
            game.Press("Next level");
            game.Press("Discard");
        }
        // The file must be gone as soon as the edits are saved or dropped, or the next start would
        // bring them back.
        Assert.False(File.Exists(draft));
        game.Boot(StartMode.Editor).Step();
        Assert.False(game.Editor.HasUnsavedChanges);
    }

    [Fact]
    public void ClosingTheWindowAsksWhileThereAreEditsAndSavesBeforeItCloses()
    {
        using var game = new TestGame().BootEditor(Edited);
        WindowClose.Request();
        Assert.True(game.Host.HasQuit);

        // Cleared by hand, since the first request, with nothing unsaved, has quit at once and the
        // flag would hide what the second does.
        game.Host.HasQuit = false;
        game.PressAll("J", "4x4");
        var edited = RowsOf(MapData.main);
        WindowClose.Request();
        Assert.Equal((false, PopupType.PopupCommonSaveDiscard), (game.Host.HasQuit, game.TopPopup));
        game.Press("Save");

        Assert.True(game.Host.HasQuit);
        Assert.Equal(edited, StoredRows(Edited));
    }

    [Fact]
    public void ClosingTheWindowDuringATestPlayEndsItAndAsksOverTheEditor()
    {
        using var game = EditedLevel(out var edited);
        game.Press("Play");
        game.RunUntilShown(SceneType.Game);

        WindowClose.Request();
        // The play has to end and the editor has to load before the question can show, so the test
        // waits for it.
        game.RunUntil(() => game.TopPopup == PopupType.PopupCommonSaveDiscard);
        Assert.Equal((false, SceneType.MapTool), (game.Host.HasQuit, SceneControlManager.Instance.CurrentSceneType));
        game.Press("Save");

        Assert.True(game.Host.HasQuit);
        Assert.Equal(edited, StoredRows(Edited));
    }

    /// <summary>
    /// Gives the game to the caller, who must dispose of it. The step after the edit lets the
    /// editor notice the change before a test looks for the mark.
    /// </summary>
    static TestGame EditedLevel(out string edited)
    {
        var game = new TestGame().BootEditor(Edited);
        game.PressAll("J", "4x4");
        game.Step();
        edited = RowsOf(MapData.main);
        return game;
    }

    /// <summary>
    /// Reads the tables afresh, so the result does not depend on the level in the editor. Single
    /// throws if the level has no row or more than one.
    /// </summary>
    static string StoredRows(int gid)
    {
        var stored = LevelTables.Read();
        return RowsOf(new MapData(stored.Levels.Single(row => row.gid == gid), stored.PagesOf(gid)));
    }
}
