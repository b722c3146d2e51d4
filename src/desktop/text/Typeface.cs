using HarfBuzzSharp;
using SkiaSharp;

namespace Orvendale.Desktop;

/// <summary>A font file, opened both for shaping and for painting.</summary>
sealed class Typeface
{
    static readonly Lazy<Typeface> latin = new(() => new("Nunito-Black.ttf"));
    static readonly Lazy<Typeface> hangul = new(() => new("Jua-Regular.ttf"));

    Typeface(string fileName)
    {
        var path = Path.Combine(Platform.ContentFolder, "fonts", fileName);
#pragma warning disable RS0030 // The baked content, which ships with the game, not a file of the data folder.
        var face = new Face(Blob.FromFile(path), 0);
        Shaper = new(face);
        UnitsPerEm = face.UnitsPerEm;
        Outlines = SKTypeface.FromFile(path);
#pragma warning restore RS0030
    }

    public Font Shaper { get; }
    public SKTypeface Outlines { get; }
    public float UnitsPerEm { get; }

    /// <summary>The game's face, or the fallback for a character that only it has.</summary>
    public static Typeface For(char character) =>
        char.IsAscii(character) || latin.Value.Has(character) || !hangul.Value.Has(character)
            ? latin.Value
            : hangul.Value;

    bool Has(char character) => Shaper.TryGetGlyph(character, out _);
}
