/*
 * Builds the two panels that set the shape of a moving or a rotating section. Each method receives
 * a menu, wires the controls to its handlers, stores the controls in its fields and attaches it to
 * the returned stack, which starts hidden. A size has both a dropdown and a slider, each with its
 * own handler, so it is up to the menu to keep the two in step.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The panels in which the next moving or rotating section gets its shape.</summary>
static class EditorSectionPanels
{
    /// <summary>
    /// The board's greatest width limits heights and rotating squares too.
    /// </summary>
    const int Largest = MapData.MaxWidth;
    const float TitleWidth = 110;

    public static Widget Moving(MapToolMainMenuSlotSubMenuMoving menu)
    {
        var group = new ToggleGroup();
        // The position is cast to MovingDirection for the caption and is also what the menu
        // receives, so the enum's values 0 to 3 must keep their meaning. The handler gets no on or
        // off state.
        menu.ToggleDirection =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => Choice($"{(MovingDirection)i}", group, 100, _ => menu.OnChangedDirection(i))),
        ];
        // The distance ends one short of the largest size: on a board 9 wide, a section of width 1
        // has at most 8 cells to slide over.
        return Stack(
                // No room for a line more above the guide.
                Line(
                    Heading("Moving section"),
                    Note("Offered where it slides onto absent cells, clear of other sections.", 560)
                ),
                Note("Set its shape, then click the blue dot on its top left cell. Click the dot again to remove it."),
                Line([Caption("Direction", TitleWidth), .. menu.ToggleDirection]),
                Line(
                    Caption("Width", TitleWidth),
                    Sizes("Width", 1, menu.OnChangedDropdownSizeWidth).Keep(out menu.DropdownSizeWidth),
                    Ui.Gap(10),
                    Slide(1, Largest, menu.OnSliderSizeWidth).Keep(out menu.SliderSizeWidth)
                ),
                Line(
                    Caption("Height", TitleWidth),
                    Sizes("Height", 1, menu.OnChangedDropdownSizeHeight).Keep(out menu.DropdownSizeHeight),
                    Ui.Gap(10),
                    Slide(1, Largest, menu.OnSliderSizeHeight).Keep(out menu.SliderSizeHeight)
                ),
                Line(
                    Caption("Distance", TitleWidth),
                    new Label("", Plain, 100, 36).Keep(out menu.TextMovingCount),
                    Ui.Gap(10),
                    Slide(1, Largest - 1, menu.OnSliderMovingCount).Keep(out menu.SliderMovingCount)
                )
            )
            .With(menu)
            .Hidden();
    }

    /// <summary>
    /// A rotating section is square, so one size is enough, and the width controls stand for both
    /// sides.
    /// </summary>
    public static Widget Rotation(MapToolMainMenuSlotSubMenuRotation menu)
    {
        const int Smallest = MapToolMainMenuSlotSubMenuRotation.SmallestSize;
        return Stack(
                Heading("Rotating section"),
                Note("Set its size, then click the gold dot at its centre. Click the dot again to remove it."),
                Note("No dot is shown where the square would cover a moving section or the cells that it slides into."),
                Line(
                    Caption("Size", TitleWidth),
                    Sizes("Size", Smallest, menu.OnChangedDropdownSizeWidth).Keep(out menu.DropdownSizeWidth),
                    Ui.Gap(10),
                    Slide(Smallest, Largest, menu.OnSliderSizeWidth).Keep(out menu.SliderSizeWidth)
                ),
                Check("Clockwise", 160, _ => menu.OnChangedDirection()).Keep(out menu.ToggleClockwise)
            )
            .With(menu)
            .Hidden();
    }

    /// <summary>
    /// The entries start at the smallest size, so an entry's position is not its size: from 2 to 9
    /// there are 9 - 2 + 1 = 8 entries, and position 0 means size 2. A handler that gets a position
    /// has to add the smallest size.
    /// </summary>
    static Dropdown Sizes(string name, int smallest, Action<int> onChanged) =>
        List(name, 100, onChanged, [.. Enumerable.Range(smallest, Largest - smallest + 1).Select(size => $"{size}")]);

    /// <summary>
    /// Sizes and distances count cells, hence whole numbers only. Both limits are included.
    /// </summary>
    static Slider Slide(int min, int max, Action<float> onChanged) =>
        new(Controls, 320, onChanged)
        {
            WholeNumbers = true,
            Max = max,
            Min = min,
        };
}
