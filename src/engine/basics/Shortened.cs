namespace Orvendale.Engine;

/// <summary>Long texts, paths above all, cut down for a place where they must fit.</summary>
public static class Shortened
{
    const string Gap = "…";

    /// <summary>
    /// At most <paramref name="most"/> characters: the start, which says where a path lies, and the end, which says what
    /// it is, with the middle left out. A surrogate pair is never cut in two.
    /// </summary>
    public static string Middle(string text, int most)
    {
        if (text.Length <= most)
            return text;
        var kept = Math.Max(most - Gap.Length, 2);
        var head = kept / 3;
        var tail = kept - head;
        if (char.IsHighSurrogate(text[head - 1]))
            head--;
        if (char.IsLowSurrogate(text[^tail]))
            tail--;
        return string.Concat(text.AsSpan(0, head), Gap, text.AsSpan(text.Length - tail));
    }
}
