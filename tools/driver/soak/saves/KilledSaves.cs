using System.Diagnostics;
using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

/// <summary>Kills the real executable, in its window, at a random moment while it saves without a break.</summary>
public static class KilledSaves
{
    const string SavedWord = "saved";
    const string BusyWord = "busy";
    const int FirstRound = 3;
    const int LongestLifeMilliseconds = 200;
    const int SlowOperationMilliseconds = 15;
    const int WindowSide = 200;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static PlayRecord Run(int seed) => Trial(seed, game => Kill(game, seed));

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

        var kind = SaveKind.All[(uint)seed % SaveKind.All.Length];
        var lastSaved = RunVictim(game.DataFolder, kind, new Random(seed).Next(LongestLifeMilliseconds));
        var wasWriting = Directory
            .EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Any(file => file.EndsWith(".tmp") || file.EndsWith(".next.txt"));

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

    /// <returns>The last round that the game said it had saved.</returns>
    static int RunVictim(string dataFolder, SaveKind kind, int lifeMilliseconds)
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
                    [StartupHook.KindVariable] = kind.Name,
                },
            }
        )!;
        var (errors, lastSaved) = (victim.StandardError.ReadToEndAsync(), 0);
        var secondSave = new TaskCompletionSource();
        victim.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is [SavedWord, var round])
                lastSaved = int.Parse(round);
            if (line.Data is null || (line.Data == BusyWord && lastSaved > 0))
                secondSave.TrySetResult();
        };
        victim.BeginOutputReadLine();

        secondSave.Task.Wait(Patience);
        var endedByItself = victim.WaitForExit(lifeMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        Require(lastSaved > 0 && !endedByItself, $"The game did not keep saving. {errors.Result}");
        return lastSaved;
    }
}
