/*
 * Plays the collection that DeliveredChip.Update starts once the chip rests on an exit cell. The
 * chip's own sprites are hidden and a separate item takes their place, first swallowed at the cell
 * and then thrown to the goal with a trail. The hidden chip goes back to its pool only when the
 * flight time is over.
 */
namespace Orvendale.Game;

/// <summary>An item to bring down to an exit, from where it flies to its goal.</summary>
public sealed class BringDownChip() : DeliveredChip(ChipType.BringDown)
{
    const float SwallowTime = 0.5f;

    public BringDownSpriteType spriteType;

    /// <summary>
    /// The order matters, because the value is cast to int to choose the swallow effect.
    /// </summary>
    public enum BringDownSpriteType
    {
        Hat,
        Bag,
        Shoes,
    }

    protected override IEnumerator<Wait> CollectChip()
    {
        const CollectBlockType Goal = CollectBlockType.BringDown;
        var game = GameMain.main;
        game.PrevThrowCollectItem(Goal);
        canMove = false;
        // Stays set until the chip is pooled, when Chip.OnDespawned lowers the matching count
        // again.
        IsMatching = true;
        Utils.DisableAllSpriteRenderer(Node);
        var light = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.BringDownEffectLight);
        var item = SpawnStringEffect.GetSpawnEffectObjectBringDownSwallow((int)spriteType);
        light.Position = item.Position = parentSlot!.Position;
        (item.LocalScale, item.OwnLayer) = (baseScale, Node.DrawLayer);
        item.Find<Sprite>()?.Color = Color.White;
        yield return Wait.Seconds(SwallowTime);

        canMove = true;
        Pool.Return(light);
        // Clears parentSlot, so the effects had to take their position from it before this.
        ParentRemove();
        yield return Wait.Frame;

        var trail = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.BringDownEffectTrail);
        item.OwnLayer = trail.DrawLayer;
        trail.At(Vector2.Zero).SetParent(item);
        var flightTime = game.CalculateThrowingTime(
            trail.Position,
            CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(Goal)
        );
        Pool.Return(trail, flightTime);
        game.ThrowCollectItem(item, Goal);
        Pool.Return(Node, flightTime);
    }
}
