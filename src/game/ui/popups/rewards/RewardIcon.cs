namespace Orvendale.Game;

/// <summary>The picture of a kind of reward.</summary>
public static class RewardIcon
{
    public static Picture? Icon(this ServerItemIndex kind) =>
        UIManager.Instance.GetServerRewardItemTypeSprite((int)kind);
}
