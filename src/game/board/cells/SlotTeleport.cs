/*
 * Checks each frame that the target cell is empty and that the chip here is at rest with no block,
 * then hands both to AnimationAssistant, at most once per delay.
 */
namespace Orvendale.Game;

/// <summary>Sends the chip that rests on its cell to another cell, whenever that one is empty.</summary>
public sealed class SlotTeleport : Component
{
    const float delay = 0.15f;
    const int IdsPerRow = 12;

    public int targetID;

    double lastTime = -10;
    Slot slot = null!;
    Slot? target;

    /// <summary>
    /// IDs count from 1 along rows of 12, so 13 gives (12 % 12, 12 / 12), which is (0, 1).
    /// </summary>
    public static (int x, int y) ConvertIDtoPosition(int teleportID) =>
        ((teleportID - 1) % IdsPerRow, (teleportID - 1) / IdsPerRow);

    protected override void OnStart()
    {
        slot = Node.Require<Slot>();
        var (x, y) = ConvertIDtoPosition(targetID);
        target = BoardManager.main.GetSlot(x, y);
        // SlotGravity ends its column scan at a cell marked like this, unless a block is on it.
        target?.teleportTarget = true;
    }

    protected override void Update()
    {
        if (target is not { slotForChip.chip: null } || !GameMain.main.CanIGravity() || Clock.Time - lastTime < delay)
            return;
        if (slot is not { block: null, slotForChip.chip: { canMove: true, StandsOnCell: true } chip })
            return;
        lastTime = Clock.Time;
        AnimationAssistant.main.TeleportChip(chip, target);
    }
}
