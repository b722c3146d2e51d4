/*
 * Turns the pointer's buttons into edits of single cells on the level board. FollowPointer passes
 * the hovered cell to OnSelectSlot, which finds its slot by name and then either clears it or
 * gives the selected palette key to Apply, where the selected menu and the key decide the edit.
 * Each edit has two sides: the slot holds what is shown, and Board holds the level's arrays,
 * indexed [x, y]. Several edits store what the slot answers instead of working out the new state
 * themselves, so the slot has to be changed first.
 */
using static halvotek.ov.maptool.MapToolMainMenu;

namespace halvotek.ov.maptool;

// What a click on a cell does. Every branch changes the picture and the record together.
public sealed partial class MapToolManager
{
    /// <summary>
    /// The same number that the key "B2" stores, so a later click with "B2" on such a cell takes
    /// the tile off again.
    /// </summary>
    const int ThickBackTile = 2;

    /// <summary>The cell that the pointer edited last, so that holding it there edits the cell only once.</summary>
    Node? prevInputDownSlot;

    /// <param name="pointed">The cell object under the pointer, named by its row, "x" and its column.</param>
    public void OnSelectSlot(Node? pointed, bool isRightButton = false)
    {
        // A second click on the same cell still counts, because FollowPointer forgets the cell
        // once the buttons are up.
        if (pointed is null || pointed == prevInputDownSlot)
            return;
        prevInputDownSlot = pointed;
        if (SlotNamed(pointed.Name) is not { } slot)
            return;

        // The right button clears without any key selected; the left one does nothing while the
        // key is empty, as it is after Reset.
        if (isRightButton)
            ClearCell(slot);
        else if (SelectedSpriteKey != "")
            Apply(SelectedSpriteKey, slot);
        // One edit can complete or break a mark on another cell, such as a rail link or the second
        // tutorial cell, so the marks of the whole board are checked again.
        FadeUnstoredMarks();
    }

    public void OnPressOptionAllBackTile()
    {
        // The inner assignment writes the record and hands the same number to the slot.
        foreach (var slot in SlotsInfo.Where(slot => !slot.IsNull))
            slot.SetRockCandyTile(Board.rockCandyTile[slot.boardPosition.x, slot.boardPosition.y] = ThickBackTile);
    }

    /// <summary>
    /// A left press paints only if it began on a cell, so a drag that starts in a palette leaves
    /// the board alone. The right button needs only to be over a cell, and the left one wins when
    /// both are held. While a button stays down off the board, the last cell is remembered, so
    /// coming back to it does not edit it twice.
    /// </summary>
    void FollowPointer()
    {
        var paints = Pointer.Held && IsCell(WidgetInput.Held);
        if (!paints && !Pointer.RightHeld)
            prevInputDownSlot = null;
        else if (IsCell(WidgetInput.Hovered))
            OnSelectSlot(WidgetInput.Hovered, isRightButton: !paints);

        bool IsCell(Widget? widget) => widget is not null && widget.Parent == BoardParent;
    }

    /// <summary>
    /// The row comes first in the name but second in the coordinates: "3x5" is row 3 and column 5,
    /// so x is 5 and y is 3. A name with more or fewer parts, a part that is no number, or a place
    /// off the board gives null.
    /// </summary>
    MapToolSlot? SlotNamed(string name) =>
        name.Split('x') is [var row, var column]
        && CodeText.TryNumber(row, out var y)
        && CodeText.TryNumber(column, out var x)
        && IsOnBoard(x, y)
            ? GetSlot(x, y)
            : null;

    /// <summary>
    /// The order of the cases matters. Putting a cell back and setting its direction must work on
    /// an absent cell, so they stand before the case that stops at one; all cases after it can rely
    /// on a cell that is there.
    /// </summary>
    void Apply(string key, MapToolSlot slot)
    {
        var (x, y) = slot.boardPosition;
        switch (SelectedMenuType)
        {
            case MenuType.Slot when key == "SLOT":
                ToggleCell(slot, x, y);
                break;
            // A third character L locks the direction: "DLL" is left and locked, while "DL" has
            // only two characters and is left without a lock.
            case MenuType.Direction when DirectionOf(key) is { } direction:
                (Board.dropDirection[x, y], Board.dropLock[x, y]) = (direction, key is [_, _, 'L']);
                slot.SetDirection(direction, Board.dropLock[x, y]);
                break;
            // A row keeps nothing of an absent cell.
            case var _ when slot.IsNull:
                break;
            case MenuType.Slot:
                ToggleTile(key, slot, x, y);
                break;
            case MenuType.Direction:
                PlaceFixture(key, slot, x, y);
                break;
            case MenuType.Block:
                PlaceChip(key, slot, x, y);
                break;
            case MenuType.Obstacle:
                PlaceObstacle(key, slot, x, y);
                break;
            case MenuType.Collect when key == "Eraser":
                RemoveFigure(slot, x, y);
                break;
            case MenuType.Collect when dicPrefabRescueGingerMan.ContainsKey(key):
                slot.SetRescueGingerMan(key);
                Board.SetRescueBear(x, y, CodeText.Digit(key, 2), CodeText.Digit(key, 3));
                break;
        }
    }

    /// <summary>Leaves the cell itself, its milk, its safe mark, its drop direction, and its gate or tutorial mark.</summary>
    void ClearCell(MapToolSlot slot)
    {
        var (board, (x, y)) = (Board, slot.boardPosition);
        RemoveFigure(slot, x, y);
        board.SetChip(x, y, ChipType.None, 0);
        slot.RemoveObs();
        board.SetBlock(x, y, IBlockType.None);
        RemoveGenerator(slot);
        RemoveThreads(slot, x, y);
        // This ends the wait whichever cell it is for, so a cleared cell cannot remain the start
        // of a link.
        EndRailWait();
        board.RemoveRail(x, y);
        board.tunnel[x, y] = board.rockCandyTile[x, y] = 0;
        board.bringDownGoal[x, y] = board.bringDownGenerator[x, y] = false;
        board.jellyTile[x, y] = board.wallsH[x, y] = board.wallsV[x, y] = false;
        // Resetting the slot also drops the picture of what the record keeps, so ShowCell has to
        // draw that again afterwards.
        slot.Reset();
        ShowCell(slot);
    }

    /// <summary>A removed cell gives up what is numbered or listed elsewhere. The rest shows again when it is put back.</summary>
    void ToggleCell(MapToolSlot slot, int x, int y)
    {
        // This must run while the cell is still there, as ChangeNull below turns IsNull round.
        if (!slot.IsNull)
        {
            // Only a numbered chocolate loses its obstacle here, since its number is part of an
            // order that other cells share.
            if (slot.isNumberChocolate)
                slot.RemoveObs();
            RemoveGenerator(slot);
            RemoveFigure(slot, x, y);
            RemoveSectionsAt(slot.boardPosition);
            ForgetGatesAt(x, y);
            ForgetTutorialCell(x, y);
            Board.rockCandyTile[x, y] = 0;
        }
        slot.ChangeNull();
        // The record has the opposite sense to the slot: true means that the cell is there.
        Board.slots[x, y] = !slot.IsNull;
        ShowCell(slot);
        MarkStuckSections();
    }

    static void ToggleTile(string key, MapToolSlot slot, int x, int y)
    {
        switch (key)
        {
            // The two thicknesses replace each other, and a key that matches the present one
            // removes it: on a cell with 1, "B2" stores 2, and a second "B2" falls to the next
            // case and stores 0.
            case "B1" or "B2" when Board.rockCandyTile[x, y] != CodeText.Digit(key, 1):
                slot.SetRockCandyTile(Board.rockCandyTile[x, y] = CodeText.Digit(key, 1));
                break;
            case "B1" or "B2":
                slot.RemoveRockCandyTile();
                Board.rockCandyTile[x, y] = 0;
                break;
            case "J":
                Flip(ref Board.jellyTile[x, y], slot.SetJellyTile, slot.RemoveJellyTile);
                break;
            case "MK":
                Flip(ref Board.milkTile[x, y], slot.SetMilkTile, slot.RemoveMilkTile);
                break;
        }

        // The record is flipped first and its new value picks the action: false becomes true and
        // shows the tile, true becomes false and removes it.
        static void Flip(ref bool tile, Action show, Action remove) => ((tile = !tile) ? show : remove)();
    }

    static void PlaceChip(string key, MapToolSlot slot, int x, int y)
    {
        // An obstacle that cannot hold a chip has to leave before the chip is set; one that
        // includes a chip stays.
        if (!MapData.IsBlockTypeIncludingChip(Board.blocks[x, y]))
            slot.RemoveObs();
        var (kind, color) = (MapData.GetChipTypeFromString(key), MapData.GetChipColorFromString(key));
        if (key == "Eraser")
            slot.SetEraseChip();
        else
            slot.SetChip(kind, color);
        Board.SetChip(x, y, kind, color);
    }

    void PlaceObstacle(string key, MapToolSlot slot, int x, int y)
    {
        var kind = MapData.GetBlockTypeFromString(key);
        // The test comes before anything is removed, so a refused key leaves the cell as it was.
        // The eraser and the walls pass because they are handled by key, not by kind.
        if (kind == IBlockType.None && key is not ("Eraser" or "WH" or "WV"))
        {
            SetMessageLog("Pick one of the kinds in the list first");
            return;
        }
        // Threads and obstacles do not share a cell: this takes the threads off, and placing a
        // ribbon or yarn removes the obstacle in turn. It also applies to the walls and the
        // eraser.
        RemoveThreads(slot, x, y);
        switch (key)
        {
            case "Eraser":
                slot.RemoveObs();
                break;
            case "WH":
                Board.wallsH[x, y] = slot.SetWall(horizontal: true);
                break;
            case "WV":
                Board.wallsV[x, y] = slot.SetWall(horizontal: false);
                break;
            default:
                slot.SetObs(kind);
                // SetObs can leave the slot without a chip, and the record must then lose its chip
                // too.
                if (slot.chipType == ChipType.None)
                    Board.SetChip(x, y, ChipType.None, 0);
                // The kind is read back from the slot, so the record follows what the slot holds
                // after SetObs.
                Board.SetBlock(x, y, slot.iBlockType);
                break;
        }
    }

    static void RemoveFigure(MapToolSlot slot, int x, int y)
    {
        slot.RemoveRescueGingerMan();
        Board.RemoveRescueBear(x, y);
    }

    /// <summary>
    /// Unset is also off the board, which lets MoveGate use this to ask whether a gate has been
    /// placed.
    /// </summary>
    static bool IsOnBoard(int x, int y) => x is >= 0 and < BOARD_MAX_COL && y is >= 0 and < BOARD_MAX_ROW;
}
