/*
 * Stores a goal's kind and target in SetData, then redraws the count or check mark through
 * UpdateTargetCount as the goal advances; subclasses can override these steps.
 */
namespace Orvendale.Game;

/// <summary>One goal on the HUD: its icon, what is left of it, and a check mark when it is met.</summary>
public class InGameUICollectBlock : Component
{
    public required Image ImageTarget;
    public Node? ObjCheck;
    public Label? TextTargetCount;

    public CollectBlockType collectType { get; private set; }
    public int targetCount { get; private set; }

    public virtual void SetData(CollectBlockType collectType, int targetCount, Picture targetSprite)
    {
        ObjCheck?.Active = false;
        (this.collectType, this.targetCount) = (collectType, targetCount);
        ImageTarget.ShowAtOwnSize(targetSprite);
        // Has to follow the assignment of collectType, which decides both the branch taken and the
        // number that CountText gives.
        UpdateTargetCount(targetCount);
    }

    public virtual void UpdateTargetCount(int count, int grade = 0)
    {
        // This goal has no number: the count passed in is ignored, and the check mark follows the
        // game's own flag.
        if (collectType == CollectBlockType.OrvendaleConnect)
        {
            TextTargetCount?.Active = false;
            if (GameMain.main.isConnectedOnlyOrvendale)
                ObjCheck?.Active = true;
            return;
        }
        if (TextTargetCount is null)
            return;
        TextTargetCount.Text = CountText(Math.Max(count, 0));
        TextTargetCount.Pulse();
        ObjCheck?.Active = count <= 0;
    }

    public virtual void Reset()
    {
        ObjCheck?.Active = false;
        TextTargetCount?.Text = CountText(targetCount);
    }

    /// <summary>
    /// For RescueFriend the text comes from the board, unless OldSceneType is MapTool, while the
    /// check mark still follows the count passed in.
    /// </summary>
    string CountText(int count) =>
        collectType == CollectBlockType.RescueFriend && SceneControlManager.Instance.OldSceneType != SceneType.MapTool
            ? $"{BoardManager.main.remainRescueFriendInBoard}"
            : $"{count}";
}
