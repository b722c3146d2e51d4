/*
 * Answers questions about a stored board page from its arrays, indexed x first and then y, and its
 * generator dictionaries, keyed by cell.
 */
namespace Orvendale.Game;

/// <summary>Questions about a board page as it is stored, before its first fill.</summary>
static class PageQueries
{
    public static IEnumerable<BoardPosition> LiveCells(this MapBoardData page) =>
        from x in Enumerable.Range(0, page.width)
        from y in Enumerable.Range(0, page.height)
        where page.slots[x, y]
        select new BoardPosition(x, y);

    /// <summary>
    /// An index outside the grid throws, so the caller checks the cell first.
    /// </summary>
    public static T At<T>(this T[,] grid, BoardPosition cell) => grid[cell.x, cell.y];

    /// <summary>
    /// GetSlot comes first, so chips and blocks are read only for a cell that it accepts; chip
    /// value 0 counts as a chip, -1 does not.
    /// </summary>
    public static bool HoldsLooseChip(this MapBoardData page, BoardPosition cell) =>
        page.GetSlot(cell.x, cell.y) && page.chips.At(cell) >= 0 && page.blocks.At(cell) == IBlockType.None;

    public static bool HasGenerator(this MapBoardData page, BoardPosition cell) =>
        page.dicGeneratorDropBlock.ContainsKey(cell) || page.dicGeneratorSpecialDropBlock.ContainsKey(cell);

    /// <summary>The cell holds a block that never leaves it.</summary>
    public static bool IsSealed(this MapBoardData page, BoardPosition cell) =>
        page.blocks.At(cell)
            is IBlockType.GreenSlime
                or IBlockType.PastryBag
                or IBlockType.Pocket
                or (>= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6);
}
