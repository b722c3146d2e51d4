namespace Orvendale.Game;

/// <summary>Where the chips of a page's generators can get to, once every block that can go has gone.</summary>
static class ChipFlow
{
    /// <summary>The cells that start with a chip and will never get another.</summary>
    public static IEnumerable<BoardPosition> StarvedCells(MapBoardData page)
    {
        HashSet<BoardPosition> fed = [];
        Queue<BoardPosition> open = new(page.LiveCells().Where(page.HasGenerator));
        while (open.TryDequeue(out var cell))
        {
            if (!CanHaveCell(cell) || page.IsSealed(cell) || !fed.Add(cell))
                continue;
            foreach (var next in Falls(page, cell).Concat(Rides(page, cell)))
                open.Enqueue(next);
        }
        return page.LiveCells().Where(cell => page.HoldsLooseChip(cell) && !fed.Contains(cell));

        // A section may bring a cell to any place that it covers.
        bool CanHaveCell(BoardPosition cell) =>
            page.GetSlot(cell.x, cell.y) || Sections(page).Any(places => places.Contains(cell));
    }

    /// <summary>Whether no wall or tunnel side parts two cells that touch at a side or a corner.</summary>
    public static bool AreLinked(MapBoardData page, BoardPosition from, BoardPosition to)
    {
        if ((uint)to.x >= page.width || (uint)to.y >= page.height)
            return false;
        var (lower, upper) = from.y <= to.y ? (from, to) : (to, from);
        var left = Math.Min(from.x, to.x);
        // A wall also cuts the diagonals past its ends: those of the cell under it, or of the cell to its right.
        var isWalled =
            (lower.y != upper.y && page.wallsH.At(lower))
            || (lower.x != upper.x && page.wallsV[left, lower.x == left ? upper.y : lower.y]);
        return !isWalled && TunnelOpens(page, from, to) && TunnelOpens(page, to, from);
    }

    static bool TunnelOpens(MapBoardData page, BoardPosition cell, BoardPosition towards) =>
        BoardManager.ClosedSidesOfTunnel(page.tunnel.At(cell)).All(side => Beside(cell, side) != towards);

    static IEnumerable<BoardPosition> Falls(MapBoardData page, BoardPosition cell)
    {
        var way = page.dropDirection.At(cell).Sides();
        Side[] sides = page.dropLock.At(cell) ? [way.Down] : [way.Down, way.DownLeft, way.DownRight];
        return sides.Select(side => Beside(cell, side)).Where(next => AreLinked(page, cell, next));
    }

    static IEnumerable<BoardPosition> Rides(MapBoardData page, BoardPosition cell) =>
        Sections(page)
            .Where(places => places.Contains(cell))
            .SelectMany(places => places)
            .Concat(page.dicRailNextPosition.TryGetValue(cell, out var next) ? [next] : []);

    static IEnumerable<IEnumerable<BoardPosition>> Sections(MapBoardData page) =>
        page
            .listMovingSlot.Select(section =>
                Places(section.Area).Concat(Places(section.Area with { Left = section.targetX, Top = section.targetY }))
            )
            .Concat(page.listRotationSlot.Select(section => Places(section.Area)));

    static IEnumerable<BoardPosition> Places((int Left, int Top, int Width, int Height) area) =>
        from x in Enumerable.Range(area.Left, area.Width)
        from y in Enumerable.Range(area.Top - area.Height + 1, area.Height)
        where (uint)x < MapData.MaxWidth && (uint)y < MapData.MaxHeight
        select new BoardPosition(x, y);

    static BoardPosition Beside(BoardPosition cell, Side side) =>
        new(cell.x + Utils.SideOffsetX(side), cell.y + Utils.SideOffsetY(side));
}
