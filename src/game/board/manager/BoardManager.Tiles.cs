/*
 * Lays what the level's mode puts on or under the cells: jelly, empty layers, milk and the figures
 * to rescue. Each kind is read from its own grid in boardData or applied to all live cells, so the
 * cells must have been made first. GenerateJelly resets the flag that GenerateJellyFirst may set,
 * so it has to run before it. Figures cover several cells, and laying one also records in
 * boardData which part of it lies under each cell.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>The pictures of the figures under the tiles, by their top-left cell, written as "2x8".</summary>
    public readonly Dictionary<string, Node> ObjRescueGingerMan = [];
    public Node? rescueGingerManGroup;

    public void GenerateJelly()
    {
        Slot.isFirstJellyComplete = false;
        foreach (var slot in LiveSlots)
            slot.GenerateJellyLayer();
    }

    /// <summary>Throws the level's first jelly onto the board. Play waits for it to land, if there is any.</summary>
    public void GenerateJellyFirst()
    {
        foreach (var slot in LiveSlots.Where(slot => boardData.jellyTile[slot.x, slot.y]))
            slot.PaintJellyFirst();
        // With nothing painted there is no landing to wait for, so the flag is set at once.
        if (!LiveSlots.Any(slot => slot.IsPaintedJelly))
            Slot.isFirstJellyComplete = true;
    }

    public void GenerateEmptyTile()
    {
        if (Slot.jellyModeTileTestLogicIndex == 0)
            return;
        foreach (var slot in LiveSlots)
        {
            // Every live cell gets the layer, but only those under these two blocks have it
            // enabled here.
            slot.GenerateEmptyLayer();
            if (slot.GetBlock() is CandyFactory or PastryBag)
                slot.EnableEmptyLayer();
        }
    }

    public void GenerateMilkTileFirst()
    {
        var game = GameMain.main;
        game.curOreoMilkHeight = 0;
        foreach (var slot in LiveSlots.Where(slot => boardData.milkTile[slot.x, slot.y]))
        {
            // Keeps the highest row that holds milk: tiles in rows 0 and 2 give 2. Without milk it
            // stays 0.
            game.curOreoMilkHeight = Math.Max(game.curOreoMilkHeight, slot.y);
            slot.FillMilkTile();
        }
    }

    public void GenerateMilkTileRow(int row)
    {
        for (var x = 0; x < width; x++)
            GetSlot(x, row)?.FillMilkTile();
    }

    public void GenerateRescueGingerMan()
    {
        // Expects only the top-left cell of each figure to carry a size, as each cell with one is
        // taken for a figure of its own.
        foreach (var picture in ObjRescueGingerMan.Values)
            picture.DestroyNow();
        ObjRescueGingerMan.Clear();

        // Listed first, because laying a figure marks the other cells that it covers in the same grid.
        var anchors = (
            from cell in MapBoardData.Cells
            let size = boardData.rescueGinerManSize[cell.x, cell.y]
            where size != RescueGingerManSize.Null
            orderby cell.y
            select (cell, size)
        ).ToList();
        foreach (var ((x, y), size) in anchors)
            LayRescueGingerMan(x, y, size);
    }

    void LayRescueGingerMan(int x, int y, RescueGingerManSize size)
    {
        var (w, h) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        // The figure reaches right and down from (x, y), and what would pass the edge of the grid
        // is cut off. The sub-positions count columns from its left and rows from its top.
        for (var i = 0; i < w && x + i < width; i++)
        for (var k = 0; k < h && y - k >= 0; k++)
        {
            boardData.rescueGinerManSize[x + i, y - k] = size;
            boardData.rescueGingerManSubPosX[x + i, y - k] = i;
            boardData.rescueGingerManSubPosY[x + i, y - k] = k;
        }

        if (!rescueGingerManGroup.IsAlive())
            slotGroup!.Add(rescueGingerManGroup = new Node("RescueGingerMan"));
        // The longer side comes first, so 2 by 4 and 4 by 2 share the template ending in 42, and
        // the wide one is turned by 90 degrees.
        var template = $"Eff_Saveginger_{Math.Max(w, h)}{Math.Min(w, h)}";
        // From the centre of the top-left cell to that of the figure: 2 wide and 4 high gives (34,
        // -102), half a cell right and one and a half down.
        var center = GetSlotOffset(x, y) + new Vector2(w - 1, 1 - h) * HalfCell;
        var picture = ContentAssistant
            .GetItem(template, rescueGingerManGroup, center, h < w ? 90 : 0)
            .Named($"{x}x{y}");
        ObjRescueGingerMan[picture.Name] = picture;
    }
}
