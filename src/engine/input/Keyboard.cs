namespace Orvendale.Engine;

public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>The keys that change what a click means.</summary>
[Flags]
public enum Modifiers
{
    None = 0,
    LeftShift = 1,
    LeftControl = 2,
}

/// <summary>The keys as the game sees them in this frame.</summary>
public static class Keyboard
{
    /// <summary>The key that went down in this frame.</summary>
    public static Key Pressed { get; internal set; }

    public static Modifiers Held { get; internal set; }
    public static string Typed { get; internal set; } = "";

    public static bool BackPressed => Pressed == Key.Escape;
}
