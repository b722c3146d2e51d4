namespace Orvendale.Game;

/// <summary>A cell: x is the column from the left, y the row from the bottom.</summary>
public readonly record struct BoardPosition(int x, int y);
