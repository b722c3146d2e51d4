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
    public static float PixelsPerUnit => Math.Min(WindowPixels.X / Width, WindowPixels.Y / Height);

    /// <summary>The whole window in units: what a backdrop, a dimmer or a fade has to cover.</summary>
    public static Vector2 WindowSize => WindowPixels / PixelsPerUnit;

    public static Rect WindowBounds => Rect.Around(Vector2.Zero, WindowSize);

    /// <summary>
    /// What widgets without a widget parent anchor to: the portrait screen, as tall as the window where the window
    /// is taller still, so that what sits at its top and bottom stands at the window's edges. Its width stays the
    /// screen's, and a wide window shows backdrop at the sides.
    /// </summary>
    public static Rect AnchorFrame => Wide ? Bounds : Rect.Around(Vector2.Zero, new(Width, WindowSize.Y));

    static float PortraitHeight =>
        Math.Clamp(PortraitWidth * WindowPixels.Y / WindowPixels.X, ShortestPortrait, TallestPortrait);

    /// <summary>Converts a window pixel, counted from the top left, to a screen point.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => (pixel - WindowPixels / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 point) => point * new Vector2(1, -1) * PixelsPerUnit + WindowPixels / 2;
}
