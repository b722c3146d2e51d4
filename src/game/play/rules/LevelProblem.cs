namespace Orvendale.Game;

/// <summary>A rule that a level breaks, and where. Each place that shows it says what of where it needs.</summary>
/// <param name="Board">The board's number from 1, given only for a level of more than one board.</param>
/// <param name="Cell">The cell at fault; null for a rule of the level as a whole.</param>
public sealed record LevelProblem(int Gid, string Text, int? Board = null, BoardPosition? Cell = null)
{
    /// <summary>The board and the cell, such as "board 2, cell 1, 0"; empty for the level as a whole.</summary>
    public string Place =>
        string.Join(
            ", ",
            new[]
            {
                Board is { } board ? $"board {board}" : null,
                Cell is { } cell ? $"cell {cell.x}, {cell.y}" : null,
            }.OfType<string>()
        );
}
