namespace Orvendale.Game;

/// <summary>Bedrock: fills the cells that a digging page leaves out, until they scroll off the board.</summary>
public sealed class DigBlank : Obstacle
{
    public override bool CanBeCrushedByNearSlot() => true;
}
