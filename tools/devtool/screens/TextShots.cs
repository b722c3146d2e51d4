/*
 * Draws one sheet of sample texts, each on a panel exactly as large as the box its text must keep
 * to, so that overflow and misplacement show. The samples cover outlines, shadows, colour tags,
 * wrapping, Korean and accented letters, and alignment to the corners.
 */
namespace Orvendale.DevTool;

/// <summary>A specimen of everything that the text painter does.</summary>
sealed class TextShots : IShots
{
    const string Passage = "Match three or more sweets of one colour to clear them, and four to make a striped one.";

    static readonly Vector2 Box = new(560, 96);
    static readonly TextStyle Body = new(26, Color.Hex(0xfff4e0));
    static readonly TextStyle Title = new(64, Color.Hex(0xfff4e0))
    {
        BottomColor = Color.Hex(0xffc21a),
        Outline = 6,
        OutlineColor = Color.Hex(0x3b1454),
        Shadow = 5,
    };

    /// <summary>
    /// Must stay below Body and Title: static fields are set in the order they are written, and
    /// these styles would still be unset.
    /// </summary>
    static readonly (string Text, TextStyle Style)[] Specimens =
    [
        ("Level 12", Title),
        ("Shrunk until every word of it fits", Title),
        ("레벨 12 시작!", Title),
        ("A <color=green>green</color> and a <color=#ff5fa2>pink</color> word", Title with { Size = 40, Outline = 4 }),
        (Passage, Body with { Wrap = true }),
        ($"{Passage} {Passage} {Passage}", Body with { Wrap = true, Align = TextAlign.Left }),
        (
            "Top left: Ångström, jiggy",
            Body with
            {
                Size = 14,
                Align = TextAlign.Left,
                VerticalAlign = TextVerticalAlign.Top,
            }
        ),
        ("Bottom\nright", Body with { Shadow = 2, Align = TextAlign.Right, VerticalAlign = TextVerticalAlign.Bottom }),
    ];

    public IEnumerable<Shot> Shots => [new("sheets/text", game => LayOut())];

    static void LayOut()
    {
        foreach (var (row, (text, style)) in Specimens.Index())
        {
            var panel = new Sprite(Picture.White) { new Caption(new(text, style, Box)) };
            (panel.Size, panel.Color, panel.LocalPosition) = (Box, Color.Hex(0x6b4c94), new(0, 400 - row * 114));
            Stage.Add(panel);
        }
    }
}
