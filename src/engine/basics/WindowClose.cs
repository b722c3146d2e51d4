namespace Orvendale.Engine;

/// <summary>A close of the window by the player, which the game may hold back to ask something first.</summary>
public static class WindowClose
{
    static Func<bool>? mayClose;

    static WindowClose() => Stage.OnReset(() => mayClose = null);

    /// <summary>Sets what is asked on a close: false keeps the window open, and the game quits once it is answered.</summary>
    public static void Guard(Func<bool>? check) => mayClose = check;

    /// <summary>The player closed the window. On the main thread, between frames.</summary>
    public static void Request()
    {
        if (mayClose?.Invoke() ?? true)
            Platform.Host.Quit();
    }
}
