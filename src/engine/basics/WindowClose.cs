namespace Orvendale.Engine;

/// <summary>A close of the window by the player, which the game may hold back to ask something first.</summary>
public static class WindowClose
{
    static Func<bool>? mayClose;
    static Action? beforeEnd;

    static WindowClose() => Stage.OnReset(() => (mayClose, beforeEnd) = (null, null));

    /// <summary>Sets what is asked on a close: false keeps the window open, and the game quits once it is answered.</summary>
    public static void Guard(Func<bool>? check) => mayClose = check;

    /// <summary>
    /// Sets what is kept when the system ends the game, as at a log-out. That is no time for questions, and nobody may
    /// be there to answer one: the game quits right after, whatever could not be kept.
    /// </summary>
    public static void GuardEnd(Action? keep) => beforeEnd = keep;

    /// <summary>The system asked the game to end. On the main thread, between frames.</summary>
    public static void RequestEnd()
    {
        Log.Guard(beforeEnd);
        Platform.Host.Quit();
    }

    /// <summary>The player closed the window. On the main thread, between frames.</summary>
    public static void Request()
    {
        if (mayClose?.Invoke() ?? true)
            Platform.Host.Quit();
    }
}
