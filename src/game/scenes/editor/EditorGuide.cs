/*
 * Draws a fixed list of six steps, each a line with an icon, a place and an explanation, on one
 * dark plate. The lines appear in the order of the array, so reordering the entries reorders the
 * guide.
 */
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The steps from a blank board to a saved level, shown at the foot of the first tab.</summary>
static class EditorGuide
{
    static readonly (Picture Icon, string Where, string What)[] Steps =
    [
        ("board/cell_0", "Cells", "Shape the board. A cell without a picture starts with a random chip."),
        ("editor/generator", "Flow", "Put a generator on top of each column, or it never refills."),
        ("blocks/crunky_2", "Obstacles", "Add obstacles, and fixed chips from the Chips tab."),
        ("UI/CollectIcon/N1", "Goals", "Say what wins the level. Moves and stars are in the top bar."),
        ("ui/icon_play", "Play", "Try the level as it stands. You come back to it unchanged."),
        ("ui/icon_check", "Save", "The game now plays it. Leaving a level with changes asks first."),
    ];

    public static Widget Build()
    {
        // The parts of a line take 28, 100 and 552 with two gaps of 8, 696 in all. With the inset
        // of 14 that stays within the palette's 732.
        var steps = Steps.Select(step =>
            Line(new Image(step.Icon, 28), Caption(step.Where, 100), Note(step.What, PaletteWidth - 180))
        );
        return new Image(Theme.Plate, PaletteWidth, 242) { IgnoresLayout = true }
            .Tinted(Night)
            .With(Heading("Making a level").Placed(14, 10), new Column(spacing: 2, align: 0) { steps }.Placed(14, 40));
    }
}
