/*
 * Turns queue entries into single lines of text and back. Write puts the kind's lower-case name
 * first, then the values that kind needs, parted by spaces; a character goes as its code, so a
 * typed space ("text 32") cannot upset the split. Read finds the kind through the same Name and
 * gives an entry only when the number of words and each value fit.
 */
using System.Globalization;

namespace Orvendale.Engine;

/// <summary>The entries as lines of text, so that a session's input can be stored and put in again, step by step.</summary>
public static partial class InputQueue
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Adds no Move before a release, as Release(Vector2) does, so a Move that was stored with it
    /// is not doubled.
    /// </summary>
    public static void Put(Entry entry) => entries.Enqueue(entry);

    /// <summary>Shortest text that reads back as the same entry.</summary>
    public static string Write(Entry entry) =>
        entry.Kind switch
        {
            Kind.Move or Kind.Press or Kind.Release or Kind.RightPress =>
                $"{Name(entry.Kind)} {entry.Value.X.ToString(Invariant)} {entry.Value.Y.ToString(Invariant)}",
            Kind.Wheel => $"wheel {entry.Value.Y.ToString(Invariant)}",
            Kind.Modifiers => $"modifiers {(int)entry.Modifiers}",
            Kind.Key => $"key {entry.Key}",
            Kind.Text => $"text {(int)entry.Character}",
            _ => Name(entry.Kind),
        };

    /// <returns>The entry, or nothing where the text is none.</returns>
    public static Entry? Read(string text)
    {
        var words = text.Split(' ');
        // Kind.Move is 0, the plain default, so an unknown word falls back to -1, which no case
        // below matches.
        var kind = Enum.GetValues<Kind>().FirstOrDefault(kind => Name(kind) == words[0], (Kind)(-1));
        return (kind, words.Length) switch
        {
            (Kind.Move or Kind.Press or Kind.Release or Kind.RightPress, 3)
                when Number(words[1]) is { } x && Number(words[2]) is { } y => new(kind, new(x, y)),
            (Kind.Wheel, 2) when Number(words[1]) is { } notches => new(kind, new(0, notches)),
            (Kind.Modifiers, 2) when int.TryParse(words[1], Invariant, out var held) && held is >= 0 and <= 3 => new(
                kind,
                Modifiers: (Modifiers)held
            ),
            (Kind.Key, 2) when Enum.TryParse<Key>(words[1], out var key) && Enum.IsDefined(key) => new(kind, Key: key),
            (Kind.Text, 2) when ushort.TryParse(words[1], Invariant, out var code) => new(kind, Character: (char)code),
            (Kind.RightRelease, 1) => new(kind),
            _ => null,
        };
    }

    static string Name(Kind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>
    /// NaN and infinity parse as floats but give null here, so Read rejects the line.
    /// </summary>
    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var number) && float.IsFinite(number) ? number : null;
}
