namespace Orvendale.Game;

/// <summary>One line of a reward: a kind of item and how many.</summary>
public sealed class RewardItemData(ServerItemIndex item_index = ServerItemIndex.None, int value = 0)
{
    public ServerItemIndex item_index = item_index;
    public int value = value;
}
