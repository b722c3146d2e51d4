namespace Orvendale.Desktop;

/// <summary>A line of glyphs; its width is in ems.</summary>
readonly record struct TextLine(ArraySegment<Glyph> Glyphs, float Width);

/// <summary>A block of text broken into lines and shrunk until it fits its box. Points are units from the box's centre.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a capital letter in ems; lines are centred on it.</summary>
    internal const float CapHeight = 0.705f;

    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.25f;

    readonly TextStyle style;
    readonly Vector2 box;

    public TextLayout(TextBlock block)
    {
        (style, box) = (block.Style, block.Box);
        var glyphs = Glyph.Shape(block.Text);
        var wraps = style.Wrap && box.X > 0;
        FontSize = style.Size;
        Lines = Break(glyphs, wraps ? box.X / FontSize : float.MaxValue);
        while (style.ShrinkToFit && Fit() is < 1 and var fit && FontSize > style.Size * SmallestShare)
        {
            if (!wraps)
            {
                FontSize *= fit;
                break;
            }
            FontSize *= ShrinkStep;
            Lines = Break(glyphs, box.X / FontSize);
        }
    }

    public float FontSize { get; }
    public int LineCount => Lines.Count;
    public Vector2 Size => new Vector2(Lines.Max(line => line.Width), LineHeight + (LineCount - 1) * Pitch) * FontSize;

    internal List<TextLine> Lines { get; }

    float Pitch => LineHeight * style.LineSpacing;

    public static Vector2 Measure(string text, TextStyle style) => new TextLayout(new(text, style, Vector2.Zero)).Size;

    /// <summary>Where a line's baseline begins.</summary>
    internal Vector2 Origin(int line)
    {
        var spare = box - new Vector2(Lines[line].Width, LineHeight + (LineCount - 1) * Pitch) * FontSize;
        var left = -box.X / 2 + spare.X * (int)style.Align / 2;
        var top = box.Y / 2 - spare.Y * (int)style.VerticalAlign / 2;
        return new(left, top - (line * Pitch + (LineHeight + CapHeight) / 2) * FontSize);
    }

    /// <summary>By how much the text would have to be scaled to fill the box; the leading may overhang.</summary>
    float Fit()
    {
        var ink = Size - new Vector2(0, (LineHeight - 1) * FontSize);
        return Math.Min(box.X > 0 ? box.X / ink.X : 1, box.Y > 0 ? box.Y / ink.Y : 1);
    }

    List<TextLine> Break(Glyph[] glyphs, float width)
    {
        List<TextLine> lines = [];
        for (var start = 0; start <= glyphs.Length; )
        {
            var end = LineEnd(glyphs, start, width);
            var line = new ArraySegment<Glyph>(glyphs, start, end - start);
            lines.Add(new(line, line.Sum(glyph => glyph.Advance)));
            start = end == glyphs.Length || glyphs[end].Character is ' ' or '\n' ? end + 1 : end;
        }
        return lines;
    }

    // A word longer than the line is cut only when the text may not shrink, or can shrink no more.
    int LineEnd(Glyph[] glyphs, int start, float width)
    {
        var cutsWords = !style.ShrinkToFit || FontSize <= style.Size * SmallestShare;
        var (end, lastSpace, used) = (start, -1, 0f);
        for (; end < glyphs.Length && glyphs[end].Character != '\n'; end++)
        {
            if (glyphs[end].Character == ' ')
                lastSpace = end;
            used += glyphs[end].Advance;
            if (used <= width || end == start)
                continue;
            if (lastSpace > start)
                return lastSpace;
            if (cutsWords)
                return end;
        }
        return end;
    }
}
