namespace Orvendale.DevTool;

/// <summary>Summaries of measurements that a busy machine disturbs little.</summary>
static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    /// <summary>For takes of the same scene: each frame's median over all of them.</summary>
    public static List<double> MedianByFrame(this IEnumerable<IEnumerable<double>> takes) =>
        [.. takes.SelectMany(Enumerable.Index).GroupBy(frame => frame.Index, frame => frame.Item).Select(Median)];
}
