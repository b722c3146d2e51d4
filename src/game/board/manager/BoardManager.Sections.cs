/*
 * Outlines the moving and rotating sections of the board with lines along their outer edges.
 * DrawSectionOutline collects the live cells in a section's area, GetOutlineSideType finds the
 * open sides of each as a bit mask, and DrawOutlineEffect puts one line on each side in the mask.
 * The lines are children of the cells' nodes and are listed in the section, which clears them
 * before a redraw.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    // The sides of a section's cell: the bit of each in a side mask, and how its line is turned.
    static readonly (Side Side, int Bit, float Turn)[] OutlineSides =
    [
        (Side.Left, 1, 0),
        (Side.Right, 2, 180),
        (Side.Top, 4, 270),
        (Side.Bottom, 8, 90),
    ];

    public void DrawMovingSlotOutlineEffect(MapDataMovingSlot movingSlot) => DrawSectionOutline(movingSlot);

    public void DrawRotationSlotOutlineEffect(MapDataRotationSlot rotationSlot) => DrawSectionOutline(rotationSlot);

    /// <summary>The mask of the sides on which a cell has no neighbour within <paramref name="baseSlots"/>.</summary>
    public int GetOutlineSideType(bool[,] baseSlots, int x, int y)
    {
        // A section's top left cell with neighbours to the right and below gets 1 + 4 = 5; a cell
        // on its own gets 15.
        var mask = 0;
        foreach (var (side, bit, _) in OutlineSides)
        {
            var (nearX, nearY) = (x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));
            // IsInvalidCoordi is read here as true for a position on the grid, whatever its name
            // suggests. It has to come first, because it keeps baseSlots from being indexed
            // outside its bounds.
            if (!IsInvalidCoordi(nearX, nearY) || !baseSlots[nearX, nearY])
                mask |= bit;
        }
        return mask;
    }

    public void DrawOutlineEffect(List<Node>? addLists, Slot parentSlot, int sideData)
    {
        foreach (var (side, _, turn) in OutlineSides.Where(side => (sideData & side.Bit) != 0))
        {
            var line = CreateMovableBoardEffect(parentSlot.Node).At(side.Step() * HalfCell).Rotated(turn);
            addLists?.Add(line);
        }
    }

    public Node CreateMovableBoardEffect(Node parent)
    {
        var line = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MovableBoardEffect);
        line.SetParent(parent);
        return line.Rotated(0);
    }

    void DrawSectionOutline(MapDataSection section)
    {
        section.ClearEffects();
        var (left, top, columns, rows) = section.Area;
        // Rows count downward from top: with top 5 and 2 rows, y is 5 or 4. A gap among the live
        // cells is outlined too, since it stays false in the grid below.
        var cells = LiveSlots
            .Where(slot => slot.x >= left && slot.x < left + columns && slot.y <= top && slot.y > top - rows)
            .ToList();
        var inside = new bool[width, height];
        foreach (var (x, y) in cells)
            inside[x, y] = true;
        foreach (var cell in cells)
            DrawOutlineEffect(section.listEffects, cell, GetOutlineSideType(inside, cell.x, cell.y));
    }
}
