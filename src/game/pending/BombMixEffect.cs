/*
 * Declares the effect of two mixed chips; the pair check answers false whatever the chips, and the
 * other methods have empty bodies.
 */
namespace Orvendale.Game;

public class BombMixEffect : Chip
{
    public int targetId;

    public static void Initialize() { }

    public static bool ContainsPair(ChipType pa, ChipType pb) => false;

    public static void Mix(
        ChipType pa,
        ChipType pb,
        SlotForChip slot,
        SlotForChip slotFrom,
        int targetId,
        int subId,
        Side swapDirection
    ) { }

    public virtual void StartMixEffect() { }
}
