/*
 * Checks how text is laid out in a box and how colour tags are read from a string. Both tests are
 * tables whose rows each fix one rule, with a fresh result per row.
 */
using Orvendale.Desktop;

namespace Orvendale.Tests;

public sealed class TextLayoutTests
{
    static readonly TextStyle Style = new(20, Color.White);

    /// <summary>
    /// The first four rows show that a height of 0 sets no limit: three lines fit without
    /// shrinking. At height 36 the same text has to shrink to two lines. A single long word is
    /// broken when it may not shrink.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, false, 0, 3, false)]
    [InlineData("one\n\ntwo", false, true, 0, 3, false)]
    [InlineData("one two three", false, true, 0, 1, true)]
    [InlineData("one two three", true, true, 36, 2, true)]
    [InlineData("unbreakable", true, true, 0, 1, true)]
    [InlineData("unbreakable", true, false, 0, 2, false)]
    public void TextWrapsAndShrinksIntoItsBox(string text, bool wrap, bool shrink, int height, int lines, bool smaller)
    {
        const float Width = 70;

        var layout = new TextLayout(new(text, Style with { Wrap = wrap, ShrinkToFit = shrink }, new(Width, height)));

        Assert.Equal((lines, smaller), (layout.LineCount, layout.FontSize < Style.Size));
        Assert.InRange(layout.Size.X, Width / 2, Width + 0.01f);
    }

    /// <summary>
    /// Each code letter stands for one character of the remaining text, and a dash expects null, no
    /// colour of its own.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b<color=white>c</color>d</color>e", "abcde", "-RWR-")]
    [InlineData("<color=#ff0000ff>a", "a", "R")]
    [InlineData("<color=nonsense>a</color>", "a", "-")]
    [InlineData("1<2</color>", "1<2</color>", "-----------")]
    [InlineData("<color=", "<color=", "-------")]
    public void ColourTagsNestAndStrayOnesStayText(string tagged, string text, string colors)
    {
        var read = ColorTags.Read(tagged);

        Assert.Equal(text, read.Text);
        Assert.Equal(
            colors.Select(code =>
                code switch
                {
                    'R' => new Color(1, 0, 0),
                    'W' => Color.White,
                    _ => (Color?)null,
                }
            ),
            read.Colors
        );
    }
}
