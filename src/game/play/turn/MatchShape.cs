namespace Orvendale.Game;

/// <summary>A match that earns a special chip: which one, what it scores and which goal it counts for.</summary>
public sealed record MatchShape(ChipType Chip, ScoreType Score, CollectBlockType Goal)
{
    static readonly MatchShape FourAcross = new(ChipType.VBomb, ScoreType.MakeItem4x1, CollectBlockType.MakeVBomb);
    static readonly MatchShape FourUpright = new(ChipType.HBomb, ScoreType.MakeItem4x1, CollectBlockType.MakeHBomb);
    static readonly MatchShape Cross = new(ChipType.SimpleBomb, ScoreType.MakeItem3x3, CollectBlockType.MakeSimpleBomb);
    static readonly MatchShape Five = new(
        ChipType.RainbowBomb,
        ScoreType.MakeItem5x1,
        CollectBlockType.MakeRainbowChip
    );

    /// <summary>The shape around a chip with so many of its colour beside it in its row and its column.</summary>
    public static MatchShape? Earned(int across, int upright) =>
        (across, upright) switch
        {
            (>= 4, _) or (_, >= 4) => Five,
            (>= 2, >= 2) => Cross,
            (3, _) => FourAcross,
            (_, 3) => FourUpright,
            _ => null,
        };
}
