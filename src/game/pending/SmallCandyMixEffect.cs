/*
 * Extends the bomb mix effect with a roll towards a given side.
 */
namespace Orvendale.Game;

public class SmallCandyMixEffect : BombMixEffect
{
    public void Rolling(Side side) { }
}
