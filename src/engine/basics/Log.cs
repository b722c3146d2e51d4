using System.Collections.Concurrent;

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

/// <summary>
/// The one log. Hosts decide where it goes. It belongs to one thread at a time, the one that runs the stage, and takes
/// no lock: work on other threads hands its words back to that one.
/// </summary>
public static class Log
{
    const int TailLength = 200;

    static readonly Queue<LogEntry> tail = [];

    /// <summary>What other threads wrote, held for the owner, which tells it as a fault.</summary>
    static readonly ConcurrentQueue<LogEntry> strays = [];

    static Action<LogEntry>? listeners;
    static long warningCount;
    static string? lastWarning;

    /// <summary>The managed id of the thread that may write; 0 until a thread has taken the log.</summary>
    static volatile int owner;

    /// <summary>For hosts: outlives a boot.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The latest entries, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Tail => tail;

    /// <summary>
    /// Makes the calling thread the only one that may write, as every boot does for its own: a host calls it where a
    /// thread takes the game over from another that is done with it. Whatever other threads wrote meanwhile is told now.
    /// </summary>
    public static void TakeOver()
    {
        owner = Environment.CurrentManagedThreadId;
        TellStrays();
    }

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

    /// <summary>Told by the run that is ending, so that its listeners hear what its other threads wrote.</summary>
    internal static void Reset()
    {
        TakeOver();
        listeners = null;
        tail.Clear();
    }

    /// <summary>Tells, on the owner's thread, what other threads wrote. The stage asks at every step.</summary>
    internal static void TellStrays()
    {
        if (Environment.CurrentManagedThreadId != owner)
            return;
        while (strays.TryDequeue(out var stray))
            Append(stray);
    }

    // As an engine asserts that its objects are touched on their own thread: a write from another is a fault in our
    // code, kept with its words and its stack, and fails any test.
    static void Write(LogEntry entry)
    {
        var writer = Environment.CurrentManagedThreadId;
        if (owner != 0 && writer != owner)
        {
            strays.Enqueue(
                new(
                    LogLevel.Exception,
                    $"Thread {writer} wrote to the log, which thread {owner} owns: {entry.Message}",
                    Environment.StackTrace
                )
            );
            return;
        }
        TellStrays();
        Append(entry);
    }

    static void Append(LogEntry entry)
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
