/*
 * Declares the options shared by commands that play batches of seeded games, and turns their
 * parsed values into work for a PlayFarm. AddTo has to put the options on a command before it is
 * parsed, because the reading methods look values up by these same option objects. Play then
 * builds the orders, has the farm play them and writes the records as JSON if a file was given.
 */
using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>The options of every command that plays many seeded games.</summary>
sealed class FarmOptions(int defaultPlays)
{
    readonly Option<int> plays = Positive("--plays", "How many seeds to play.", defaultPlays);
    readonly Option<int> jobs = Jobs();
    readonly Option<int> seed = new("--seed")
    {
        Description = "The first seed; further plays count up from it.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<FileInfo> json = new("--json") { Description = "Writes one JSON object a line per play." };
    readonly Option<bool> worker = new(PlayFarm.WorkerOption) { Hidden = true };

    public static Option<int> Jobs() =>
        Positive("--jobs", "Processes that play side by side.", Environment.ProcessorCount);

    public Command AddTo(Command command)
    {
        foreach (var option in (Option[])[plays, seed, json, jobs, worker])
            command.Add(option);
        return command;
    }

    public bool IsWorker(ParseResult given) => given.GetValue(worker);

    public int Plays(ParseResult given) => given.GetValue(plays);

    public int Seed(ParseResult given) => given.GetValue(seed);

    /// <summary>Plays every seed on every level, or as many as <paramref name="playsOf"/> gives for the level.</summary>
    public PlayRecord[] Play(PlayFarm farm, ParseResult given, int[] levels, Func<int, int>? playsOf = null)
    {
        // Seeds restart at --seed for each level, so levels share them: --seed 5 with 3 plays
        // gives 5, 6 and 7 on each. A count from playsOf replaces --plays, and 0 leaves the level
        // out.
        List<PlayOrder> orders =
        [
            .. from level in levels
            from play in Enumerable.Range(0, playsOf?.Invoke(level) ?? Plays(given))
            select new PlayOrder(level, given.GetValue(seed) + play),
        ];
        var records = farm.Play(orders, given.GetValue(jobs));
        if (given.GetValue(json) is { } file)
            File.WriteAllLines(file.FullName, records.Select(PlayFarm.ToJson));
        return records;
    }

    static Option<int> Positive(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        // A --jobs below 1 would make Math.Clamp throw in PlayFarm.Play. A token that is no
        // integer passes here and is left to the option's own conversion.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
