namespace Orvendale.Game;

/// <summary>One thing that a reward box may hold, with its weight.</summary>
public sealed class RewardBoxProbData(ServerItemIndex itemIndex, int value, int prob)
{
    public ServerItemIndex item_index = itemIndex;
    public int value = value;
    public int prob = prob;
}
