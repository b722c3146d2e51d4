using static Orvendale.Game.MapData;

namespace Orvendale.Game;

/// <summary>One board page of a level. Grids are indexed [x, y], from the bottom left.</summary>
public sealed partial class MapBoardData()
{
    const int NoChip = -1;
    const int RandomChip = 0;
    const int Unset = -1;

    /// <summary>Every cell, column by column from the left and each column from the bottom.</summary>
    internal static readonly BoardPosition[] Cells =
    [
        .. from x in Enumerable.Range(0, MaxWidth)
        from y in Enumerable.Range(0, MaxHeight)
        select new BoardPosition(x, y),
    ];

    public readonly int width = MaxWidth;
    public readonly int height = MaxHeight;

    /// <summary>The page has no stored row, so the editor has to create it rather than update it.</summary>
    public bool isNewMap;

    public bool[,] slots = GridOfTrue();

    /// <summary>-1 is no chip. Before the first fill 0 is random and 1 to 6 a colour code; after it, 0 to 5 a colour id.</summary>
    public int[,] chips = Grid<int>();

    /// <summary>The numbers of <see cref="Powerup"/>.</summary>
    public int[,] powerUps = Grid<int>();
    public IBlockType[,] blocks = Grid<IBlockType>();

    /// <summary>A numbered chocolate's place in the order, from 1.</summary>
    public int[,] inOrder = Grid<int>();

    // A pastry bag's two parameters.
    public int[,] param1 = Grid<int>();
    public int[,] param2 = Grid<int>();

    public int[,] rockCandyTile = Grid<int>();
    public bool[,] jellyTile = Grid<bool>();
    public bool[,] milkTile = Grid<bool>();
    public bool[,] safeObsSlot = Grid<bool>();
    public int[,] ribbon = Grid<int>();
    public int[,] knot = Grid<int>();
    public bool[,] yarn = Grid<bool>();
    public int[,] clothButton = Grid<int>();

    /// <summary>Marks a figure's top-left cell; the board builder spreads it over the cells that the figure covers.</summary>
    public RescueGingerManSize[,] rescueGinerManSize = Grid<RescueGingerManSize>();
    public int[,] rescueGingerManSubPosX = Grid<int>();
    public int[,] rescueGingerManSubPosY = Grid<int>();

    /// <summary>A wall between the cell and the one above it.</summary>
    public bool[,] wallsH = Grid<bool>();

    /// <summary>A wall between the cell and the one to its right.</summary>
    public bool[,] wallsV = Grid<bool>();

    public DropDirection[,] dropDirection = Grid<DropDirection>();
    public bool[,] dropLock = Grid<bool>();
    public int[,] tunnel = Grid<int>();

    // A map row has no text for these three.
    public bool[,] dropWallsH = Grid<bool>();
    public bool[,] dropWallsV = Grid<bool>();
    public int[,] teleport = Grid<int>();

    public bool[,] bringDownGenerator = Grid<bool>();
    public bool[,] bringDownGoal = Grid<bool>();
    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDropBlock = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDropBlock = [];

    public bool[,] rail = Grid<bool>();
    public int[,] railImage = Grid<int>();
    public Dictionary<BoardPosition, BoardPosition> dicRailNextPosition = [];
    public List<MapDataMovingSlot> listMovingSlot = [];
    public List<MapDataRotationSlot> listRotationSlot = [];

    public int gateEnterX = Unset;
    public int gateEnterY = Unset;
    public int gateExitX = Unset;
    public int gateExitY = Unset;

    public int tutorial1X = Unset;
    public int tutorial1Y = Unset;
    public int tutorial2X = Unset;
    public int tutorial2Y = Unset;

    public bool GetSlot(int x, int y) => IsOnBoard(x, y) && slots[x, y];

    public int GetChip(int x, int y) => IsOnBoard(x, y) ? chips[x, y] : 0;

    public int GetChipDig(int digGridX, int digGridY) =>
        (uint)digGridX < main.widthDig && (uint)digGridY < main.heightDig ? main.chipsDig[digGridX, digGridY] : 0;

    public bool IsExitPosition(int x, int y) => x == gateExitX && y == gateExitY;

    static bool IsOnBoard(int x, int y) => x is >= 0 and < MaxWidth && y is >= 0 and < MaxHeight;

    static T[,] Grid<T>() => new T[MaxWidth, MaxHeight];

    static bool[,] GridOfTrue()
    {
        var grid = Grid<bool>();
        foreach (var (x, y) in Cells)
            grid[x, y] = true;
        return grid;
    }
}
