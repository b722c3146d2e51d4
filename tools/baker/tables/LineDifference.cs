namespace Orvendale.Baker;

/// <summary>Two texts side by side, line by line: "-" for a line only the first has, "+" for one only the second has.</summary>
public static class LineDifference
{
    /// <summary>Lines the texts share are left out, but for one either side of a change.</summary>
    public static string Of(string before, string after)
    {
        string[] a = before.Split('\n'),
            b = after.Split('\n');
        // The longest run of shared lines from each pair of places onward.
        var shared = new int[a.Length + 1, b.Length + 1];
        for (var i = a.Length - 1; i >= 0; i--)
        for (var j = b.Length - 1; j >= 0; j--)
            shared[i, j] = a[i] == b[j] ? shared[i + 1, j + 1] + 1 : Math.Max(shared[i + 1, j], shared[i, j + 1]);

        List<(char Mark, string Line)> lines = [];
        var (x, y) = (0, 0);
        while (x < a.Length || y < b.Length)
        {
            if (x < a.Length && y < b.Length && a[x] == b[y])
            {
                lines.Add((' ', a[x]));
                (x, y) = (x + 1, y + 1);
            }
            else if (y < b.Length && (x == a.Length || shared[x, y + 1] > shared[x + 1, y]))
                lines.Add(('+', b[y++]));
            else
                lines.Add(('-', a[x++]));
        }
        var near = lines
            .Select((_, i) => lines.Skip(Math.Max(0, i - 1)).Take(3).Any(line => line.Mark != ' '))
            .ToArray();
        return string.Join('\n', lines.Where((_, i) => near[i]).Select(line => $"{line.Mark} {line.Line}"));
    }
}
