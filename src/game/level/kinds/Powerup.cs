namespace Orvendale.Game;

/// <summary>The special chips that a level or the game places on a cell.</summary>
public enum Powerup
{
    None,
    SimpleBomb,
    CrossBomb,
    RainbowBomb,
    ColorHBomb,
    ColorVBomb,
    ColorDiagonalRBomb,
    ColorDiagonalLBomb,
    ColorRandomLineBomb,
    Plus5Move,
    CandyChip,
    BringDownObject,
    Chameleon,
    OreoCracker,
}
