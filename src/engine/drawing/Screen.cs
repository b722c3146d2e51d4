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
    /// How tall a band, in units, is asked for across the top of the window for a notice of the system's. The screen is
    /// scaled to fit under it, so that the band covers no button and no cell of any scene at any window size. It eases
    /// there (<see cref="ShownReservedUnits"/>), and presses wait while it moves (<see cref="StillSeconds"/>).
    /// </summary>
    public static float ReservedUnits { get; set; }

    /// <summary>How long the screen takes to make room for the band, or to take its room back, in seconds.</summary>
    public const float MoveSeconds = 0.3f;

    /// <summary>How much of the band the screen makes room for in this step, on its way to <see cref="ReservedUnits"/>.</summary>
    public static float ShownReservedUnits { get; private set; }

    /// <summary>
    /// How long the screen has stood still since it last moved for the band, in seconds of real time: what a press that
    /// begins soon after was aimed at has moved from under the pointer.
    /// </summary>
    public static float StillSeconds { get; private set; } = float.PositiveInfinity;

    static (float From, float To, float Elapsed) move;

    public static float PixelsPerUnit => Math.Min(WindowPixels.X / Width, (WindowPixels.Y - ShownPixels) / Height);

    /// <summary>The whole window in units: what a backdrop, a dimmer or a fade has to cover.</summary>
    public static Vector2 WindowSize => WindowPixels / PixelsPerUnit;

    public static Rect WindowBounds => Rect.Around(FromPixels(WindowPixels / 2), WindowSize);

    /// <summary>
    /// A part of the band across the top of the window, <paramref name="top"/> units below the window's top and
    /// <paramref name="height"/> units tall, as they would be on the screen without the band. While the screen has not
    /// yet made room for it, it is pushed up with the screen's top edge, so that it covers nothing at any moment; a part
    /// at an endless top rides that edge.
    /// </summary>
    public static Rect ReservedPart(float top, float height)
    {
        var bottom = Math.Min(PixelsOf(top + height), ShownPixels);
        return new(FromPixels(new(0, bottom)), FromPixels(new(WindowPixels.X, bottom - PixelsOf(height))));
    }

    /// <summary>
    /// What widgets without a widget parent anchor to: the portrait screen, as tall as the window under the band where
    /// the window is taller still, so that what sits at its top and bottom stands at the edges. Its width stays the
    /// screen's, and a wide window shows backdrop at the sides.
    /// </summary>
    public static Rect AnchorFrame =>
        Wide ? Bounds : Rect.Around(Vector2.Zero, new(Width, (WindowPixels.Y - ShownPixels) / PixelsPerUnit));

    static float ShownPixels => PixelsOf(ShownReservedUnits);

    /// <summary>In pixels: as tall as the band's units would be on the screen without it, which is at least as tall.</summary>
    static float PixelsOf(float bandUnits) =>
        Math.Clamp(bandUnits * Math.Min(WindowPixels.X / Width, WindowPixels.Y / Height), 0, WindowPixels.Y / 2);

    /// <summary>The window pixel at the screen's centre: that of the part under the band.</summary>
    public static Vector2 CentrePixel => new(WindowPixels.X / 2, (WindowPixels.Y + ShownPixels) / 2);

    static float PortraitHeight =>
        Math.Clamp(PortraitWidth * WindowPixels.Y / WindowPixels.X, ShortestPortrait, TallestPortrait);

    /// <summary>Converts a window pixel, counted from the top left, to a screen point.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => (pixel - CentrePixel) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 point) => point * new Vector2(1, -1) * PixelsPerUnit + CentrePixel;

    /// <summary>
    /// Moves the screen on towards the room that the band asks for, at the start of a step before its input. A new
    /// asking starts the move again from where the screen stands.
    /// </summary>
    internal static void Follow(float seconds)
    {
        if (move.To != ReservedUnits)
            move = (ShownReservedUnits, ReservedUnits, 0);
        if (ShownReservedUnits == move.To)
        {
            StillSeconds += seconds;
            return;
        }
        move.Elapsed += seconds;
        ShownReservedUnits = float.Lerp(move.From, move.To, Ease.InOutSine.At(move.Elapsed / MoveSeconds));
        StillSeconds = 0;
    }

    /// <summary>A launch begins without a band, as the window opens without one.</summary>
    internal static void Reset()
    {
        (ReservedUnits, ShownReservedUnits, StillSeconds) = (0, 0, float.PositiveInfinity);
        move = default;
    }
}
