/*
 * Keeps one jelly flag shared by all slots, not one per slot.
 */
namespace Orvendale.Game;

public class Slot
{
    public static bool isFirstJellyComplete;
}
