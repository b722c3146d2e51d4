using System.Globalization;

namespace Orvendale.Baker;

/// <summary>The <c>name=value</c> words of a line. What a track leaves out, it takes from its clip.</summary>
sealed class ScoreOptions
{
    readonly Dictionary<string, string> values;

    public ScoreOptions(IEnumerable<string> words, string[] allowed, ScoreOptions? inherited = null)
    {
        values = new(inherited?.values ?? []);
        foreach (var parts in words.Select(word => word.Split('=', 2)))
        {
            if (!allowed.Contains(parts[0]))
                throw new FormatException($"'{parts[0]}' is none of: {string.Join(", ", allowed)}");
            values[parts[0]] = parts.ElementAtOrDefault(1) ?? "";
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public double Number(string name, double fallback = 0) => Text(name) is { } text ? Parse(text) : fallback;

    /// <summary>A number, or two with a <c>&gt;</c> between them, read at a share of the way through the track.</summary>
    public double Ramp(string name, double progress) =>
        Text(name)?.Split('>') is { } ends ? double.Lerp(Parse(ends[0]), Parse(ends[^1]), progress) : 0;

    static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
