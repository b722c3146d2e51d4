namespace Orvendale.Engine;

/// <summary>What the host does for the game beyond time, input, pixels and sound.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>The English name of the system's language, such as "English".</summary>
    string Language { get; }

    /// <summary>Opens an http, https or mailto link with the system; anything else is refused.</summary>
    void OpenLink(string link);

    /// <summary>Ends the run after this frame.</summary>
    void Quit();

    /// <summary>A good moment to collect garbage, for the screen is covered.</summary>
    void ReleaseMemory() => GC.Collect();

    /// <summary>The size of one unwrapped line of text, in screen units.</summary>
    Vector2 MeasureText(string text, TextStyle style);
}

/// <summary>The outside world, set by the host before it boots the game.</summary>
public static class Platform
{
    public static IHost Host
    {
        get => field ?? throw new InvalidOperationException("No host has been set.");
        set;
    }

    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>The player's own files.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The baked, read-only content.</summary>
    public static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
}
