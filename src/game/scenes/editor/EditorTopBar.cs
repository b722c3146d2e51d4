/*
 * Builds the bar above the editor, with the level's settings on the left and the save and play
 * buttons on the right. Each control calls a handler of the given menu, and those that the menu
 * must read or change later are stored in its fields. The score inputs are made first, because the
 * row of settings takes them in. Titled gives each group its caption and a common height.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The editor's top bar, each control under its title.</summary>
static class EditorTopBar
{
    public static Widget Build(MapToolTopMenu menu)
    {
        // Three inputs, where position i holds the points for i + 1 stars; typing reports that
        // position.
        menu.InputTextScore =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => Number($"Star {i + 1}", 108, digits: 8, _ => menu.OnValueChangedInputScore(i))),
        ];
        // Each pass has its own i, so every input reports its own position when it is left.
        foreach (var (i, input) in menu.InputTextScore.Index())
            input.OnEndEdit = _ => menu.OnEndEditInputScore(i);
        menu.ObjScorePanel = new Row(Gap) { menu.InputTextScore };
        var scores = Choice("Scores", group: null, 90, menu.ToggleScoreDetailPanel);
        // The row of scores starts visible, so its button has to start switched on to match.
        scores.SetQuietly(true);

        // The two warnings about unsaved work sit in the title of "Level" and start hidden; the
        // menu shows the one that applies.
        var settings = new Row(spacing: 22)
        {
            Titled(
                "Episode",
                List("Episode", 180, menu.OnSelectDropDownEpisode).Keep(out menu.DropDownEpisode),
                Key("New episode", Theme.Grape, menu.OnPressButtonNewEpisode, 136, 40)
            ),
            Titled(
                new Row(Gap)
                {
                    new Label("Level", Small),
                    new Label("Unsaved changes", Small with { Color = Palette.Gold })
                        .Keep(out menu.TextUnsaved)
                        .Hidden(),
                    new Label("Unsaved, not kept on disk", Small with { Color = Palette.Pink })
                        .Keep(out menu.TextNotKept)
                        .Hidden(),
                },
                Round("left", "Previous level", menu.OnPressButtonPrevLevel),
                List("Level", 160, menu.OnSelectDropDownLevel).Keep(out menu.DropDownLevel),
                Round("right", "Next level", menu.OnPressButtonNextLevel)
            ),
            Titled("Game mode", List("Game mode", 200, menu.OnSelectDropDownGameMode).Keep(out menu.DropDownGameMode)),
            Titled("Moves", List("Moves", 130, menu.OnSelectDropDownMoveCount).Keep(out menu.DropDownMoveCount)),
            Titled("Points for one, two and three stars", scores, menu.ObjScorePanel),
        };
        var actions = Line(
            Key("Save", Theme.Blue, menu.OnPressButtonSave, 108, 56),
            Key("Mobile save", Theme.Grape, menu.OnPressButtonSaveMobile, 132, 56).Keep(out menu.ButtonSaveMobile),
            Ui.PictureButton("ui/icon_play", "Play", Compact(Theme.Green), menu.OnPressButtonGamePlay, 128, 56)
                .Keep(out menu.ButtonPlay)
        );
        (menu.TextEditorLogPrev, menu.TextEditorLogLast) = (new("", Small), new("", Small));
        // The log lines join as the last column, without a title, the earlier message above the
        // latest. Both labels must be assigned before this.
        settings.Add(new Column { menu.TextEditorLogPrev, menu.TextEditorLogLast });
        // The two groups are docked to opposite ends and nothing keeps them apart, so a wider
        // setting uses up the free space between them.
        return Panel(1876, 76).With(settings.Docked(Anchor.Left, 14), actions.Docked(Anchor.Right, -10));
    }

    static Widget Titled(string title, params Widget[] controls) => Titled(new Label(title, Small), controls);

    /// <summary>
    /// The empty widget has no width but is 42 high, so a row with a button of only 40 is as tall
    /// as the others and the groups line up.
    /// </summary>
    static Widget Titled(Widget title, params Widget[] controls) =>
        new Column(align: 0)
        {
            title,
            new Row(Gap) { controls, new Widget(0, 42) },
        };
}
