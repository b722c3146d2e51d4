/*
 * Declares the chocolate block that is initialized with its place in the order.
 */
namespace Orvendale.Game;

public abstract class NumberChocolateBlock : BlockInterface
{
    public void Initialize(int id, int inOrder) { }
}
