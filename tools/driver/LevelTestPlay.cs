using System.Globalization;
using Orvendale.Game.Scenes;

namespace Orvendale.Driver;

/// <summary>Runs the level test as a tester does in the window: its screen, its fields, its Start button.</summary>
public static class LevelTestPlay
{
    /// <summary>Game seconds that a range of levels may take, at most.</summary>
    const float LongestRun = 24 * 3600;

    /// <returns>The lines that the level test logged, as the window's log holds them.</returns>
    public static List<string> Run(int first, int last, int seed, float timeScale, string? tablesFolder = null)
    {
        using var game = new TestGame(seed);
        foreach (var table in tablesFolder is null ? [] : Directory.GetFiles(tablesFolder, "*.txt"))
            File.Copy(table, Path.Combine(game.DataFolder, Path.GetFileName(table)));
        game.Boot(StartMode.LevelTest);
        game.Type("First level", $"{first}");
        game.Type("Last level", $"{last}");
        game.Type("Time scale", timeScale.ToString(CultureInfo.InvariantCulture));
        var logged = game.Logged.Count;
        game.Press("Start");
        game.RunUntil(() => game.Logged.Skip(logged).Any(IsSummary), LongestRun, "the end of the level test");
        return [.. game.Logged.Skip(logged).Where(line => line.StartsWith(Prefix, StringComparison.Ordinal))];

        static bool IsSummary(string line) =>
            line.StartsWith(Prefix, StringComparison.Ordinal) && line.Contains(" levels won", StringComparison.Ordinal);
    }

    const string Prefix = "Level test: ";
}
