using System.Globalization;

namespace Orvendale.Game;

/// <summary>Reads the numbers inside table texts, where whatever is missing or is no number counts as 0.</summary>
static class CodeText
{
    public static int Number(ReadOnlySpan<char> text) => TryNumber(text, out var number) ? number : 0;

    public static bool TryNumber(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static int Digit(string text, int index) =>
        index < text.Length && char.IsAsciiDigit(text[index]) ? text[index] - '0' : 0;

    public static int TwoDigits(string text, int index) => index + 2 <= text.Length ? Number(text.AsSpan(index, 2)) : 0;

    /// <summary>Fills <paramref name="target"/> from its start; surplus values are dropped.</summary>
    public static void ReadNumbers(string text, char separator, int[] target)
    {
        var values = text.Split(separator);
        for (var i = 0; i < Math.Min(values.Length, target.Length); i++)
            target[i] = Number(values[i]);
    }

    public static bool StartsWithCode(this string text, string code) => text.StartsWith(code, StringComparison.Ordinal);
}
