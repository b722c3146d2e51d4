namespace Orvendale.Engine;

/// <summary>The view onto the world layers: its position is the world point at the screen's centre.</summary>
public sealed class Camera() : Node("Camera")
{
    static readonly Camera AtOrigin = new();
    static Camera? shown;

    /// <summary>The camera that was activated last, or an unmoved one while none is active.</summary>
    public static Camera Main => shown is { ActiveInTree: true } ? shown : AtOrigin;

    /// <summary>Screen units per world unit.</summary>
    public float Zoom { get; set; } = 1;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Zoom);

    public Vector2 WorldToScreen(Vector2 world) => (world - Position) * Zoom;

    public Vector2 ScreenToWorld(Vector2 screen) => screen / Zoom + Position;

    internal static bool Sees(Layer layer) => layer is Layer.World or Layer.WorldEffect;

    protected override void OnShown() => shown = this;

    // A destroyed camera must not keep its scene alive.
    protected override void OnGone() => shown = shown == this ? null : shown;
}
