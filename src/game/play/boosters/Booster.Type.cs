namespace Orvendale.Game;

public partial class Booster
{
    /// <summary>The booster kinds. The player's counts are stored under the numbers of those below Max.</summary>
    public enum BoosterType
    {
        Hammer,
        CandyCrane,
        CandyPack,
        Shuffle,
        CandySpecial,
        Type6,
        PlayWithItem,
        PrePlusMove,
        PreHBomb,
        PreSimpleBomb,
        HBomb,
        VBomb,
        Max,

        // Bought moves and the absence of an item, which only analytics names.
        Move5,
        Move1,
        NONE,
    }
}
