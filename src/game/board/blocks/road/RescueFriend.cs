/*
 * Frees the figure on a call to Rescue: a cheer plays in its place, then a separate icon flies to
 * the goal and the block leaves the board.
 */
namespace Orvendale.Game;

/// <summary>A figure that only the milk road can free.</summary>
public sealed class RescueFriend : Obstacle
{
    const float CheerTime = 1;

    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
        aniType = AnimationController.IdleAnimationType.GingermanUnderTile;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayStaggeredIdle(prop);

    public void Rescue()
    {
        if (destroying)
            return;
        // Set before the routine starts, so a second Rescue during the cheer returns at once and
        // the goal is not counted twice.
        destroying = true;
        StartRoutine(ProcessBlockCrush());
    }

    IEnumerator<Wait> ProcessBlockCrush()
    {
        Game.PrevThrowCollectItem(CollectBlockType.RescueFriend);
        Hide();
        SpawnStringEffectType.RescueFriendCrush.Show(Position, CheerTime);
        SoundSFX.Play(SFXIndex.RescueBlockRemove);
        var icon = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.RescueFriendCollect, Position);
        yield return Wait.Seconds(CheerTime);
        // The icon is a node of its own, so it flies on after the figure is removed.
        Game.ThrowCollectItem(icon, CollectBlockType.RescueFriend, 0.1f, pool: null);
        RemoveFromBoard();
    }
}
