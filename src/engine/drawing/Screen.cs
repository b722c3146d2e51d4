namespace Orvendale.Engine;

/// <summary>
/// The screen that the game lays itself out on, in units with the origin at its centre and y up.
/// It is scaled to fit the window, which may show more around it.
/// </summary>
public static class Screen
{
    public const float PortraitWidth = 640;
    public const float ShortestPortrait = 960;
    public const float TallestPortrait = 1386;
    public static readonly Vector2 WideSize = new(1900, 900);

    /// <summary>Set by the host.</summary>
    public static Vector2 WindowPixels { get; set; } = new(PortraitWidth, ShortestPortrait);

    /// <summary>The wide screen in place of the portrait one.</summary>
    public static bool Wide { get; set; }

    public static Vector2 Size => Wide ? WideSize : new(PortraitWidth, PortraitHeight);
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>
    /// How tall a band, in units, is kept across the top of the window for a notice of the system's. The screen is
    /// scaled to fit under it, so that the band covers no button and no cell of any scene at any window size.
    /// </summary>
    public static float ReservedUnits { get; set; }

    public static float PixelsPerUnit => Math.Min(WindowPixels.X / Width, (WindowPixels.Y - ReservedPixels) / Height);

    /// <summary>The whole window in units: what a backdrop, a dimmer or a fade has to cover.</summary>
    public static Vector2 WindowSize => WindowPixels / PixelsPerUnit;

    public static Rect WindowBounds => Rect.Around(FromPixels(WindowPixels / 2), WindowSize);

    /// <summary>The band across the top of the window, above everything that the screen shows.</summary>
    public static Rect ReservedBounds => new(FromPixels(new(0, ReservedPixels)), FromPixels(new(WindowPixels.X, 0)));

    /// <summary>
    /// What widgets without a widget parent anchor to: the portrait screen, as tall as the window under the band where
    /// the window is taller still, so that what sits at its top and bottom stands at the edges. Its width stays the
    /// screen's, and a wide window shows backdrop at the sides.
    /// </summary>
    public static Rect AnchorFrame =>
        Wide ? Bounds : Rect.Around(Vector2.Zero, new(Width, (WindowPixels.Y - ReservedPixels) / PixelsPerUnit));

    /// <summary>In pixels: as tall as the band's units would be on the screen without it, which is at least as tall.</summary>
    static float ReservedPixels =>
        Math.Clamp(ReservedUnits * Math.Min(WindowPixels.X / Width, WindowPixels.Y / Height), 0, WindowPixels.Y / 2);

    /// <summary>The window pixel at the screen's centre: that of the part under the band.</summary>
    public static Vector2 CentrePixel => new(WindowPixels.X / 2, (WindowPixels.Y + ReservedPixels) / 2);

    static float PortraitHeight =>
        Math.Clamp(PortraitWidth * WindowPixels.Y / WindowPixels.X, ShortestPortrait, TallestPortrait);

    /// <summary>Converts a window pixel, counted from the top left, to a screen point.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => (pixel - CentrePixel) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 point) => point * new Vector2(1, -1) * PixelsPerUnit + CentrePixel;
}
