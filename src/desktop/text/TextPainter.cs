using SkiaSharp;

namespace Orvendale.Desktop;

/// <summary>Paints a block of text: the shadow, the outline over it, and the letters on top.</summary>
sealed class TextPainter
{
    const int LargestSide = 4096;

    /// <summary>Ems by which accents and tails may reach beyond the capitals' own rectangle.</summary>
    static readonly Vector2 Overhang = new(0.12f, 0.35f);

    readonly TextLayout layout;
    readonly TextStyle style;
    readonly float outline;
    readonly float shadow;

    TextPainter(TextBlock block)
    {
        (layout, style) = (new(block), block.Style);
        var shrunk = layout.FontSize / style.Size;
        (outline, shadow) = (style.Outline * shrunk, style.Shadow * shrunk);
    }

    /// <summary>Loads the libraries and the font, which another thread can do while the window opens.</summary>
    public static void WarmUp() =>
        Paint(
            new(
                "0",
                new(20, Color.White)
                {
                    Outline = 1,
                    Shadow = 1,
                    BottomColor = Color.Black,
                },
                Vector2.Zero
            ),
            1
        );

    /// <returns>The pixels, and the area that they cover in units from the centre of the box.</returns>
    public static (Pixmap Pixels, Rect Area) Paint(TextBlock block, float pixelsPerUnit) =>
        new TextPainter(block).Paint(pixelsPerUnit);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    (Pixmap, Rect) Paint(float scale)
    {
        var ink = InkBounds();
        scale = Math.Min(scale, (LargestSide - 4) / Math.Max(ink.Size.X, ink.Size.Y));
        var (min, max) = (Vector2.Round(ink.Min * scale) - Vector2.One, Vector2.Round(ink.Max * scale) + Vector2.One);
        using var bitmap = new SKBitmap(
            (int)(max - min).X,
            (int)(max - min).Y,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-min.X, max.Y);
        canvas.Scale(scale);
        if (shadow != 0)
            PaintSilhouette(canvas, style.ShadowColor, drop: shadow);
        if (outline > 0)
            PaintSilhouette(canvas, style.OutlineColor, drop: 0);
        PaintLetters(canvas);
        return (new(bitmap.Width, bitmap.Height, bitmap.Bytes), new(min / scale, max / scale));
    }

    Rect InkBounds()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var line = 0; line < layout.LineCount; line++)
        {
            var origin = layout.Origin(line);
            min = Vector2.Min(min, origin);
            max = Vector2.Max(
                max,
                origin + new Vector2(layout.Lines[line].Width, TextLayout.CapHeight) * layout.FontSize
            );
        }
        var margin = Overhang * layout.FontSize + new Vector2(outline, outline + Math.Abs(shadow));
        return new(min - margin, max + margin);
    }

    // Painted solid on a layer that is then faded as one, or the overlaps of neighbouring letters would show.
    void PaintSilhouette(SKCanvas canvas, Color color, float drop)
    {
        using var fade = new SKPaint { Color = ToSkia(color) };
        using var paint = new SKPaint
        {
            Color = ToSkia(color.WithAlpha(1)),
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.SaveLayer(fade);
        canvas.Translate(0, drop);
        for (var line = 0; line < layout.LineCount; line++)
            PaintLine(canvas, line, _ => paint);
        canvas.Restore();
    }

    void PaintLetters(SKCanvas canvas)
    {
        using var plain = new SKPaint { Color = ToSkia(style.BottomColor is null ? style.Color : Color.White) };
        using var tagged = new SKPaint();
        for (var line = 0; line < layout.LineCount; line++)
        {
            using var gradient = Gradient(baseline: -layout.Origin(line).Y);
            plain.Shader = gradient;
            PaintLine(canvas, line, PaintFor);
        }

        SKPaint PaintFor(Glyph glyph)
        {
            if (glyph.Color is not { } color)
                return plain;
            tagged.Color = ToSkia(color);
            return tagged;
        }
    }

    SKShader? Gradient(float baseline) =>
        style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                new(0, baseline - TextLayout.CapHeight * layout.FontSize),
                new(0, baseline),
                [ToSkia(style.Color), ToSkia(bottom)],
                SKShaderTileMode.Clamp
            )
            : null;

    void PaintLine(SKCanvas canvas, int line, Func<Glyph, SKPaint> paintFor)
    {
        using var font = new SKFont
        {
            Size = layout.FontSize,
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
        using var builder = new SKTextBlobBuilder();
        var pen = layout.Origin(line);
        foreach (var glyph in layout.Lines[line].Glyphs)
        {
            font.Typeface = glyph.Face.Outlines;
            builder.AddRun([glyph.Id], font);
            using var blob = builder.Build();
            var place = pen + glyph.Offset * layout.FontSize;
            if (blob is not null)
                canvas.DrawText(blob, place.X, -place.Y, paintFor(glyph));
            pen.X += glyph.Advance * layout.FontSize;
        }
    }
}
