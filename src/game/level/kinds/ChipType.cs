/*
 * Distinguishes the kinds of piece; the editor stores None as a random chip and Empty as no chip.
 */
namespace Orvendale.Game;

/// <summary>The kinds of movable board piece.</summary>
public enum ChipType
{
    None,
    SimpleChip,
    BringDown,
    SimpleBomb,
    RainbowBomb,
    CrossBomb,
    HBomb,
    VBomb,
    DiagonalRBomb,
    DiagonalLBomb,
    MouseChip,
    CandyChip,
    ChamelonChip,
    OreoCracker,
    NumberChocolate,
    Empty,
}
