using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>Plays made-up levels that mix every mechanic, in search of hangs, exceptions and lost chips.</summary>
sealed class SoakCommand : IToolCommand
{
    const string Name = "soak";

    readonly FarmOptions options = new(defaultPlays: 2000);

    public Command Build()
    {
        var command = options.AddTo(new(Name, "Plays generated boards with both automatic players."));
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var farm = new PlayFarm(order => Soak.Run(order.Seed));
        if (options.IsWorker(given))
            return farm.Serve();
        var records = options.Play(farm, given, levels: [0]);
        var tally = records.CountBy(record => record.Result).OrderBy(pair => pair.Key);
        Console.WriteLine(string.Join(", ", tally.Select(pair => $"{pair.Key}: {pair.Value}")));
        PlayReport.PrintSpeed(records);
        return PlayReport.PrintFailures(records, failed => $"scripts/tool {Name} --plays 1 --seed {failed.Seed}");
    }
}
