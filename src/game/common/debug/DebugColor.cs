/*
 * Wraps a message in a colour tag, adds the context in brackets when there is one, and sends the
 * result to the log as one information line.
 */
namespace Orvendale.Game;

/// <summary>Log lines that stand out in the debug console.</summary>
public static class DebugColor
{
    public static void LogGreen(object message, object? context = null) => Write("green", message, context);

    public static void LogBlue(object message, object? context = null) => Write("blue", message, context);

    public static void LogPurple(object message, object? context = null) => Write("purple", message, context);

    static void Write(string color, object message, object? context) =>
        Log.Info($"<color={color}>{message}</color>{(context is null ? "" : $" ({context})")}");
}
