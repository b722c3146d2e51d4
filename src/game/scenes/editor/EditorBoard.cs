/*
 * Builds the editor's board and hands its pieces to the MapToolManager, which keeps the slots, the
 * parents and the overlay groups as fields. Build first sets the functions that make labels and
 * figures, then lays out the slots, then the moving and rotation overlays, and at last joins them
 * in one panel. Places sets out each square of widgets about the board's centre. The slots and the
 * overlays are laid out in units of their own and scaled to the drawn cell size at the end, so
 * code working inside them need not know that size.
 */
using halvotek.ov.maptool;
using static halvotek.ov.maptool.MapToolRotationButton;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The editor's grid with its rulers, and the overlays on which sections are placed.</summary>
static class EditorBoard
{
    /// <summary>Where the board stands on the editor's screen.</summary>
    public const float Left = 784;
    public const float Top = 92;
    public const float Width = 756;

    /// <summary>Short enough that the message line and two lines of the rule check fit under it.</summary>
    public const float Height = Cells * CellSize + RulerRoom + Rim;

    public const float Bottom = Top + Height;

    const int Cells = MapData.MaxWidth;
    /// <summary>
    /// The size of a cell as drawn. Slots are laid out at MapToolSlot.Side and overlays at Unit,
    /// and Build scales both to this, so changing it resizes them together with the panel's height.
    /// </summary>
    const float CellSize = 76;
    const float Unit = MapToolSectionButton.Cell;

    // The rulers take the room at the left and the bottom; a narrow rim is left at the top.
    const float RulerRoom = 32;
    const float Rim = 12;

    // Figures lie between a cell's tiles and its chip; the overlays cover every layer of a cell.
    const int FigureOrder = 5;
    const int OverlayOrder = 40;

    static readonly Color Orange = GeneratorNumbers.Orange;

    /// <summary>
    /// Fills in the manager's fields as it goes, and later steps read what earlier ones stored:
    /// BoardParent needs objBoardSlots, and the two groups need the overlays. Keep that order when
    /// adding a step.
    /// </summary>
    public static Widget Build(MapToolManager manager)
    {
        manager.PrefabGeneratorIndex = () => new Label("", Theme.Outlined(26, Palette.Ink)).Tinted(Orange);
        manager.PrefabRailNextText = () => new Label("", Theme.Outlined(22, Palette.Ink)).At(0, -34);
        manager.PrefabRescueGingerManSize = Figure;
        // Places runs through x within y, so the slot of cell (x, y) stands at index y * Cells +
        // x. The sum of x and y picks one of two pictures, which gives a chequered board.
        manager.objBoardSlots =
        [
            .. Places(
                first: 0,
                count: Cells,
                MapToolSlot.Side,
                (x, y) => new Image($"board/cell_{(x + y) % 2}", MapToolSlot.Side, MapToolSlot.Side).Blocking()
            ),
        ];
        manager.BoardParent = new Widget
        {
            manager.objBoardSlots,
            (manager.ObjParentRescueGingerMan = new()).Ordered(FigureOrder),
        };

        manager.BoardMovingInfoInCell = [Places(first: 0, count: Cells, Unit, MovingButton)];
        // Leaves out the outermost ring: the indices run from 1 to Cells - 2, so each of these
        // centres has a neighbouring cell on all four sides.
        manager.BoardRotationInfoInCell =
        [
            Places(first: 1, count: Cells - 2, Unit, (x, y) => RotationButton(x, y, ButtonPositionType.Cell)),
        ];
        // These stand on corners where four cells meet, not on cells. The group is moved half a
        // unit left and down below, so button (1, 1) lies between cells 0 and 1 both ways.
        // Starting at 1 leaves out the corners on the board's edge.
        manager.BoardRotationInfoInGrid =
        [
            Places(first: 1, count: Cells - 1, Unit, (x, y) => RotationButton(x, y, ButtonPositionType.Grid)),
        ];
        manager.GroupMovingPoint = [manager.BoardMovingInfoInCell];
        manager.GroupRotationPoint =
        [
            manager.BoardRotationInfoInCell,
            manager.BoardRotationInfoInGrid.At(-Unit / 2, -Unit / 2),
        ];

        // The faint plates come first and lie under everything else. They are made at CellSize and
        // so need no scaling, unlike the slots and overlays that follow.
        var grid = new Widget
        {
            Places(
                first: 0,
                count: Cells,
                CellSize,
                (_, _) => new Image(Theme.Plate, CellSize - 6, CellSize - 6).Tinted(Night.WithAlpha(0.18f))
            ),
            Enumerable.Range(0, Cells).SelectMany(Rulers),
            manager.BoardParent.Scaled(CellSize / MapToolSlot.Side),
            new Widget { manager.GroupMovingPoint, manager.GroupRotationPoint }
                .Scaled(CellSize / Unit)
                .Ordered(OverlayOrder),
        };
        // The width left over is shared out either side of the cells and their rulers.
        return Panel(Width, Height).Tinted(Color.Hex(0x8a6cb8)).With(grid.At(RulerRoom / 2, (RulerRoom - Rim) / 2));
    }

    /// <summary>A square of widgets, row by row from the bottom, each on the centre of its cell.</summary>
    static IEnumerable<T> Places<T>(int first, int count, float pitch, Func<int, int, T> make)
        where T : Widget =>
        from y in Enumerable.Range(first, count)
        from x in Enumerable.Range(first, count)
        select make(x, y).At(new Vector2(x - Cells / 2, y - Cells / 2) * pitch);

    /// <summary>
    /// Makes one number for the bottom ruler and one for the left. The middle index, Cells / 2,
    /// lands on 0 and the next one 76 further along. The other coordinate is half the board plus
    /// 16, the middle of the 32 kept as RulerRoom.
    /// </summary>
    static Label[] Rulers(int index)
    {
        var (along, outside) = ((index - Cells / 2) * CellSize, -Cells * CellSize / 2 - 16);
        return [new Label($"{index}", Plain).At(along, outside), new Label($"{index}", Plain).At(outside, along)];
    }

    /// <summary>
    /// Makes a figure that covers width by height cells, hung from its top left corner. The shorter
    /// side picks the picture, which is drawn upright at twice as high as wide and turned for a
    /// wide figure. For 4 by 2, scale is 2, so lollipop_2 is drawn 2 by 4 cells and turned by 90
    /// degrees to fit.
    /// </summary>
    static Widget Figure(int width, int height)
    {
        var (size, scale) = (new Vector2(width, height) * MapToolSlot.Side, Math.Min(width, height));
        var lollipop = new Image($"board/lollipop_{scale}", scale * MapToolSlot.Side, 2 * scale * MapToolSlot.Side);
        return new Widget(size.X, size.Y) { Pivot = new(0, 1) }.With(
            Frame(Palette.Gold.WithAlpha(0.6f)),
            lollipop.Rotated(width > height ? 90 : 0)
        );
    }

    static Button MovingButton(int x, int y)
    {
        // One arrow for each quarter turn. The pivot in the middle of the left edge makes each
        // turn about its tail, so all four start at the cell's centre and reach one unit outwards.
        Image[] arrows =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(direction =>
                    new Image(new Skin("editor/arrow", new(16, 0)), Unit, 24) { Pivot = new(0, 0.5f) }.Rotated(
                        90 * direction
                    )
                ),
        ];
        var stuck = Frame(Palette.Berry).Hidden();
        var area = new Widget { Frame(Palette.Sky), stuck };
        // With its pivot at the top left and its place at the cell's top left corner, the area
        // grows right and down when it is resized. Both frames inside are stretched, so they
        // follow its size.
        area.Pivot = new(0, 1);
        var holder = new Widget { arrows };
        var mark = new Widget { area.At(-Unit / 2, Unit / 2), holder };
        var button = new MapToolMovingButton
        {
            RectTSelectedGroup = mark,
            SelectedBackPanel = area,
            RectTDirectionGroup = holder,
            ImageDirection = arrows,
            StuckMark = stuck,
        };
        return SectionButton(button, "ui/round_blue", $"Move {x},{y}");
    }

    static Button RotationButton(int x, int y, ButtonPositionType type)
    {
        // One picture serves both ways round: the second entry of SpriteRotation is a copy of this
        // one, mirrored and turned by half a circle.
        var clockwise = new MapToolSprite("Clockwise", "ui/icon_retry");
        var turn = new MapToolImage(clockwise, Unit * 1.25f);
        var button = new MapToolRotationButton
        {
            positionType = type,
            RectTSelectedGroup = [Frame(Palette.Gold), turn],
            ImageRotation = turn,
            SpriteRotation = [clockwise, clockwise with { IsMirrored = true, Turn = 180 }],
        };
        return SectionButton(button, "ui/round_gold", $"Turn {type} {x},{y}");
    }

    /// <summary>
    /// Gives a section's behaviour a small button to live on. RectTSelectedGroup must be set before
    /// this call, as it is put on the button here, ordered below it and hidden at first. The click
    /// goes straight to the section.
    /// </summary>
    static Button SectionButton(MapToolSectionButton section, Picture picture, string name) =>
        new Button(picture, section.OnClickButton) { Name = name, Swells = false }
            .Sized(24, 24)
            .With(section.RectTSelectedGroup.Ordered(-1).Hidden())
            .With(section);
}
