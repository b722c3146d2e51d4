namespace Orvendale.Game;

/// <summary>One chip that a special generator may drop, with its weight.</summary>
public sealed class MapDataDropProbBlock(ChipType chipType, int chipColor, int prob)
    : MapDataDropBlock(chipType, chipColor)
{
    public int prob = prob;
}
