/*
 * Joins every page after the first into one large grid per kind of cell data, and maps between
 * that grid, its pages and the board. InitForDiggingMode sizes the grids and fills them through
 * Stitch, which asks OriginOfPage where each page goes. After that, currentLineDataIndex selects
 * the grid line to bring in. It counts from 1 when a line is looked up, since 0 would point just
 * outside the grid.
 */
namespace Orvendale.Game;

// A digging level's further pages, stitched into one grid along the scroll direction.
public sealed partial class MapData
{
    /// <summary>
    /// These numbers are written to and read from the level's Direction parameter, so changing one
    /// changes what stored levels mean.
    /// </summary>
    const int ScrollUp = 1;
    const int ScrollDown = 2;
    const int ScrollRight = 3;
    const int ScrollLeft = 4;

    /// <summary>Which way the board's content moves: 1 up, 2 down, 3 right, 4 left.</summary>
    public int diggingScrollDirection = ScrollUp;

    /// <summary>How many lines of the grid have been brought onto the board.</summary>
    public int currentLineDataIndex;

    public int widthDig;
    public int heightDig;
    /// <summary>
    /// The grids are indexed [x, y] and stay empty until InitForDiggingMode runs.
    /// </summary>
    public IBlockType[,] blocksDig = { };
    public int[,] chipsDig = { };
    public int[,] tunnelDig = { };
    public DropDirection[,] dropDirectionDig = { };
    public bool[,] dropLockDig = { };
    public int[,] rockCandyTileDig = { };
    public int[,] powerUpsDig = { };
    public int[,] param1Dig = { };
    public int[,] param2Dig = { };

    /// <summary>
    /// With three pages, a vertical scroll gives 9 by 18 and a horizontal one 18 by 9. An unknown
    /// direction keeps the previous size.
    /// </summary>
    public void SetWidthDigAndHeightDig() =>
        (widthDig, heightDig) = diggingScrollDirection switch
        {
            ScrollUp or ScrollDown => (MaxWidth, MaxHeight * (SubMapCount - 1)),
            ScrollRight or ScrollLeft => (MaxWidth * (SubMapCount - 1), MaxHeight),
            _ => (widthDig, heightDig),
        };

    public void InitForDiggingMode()
    {
        // Must come first, because Stitch allocates each grid from widthDig and heightDig.
        SetWidthDigAndHeightDig();
        // A cell without a slot becomes DiggingBlank whatever block the page holds there; the
        // other grids copy their values without looking at slots.
        blocksDig = Stitch((page, x, y) => page.slots[x, y] ? page.blocks[x, y] : IBlockType.DiggingBlank);
        chipsDig = Stitch((page, x, y) => page.chips[x, y]);
        tunnelDig = Stitch((page, x, y) => page.tunnel[x, y]);
        dropDirectionDig = Stitch((page, x, y) => page.dropDirection[x, y]);
        dropLockDig = Stitch((page, x, y) => page.dropLock[x, y]);
        rockCandyTileDig = Stitch((page, x, y) => page.rockCandyTile[x, y]);
        powerUpsDig = Stitch((page, x, y) => page.powerUps[x, y]);
        param1Dig = Stitch((page, x, y) => page.param1[x, y]);
        param2Dig = Stitch((page, x, y) => page.param2[x, y]);
    }

    /// <summary>
    /// Tests for the edge that the content moves away from: the bottom row when it moves up.
    /// </summary>
    public bool DigCheckLastLine(int x, int y) =>
        diggingScrollDirection switch
        {
            ScrollUp => y == 0,
            ScrollDown => y == MaxHeight - 1,
            ScrollRight => x == 0,
            ScrollLeft => x == MaxWidth - 1,
            _ => false,
        };

    public int2 GetDiggingDirectionXYDelta() =>
        diggingScrollDirection switch
        {
            ScrollUp => new(0, 1),
            ScrollDown => new(0, -1),
            ScrollRight => new(1, 0),
            ScrollLeft => new(-1, 0),
            _ => new(0, 0),
        };

    /// <summary>Replaces the coordinate along the scroll axis by the grid line to bring in next.</summary>
    public int2 TransformXYConsiderCurrentLineDataIndex(int x, int y) =>
        diggingScrollDirection switch
        {
            ScrollUp => new(x, heightDig - currentLineDataIndex),
            ScrollDown => new(x, currentLineDataIndex - 1),
            ScrollRight => new(widthDig - currentLineDataIndex, y),
            ScrollLeft => new(currentLineDataIndex - 1, y),
            _ => new(x, y),
        };

    /// <summary>
    /// Turns a grid position into a cell of the page it came from: in a vertical scroll, digY 12 is
    /// row 3.
    /// </summary>
    public int2 TransformXYToBoardDataXY(int digX, int digY) =>
        diggingScrollDirection switch
        {
            ScrollUp or ScrollDown => new(digX, digY % MaxHeight),
            ScrollRight or ScrollLeft => new(digX % MaxWidth, digY),
            _ => new(digX, digY),
        };

    T[,] Stitch<T>(Func<MapBoardData, int, int, T> valueAt)
    {
        var grid = new T[widthDig, heightDig];
        // An unknown direction has no origin, so the pattern fails, the loop ends and the grid
        // keeps its default values.
        for (var index = 1; index < SubMapCount && OriginOfPage(index) is var (left, bottom); index++)
        {
            foreach (var (x, y) in MapBoardData.Cells)
                grid[left + x, bottom + y] = valueAt(listBoardData[index], x, y);
        }
        return grid;
    }

    int2? OriginOfPage(int index) =>
        diggingScrollDirection switch
        {
            ScrollUp => new(0, MaxHeight * (SubMapCount - 1 - index)),
            ScrollDown => new(0, MaxHeight * (index - 1)),
            ScrollRight => new(MaxWidth * (SubMapCount - 1 - index), 0),
            ScrollLeft => new(MaxWidth * (index - 1), 0),
            _ => null,
        };
}
