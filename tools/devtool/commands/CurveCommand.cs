/*
 * Turns recorded plays, one JSON object to a line, into win rates by level and writes them as an
 * SVG chart. Run reads the greedy plays first, since the chart takes its scale from them, then
 * hands both sets to DifficultyChart.
 */
using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>Draws the difficulty curve from what <c>playtest --json</c> wrote.</summary>
sealed class CurveCommand : IToolCommand
{
    readonly Option<FileInfo> greedy = new Option<FileInfo>("--greedy")
    {
        Description = "The greedy player's plays.",
        Required = true,
    }.AcceptExistingOnly();
    readonly Option<FileInfo> random = new Option<FileInfo>("--random")
    {
        Description = "The random player's plays, to compare with.",
    }.AcceptExistingOnly();
    readonly Option<FileInfo> output = new("--out") { Description = "The SVG to write.", Required = true };

    public Command Build()
    {
        var command = new Command("curve", "Draws each level's win rate from a playtest's JSON.")
        {
            greedy,
            random,
            output,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var rates = WinRates(given.GetValue(greedy));
        // The chart reads the last greedy level for its width, so an empty list must stop here.
        if (rates.Length == 0)
        {
            Console.Error.WriteLine("The file holds no plays.");
            return 1;
        }
        // The chart asks MapData which levels are hard, so the game is booted before Svg() runs.
        using var game = new TestGame().Boot();
        var file = given.GetRequiredValue(output);
        file.Directory?.Create();
        File.WriteAllLines(file.FullName, new DifficultyChart(rates, WinRates(given.GetValue(random))).Svg());
        Console.WriteLine(file.FullName);
        return 0;
    }

    /// <summary>
    /// No file gives no rates, which leaves the random player out. Three wins in four plays give
    /// 0.75. The order by level matters, as the chart takes the last entry for the highest level.
    /// </summary>
    static WinRate[] WinRates(FileInfo? file) =>
        [
            .. from line in file is null ? [] : File.ReadLines(file.FullName)
            let play = PlayFarm.FromJson<PlayRecord>(line)
            group play by play.Level into plays
            orderby plays.Key
            select new WinRate(plays.Key, plays.Average(play => play.Result == PlayResult.Won ? 1.0 : 0)),
        ];
}
