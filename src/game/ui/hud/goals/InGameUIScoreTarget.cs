/*
 * Shows one score target at a time with its reward; UpdateScore moves on to the next when the
 * score reaches it, and ChangeTarget redraws the pair with a glow if it is visible.
 */
namespace Orvendale.Game;

/// <summary>The next score target and the reward that it brings.</summary>
public sealed class InGameUIScoreTarget : Component
{
    const float RewardGlowTime = 0.9f;

    public required Image ImageRewardItemTarget;
    public required Label TextTargetScore;

    int[] scoreTargetPoint = [];
    List<ServerItemIndex> itemIndex = [];
    int reachedTargetPointIndex;

    public void SetData(int[] starPoint, List<ServerItemIndex> bonusRewardItemIndex)
    {
        (scoreTargetPoint, itemIndex) = (starPoint, bonusRewardItemIndex);
        Show(0);
    }

    public void UpdateScore(int score)
    {
        var reached = reachedTargetPointIndex;
        // Advances one target per call and stops at the last reward. With targets 100, 200 and 300
        // and three rewards, a score of 250 moves to 200 on one call and to 300 on the next.
        if (reached < scoreTargetPoint.Length && score >= scoreTargetPoint[reached] && reached < itemIndex.Count - 1)
            ChangeTarget(++reachedTargetPointIndex);
    }

    public void ChangeTarget(int targetPointIndex)
    {
        Show(targetPointIndex);
        if (Node.ActiveInTree)
            HudEffects.ShowOn(ImageRewardItemTarget, SpawnStringEffectType.CollectBonusReward, RewardGlowTime);
    }

    void Show(int index)
    {
        ImageRewardItemTarget.Picture = UIManager.Instance.GetServerRewardItemTypeSprite((int)itemIndex[index]);
        TextTargetScore.Text = Utils.GetCurrencyNumberString(scoreTargetPoint[index]);
    }
}
