/*
 * Runs the soak parts through a play farm, where an order's level selects the part and its seed
 * the trial. Run sets the number of trials for each part, plays them all in one go, then cuts the
 * records back into parts for Report.
 */
using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>Abuses the game in every way that <see cref="SoakPart"/> lists, in search of hangs, exceptions and losses.</summary>
sealed class SoakCommand : IToolCommand
{
    const string Name = "soak";

    readonly FarmOptions options = new(defaultPlays: 1000);

    readonly Option<string> only = new Option<string>("--only")
    {
        Description =
            "Runs one part, with --plays as its number of trials. Otherwise all run, in proportion to --plays.",
    }.AcceptOnlyFromAmong([.. SoakPart.All.Select(part => part.Name)]);

    public Command Build()
    {
        var command = options.AddTo(
            new(Name, "Plays boards waywardly, clicks at random, breaks saves and feeds the game damaged input.")
        );
        command.Add(only);
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        // An order's level is the index of its part.
        var farm = new PlayFarm(order => SoakPart.All[order.Level].Run(order.Seed));
        if (options.IsWorker(given))
            return farm.Serve();

        var (chosen, plays) = (given.GetValue(only), options.Plays(given));
        // With --only, the chosen part gets the whole of --plays and the others 0. Their places
        // stay, since the index must go on matching SoakPart.All.
        var trials = SoakPart
            .All.Select(part =>
                chosen is null ? part.Trials(plays)
                : chosen == part.Name ? plays
                : 0
            )
            .ToArray();
        var records = options.Play(farm, given, levels: [.. Enumerable.Range(0, trials.Length)], part => trials[part]);

        var exitCode = 0;
        // Relies on the records standing in the order of the parts. With trials of 5, 0 and 3, the
        // third part starts at 5 + 0 = 5 and takes 3. The |= keeps an earlier failure while later
        // parts still report.
        foreach (var (index, part) in SoakPart.All.Index())
            exitCode |= Report(part, records.AsSpan(trials[..index].Sum(), trials[index]).ToArray());
        return exitCode;
    }

    static int Report(SoakPart part, PlayRecord[] records)
    {
        // Passed trials are counted by their reason, which must be set for them; others by the
        // name of their result.
        var outcomes = records.CountBy(record =>
            record.Result == PlayResult.Passed ? record.Reason! : $"{record.Result}"
        );
        foreach (var (outcome, count) in outcomes.OrderBy(pair => pair.Key))
            Console.WriteLine($"{part.Name, -7} {count, 7}  {outcome}");
        PlayReport.PrintSpeed(records);
        return PlayReport.PrintFailures(
            records,
            failed => $"scripts/tool {Name} --only {part.Name} --plays 1 --seed {failed.Seed}"
        );
    }
}
