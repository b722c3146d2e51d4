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
    static long backTakenIn = -1;

    static Keyboard() => Stage.OnReset(() => backTakenIn = -1);

    /// <summary>The key that went down in this frame.</summary>
    public static Key Pressed { get; internal set; }

    public static Modifiers Held { get; internal set; }
    public static string Typed { get; internal set; } = "";

    /// <summary>The back key went down in this frame, and nothing has answered it yet.</summary>
    public static bool BackPressed => Pressed == Key.Escape && backTakenIn != Clock.Frame;

    /// <summary>Answers the back key: true for the first to ask in the frame that it went down, so that one press has one answer.</summary>
    public static bool TakeBack()
    {
        if (!BackPressed)
            return false;
        backTakenIn = Clock.Frame;
        return true;
    }
}
