/*
 * Holds the colours that Theme builds its text styles from and that layouts use directly for
 * tints, written as red, green and blue in hexadecimal.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines Theme's Display, Title and Light styles, so a change here alters them too.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3b1454);
    public static readonly Color Grape = Color.Hex(0x6b4c94);
    public static readonly Color Lilac = Color.Hex(0xdcc8f5);
    public static readonly Color Cream = Color.Hex(0xfff4e0);
    public static readonly Color Pink = Color.Hex(0xff5fa2);
    public static readonly Color Berry = Color.Hex(0xc81e6e);
    public static readonly Color Green = Color.Hex(0x45c820);
    public static readonly Color Sky = Color.Hex(0x35b6f2);
    public static readonly Color Gold = Color.Hex(0xffc21a);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x1e0830, 0.68f);
}
