/*
 * Turns play records into console text: a table by level, the overall speed, the skipped levels
 * and the failures. The methods share no state and each reads the list it is given, so they can be
 * called in any order. Results go to standard output, skips and failures to standard error.
 * PrintFailures also gives the exit code.
 */
namespace Orvendale.DevTool;

/// <summary>Prints what a batch of plays came to.</summary>
static class PlayReport
{
    const int MostFailuresShown = 10;

    /// <summary>A line per level. Moves, scores and stars are those of the plays that were won.</summary>
    public static void PrintTable(IReadOnlyList<PlayRecord> records)
    {
        Console.WriteLine(
            "level  plays   won  moves: median   90%  score: 10%   median      90%  stars  shuffled out  failed"
        );
        // Skipped plays are dropped before grouping, so a level with nothing else gets no row and
        // no group is empty when the win rate is divided by its count. Rows follow the order in
        // which levels first appear in the records.
        foreach (
            var plays in records.Where(record => record.Result != PlayResult.Skipped).GroupBy(record => record.Level)
        )
        {
            var wins = plays.Where(play => play.Result == PlayResult.Won).ToList();
            // Average throws on an empty list, so a level without wins shows 0 stars.
            var stars = wins.Count == 0 ? 0 : wins.Average(play => play.Stars);
            var shuffledOut = plays.Count(play => play.Reason == nameof(GameFailResultReason.ShuffleLimit));
            Console.WriteLine(
                $"{plays.Key, 5} {plays.Count(), 6} {100.0 * wins.Count / plays.Count(), 4:F0}%"
                    + $" {Moves(0.5), 14} {Moves(0.9), 5} {Score(0.1), 11} {Score(0.5), 8} {Score(0.9), 8}"
                    + $" {stars, 6:F1} {shuffledOut, 13} {plays.Count(HasFailed), 7}"
            );

            string Moves(double share) => Percentile(wins.Select(play => play.MovesUsed), share);
            string Score(double share) => Percentile(wins.Select(play => play.Score), share);
        }
    }

    public static void PrintSpeed(IReadOnlyList<PlayRecord> records)
    {
        var (game, cpu) = (records.Sum(play => play.GameSeconds), records.Sum(play => play.CpuSeconds));
        if (cpu > 0)
            Console.WriteLine(
                $"{records.Count} plays, {game:F0} s of game in {cpu:F1} s of CPU: {game / cpu:F0} times real time"
            );
    }

    /// <summary>A line for each level that was not played, and why.</summary>
    public static void PrintSkips(IReadOnlyList<PlayRecord> records)
    {
        foreach (
            var skipped in records
                .Where(record => record.Result == PlayResult.Skipped)
                .DistinctBy(record => record.Level)
        )
            Console.Error.WriteLine($"Level {skipped.Level} is skipped: {skipped.Reason}.");
    }

    /// <returns>The exit code: 1 when a play got stuck or ended in an error.</returns>
    public static int PrintFailures(IReadOnlyList<PlayRecord> records, Func<PlayRecord, string> replayCommand)
    {
        var failures = records.Where(HasFailed).ToList();
        // Only the printing is cut off: 12 failures show ten and then "2 more plays failed."
        foreach (var failed in failures.Take(MostFailuresShown))
            Console.Error.WriteLine($"{failed.Result}: {failed.Reason}\n  replay: {replayCommand(failed)}");
        if (failures.Count > MostFailuresShown)
            Console.Error.WriteLine($"{failures.Count - MostFailuresShown} more plays failed.");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A lost game is a normal result and does not count here.
    /// </summary>
    static bool HasFailed(PlayRecord play) => play.Result is PlayResult.Stuck or PlayResult.Error;

    /// <summary>
    /// Picks a value by rank without interpolating: of 10 sorted values, 0.5 takes index 5 and 0.9
    /// takes index 9, the last. The share must stay below 1, which would index past the end. No
    /// values give "-".
    /// </summary>
    static string Percentile(IEnumerable<int> values, double share) =>
        values.Order().ToList() is [_, ..] sorted ? $"{sorted[(int)(share * sorted.Count)]}" : "-";
}
