using System.Text.RegularExpressions;

namespace Orvendale.DevTool;

/// <summary>The string literals in the shipped code, which show what is asked for on paths that no check runs.</summary>
static partial class SourceText
{
    const int FewestFixedLetters = 3;

    static readonly string Code = string.Concat(Repository.Files("src", "*.cs").Select(File.ReadAllText));

    // An interpolated string stands for every name that it could come to.
    static readonly Regex[] Patterns =
    [
        .. Captures(Interpolated())
            .Select(text => Hole().Split(text))
            .Where(fixedParts => fixedParts.Sum(part => part.Count(char.IsLetter)) >= FewestFixedLetters)
            .Select(fixedParts => new Regex($"^{string.Join(".*", fixedParts.Select(Regex.Escape))}$")),
    ];

    /// <summary>Every literal that could be a name: it has no spaces and no holes.</summary>
    public static HashSet<string> Names { get; } = [.. Captures(Name())];

    /// <summary>The first literal argument of each call to a method that the regular expression describes.</summary>
    public static IEnumerable<string> ArgumentsOf(string method) =>
        Captures(new($"""(?:{method})\([^"();]*(?<!\$)"([^"]+)"\s*[,)]"""));

    public static bool Mentions(string name) => Names.Contains(name) || Patterns.Any(pattern => pattern.IsMatch(name));

    static IEnumerable<string> Captures(Regex regex) =>
        regex.Matches(Code).Select(match => match.Groups[1].Value).Distinct();

    [GeneratedRegex(
        """
            "([\w/.-]+)"
            """
    )]
    private static partial Regex Name();

    [GeneratedRegex(
        """
            \$"((?:[\w/.-]|\{[^{}]*\})+)"
            """
    )]
    private static partial Regex Interpolated();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();
}
