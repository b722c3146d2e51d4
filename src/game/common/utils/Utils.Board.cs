/*
 * Holds the board's arithmetic on sides and figure sizes, and a list shuffle. A side is split into
 * its horizontal and vertical parts, which Step turns into cell offsets. Figure sizes are
 * converted both ways through one table whose index is the enumeration's number.
 */
namespace Orvendale.Game;

/// <summary>Small operations that the whole game shares.</summary>
public static partial class Utils
{
    /// <summary>The order in which a cell's neighbour table is filled.</summary>
    public static readonly Side[] allSides =
    [
        Side.Top,
        Side.Bottom,
        Side.Right,
        Side.Left,
        Side.TopLeft,
        Side.TopRight,
        Side.BottomRight,
        Side.BottomLeft,
    ];

    /// <summary>
    /// Both slices go by position, so the four straight sides must stay first in allSides. Static
    /// fields are set in textual order, so allSides must also stay above them.
    /// </summary>
    public static readonly Side[] straightSides = allSides[..4];
    public static readonly Side[] slantedSides = allSides[4..];

    /// <summary>Width and height of each <see cref="RescueGingerManSize"/>, in its order.</summary>
    static readonly int2[] FigureSizes =
    [
        new(0, 0),
        new(1, 2),
        new(2, 1),
        new(2, 4),
        new(4, 2),
        new(3, 6),
        new(6, 3),
        new(4, 8),
        new(8, 4),
    ];

    public static Side SideHorizontal(Side side) =>
        side switch
        {
            Side.Right or Side.TopRight or Side.BottomRight => Side.Right,
            Side.Left or Side.TopLeft or Side.BottomLeft => Side.Left,
            _ => Side.Null,
        };

    public static Side SideVertical(Side side) =>
        side switch
        {
            Side.Top or Side.TopRight or Side.TopLeft => Side.Top,
            Side.Bottom or Side.BottomRight or Side.BottomLeft => Side.Bottom,
            _ => Side.Null,
        };

    public static Side MirrorSide(Side side) =>
        side switch
        {
            Side.Top => Side.Bottom,
            Side.Bottom => Side.Top,
            Side.Right => Side.Left,
            Side.Left => Side.Right,
            Side.TopRight => Side.BottomLeft,
            Side.TopLeft => Side.BottomRight,
            Side.BottomRight => Side.TopLeft,
            Side.BottomLeft => Side.TopRight,
            _ => Side.Null,
        };

    /// <summary>
    /// TopLeft reduces to Left here and to Top in SideOffsetY, giving the offset (-1, 1). Null
    /// gives (0, 0).
    /// </summary>
    public static int SideOffsetX(Side side) => Step(SideHorizontal(side));

    public static int SideOffsetY(Side side) => Step(SideVertical(side));

    /// <summary>
    /// Relies on the four diagonal members standing together in Side, from TopRight to BottomLeft.
    /// </summary>
    public static bool IsDiagonalSide(Side side) => side is >= Side.TopRight and <= Side.BottomLeft;

    /// <summary>
    /// The index in the table is the enumeration's number: 2 by 4 is found at 3, which is Size2x4.
    /// A pair that is not listed, such as 3 by 3, gives -1, which is raised to 0, Null.
    /// </summary>
    public static RescueGingerManSize GetRescueGingerManSize(int w, int h) =>
        (RescueGingerManSize)Math.Max(0, Array.IndexOf(FigureSizes, new int2(w, h)));

    public static int GetRescueGingerManSizeWidth(RescueGingerManSize size) => FigureSize(size).x;

    public static int GetRescueGingerManSizeHeight(RescueGingerManSize size) => FigureSize(size).y;

    public static void Shuffle<T>(IList<T>? list)
    {
        if (list is null)
            return;
        // Works from the end: place n - 1 trades with a random one, then the range shrinks and
        // leaves that place settled. A list of one or none is left as it is.
        for (var n = list.Count; n >= 2; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>
    /// A number outside the table yields the default pair, 0 by 0, instead of throwing.
    /// </summary>
    static int2 FigureSize(RescueGingerManSize size) => FigureSizes.ElementAtOrDefault((int)size);

    static int Step(Side side) =>
        side switch
        {
            Side.Right or Side.Top => 1,
            Side.Left or Side.Bottom => -1,
            _ => 0,
        };
}
