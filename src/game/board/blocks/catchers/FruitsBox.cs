namespace Orvendale.Game;

/// <summary>A box that no hit moves; it goes when a drag links it to others.</summary>
public sealed class FruitsBox : Obstacle
{
    public override void Initialize()
    {
        base.Initialize();
        destroying = false;
        SlotGravity.Reshading();
    }

    public void RemoveBlock()
    {
        ContentAssistant.GetItem("BlockCrush", Position).Destroy(delay: 1);
        LeaveCell();
        Pool.Return(Node);
    }
}
