namespace Orvendale.Game;

/// <summary>One of the eight neighbours of a cell; x grows towards Right and y towards Top.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}
