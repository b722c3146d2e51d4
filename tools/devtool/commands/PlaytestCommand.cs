/*
 * Plays the chosen levels headless and reports results, speed, skips and failures. Run builds a
 * farm around Playthrough.Run; the process then either serves as a worker, runs the level test in
 * one game, or hands out orders through FarmOptions and prints the reports.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Orvendale.DevTool;

/// <summary>Has an automatic player play levels, and tells how hard they are and whether any play goes wrong.</summary>
sealed class PlaytestCommand : IToolCommand
{
    const string Name = "playtest";

    readonly Option<int[]> levels = new("--levels")
    {
        Description = "A level, a range such as 1-20, or several of either with commas.",
        Required = true,
        CustomParser = ParseLevels,
        Arity = ArgumentArity.ExactlyOne,
    };
    readonly Option<PlayStyle> player = new("--player") { Description = "Who plays; greedy by default." };
    readonly Option<DirectoryInfo> dataDir = new Option<DirectoryInfo>("--data-dir")
    {
        Description = "A folder with table files to play from. It is not changed.",
    }.AcceptExistingOnly();
    readonly Option<bool> levelTest = new("--level-test")
    {
        Description = "Plays the range in one game, as the level test does in the window from the same --seed.",
    };
    readonly FarmOptions options = new(defaultPlays: 20);

    public Command Build()
    {
        var command = options.AddTo(
            new(Name, "Plays levels headless with an automatic player.") { levels, player, dataDir, levelTest }
        );
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var (style, tables) = (given.GetValue(player), given.GetValue(dataDir)?.FullName);
        var farm = new PlayFarm(order => Playthrough.Run(order.Level, order.Seed, style, tables));
        // Checked before any playing or printing, so that a worker does nothing but serve the
        // farm.
        if (options.IsWorker(given))
            return farm.Serve();
        if (given.GetValue(levelTest))
            return RunLevelTest(given, tables);

        var records = options.Play(farm, given, given.GetRequiredValue(levels));
        PlayReport.PrintTable(records);
        PlayReport.PrintSpeed(records);
        PlayReport.PrintSkips(records);

        // Repeats the player and the table folder in the command printed for a failure, since
        // level and seed alone would not give the same play.
        var rest = $"--player {style.ToString().ToLowerInvariant()}{(tables is null ? "" : $" --data-dir '{tables}'")}";
        return PlayReport.PrintFailures(
            records,
            failed => $"scripts/tool {Name} --levels {failed.Level} --plays 1 --seed {failed.Seed} {rest}"
        );
    }

    int RunLevelTest(ParseResult given, string? tables)
    {
        var range = given.GetRequiredValue(levels);
        // The levels are distinct, so they form one unbroken range just when their count equals
        // the span. "1-3,5" has 4 levels over a span of 5 and is refused; "1-3,4-6" has 6 over 6
        // and passes.
        if (range.Length != range.Max() - range.Min() + 1)
        {
            Console.Error.WriteLine("The level test plays one range of levels, such as 1-8.");
            return 1;
        }
        // The speed of the test's clock changes nothing in the game; this is the screen's own.
        const float TimeScale = 3;
        var lines = LevelTestPlay.Run(range.Min(), range.Max(), options.Seed(given), TimeScale, tables);
        lines.ForEach(Console.WriteLine);
        // Only a stuck level fails the test, and it is recognised by the text of its line, so a
        // change to that wording must be made here too.
        return lines.Exists(line => line.Contains(": Stuck,", StringComparison.Ordinal)) ? 1 : 0;
    }

    static int[] ParseLevels(ArgumentResult argument)
    {
        List<int> levels = [];
        foreach (var range in argument.Tokens[0].Value.Split(','))
        {
            // Text that is no number becomes 0, which the next check refuses. Parsing as ushort
            // also caps a level at 65535, so a mistyped end cannot ask for a huge range.
            var ends = Array.ConvertAll(range.Split('-'), end => ushort.TryParse(end, out var level) ? level : 0);
            // A single level such as "5" has one end, which is both first and last, and gives just
            // 5. "7-3", "1-" and "1-2-3" are errors.
            if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0])
                argument.AddError($"\"{range}\" is neither a level nor a range of levels.");
            else
                levels.AddRange(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
        }
        // Overlaps count once: "1-3,2-4" gives 1, 2, 3 and 4.
        return [.. levels.Distinct()];
    }
}
