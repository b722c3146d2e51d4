using System.Diagnostics;
using System.Globalization;

namespace Orvendale.DevTool;

/// <summary>The real game's process beside the bare window's: how soon each shows, and how much memory each holds.</summary>
static class WindowBench
{
    public const int Width = 640;
    public const int Height = 960;

    const int Starts = 9;
    const double Megabyte = 1 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>The two start by turns, so that both meet the same load. Each game is a new installation.</summary>
    public static Figure StartRatio()
    {
        var pairs = Enumerable.Range(0, Starts).Select(_ => (Bare: RunBare().Start, Game: StartOfGame())).ToList();
        return new(
            pairs.Select(pair => pair.Game / pair.Bare).Median(),
            $"{pairs.Select(pair => pair.Game.TotalMilliseconds).Median():0} ms against "
                + $"{pairs.Select(pair => pair.Bare.TotalMilliseconds).Median():0} ms"
        );
    }

    /// <summary>The most that each process ever holds; the game's while it plays, with its sound loaded.</summary>
    public static Figure ExtraMegabytes()
    {
        var bare = RunBare(linger: TimeSpan.FromSeconds(1)).PeakBytes / Megabyte;
        var game = InNewDataFolder(folder =>
        {
            using var tour = Start(typeof(WindowTour).Assembly.Location, "bench", WindowTour.Option, folder);
            return long.Parse(tour.StandardOutput.ReadToEnd()) / Megabyte;
        });
        return new(game - bare, $"{game:0} MB against {bare:0} MB");
    }

    static (TimeSpan Start, long PeakBytes) RunBare(TimeSpan linger = default)
    {
        var started = DateTime.UtcNow;
        using var process = Start(Published("Orvendale.BareWindow"), $"{Width}", $"{Height}");
        var ticks = process.StandardOutput.ReadLine() ?? throw new IOException("The bare window did not open.");
        Thread.Sleep(linger);
        var peak = process.PeakWorkingSet64;
        End(process);
        return (new DateTime(long.Parse(ticks)) - started, peak);
    }

    static TimeSpan StartOfGame() =>
        InNewDataFolder(folder =>
        {
            var (started, log) = (DateTime.Now, Path.Combine(folder, "logs", "orvendale.log"));
            using var process = Start(Published("Orvendale"), "--data-dir", folder, "--window", $"{Width}x{Height}");
            DateTime? shown = null;
            while (shown is null && !process.WaitForExit(milliseconds: 50) && DateTime.Now - started < Patience)
                shown = TimeOfLine(log, $"Showing {SceneType.Lobby}");
            End(process);
            return shown - started ?? throw new IOException("The game did not reach its lobby.");
        });

    static DateTime? TimeOfLine(string log, string message)
    {
        if (!File.Exists(log))
            return null;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.EndsWith(message)) is { } found
            ? DateTime.Parse(string.Join(' ', found.Split(' ')[..2]), CultureInfo.InvariantCulture)
            : null;
    }

    /// <summary>Compiled ahead of time, as a player gets it.</summary>
    static string Published(string project) => Repository.PathOf($"artifacts/publish/{project}/debug/{project}.dll");

    static Process Start(string assembly, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [assembly, .. arguments])
            {
                RedirectStandardOutput = true,
                // A sound device that nobody hears, so that the clips are loaded and mixed on any machine.
                Environment = { ["ALSOFT_DRIVERS"] = "null" },
            }
        )!;

    static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    static T InNewDataFolder<T>(Func<string, T> measure)
    {
        var folder = Directory.CreateTempSubdirectory("orvendale-");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
