namespace Orvendale.Game;

/// <summary>One cell of a <see cref="BoardSketch"/>: what a tried move may change.</summary>
public struct SketchCell
{
    /// <summary>The cell exists and crushes reach it.</summary>
    public bool isLive;
    public bool isBlocked;
    public bool lacksJelly;
    public int rockCandy;
    public ChipType chip;
    public int colour;

    public readonly bool IsFree => isLive && !isBlocked;
    public readonly bool HoldsLooseChip => IsFree && chip != ChipType.None;

    /// <summary>The chip leaves the board only through an exit.</summary>
    public readonly bool HoldsCargo => chip is ChipType.BringDown or ChipType.OreoCracker;

    public void Put(ChipType newChip, int newColour) => (chip, colour) = (newChip, newColour);

    public void Empty() => Put(ChipType.None, -1);
}
