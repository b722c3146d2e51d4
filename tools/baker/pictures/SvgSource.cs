/*
 * Reads an SVG's size and content hash, decides how many pixels it deserves, and rasterises it on
 * demand. Read parses only as far as the root element, which is enough for packing and cache
 * names; Rasterise does the costly drawing later, from the file itself. Failures in the picture's
 * content surface as ContentFault with the file's path.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Orvendale.Baker;

/// <summary>One picture's SVG file; <c>Size</c> is in screen units.</summary>
sealed record SvgSource(string Name, string File, Vector2 Size, string Hash)
{
    /// <summary>Pixels per unit that are sharp in a window 2,160 pixels high.</summary>
    const float Density = 2.25f;

    /// <summary>Backdrops are soft and huge, so they give up density to stay within this many pixels.</summary>
    const float MostPixels = 1_600_000;

    public int PixelWidth => Pixels(Size.X);

    public int PixelHeight => Pixels(Size.Y);

    public static SvgSource Read(string artFolder, string file)
    {
        var bytes = System.IO.File.ReadAllBytes(file);
        var name = Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/');
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(bytes));
            xml.MoveToContent();
            var size = new Vector2(Length("width"), Length("height"));
            return new SvgSource(name, file, size, Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 12));

            // A missing attribute, a unit as in "12px", zero and negative numbers are all refused.
            // Pixels divides by both sides, so they must be positive.
            float Length(string attribute) =>
                float.TryParse(xml.GetAttribute(attribute), CultureInfo.InvariantCulture, out var units) && units > 0
                    ? units
                    : throw new ContentFault(file, $"<svg> needs a {attribute} in screen units, as a bare number");
        }
        catch (XmlException fault)
        {
            throw new ContentFault(file, fault.Message);
        }
    }

    public Pixmap Rasterise(int width, int height)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each side was rounded up to whole pixels on its own, so the two scales can differ
        // slightly; together they make the drawing fill the bitmap exactly.
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
        return new Pixmap(width, height, bitmap.Bytes);
    }

    SKPicture Load(SKSvg svg)
    {
        try
        {
            return svg.Load(File) ?? throw new InvalidDataException("this is not an SVG picture");
        }
        catch (Exception fault)
        {
            throw new ContentFault(File, fault.Message);
        }
    }

    int Pixels(float units)
    {
        // The smallest of three densities wins. A 100 by 100 picture keeps 2.25 and gets 225
        // pixels a side; at 1920 by 1080 the area allows only about 0.878, giving 1687 by 949.
        var byArea = MathF.Sqrt(MostPixels / (Size.X * Size.Y));
        // One pixel is held back so that rounding up cannot pass LargestPicture, which with its
        // padding exactly fills a page.
        var bySide = (ShelfPacker.LargestPicture - 1) / MathF.Max(Size.X, Size.Y);
        return (int)MathF.Ceiling(units * MathF.Min(Density, MathF.Min(byArea, bySide)));
    }
}
