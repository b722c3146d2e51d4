/*
 * Turns each outline type into a template by choosing one of four pictures and the quarter turns
 * to draw it at. Names and Register both go through Types and NameOf, so the names given to the
 * board match the templates that are added.
 */
using static Orvendale.Game.BoardOutlineType;

namespace Orvendale.Game.Scenes;

/// <summary>The pieces of the board's frame. Each picture is one cell wide and centred on a corner of the grid.</summary>
static class FrameTemplates
{
    const string Straight = "board/frame_straight";
    const string Outer = "board/frame_outer";
    const string Inner = "board/frame_inner";
    const string Square = "board/frame_square";

    public static string[] Names => [.. Types.Select(NameOf)];

    /// <summary>
    /// Max itself is left out, and the values below it must run from 0 without gaps.
    /// </summary>
    static IEnumerable<BoardOutlineType> Types => Enumerable.Range(0, (int)Max).Cast<BoardOutlineType>();

    public static void Register()
    {
        foreach (var type in Types)
            Templates.Add(NameOf(type), () => Build(type));
    }

    static string NameOf(BoardOutlineType type) => $"BoardOutline_{type}";

    static Node Build(BoardOutlineType type)
    {
        // LT_RB has the turns 0 and 180, which puts two sprites on one corner. A type that LookOf
        // does not name falls to its last arm and gets 90 and 270.
        var (picture, turns) = LookOf(type);
        // The offset is negated, so a piece placed at a point plus that offset shows its picture
        // at the point itself.
        var corner = -BoardManager.GetOutlineOffset(type);
        return new Node { turns.Select(turn => new Sprite(picture).At(corner).Rotated(turn)) }.Ordered(
            BoardOrder.Frame
        );
    }

    // Unturned, the straight piece is a top edge and the others are top left corners.
    static (string Picture, float[] Turns) LookOf(BoardOutlineType type) =>
        type switch
        {
            HT => (Straight, [0]),
            VL => (Straight, [90]),
            HB => (Straight, [180]),
            VR => (Straight, [270]),
            RoundLT => (Outer, [0]),
            RoundLB => (Outer, [90]),
            RoundRB => (Outer, [180]),
            RoundRT => (Outer, [270]),
            LT_Edge => (Square, [0]),
            LB_Edge => (Square, [90]),
            RB_Edge => (Square, [180]),
            RT_Edge => (Square, [270]),
            LT => (Inner, [0]),
            LB => (Inner, [90]),
            RB => (Inner, [180]),
            RT => (Inner, [270]),
            LT_RB => (Inner, [0, 180]),
            _ => (Inner, [90, 270]),
        };
}
