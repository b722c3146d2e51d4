namespace Orvendale.Engine;

/// <summary>A close of the window by the player, which the game may hold back to ask something first.</summary>
public static class WindowClose
{
    static Func<bool>? mayClose;
    static Func<bool>? mayEnd;

    static WindowClose() => Stage.OnReset(() => (mayClose, mayEnd) = (null, null));

    /// <summary>Sets what is asked on a close: false keeps the window open, and the game quits once it is answered.</summary>
    public static void Guard(Func<bool>? check) => mayClose = check;

    /// <summary>
    /// Sets what is asked when the system ends the game, as at a log-out. That is no time for questions: false holds
    /// the end back only for what would be lost, and the game quits once it is answered.
    /// </summary>
    public static void GuardEnd(Func<bool>? check) => mayEnd = check;

    /// <summary>The system asked the game to end. On the main thread, between frames.</summary>
    public static void RequestEnd()
    {
        if (mayEnd?.Invoke() ?? true)
            Platform.Host.Quit();
    }

    /// <summary>The player closed the window. On the main thread, between frames.</summary>
    public static void Request()
    {
        if (mayClose?.Invoke() ?? true)
            Platform.Host.Quit();
    }
}
