/*
 * Gives the buttons for moving and rotating sections their board positions, then keeps three
 * things in step: which buttons are selected, which sections the Board lists, and which buttons
 * are on offer. The Init methods fill the lookup tables and have to run before anything looks a
 * button up. A click changes the button and the Board together, then works the offers out again;
 * ShowSections goes the other way and rebuilds the selections from the Board. The offers read
 * moving sections from the Board but rotating ones from the selected buttons, so the two must
 * agree first.
 */
namespace halvotek.ov.maptool;

// The buttons that place and remove moving and rotating sections, and which of them are on offer.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Keyed by a section's start, which is its left column and its top row.
    /// </summary>
    public readonly Dictionary<BoardPosition, MapToolMovingButton> dicCellMovingButton = [];
    public readonly Dictionary<BoardPosition, MapToolRotationButton> dicCellRotationButton = [];
    /// <summary>
    /// Kept apart from the cell buttons because a grid point and a cell can have the same
    /// coordinates.
    /// </summary>
    public readonly Dictionary<BoardPosition, MapToolRotationButton> dicGridRotationButton = [];

    public MapToolMainMenuSlotSubMenuMoving slotMovingMenu = null!;
    public MapToolMainMenuSlotSubMenuRotation slotRotationMenu = null!;
    public Widget GroupMovingPoint = null!;
    public Widget GroupRotationPoint = null!;
    public Widget BoardMovingInfoInCell = null!;
    public Widget BoardRotationInfoInCell = null!;
    public Widget BoardRotationInfoInGrid = null!;

    IEnumerable<MapToolRotationButton> RotationButtons =>
        dicCellRotationButton.Values.Concat(dicGridRotationButton.Values);

    public void InitMovingButton()
    {
        Number(BoardMovingInfoInCell, dicCellMovingButton, first: 0, perRow: BOARD_MAX_COL);
        HideMovingButton();
    }

    public void InitRotationButton()
    {
        // A square about a cell reaches out equally on both sides, so the columns run from 1 to
        // BOARD_MAX_COL - 2 and leave out the outermost ones.
        Number(BoardRotationInfoInCell, dicCellRotationButton, first: 1, perRow: BOARD_MAX_COL - 2);
        // Grid points lie between two columns, so they run from 1 to BOARD_MAX_COL - 1; point 1 is
        // between columns 0 and 1.
        Number(BoardRotationInfoInGrid, dicGridRotationButton, first: 1, perRow: BOARD_MAX_COL - 1);
        HideRotationButton();
    }

    public void ToggleShowMovingLayer(bool show) => GroupMovingPoint.Active = show;

    public void ToggleShowRotationLayer(bool show) => GroupRotationPoint.Active = show;

    /// <summary>
    /// Withdraws the selected buttons too, which ShowEnableMovingButton keeps on offer.
    /// </summary>
    public void HideMovingButton() => Offer(dicCellMovingButton.Values, _ => false);

    public void HideRotationButton() => Offer(RotationButtons, _ => false);

    /// <summary>
    /// A click toggles: a selected button loses its section, another gets one in the shape the menu
    /// holds now. The offers come last because they are worked out from the changed Board.
    /// </summary>
    public void OnSelectMovingSlot(MapToolMovingButton button)
    {
        var shape = slotMovingMenu;
        if (button.IsSelected)
        {
            button.Deselect();
            Board.RemoveMovingSlot(button.posX, button.posY);
        }
        else
        {
            button.Select(shape.direction, shape.sizeWidth, shape.sizeHeight, shape.movingCount);
            Board.AddMovingSlot(
                button.posX,
                button.posY,
                shape.direction,
                shape.sizeWidth,
                shape.sizeHeight,
                shape.movingCount
            );
        }
        ShowEnableMovingButton();
    }

    /// <summary>
    /// Works as OnSelectMovingSlot does, but passes IsGrid on as well, since the coordinates alone
    /// do not tell a cell centre from a grid point.
    /// </summary>
    public void OnSelectRotationSlot(MapToolRotationButton button)
    {
        var shape = slotRotationMenu;
        if (button.IsSelected)
        {
            button.Deselect();
            Board.RemoveRotationSlot(button.posX, button.posY);
        }
        else
        {
            button.Select(shape.size, shape.isClockwise);
            Board.AddRotationSlot(button.IsGrid, button.posX, button.posY, shape.size, shape.isClockwise);
        }
        ShowEnableRotationButton();
    }

    // Play slides a section only into absent cells or its own, and back again. Where a section is and where it goes
    // keep clear of where every other section is and goes: two sliding into one absent cell would land on each other,
    // and a hole carried into a rotating section would wander into the board.
    public void ShowEnableMovingButton()
    {
        ToggleShowMovingLayer(true);
        var shape = slotMovingMenu;
        var (dx, dy) = shape.Shift;
        // Holds both ends of each placed slide and the squares of the rotating sections; a new
        // section may touch none of these at its own start or target.
        var taken = SlidingCells();
        taken.UnionWith(RotatingCells());
        // A selected button stays on offer whatever its surroundings, or its section could not be
        // removed by a click.
        Offer(dicCellMovingButton.Values, button => button.IsSelected || Fits(button));
        MarkStuckSections();

        bool Fits(MapToolMovingButton button) =>
            MapDataMovingSlot.CanSlide(Board.slots, button.posX, button.posY, shape.sizeWidth, shape.sizeHeight, dx, dy)
            && !Extent(button.posX, button.posY, shape.sizeWidth, shape.sizeHeight)
                .Any(cell => taken.Contains(cell) || taken.Contains(Shifted(cell, dx, dy)));
    }

    /// <summary>A section placed where it fitted can be made unworkable by a later edit of the cells; its mark says so.</summary>
    void MarkStuckSections()
    {
        // Assigns the mark on selected and unselected buttons alike, so it goes when the section
        // does.
        foreach (var button in dicCellMovingButton.Values)
            button.IsStuck =
                button.IsSelected
                && Board.listMovingSlot.Find(section => (section.startX, section.startY) == (button.posX, button.posY))
                    is { } section
                && !section.CanSlide(Board.slots);
    }

    // A grid point is named after the cell of which it is the lower left corner.
    public void ShowEnableRotationButton()
    {
        ToggleShowRotationLayer(true);
        var size = slotRotationMenu.size;
        var placed = RotationButtons.Where(button => button.IsSelected).ToList();
        // Uses the size each section was placed with, not the size now chosen in the menu.
        var takenCells = placed.SelectMany(button => Square(button, button.SizeWidth)).ToHashSet();
        // Even squares are compared by grid points: a placed square counts with its edge points, a
        // candidate with its inner ones only, which comes to the same as sharing a cell. Along one
        // axis, size 2 placed at 4 covers cells 3 and 4 and points 3 to 5. A candidate of size 2
        // at 5 has the inner point 5 and is refused, as both need cell 4; at 6 it is clear.
        var takenPoints = placed.SelectMany(button => Square(button, button.SizeWidth, grown: 1)).ToHashSet();
        var sliding = SlidingCells();
        // An odd size has a cell in its middle and an even size a grid point, so the size decides
        // which kind of button can be offered.
        Offer(RotationButtons, button => button.IsSelected || button.IsGrid == int.IsEvenInteger(size) && Fits(button));

        // Square does not clip at the board's edge, so a square that sticks out fails the first
        // test.
        bool Fits(MapToolRotationButton button) =>
            Square(button, size).All(cell => IsOnBoard(cell.x, cell.y))
            && !(
                button.IsGrid
                    ? takenPoints.Overlaps(Square(button, size - 1))
                    : takenCells.Overlaps(Square(button, size))
            )
            && !sliding.Overlaps(Square(button, size));
    }

    HashSet<BoardPosition> RotatingCells() =>
        [.. RotationButtons.Where(button => button.IsSelected).SelectMany(button => Square(button, button.SizeWidth))];

    /// <summary>The cells of every moving section, where it starts and where it slides to.</summary>
    static HashSet<BoardPosition> SlidingCells() =>
        [
            .. from section in Board.listMovingSlot
            let shift = (x: section.targetX - section.startX, y: section.targetY - section.startY)
            from cell in Extent(section.startX, section.startY, section.width, section.height)
            from covered in new[] { cell, Shifted(cell, shift.x, shift.y) }
            select covered,
        ];

    /// <summary>
    /// Rows count upwards and a section is named by its top row, so the block starts height - 1
    /// rows lower: top 5 with height 3 covers rows 3 to 5. Cells off the board are dropped.
    /// </summary>
    static IEnumerable<BoardPosition> Extent(int left, int top, int width, int height) =>
        Block(left, top - height + 1, width, height).Where(cell => IsOnBoard(cell.x, cell.y));

    /// <summary>
    /// Integer halving serves both kinds of centre: at 4, side 3 covers 3 to 5, and side 4 covers 2
    /// to 5, two cells on either side of grid point 4. With grown at 1 the block takes in the far
    /// edge, which turns cells into corner points.
    /// </summary>
    static IEnumerable<BoardPosition> Square(MapToolRotationButton centre, int side, int grown = 0) =>
        Block(centre.posX - side / 2, centre.posY - side / 2, side + grown, side + grown);

    static BoardPosition Shifted(BoardPosition cell, int dx, int dy) => new(cell.x + dx, cell.y + dy);

    static IEnumerable<BoardPosition> Block(int left, int bottom, int width, int height) =>
        from x in Enumerable.Range(left, width)
        from y in Enumerable.Range(bottom, height)
        select new BoardPosition(x, y);

    /// <summary>
    /// Positions follow the order in which FindAll yields the buttons, row by row. With first 1 and
    /// 7 per row, index 9 becomes (3, 2).
    /// </summary>
    static void Number<T>(Node holder, Dictionary<BoardPosition, T> table, int first, int perRow)
        where T : MapToolSectionButton
    {
        foreach (var (index, button) in holder.FindAll<T>().Index())
        {
            (button.posX, button.posY) = (first + index % perRow, first + index / perRow);
            // Add throws on a key already present, so a table can be filled only once.
            table.Add(new(button.posX, button.posY), button);
        }
    }

    static void Offer<T>(IEnumerable<T> buttons, Func<T, bool> isOffered)
        where T : MapToolSectionButton
    {
        foreach (var button in buttons)
            button.IsOffered = isOffered(button);
    }

    /// <summary>
    /// Clears the buttons before selecting any, so that none keeps a section that the Board no
    /// longer lists.
    /// </summary>
    void ShowSections()
    {
        foreach (var button in RotationButtons.Concat<MapToolSectionButton>(dicCellMovingButton.Values))
            button.Deselect();

        foreach (var section in Board.listMovingSlot)
        {
            // Turns the shift from start to target into a direction and a positive distance: (3,
            // 0) is Right by 3 and (0, -2) is Down by 2. A sideways shift is matched first. No
            // shift at all falls through to Down by 0, which the next test skips.
            var (direction, distance) = (section.targetX - section.startX, section.targetY - section.startY) switch
            {
                (> 0 and var dx, _) => (MovingDirection.Right, dx),
                (< 0 and var dx, _) => (MovingDirection.Left, -dx),
                (_, > 0 and var dy) => (MovingDirection.Up, dy),
                (_, var dy) => (MovingDirection.Down, -dy),
            };
            if (distance > 0 && dicCellMovingButton.TryGetValue(new(section.startX, section.startY), out var button))
                button.Select(direction, section.width, section.height, distance);
        }
        foreach (var section in Board.listRotationSlot)
        {
            var table = section.isGrid ? dicGridRotationButton : dicCellRotationButton;
            // A section whose centre has no button is passed over.
            table.GetValueOrDefault(new(section.centerX, section.centerY))?.Select(section.size, section.isClockwork);
        }

        MarkStuckSections();
        // The ShowEnable methods also switch their layer on, so they are called only for a menu
        // that is running.
        if (slotMovingMenu.IsRunning)
            ShowEnableMovingButton();
        if (slotRotationMenu.IsRunning)
            ShowEnableRotationButton();
    }

    /// <summary>
    /// Deselects only the buttons named by this cell; one whose section merely covers it stays
    /// selected. The offers are not worked out again here.
    /// </summary>
    void RemoveSectionsAt(BoardPosition cell)
    {
        dicCellMovingButton.GetValueOrDefault(cell)?.Deselect();
        dicCellRotationButton.GetValueOrDefault(cell)?.Deselect();
        dicGridRotationButton.GetValueOrDefault(cell)?.Deselect();
        Board.RemoveMovingSlot(cell.x, cell.y);
        Board.RemoveRotationSlot(cell.x, cell.y);
    }
}
