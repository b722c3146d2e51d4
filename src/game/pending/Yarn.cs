/*
 * Declares the yarn block, with its cloth button level and calls that work by side.
 */
namespace Orvendale.Game;

public abstract class Yarn : BlockInterface
{
    public int clothButtonLevel;

    public void CreateYarn(Side side) { }

    public void CreateClothButton(int level) { }

    public void SetSideYarn(Side side, Yarn next) { }
}
