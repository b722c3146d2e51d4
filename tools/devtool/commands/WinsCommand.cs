/*
 * Plays each level from its recorded seed and reports those that are not won. With --record it
 * also searches onward from a lost seed and rewrites the seed file. Run reads the seeds, gives the
 * farm one order per level, and splits the finished plays into wins and misses; FirstWin is what
 * the farm runs for an order.
 */
using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>Proves every level winnable by replaying a recorded win, or records again the wins that no longer hold.</summary>
sealed class WinsCommand : IToolCommand
{
    const string SeedFile = "tests/winning-seeds.txt";
    const int MostTries = 100;

    readonly Option<bool> record = new("--record")
    {
        Description =
            $"Keeps each recorded seed that still wins, looks on from it where it does not, and writes {SeedFile}.",
    };
    readonly Option<int> jobs = FarmOptions.Jobs();
    readonly Option<bool> worker = new(PlayFarm.WorkerOption) { Hidden = true };

    public Command Build()
    {
        var command = new Command("wins", "Wins every level once, from its recorded seed.") { record, jobs, worker };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var isRecording = given.GetValue(record);
        // Built before the worker branch, because a worker plays through this same function.
        // Without --record a single try tests the recorded seed itself.
        var farm = new PlayFarm(order => FirstWin(order, tries: isRecording ? MostTries : 1));
        if (given.GetValue(worker))
            return farm.Serve();

        var seeds = ReadSeeds();
        // A level without a recorded seed starts at 1.
        var plays = farm.Play(
            [.. Levels().Select(level => new PlayOrder(level, seeds.GetValueOrDefault(level, 1)))],
            given.GetValue(jobs)
        );
        var (wins, misses) = (Array.FindAll(plays, IsWon), Array.FindAll(plays, play => !IsWon(play)));
        if (isRecording)
        {
            // Only wins are written, so a level that was missed has no line afterwards and starts
            // at 1 next time.
            File.WriteAllLines(Repository.PathOf(SeedFile), wins.Select(win => $"{win.Level} {win.Seed}"));
            // Here a level without a line counts as 0, which differs from the 1 where its search
            // began, so its first win is counted as changed.
            var changed = wins.Count(win => seeds.GetValueOrDefault(win.Level) != win.Seed);
            Console.WriteLine($"{changed} of {wins.Length} seeds recorded anew.");
        }

        foreach (var miss in misses)
            Console.Error.WriteLine($"level {miss.Level}, seed {miss.Seed}: {miss.Result}: {miss.Reason}");
        if (misses.Length > 0 && !isRecording)
            Console.Error.WriteLine("If the levels or the rules were meant to change, run: scripts/tool wins --record");
        Console.WriteLine($"{wins.Length} of {plays.Length} levels won.");
        return misses.Length == 0 ? 0 : 1;
    }

    static bool IsWon(PlayRecord play) => play.Result == PlayResult.Won;

    // A play that gets stuck or throws ends the search, so that another seed never hides it.
    static PlayRecord FirstWin(PlayOrder order, int tries)
    {
        var play = Playthrough.Run(order.Level, order.Seed, PlayStyle.Greedy);
        // The first play counts as a try: 1 try never enters the loop, and 100 tries from seed 7
        // reach seed 106 at most.
        while (play.Result == PlayResult.Lost && --tries > 0)
            play = Playthrough.Run(order.Level, play.Seed + 1, PlayStyle.Greedy);
        return play;
    }

    static List<int> Levels()
    {
        // The level table is read from a booted game. The keys are copied into a list before the
        // game is disposed.
        using var game = new TestGame().Boot();
        return [.. MapData.dicServerGameData.Keys.Order()];
    }

    /// <summary>A line holds a level and its seed.</summary>
    static Dictionary<int, int> ReadSeeds() =>
        File.Exists(Repository.PathOf(SeedFile))
            ? File.ReadLines(Repository.PathOf(SeedFile))
                .Select(line => Array.ConvertAll(line.Split(' '), int.Parse))
                .ToDictionary(pair => pair[0], pair => pair[1])
            : [];
}
