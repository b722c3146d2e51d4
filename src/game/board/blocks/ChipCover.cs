namespace Orvendale.Game;

/// <summary>A block laid over a chip, which stays in its cell until one hit breaks the cover.</summary>
public abstract class ChipCover : Obstacle
{
    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    protected void HoldChip()
    {
        base.Initialize();
        slot.slotGravity.Enabled = false;
    }

    protected void FreeChip()
    {
        // Not necessarily the cell that it was laid on: a rail may have carried it on since.
        slot.slotGravity.Enabled = true;
        RemoveFromBoard();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }
}
