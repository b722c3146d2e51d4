namespace Orvendale.Game;

/// <summary>Geometry of the flat cell arrays of the automatic players, which are indexed y + 9x.</summary>
public static class SketchGrid
{
    public const int Size = 9;
    public const int Count = Size * Size;
    public const int Outside = -1;

    public static readonly (int X, int Y)[] Straight = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    public static int Index(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size ? y + x * Size : Outside;

    public static int Index(Slot? slot) => slot is null ? Outside : Index(slot.x, slot.y);

    public static BoardPosition Position(int cell) => new(cell / Size, cell % Size);

    public static int Step(int cell, int dx, int dy) => Index(cell / Size + dx, cell % Size + dy);

    public static int Distance(int a, int b) => Math.Abs(a / Size - b / Size) + Math.Abs(a % Size - b % Size);

    /// <summary>How many chips of the cell's colour follow it in one direction.</summary>
    public static int Run(SketchCell[] cells, int cell, int dx, int dy)
    {
        var colour = cells[cell].colour;
        var length = 0;
        while (colour >= 0 && (cell = Step(cell, dx, dy)) != Outside && cells[cell].colour == colour)
            length++;
        return length;
    }

    /// <summary>The chips in the lines through the cell, or 0 when it is in no line.</summary>
    public static int MatchSize(SketchCell[] cells, int cell)
    {
        var across = Run(cells, cell, 1, 0) + Run(cells, cell, -1, 0);
        var upright = Run(cells, cell, 0, 1) + Run(cells, cell, 0, -1);
        var others = (across >= 2 ? across : 0) + (upright >= 2 ? upright : 0);
        return others == 0 ? 0 : others + 1;
    }

    public static void Exchange(SketchCell[] cells, int a, int b)
    {
        var (chip, colour) = (cells[a].chip, cells[a].colour);
        cells[a].Put(cells[b].chip, cells[b].colour);
        cells[b].Put(chip, colour);
    }
}
