namespace Orvendale.Engine;

/// <summary>The mouse as the game sees it in this frame.</summary>
public static class Pointer
{
    /// <summary>In screen units.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed { get; internal set; }
    public static bool Held { get; internal set; }

    /// <summary>The button came up in this frame.</summary>
    public static bool Released { get; internal set; }

    /// <summary>The right button is down. Widgets do not answer it.</summary>
    public static bool RightHeld { get; internal set; }

    /// <summary>Notches turned in this frame; up is positive.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>A widget lies under the pointer, and so comes before anything in the world.</summary>
    public static bool OverWidget { get; internal set; }
}
