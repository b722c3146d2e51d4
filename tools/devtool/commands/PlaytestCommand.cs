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
    readonly Option<int> plays = Positive("--plays", "Plays of each level.", 20);
    readonly Option<int> jobs = Positive("--jobs", "Processes that play side by side.", Environment.ProcessorCount);
    readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of each level's first play; further plays count up from it.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<PlayStyle> player = new("--player") { Description = "Who plays; greedy by default." };
    readonly Option<DirectoryInfo> dataDir = new Option<DirectoryInfo>("--data-dir")
    {
        Description = "A folder with table files to play from. It is not changed.",
    }.AcceptExistingOnly();
    readonly Option<FileInfo> json = new("--json") { Description = "Writes one JSON object a line per play." };
    readonly Option<bool> worker = new(PlayFarm.WorkerOption) { Hidden = true };

    public Command Build()
    {
        var command = new Command(Name, "Plays levels headless with an automatic player.")
        {
            levels,
            plays,
            seed,
            player,
            dataDir,
            json,
            jobs,
            worker,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var (style, tables) = (given.GetValue(player), given.GetValue(dataDir)?.FullName);
        var farm = new PlayFarm(order => Playthrough.Run(order.Level, order.Seed, style, tables));
        if (given.GetValue(worker))
            return farm.Serve();

        List<PlayOrder> orders =
        [
            .. from level in given.GetRequiredValue(levels)
            from play in Enumerable.Range(0, given.GetValue(plays))
            select new PlayOrder(level, given.GetValue(seed) + play),
        ];
        var records = farm.Play(orders, given.GetValue(jobs));
        if (given.GetValue(json) is { } file)
            File.WriteAllLines(file.FullName, records.Select(PlayFarm.ToJson));
        PlayReport.PrintTable(records);

        var options =
            $"--player {style.ToString().ToLowerInvariant()}{(tables is null ? "" : $" --data-dir '{tables}'")}";
        return PlayReport.PrintFailures(
            records,
            failed => $"scripts/tool {Name} --levels {failed.Level} --plays 1 --seed {failed.Seed} {options}"
        );
    }

    static Option<int> Positive(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    static int[] ParseLevels(ArgumentResult argument)
    {
        List<int> levels = [];
        foreach (var range in argument.Tokens[0].Value.Split(','))
        {
            var ends = Array.ConvertAll(range.Split('-'), end => ushort.TryParse(end, out var level) ? level : 0);
            if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0])
                argument.AddError($"\"{range}\" is neither a level nor a range of levels.");
            else
                levels.AddRange(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
        }
        return [.. levels.Distinct()];
    }
}
