/*
 * Keeps one hammer flag for the whole game, initially false.
 */
namespace Orvendale.Game;

public partial class BoosterMagicHammer
{
    public static bool isMagicHammerUsing;
}
