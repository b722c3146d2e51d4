namespace Orvendale.Game;

/// <summary>Width by height of a rescue figure, in cells.</summary>
public enum RescueGingerManSize
{
    Null,
    Size1x2,
    Size2x1,
    Size2x4,
    Size4x2,
    Size3x6,
    Size6x3,
    Size4x8,
    Size8x4,
}
