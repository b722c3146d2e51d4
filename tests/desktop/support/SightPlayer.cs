using Cell = (int X, int Y);

namespace Orvendale.Tests;

/// <summary>
/// Plays a level of plain chips from screenshots alone, so it does not matter which chips the window's game deals.
/// It learns the cells and the colours from the level on the headless stage.
/// </summary>
sealed class SightPlayer
{
    const int PatchRadius = 12;

    readonly Dictionary<Cell, Vector2> pixelOf;
    readonly Dictionary<int, Vector3> lookOfColour;
    readonly int goalColour = (int)MapData.main.collectBlocks[0].GetCollectBlockType();

    Dictionary<Cell, int> lastSeen = [];
    int tries;

    public SightPlayer(TestGame twin)
    {
        var shot = StageSnapshot.Take();
        pixelOf = twin.Board.LiveSlots.ToDictionary(
            slot => (slot.x, slot.y),
            slot => Screen.ToPixels(twin.ScreenPointOf(slot.x, slot.y))
        );
        lookOfColour = pixelOf
            .DistinctBy(cell => twin.ChipAt(cell.Key.X, cell.Key.Y).id)
            .ToDictionary(cell => twin.ChipAt(cell.Key.X, cell.Key.Y).id, cell => MeanColour(shot, cell.Value));
    }

    /// <summary>
    /// The drag to try, or null while the board is changing. For as long as it stays the same the drags get worse,
    /// since a special chip may have been misread.
    /// </summary>
    public (Vector2 From, Vector2 To)? Choose(Pixmap shot)
    {
        const int TriesPerSwap = 6;
        var board = pixelOf.ToDictionary(cell => cell.Key, cell => ColourAt(shot, cell.Value));
        if (!board.SequenceEqual(lastSeen))
        {
            (lastSeen, tries) = (board, 0);
            return null;
        }
        var swaps = (
            from cell in board.Keys
            from other in new Cell[] { (cell.X + 1, cell.Y), (cell.X, cell.Y + 1) }
            where board.ContainsKey(other)
            orderby Worth(board, cell, other) descending
            select (pixelOf[cell], pixelOf[other])
        ).ToList();
        return swaps[tries++ / TriesPerSwap % swaps.Count];
    }

    static Vector3 MeanColour(Pixmap shot, Vector2 pixel)
    {
        var sum = Vector3.Zero;
        for (var y = -PatchRadius; y < PatchRadius; y++)
        for (var x = -PatchRadius; x < PatchRadius; x++)
        {
            var at = (((int)pixel.Y + y) * shot.Width + (int)pixel.X + x) * 4;
            sum += new Vector3(shot.Rgba[at], shot.Rgba[at + 1], shot.Rgba[at + 2]);
        }
        return sum / (4 * PatchRadius * PatchRadius);
    }

    int ColourAt(Pixmap shot, Vector2 pixel)
    {
        var seen = MeanColour(shot, pixel);
        return lookOfColour.MinBy(colour => Vector3.Distance(colour.Value, seen)).Key;
    }

    int Worth(Dictionary<Cell, int> board, Cell one, Cell other)
    {
        const int GoalWorth = 10;
        var swapped = new Dictionary<Cell, int>(board) { [one] = board[other], [other] = board[one] };
        return WorthAt(one) + WorthAt(other);

        int WorthAt(Cell cell) => (Line(cell, 1, 0) + Line(cell, 0, 1)) * (swapped[cell] == goalColour ? GoalWorth : 1);

        int Line(Cell cell, int dx, int dy) => 1 + Run(cell, dx, dy) + Run(cell, -dx, -dy) is >= 3 and var n ? n : 0;

        int Run(Cell cell, int dx, int dy) =>
            swapped.GetValueOrDefault((cell.X + dx, cell.Y + dy), Chip.NoColor) == swapped[cell]
                ? 1 + Run((cell.X + dx, cell.Y + dy), dx, dy)
                : 0;
    }
}
