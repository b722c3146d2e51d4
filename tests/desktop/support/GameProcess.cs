using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Orvendale.Tests;

/// <summary>The real executable, running.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this(display, "dotnet", [Executable, .. arguments]) { }

    GameProcess(VirtualDisplay? display, string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardError = true,
            // A sound driver that does not exist stands for a machine without a device.
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["ALSOFT_DRIVERS"] = "none",
            },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    static string Executable => Path.Combine(AppContext.BaseDirectory, "Orvendale.dll");

    /// <summary>
    /// Started by a shell <paramref name="command"/>, in which $GAME starts the game: for arguments and an environment
    /// that are bytes rather than text.
    /// </summary>
    public static GameProcess FromShell(VirtualDisplay? display, string command) =>
        new(display, "sh", ["-c", command.Replace("$GAME", $"dotnet '{Executable}'")]);

    public bool HasExited => process.HasExited;

    /// <summary>How much of one core the process keeps busy over two seconds.</summary>
    public double BusyShareOfACore()
    {
        var (watch, before) = (Stopwatch.StartNew(), ProcessorTime());
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return (ProcessorTime() - before) / watch.Elapsed;
    }

    TimeSpan ProcessorTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    /// <summary>The processes that this one has started, as the system lists them now.</summary>
    public int[] Children() =>
        [
            .. Directory
                .EnumerateDirectories("/proc")
                .Select(folder => int.TryParse(Path.GetFileName(folder), out var pid) ? pid : 0)
                .Where(pid => pid > 0 && ParentOf(pid) == process.Id),
        ];

    /// <summary>Waits until none of these processes is left, not even as one whose end nobody has taken note of.</summary>
    public void WaitUntilGone(int[] pids)
    {
        for (var waited = Stopwatch.StartNew(); pids.Any(pid => File.Exists($"/proc/{pid}/stat")); Thread.Sleep(50))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(2), $"Still there: {string.Join(' ', pids)}");
    }

    static int? ParentOf(int pid)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{pid}/stat");
            return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(condition, Patience, what);

    public void WaitUntil(Func<bool> condition, TimeSpan patience, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < patience, $"Still not so: {what}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
