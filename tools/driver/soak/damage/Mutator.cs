/*
 * Damages text, JSON and bytes with random edits that draw on one seeded generator, so the same
 * seed and the same sequence of calls give the same damage. Json mostly changes nodes of the
 * parsed tree and hands strings to Text, but sometimes treats the whole document as plain text.
 * Text repeats Edit, which cuts, inserts or swaps pieces. An added or reordered draw changes the
 * damage that follows it.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvendale.Driver;

/// <summary>Seeded damage. Most of it keeps a text's shape, or it would never get past the first parser.</summary>
sealed partial class Mutator(int seed)
{
    static readonly int[] OddNumbers = [0, -1, 1, 7, 9, 10, 99, 9999, 2_000_000_000, int.MaxValue, int.MinValue];

    static readonly string[] OddTexts =
    [
        "",
        "NULL",
        "null",
        "[null]",
        "{0}",
        "<color=",
        "\0",
        "사탕",
        "..",
        "../prefs.json",
        "../../escaped",
        "1e99",
        "NaN",
        "01/01/0001 00:00:00",
        "12/31/9999 23:59:59",
        new('9', 300),
    ];

    readonly Random dice = new(seed);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits { get; }

    [GeneratedRegex("[^,:]+")]
    private static partial Regex Tokens { get; }

    public bool Chance(double share) => dice.NextDouble() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public int Number() => Chance(0.5) ? Pick(OddNumbers) : dice.Next(13);

    /// <summary>The text after a few edits, which may bring in pieces of <paramref name="donor"/>.</summary>
    public string Text(string text, string donor = "")
    {
        // One to three edits, but in a fifth of the calls up to 29.
        for (var edits = dice.Next(1, Chance(0.2) ? 30 : 4); edits > 0; edits--)
            text = Edit(text, donor == "" || Chance(0.3) ? text : donor);
        return text;
    }

    /// <summary>The JSON text with a few values changed or dropped, and now and then with its syntax broken.</summary>
    public string Json(string json)
    {
        if (Chance(0.15))
            return Text(json);
        var root = JsonNode.Parse(json)!;
        // The list is built anew on each pass, because a change can detach nodes. It leaves out
        // the root, so Change can count on a parent.
        for (var edits = dice.Next(1, 5); edits > 0 && Descendants(root).ToList() is [_, ..] nodes; edits--)
            Change(Pick(nodes));
        return root.ToJsonString();
    }

    public byte[] Bytes(byte[] bytes)
    {
        if (bytes.Length == 0)
            return bytes;
        // The range copies the array, so the caller's stays intact, and keeps at least one byte
        // for the edits to index.
        var damaged = bytes[..(Chance(0.2) ? dice.Next(bytes.Length) + 1 : bytes.Length)];
        for (var edits = dice.Next(1, 4); edits > 0; edits--)
            damaged[dice.Next(damaged.Length)] = (byte)Pick([0, 0xff, dice.Next(256)]);
        return damaged;
    }

    /// <summary>
    /// JSON nulls are null references here, so OfType drops them and they are not picked.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));

    void Change(JsonNode node)
    {
        if (Chance(0.1))
            _ = node.Parent is JsonArray list
                ? list.Remove(node)
                : node.Parent!.AsObject().Remove(node.GetPropertyName());
        else if (Chance(node is JsonValue ? 0.1 : 0.5))
            node.ReplaceWith(Pick<JsonNode?>([null, null, Number(), 0.5, true, Pick(OddTexts), new JsonArray()]));
        else if (node is JsonValue value)
            node.ReplaceWith<JsonNode>(value.TryGetValue(out string? text) ? Text(text) : Number());
    }

    string Edit(string text, string donor)
    {
        // In "abcdef", at 2 with a skip of 3 leaves "f" as the rest, so a plain cut gives "abf".
        var at = dice.Next(text.Length + 1);
        var rest = text[Math.Min(text.Length, at + dice.Next(7))..];
        // The cases below 12 keep the length: "2024" may lose its 0 and gain a 7, giving "2247".
        return dice.Next(20) switch
        {
            0 => text[..at],
            1 => Pick(OddTexts),
            2 => text[..at] + Pick(OddTexts) + rest,
            < 5 => text[..at] + rest,
            < 8 => Replace(text, Digits, _ => $"{Number()}"),
            < 12 => Replace(text, Digits, digits => digits.Remove(dice.Next(digits.Length), 1) + dice.Next(10)),
            < 16 => Replace(text, Tokens, token => $"{token}:{TokenOf(donor)}"),
            _ => Replace(text, Tokens, _ => TokenOf(donor)),
        };
    }

    string TokenOf(string text) => Tokens.Matches(text) is [_, ..] tokens ? Pick(tokens).Value : "";

    /// <summary>
    /// Without a match, the changed "0" becomes the whole text. It is not empty because one of the
    /// changes removes a digit.
    /// </summary>
    string Replace(string text, Regex pieces, Func<string, string> change) =>
        pieces.Matches(text) is [_, ..] found && Pick(found) is var piece
            ? text[..piece.Index] + change(piece.Value) + text[(piece.Index + piece.Length)..]
            : change("0");
}
