using static Orvendale.Game.CodeText;

namespace Orvendale.Game;

/// <summary>A section that slides to and fro between two places, each given by its top-left cell.</summary>
public sealed class MapDataMovingSlot(int sx, int sy, int tx, int ty, int w, int h) : MapDataSection
{
    public int startX = sx;
    public int startY = sy;
    public int targetX = tx;
    public int targetY = ty;
    public int width = w;
    public int height = h;

    /// <summary>The section stands at its target place, so its next move goes back.</summary>
    public bool isMoveReverse { get; set; }

    public override (int Left, int Top, int Width, int Height) Area =>
        isMoveReverse ? (targetX, targetY, width, height) : (startX, startY, width, height);

    public override string GetJsonFormat() => $"{startX}{startY}{targetX}{targetY}:{width}{height}";

    public override void InitForGamePlay()
    {
        base.InitForGamePlay();
        isMoveReverse = false;
    }

    public override void MoveEndGamePlay() => isMoveReverse = !isMoveReverse;

    /// <summary>Whether the section can slide on a page with these cells.</summary>
    public bool CanSlide(bool[,] slots) =>
        Distance > 0 && CanSlide(slots, startX, startY, width, height, targetX - startX, targetY - startY);

    int Distance => Math.Abs(targetX - startX) + Math.Abs(targetY - startY);

    /// <summary>
    /// Whether a section of this shape, its top-left cell at (left, top), can slide by (dx, dy): play slides it only
    /// into absent cells or its own, and never off the board. Its cells off the board are no part of it.
    /// </summary>
    public static bool CanSlide(bool[,] slots, int left, int top, int width, int height, int dx, int dy)
    {
        var cells = (
            from x in Enumerable.Range(left, width)
            from y in Enumerable.Range(top - height + 1, height)
            where IsOn(x, y)
            select new BoardPosition(x, y)
        ).ToHashSet();
        var moved = cells.Where(cell => slots[cell.x, cell.y]).ToList();
        return moved.Count > 0
            && cells.All(cell => IsOn(cell.x + dx, cell.y + dy))
            && moved.TrueForAll(cell =>
                new BoardPosition(cell.x + dx, cell.y + dy) is var to && (!slots[to.x, to.y] || cells.Contains(to))
            );

        bool IsOn(int x, int y) => x >= 0 && x < slots.GetLength(0) && y >= 0 && y < slots.GetLength(1);
    }

    internal static MapDataMovingSlot? Read(string item) =>
        item.Split(':') is [{ Length: >= 4 } at, { Length: >= 2 } size, ..]
            ? new(Digit(at, 0), Digit(at, 1), Digit(at, 2), Digit(at, 3), Digit(size, 0), Digit(size, 1))
            : null;
}
