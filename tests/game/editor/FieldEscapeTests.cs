/*
 * Feeds typed characters and Escape presses to a running game and checks that each Escape is used
 * up by one layer. In the editor an unsaved edit makes WindowClose.Request open a question over a
 * field or list, so the first Escape must go to the field or list and the second to the question.
 * The level test screen has no question, and there the Escape must not leave the screen.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

/// <summary>An Escape in a text field ends the edit, one over an open list closes it, and neither does more.</summary>
public sealed class FieldEscapeTests
{
    [Fact]
    public void InTheEditorItLeavesTheQuestionThatCameOverTheFieldForTheNextEscape()
    {
        using var game = new TestGame().BootEditor(2);
        game.PressAll("J", "4x4");
        game.Press("Star 1");
        InputQueue.Type('5');
        game.Step();
        // The close box lies outside the game, so the field is still being edited when the question comes.
        WindowClose.Request();
        Assert.Equal((true, PopupType.PopupCommonSaveDiscard), (Field("Star 1").IsEditing, game.TopPopup));

        game.PressKey(Key.Escape);
        Assert.Equal((false, PopupType.PopupCommonSaveDiscard), (Field("Star 1").IsEditing, game.TopPopup));
        // Now that no field is being edited, Escape cancels the question, so the game goes on.
        game.PressKey(Key.Escape);
        game.RunUntil(() => !Popups.IsActive);
        Assert.False(game.Host.HasQuit);
    }

    [Fact]
    public void InTheEditorAnOpenListClosesBeforeTheQuestionThatCameOverIt()
    {
        using var game = new TestGame().BootEditor(2);
        game.PressAll("J", "4x4", "Level");
        WindowClose.Request();
        // An entry of the list can be pressed only while the list is open, so CanPress tells its
        // state.
        Assert.Equal((true, PopupType.PopupCommonSaveDiscard), (game.CanPress("LEVEL 3"), game.TopPopup));

        game.PressKey(Key.Escape);
        Assert.Equal((false, PopupType.PopupCommonSaveDiscard), (game.CanPress("LEVEL 3"), game.TopPopup));
        game.PressKey(Key.Escape);
        game.RunUntil(() => !Popups.IsActive);
        Assert.Equal((2, false), (MapData.main.gid, game.Host.HasQuit));
    }

    [Theory]
    [InlineData("First level")]
    [InlineData("Last level")]
    [InlineData("Time scale")]
    public void InTheLevelTestItLeavesTheScreenAsItIs(string name)
    {
        using var game = new TestGame().Boot(StartMode.LevelTest);
        game.Press(name);
        InputQueue.Type('7');
        game.Step();

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal(
            (false, SceneType.LevelTestTool, PopupType.PopupNone, false),
            (Field(name).IsEditing, Scenes.CurrentSceneType, game.TopPopup, game.Host.HasQuit)
        );
        // Escape ends the edit without undoing it, so the typed digit stays.
        Assert.EndsWith("7", Field(name).Text);
    }

    static TextInput Field(string name) =>
        Stage.Root.FindAll<TextInput>(includeInactive: false).Single(field => field.Name == name);
}
