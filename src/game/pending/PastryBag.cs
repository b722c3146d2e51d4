/*
 * Holds a pastry bag's turn and chocolate counts, both initially 0.
 */
namespace Orvendale.Game;

public abstract class PastryBag : BlockInterface
{
    public int makeTurnCount;
    public int makeChocolateCount;
}
