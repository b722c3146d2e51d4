using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

/// <summary>
/// Ends a message box with the game. On X11, SDL shows the box from a process that it forks, which hears no signal
/// and would stay on screen after the game has gone; elsewhere the box is the game's own. While a box is up, a signal
/// ends the box's process, and the game once the box has returned.
/// </summary>
sealed class BoxOwner : IDisposable
{
    /// <summary>How long a signal waits for the box to be gone before it ends the game regardless.</summary>
    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(1.5);

    /// <summary>How often the box's process is looked for, as SDL may not have started it yet.</summary>
    static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(20);

    readonly ManualResetEventSlim returned = new();
    readonly PosixSignalRegistration[] signals;

    public BoxOwner() =>
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(Hear)];

    volatile bool isEnded;

    /// <summary>Whether a signal has ended the box.</summary>
    public bool IsEnded => isEnded;

    PosixSignalRegistration Hear(PosixSignal signal) => PosixSignalRegistration.Create(signal, End);

    void End(PosixSignalContext context)
    {
        context.Cancel = true;
        isEnded = true;
        for (var waited = Stopwatch.StartNew(); OperatingSystem.IsLinux() && waited.Elapsed < MostWait; )
        {
            foreach (var child in ChildProcesses())
                Kill(child);
            if (returned.Wait(LookEvery))
                return;
        }
        if (!returned.IsSet)
            Environment.Exit(1);
    }

    /// <summary>The game starts no other process while it shows a box: all its children are the box's.</summary>
    static IEnumerable<int> ChildProcesses()
    {
        var self = Environment.ProcessId;
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
            if (int.TryParse(Path.GetFileName(folder), out var pid) && ParentOf(pid) == self)
                yield return pid;
    }

    /// <summary>The fourth field of the process's status line, after its name in brackets, which may hold anything.</summary>
    static int? ParentOf(int pid)
    {
        string status;
        try
        {
#pragma warning disable RS0030 // The system's own words about a process, which show no size, not a file of the data folder.
            status = File.ReadAllText($"/proc/{pid}/stat");
#pragma warning restore RS0030
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var fields = status[(status.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > 1 && int.TryParse(fields[1], out var parent) ? parent : null;
    }

    static void Kill(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            process.Kill();
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or Win32Exception)
        {
            // It has ended meanwhile.
        }
    }

    public void Dispose()
    {
        returned.Set();
        Array.ForEach(signals, signal => signal.Dispose());
    }
}
