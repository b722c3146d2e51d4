namespace Orvendale.Game;

/// <summary>The kinds of item that can be granted. The tables store the numbers.</summary>
public enum ServerItemIndex
{
    None = 0,
    Coin = 1,
    BoosterHammer = 7,
    BoosterCandyPack = 8,
    BoosterShuffle = 16,
    BoosterHBomb = 17,
    BoosterVBomb = 18,
    PreBoosterPlusMove = 19,
    PreBoosterHBomb = 20,
    PreBoosterSimpleBomb = 21,
    Max = 22,
}
