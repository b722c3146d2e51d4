/*
 * Builds the level's goal panels and keeps them in step with play. BuildGoalPanels replaces the
 * previous set and files each panel under its goal's kind; UpdateCollect and
 * GetCollectObjectPosition then find it by that kind. An unknown kind is ignored by the first and
 * answered with the parent's position by the second.
 */
namespace Orvendale.Game;

public abstract partial class InGameUIOrientationVariable
{
    const float BurstInterval = 0.1f;
    const float BurstTime = 0.9f;
    const float IconShrinkTime = 0.4f;
    const float LonePanelScale = 1.5f;

    /// <summary>The goal panels, in the order of the level's goals.</summary>
    public readonly OrderedDictionary<CollectBlockType, InGameUICollectBlock> dicCollectObjs = [];
    public Node ObjCollectParent = null!;
    public Func<Node> PrefabCollect = null!;

    bool enableCreateCollectEffect = true;

    public void UpdateCollect(CollectBlockType collectType, int remainCount)
    {
        if (!dicCollectObjs.TryGetValue(collectType, out var panel))
            return;
        panel.UpdateTargetCount(remainCount);
        panel.ImageTarget.Pulse(IconShrinkTime);
        if (!Node.ActiveInTree || !enableCreateCollectEffect)
            return;
        // Limits the burst, not the count: updates at 0, 0.05 and 0.12 seconds all change the
        // number, but only the first and last show a burst. The flag is shared by the goals of
        // this layout.
        enableCreateCollectEffect = false;
        Tween.After(Node, BurstInterval, () => enableCreateCollectEffect = true);
        HudEffects.ShowOn(panel.ImageTarget, SpawnStringEffectType.BringDownUIEffectDecrease, BurstTime);
    }

    public Vector2 GetCollectObjectPosition(CollectBlockType collectType) =>
        dicCollectObjs.TryGetValue(collectType, out var panel) ? panel.ImageTarget.Position : ObjCollectParent.Position;

    void BuildGoalPanels(MapDataCollectBlock[] goals)
    {
        // The old panels have to be gone at once, because the number of children is compared with
        // 1 at the end.
        ObjCollectParent.DestroyChildrenNow();
        dicCollectObjs.Clear();
        foreach (var goal in goals)
        {
            // Also passes over a null goal and one whose blockType is null.
            if (goal is not { blockType.Length: > 0, count: > 0 })
                continue;
            var node = PrefabCollect();
            ObjCollectParent.Add(node);
            if (goal.Icon() is not { } icon)
                continue;
            var kind = goal.GetCollectBlockType();
            dicCollectObjs[kind] = node.Require<InGameUICollectBlock>();
            dicCollectObjs[kind].SetData(kind, goal.count, icon);
        }
        if (orientationType == OrientationType.Landscape && ObjCollectParent.Children.Count == 1)
            ObjCollectParent.Scaled(LonePanelScale);
    }
}
