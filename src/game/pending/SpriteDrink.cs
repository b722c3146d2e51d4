/*
 * Declares the drink block, which is initialized with a colour and a hit count.
 */
namespace Orvendale.Game;

public abstract class SpriteDrink : BlockInterface
{
    public void Initialize(int color, int hits) { }
}
