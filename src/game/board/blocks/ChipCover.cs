namespace Orvendale.Game;

/// <summary>A block laid over a chip, which stays in its cell until one hit breaks the cover.</summary>
public abstract class ChipCover : Obstacle
{
    SlotGravity? gravity;

    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    protected void HoldChip()
    {
        base.Initialize();
        gravity = slot.slotGravity;
        gravity.Enabled = false;
    }

    protected void FreeChip()
    {
        RestoreGravity();
        RemoveFromBoard();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }

    protected override void OnDestroy() => RestoreGravity();

    void RestoreGravity()
    {
        if (gravity.IsAlive())
            gravity.Enabled = true;
        gravity = null;
    }
}
