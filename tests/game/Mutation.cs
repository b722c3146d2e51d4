using CsCheck;

namespace Orvendale.Tests;

/// <summary>Damage for texts that a reader has to survive.</summary>
static class Mutation
{
    /// <summary>The text with a few pieces cut out, or replaced by some of its own characters or by huge numbers.</summary>
    public static Gen<string> Of(string text) =>
        Gen.Select(
                Gen.Int[0, text.Length],
                Gen.Int[0, 6],
                Gen.OneOf(
                    Gen.Char[text].Array[0, 3].Select(c => new string(c)),
                    Gen.Const("2000000000"),
                    Gen.Const("-1"),
                    Gen.Const("null")
                )
            )
            .Array[1, 8]
            .Select(edits =>
                edits.Aggregate(
                    text,
                    (damaged, edit) =>
                        string.Concat(
                            damaged.Take(edit.Item1).Concat(edit.Item3).Concat(damaged.Skip(edit.Item1 + edit.Item2))
                        )
                )
            );
}
