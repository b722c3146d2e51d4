namespace Orvendale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log; an exception brings its stack.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The one log. Hosts decide where it goes.</summary>
public static class Log
{
    const int TailLength = 200;

    static readonly Queue<LogEntry> tail = [];
    static Action<LogEntry>? listeners;

    // Each thread's own, so that a warning from work in the background is not taken for a step's.
    [ThreadStatic]
    static long warningCount;

    [ThreadStatic]
    static string? lastWarning;

    /// <summary>For hosts: outlives a boot.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The latest entries, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Tail => tail;

    /// <summary>For the game: hears every entry until the next boot.</summary>
    public static void Listen(Action<LogEntry> listener) => listeners += listener;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>A fault in our own code. It reaches the crash reporter and fails any test.</summary>
    public static void Exception(Exception fault) => Write(new(LogLevel.Exception, Headline(fault), StackOf(fault)));

    /// <summary>Runs a callback so that its fault is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }

    /// <summary>Runs a step that only logs why it failed, and gives that reason: the last warning that it wrote.</summary>
    /// <param name="warning">Null when the step wrote no warning.</param>
    public static bool Attempt(Func<bool> step, out string? warning)
    {
        var before = warningCount;
        var isDone = step();
        warning = warningCount == before ? null : lastWarning;
        return isDone;
    }

    static string Headline(Exception fault) => $"{fault.GetType().Name}: {fault.Message}";

    /// <summary>The stack, then each inner exception with its own: a wrapped fault still tells where it began.</summary>
    static string StackOf(Exception fault)
    {
        IEnumerable<Exception> causes =
            fault is AggregateException all ? all.InnerExceptions
            : fault.InnerException is { } inner ? [inner]
            : [];
        var parts = causes.Select(cause => $"Inside it, {Headline(cause)}\n{StackOf(cause)}").Prepend(fault.StackTrace);
        return string.Join('\n', parts.Where(part => !string.IsNullOrEmpty(part)));
    }

    internal static void Reset()
    {
        listeners = null;
        tail.Clear();
    }

    static void Write(LogEntry entry)
    {
        if (tail.Count == TailLength)
            tail.Dequeue();
        tail.Enqueue(entry);
        if (entry.Level == LogLevel.Warning)
            (warningCount, lastWarning) = (warningCount + 1, entry.Message);
        Written?.Invoke(entry);
        listeners?.Invoke(entry);
    }
}
