namespace Orvendale.Game;

/// <summary>Sides and drop directions as steps across the board.</summary>
public static class BoardGeometry
{
    // Indexed by DropDirection: Down, Right, Left, Up.
    static readonly DropSides[] dropSides =
    [
        new(Side.Bottom, Side.Top, Side.Left, Side.Right, Side.BottomLeft, Side.BottomRight, Turn: 0),
        new(Side.Right, Side.Left, Side.Bottom, Side.Top, Side.BottomRight, Side.TopRight, Turn: 90),
        new(Side.Left, Side.Right, Side.Top, Side.Bottom, Side.TopLeft, Side.BottomLeft, Turn: -90),
        new(Side.Top, Side.Bottom, Side.Right, Side.Left, Side.TopRight, Side.TopLeft, Turn: 180),
    ];

    /// <summary>One cell's step towards a side, in cells.</summary>
    public static Vector2 Step(this Side side) => new(Utils.SideOffsetX(side), Utils.SideOffsetY(side));

    public static DropSides Sides(this DropDirection direction) =>
        (uint)direction < dropSides.Length ? dropSides[(int)direction] : default;
}

/// <summary>A cell's sides as a falling chip sees them, and the angle that turns a downward picture its way.</summary>
public readonly record struct DropSides(
    Side Down,
    Side Up,
    Side Left,
    Side Right,
    Side DownLeft,
    Side DownRight,
    float Turn
);
