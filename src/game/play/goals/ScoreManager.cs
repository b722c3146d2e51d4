/*
 * Keeps the points for each score type in a table that is filled once per instance by running Unit
 * over the enum values, and that GetScoreUnit then reads by the value's number.
 */
using static Orvendale.Game.ScoreType;

namespace Orvendale.Game;

/// <summary>The score table.</summary>
public sealed class ScoreManager : MonoSingleton<ScoreManager>
{
    /// <summary>The bonus for each further chip of a match that makes a special chip.</summary>
    public const int baseBlockScore = 20;

    /// <summary>
    /// Max itself is left out; a value below it that has no case in Unit throws here, so a new
    /// score type needs its points before the manager can be built.
    /// </summary>
    readonly int[] scoreArray = [.. Enumerable.Range(0, (int)Max).Select(type => Unit((ScoreType)type))];

    /// <summary>
    /// None has no case in Unit and so no entry of its own, which is why it is answered before the
    /// lookup.
    /// </summary>
    public int GetScoreUnit(ScoreType scoreType) => scoreType == None ? 0 : scoreArray[(int)scoreType];

    static int Unit(ScoreType type) =>
        type switch
        {
            Match3 or ChipCrushByItemBlock => 60,
            MakeItem2x2 or MakeItem4x1 or CrushItem2x2 or CrushItem4x1 => 120,
            MakeItem3x3 or MakeItem5x1 or CrushItem3x3 or CrushItem5x1 => 200,
            MixItem2x2to2x2 or MixItem2x2to4x1 or MixItem4x1to4x1 => 240,
            MixItem2x2to3x3 or MixItem4x1to3x3 => 320,
            MixItem3x3to3x3 => 400,
            MixItem2x2to5x1 or MixItem4x1to5x1 => 520,
            MixItem3x3to5x1 => 600,
            MixItem5x1to5x1 => 800,
            RemainMove => 3000,
            CollectItem => 4000,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
