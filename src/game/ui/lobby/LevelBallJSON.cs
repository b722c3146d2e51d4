namespace Orvendale.Game;

/// <summary>Two numbers per level ball.</summary>
public sealed class LevelBallJSON(int normalCount, int bonusCount)
{
    public int[] normal = new int[normalCount * 2];
    public int[] bonus = new int[bonusCount * 2];
}
