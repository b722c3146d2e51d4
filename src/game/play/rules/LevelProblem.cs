namespace Orvendale.Game;

/// <summary>A rule that a level breaks, and where. Each place that shows it says what of where it needs.</summary>
/// <param name="Board">The board's number from 1, given only for a level of more than one board.</param>
/// <param name="Cell">The cell at fault; null for a rule of the level as a whole.</param>
public sealed record LevelProblem(int Gid, string Text, int? Board = null, BoardPosition? Cell = null)
{
    /// <summary>For a goal that the boards cannot supply, the goal, which a place may name in its own words.</summary>
    public GoalShortfall? Goal { get; init; }

    /// <summary>The text as the editor says it, where that leaves out a code of the level's file; else null.</summary>
    public string? InEditor { get; init; }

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

/// <summary>A goal that a level's boards cannot supply.</summary>
/// <param name="Code">Its goal code, as the level's collect data writes it.</param>
/// <param name="Count">How many it asks for.</param>
/// <param name="Supply">How many the boards can give at most.</param>
public sealed record GoalShortfall(string Code, int Count, int Supply);
