namespace Orvendale.Game;

/// <summary>A cup that flies to its goal when the milk road reaches it.</summary>
public sealed class ConnectionObj : Obstacle
{
    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
    }

    public void Rescue()
    {
        if (destroying)
            return;
        Node.OwnLayer = Layer.WorldEffect;
        Game.ThrowCollectItem(Node, CollectBlockType.OrvendaleConnect, 0.1f, pool: null);
        LeaveCell();
    }
}
