using static Orvendale.Game.CodeText;

namespace Orvendale.Game;

/// <summary>A square section that turns. The centre of an even one is the top-right cell of its middle four.</summary>
public sealed class MapDataRotationSlot(bool isGrid, int x, int y, int w, bool isClockwork) : MapDataSection
{
    public int centerX = x;
    public int centerY = y;
    public int size = w;

    /// <summary>The size is even, so the section turns about a corner of the grid.</summary>
    public bool isGrid = isGrid;
    public bool isClockwork = isClockwork;

    public override (int Left, int Top, int Width, int Height) Area =>
        (centerX - size / 2, centerY + size / 2 - (isGrid ? 1 : 0), size, size);

    public override string GetJsonFormat() => $"{centerX}{centerY}:{size}{(isClockwork ? 'C' : 'R')}";

    internal static MapDataRotationSlot? Read(string item) =>
        item.Split(':') is [{ Length: >= 2 } at, { Length: >= 2 } turn, ..]
            ? new(Digit(turn, 0) % 2 == 0, Digit(at, 0), Digit(at, 1), Digit(turn, 0), turn[1] == 'C')
            : null;
}
