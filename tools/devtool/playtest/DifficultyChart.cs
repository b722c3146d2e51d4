/*
 * Draws win rates as SVG lines of text, with the greedy player by level and both players by
 * episode. X and Y turn levels and shares into pixels, and Line, Dot and Text turn pixels into
 * elements. Svg() puts the pieces together. The greedy list must not be empty, since its last
 * entry sets the horizontal scale; the random one may be.
 */
namespace Orvendale.DevTool;

/// <summary>The share of a level's plays that were won, from 0 to 1.</summary>
readonly record struct WinRate(int Level, double Share);

/// <summary>The win rate of each level with each episode's mean, as an SVG. Both lists are in level order.</summary>
sealed class DifficultyChart(WinRate[] greedy, WinRate[] random)
{
    const int Width = 1200;
    const int Height = 420;
    const int Margin = 56;
    const int GridLines = 5;
    const int LegendSpacing = 206;

    const string Ink = "#3b1454";
    const string Paper = "#fff4e0";
    const string Grid = "#e8d9c4";
    const string LevelColour = "#a68ccb";
    const string HardColour = "#ff3d8f";
    const string RandomColour = "#1f9fdc";

    /// <summary>
    /// Later elements cover earlier ones, so the grid comes first, and the greedy means and
    /// hard-level dots lie over the thin line by level.
    /// </summary>
    public IEnumerable<string> Svg() =>
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif" font-size="14">""",
            $"""<rect width="{Width}" height="{Height}" rx="16" fill="{Paper}"/>""",
            .. Axes(),
            Line(greedy.Select(rate => (X(rate.Level), Y(rate.Share))), LevelColour, width: 1.5),
            .. EpisodeMeans(random, RandomColour),
            .. EpisodeMeans(greedy, Ink),
            .. greedy.Where(rate => MapData.IsHardLevel(rate.Level)).Select(rate => Dot(X(rate.Level), Y(rate.Share))),
            .. Legend(),
            "</svg>",
        ];

    /// <summary>
    /// SVG counts y downwards, so a higher share gives a smaller y: 0 lands at 420 - 56 = 364, and
    /// 1 at 364 - 308 = 56.
    /// </summary>
    static double Y(double share) => Height - Margin - share * (Height - 2 * Margin);

    static string Line(IEnumerable<(double X, double Y)> points, string colour, double width)
    {
        var path = string.Join(' ', points.Select(point => $"{point.X:0.#},{point.Y:0.#}"));
        return $"""<polyline points="{path}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linejoin="round"/>""";
    }

    static string Dot(double x, double y) => $"""<circle cx="{x:0.#}" cy="{y:0.#}" r="4" fill="{HardColour}"/>""";

    /// <summary>
    /// The 5 pixels lower the baseline, so that the text sits about level with y. The text goes in
    /// unescaped and must hold no markup characters.
    /// </summary>
    static string Text(string text, double x, double y, string anchor) =>
        $"""<text x="{x:0.#}" y="{y + 5:0.#}" text-anchor="{anchor}" fill="{Ink}">{text}</text>""";

    /// <summary>
    /// Level 0 lands at 56 and the last greedy level at 56 + 1200 - 84 = 1172, half a margin from
    /// the right edge. The parameter is a double, which keeps the division from cutting off
    /// fractions.
    /// </summary>
    double X(double level) => Margin + level / greedy[^1].Level * (Width - 1.5 * Margin);

    IEnumerable<string> Axes()
    {
        // The counter is a double so that line / GridLines gives 0.2, 0.4 and so on. Both ends are
        // included, which makes six lines.
        for (var line = 0.0; line <= GridLines; line++)
        {
            var share = line / GridLines;
            yield return Line([(X(0), Y(share)), (X(greedy[^1].Level), Y(share))], Grid, width: 1);
            yield return Text($"{share * 100:0}%", Margin - 8, Y(share), "end");
        }
        for (var level = SceneLobby.LevelsPerEpisode; level <= greedy[^1].Level; level += SceneLobby.LevelsPerEpisode)
            yield return Text($"{level}", X(level), Y(0) + 16, "middle");
        yield return Text("Level", Width / 2, Height - 18, "middle");
    }

    /// <summary>
    /// Subtracting 1 keeps an episode's last level in its own group, as levels start at 1. Each
    /// mean weighs levels equally, whatever their number of plays. First and Last give the line's
    /// ends only because the rates are in level order.
    /// </summary>
    IEnumerable<string> EpisodeMeans(WinRate[] rates, string colour) =>
        from rate in rates
        group rate by (rate.Level - 1) / SceneLobby.LevelsPerEpisode into episode
        let y = Y(episode.Average(rate => rate.Share))
        select Line([(X(episode.First().Level), y), (X(episode.Last().Level), y)], colour, width: 3);

    IEnumerable<string> Legend()
    {
        const int Row = Margin / 2;
        (string Label, string Colour)[] keys =
        [
            ("hard level", HardColour),
            ("greedy player, by level", LevelColour),
            ("greedy, by episode", Ink),
            ("random, by episode", RandomColour),
        ];
        yield return Text("Plays won without boosters", Margin, Row, "start");
        // Without random plays the last key is dropped, so that entry must stay last in the array.
        foreach (var (i, key) in keys.SkipLast(random.Length == 0 ? 1 : 0).Index())
        {
            // Counts from the full array, so the other keys keep their places when one is dropped:
            // the first stands at 1200 - 4 * 206 = 376.
            var x = Width - (keys.Length - i) * LegendSpacing;
            yield return key.Colour == HardColour
                ? Dot(x + 14, Row)
                : Line([(x, Row), (x + 20, Row)], key.Colour, width: 3);
            yield return Text(key.Label, x + 26, Row, "start");
        }
    }
}
