using System.Diagnostics;
using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

/// <summary>
/// Kills the real executable, in its window, at a random moment while it saves without a break, or while it trades
/// the player's holdings (<see cref="KilledExchanges"/>).
/// </summary>
public static class KilledSaves
{
    const string SavedWord = "saved";
    const string BusyWord = "busy";
    const int FirstRound = 3;
    const int LongestLifeMilliseconds = 200;
    internal const int SlowOperationMilliseconds = 15;
    const int WindowSide = 200;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Even seeds kill it inside an exchange of the player's holdings, odd ones while it saves one kind of file.</summary>
    public static PlayRecord Run(int seed) =>
        Trial(seed, game => seed % 2 == 0 ? KilledExchanges.Kill(game, seed) : Kill(game, seed));

    /// <summary>The victim's side: saves round after round of one kind, and prints each that has succeeded.</summary>
    internal static IEnumerator<Wait> SaveForEver(string kindName)
    {
        var kind = SaveKind.All.Single(kind => kind.Name == kindName);
        do yield return Wait.Frame;
        while (MapData.LevelCount == 0);

        // A slow disk that tells when it is busy, or few kills would fall inside a write.
        SafeFile.BeforeOperation = _ =>
        {
            Console.WriteLine(BusyWord);
            Thread.Sleep(SlowOperationMilliseconds);
        };
        for (var round = FirstRound; ; round++)
            yield return Wait.For(kind.Save(round, () => Console.WriteLine($"{SavedWord} {round}")));
    }

    static string Kill(TestGame game, int seed)
    {
        game.Boot();
        foreach (var each in SaveKind.All)
            Require(each.SaveIn(game, FirstRound - 2) && each.SaveIn(game, FirstRound - 1), "A sound save failed.");
        Stage.Quit();
        Stage.Boot(() => { });

        var kind = SaveKind.All[(uint)seed / 2 % SaveKind.All.Length];
        var (life, lastSaved) = (new Random(seed).Next(LongestLifeMilliseconds), 0);
        RunVictim(
            game.DataFolder,
            (StartupHook.KindVariable, kind.Name),
            line =>
            {
                if (line.Split(' ') is [SavedWord, var round])
                    lastSaved = int.Parse(round);
                return line == BusyWord && lastSaved > 0 ? life : null;
            }
        );
        var wasWriting = WasWriting(game.DataFolder);

        game.Warnings.Clear();
        game.Boot().RunUntilShown(SceneType.Lobby);
        Require(game.Warnings.Count == 0, $"The next launch logged: {game.Warnings.FirstOrDefault()}");
        foreach (var each in SaveKind.All)
        {
            var (stored, promised) = (each.Stored(), each == kind ? lastSaved : FirstRound - 1);
            Require(stored - promised is 0 or 1, $"{each.Name}: {promised} was saved, but {stored} is stored.");
            Require(each.SaveIn(game, stored + 1), $"{each.Name}: the next save failed.");
        }
        return $"{kind.Name}, killed {(wasWriting ? "inside" : "between")} writes";
    }

    /// <summary>A write was under way at the kill: a temporary file of it is left.</summary>
    internal static bool WasWriting(string dataFolder) =>
        Directory
            .EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories)
            .Any(file => file.EndsWith(".tmp") || file.EndsWith(".next.txt"));

    /// <summary>
    /// Runs the real executable in a window on the data folder, with a task for the startup hook, and kills it once
    /// <paramref name="arm"/> has first answered a line of its output with the milliseconds that it may still live.
    /// </summary>
    internal static void RunVictim(string dataFolder, (string Variable, string Value) task, Func<string, int?> arm)
    {
        using var display = OperatingSystem.IsLinux() ? new XServer(WindowSide) : null;
        var executable = Path.Combine(AppContext.BaseDirectory, "Orvendale.dll");
        string[] arguments = [executable, "--data-dir", dataFolder, "--window", $"{WindowSide}x{WindowSide}"];
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display?.Name,
                    ["WAYLAND_DISPLAY"] = null,
                    ["ALSOFT_DRIVERS"] = "none",
                    ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
                    [task.Variable] = task.Value,
                },
            }
        )!;
        var errors = victim.StandardError.ReadToEndAsync();
        var armed = new TaskCompletionSource<int?>();
        victim.OutputDataReceived += (_, line) =>
        {
            // Every line counts, also those that come after the kill is set.
            if (line.Data is null)
                armed.TrySetResult(null);
            else if (arm(line.Data) is { } life)
                armed.TrySetResult(life);
        };
        victim.BeginOutputReadLine();

        var lifeLeft = armed.Task.Wait(Patience) ? armed.Task.Result : null;
        var endedByItself = victim.WaitForExit(lifeLeft ?? 0);
        victim.Kill();
        victim.WaitForExit();
        Require(lifeLeft is not null && !endedByItself, $"The game did not keep going. {errors.Result}");
    }
}
