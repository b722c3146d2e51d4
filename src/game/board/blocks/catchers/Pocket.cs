/*
 * Shows a candy going into the pocket and sends an icon of it to the goal panel. GoalIn starts a
 * separate routine for each call and keeps nothing in fields, so goals that overlap do not disturb
 * each other.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

/// <summary>Catches every candy that rolls into it, and is never removed.</summary>
public sealed class Pocket : Obstacle
{
    const CollectBlockType Goal = CollectBlockType.PocketCandy;

    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    /// <param name="direction">The side that the candy rolls toward.</param>
    public void GoalIn(Side direction) => StartRoutine(ProcessGoalInEffect(direction));

    protected override void OnCreate()
    {
        base.OnCreate();
        blockType = IBlockType.Pocket;
    }

    IEnumerator<Wait> ProcessGoalInEffect(Side direction)
    {
        Game.PrevThrowCollectItem(Goal);
        // The candy comes in from the side opposite to its direction: one that rolls toward Right
        // enters at the left. The default arm serves Side.Left.
        var entry = direction switch
        {
            Side.Top => Effect.PocketGoalInBottom,
            Side.Bottom => Effect.PocketGoalInTop,
            Side.Right => Effect.PocketGoalInLeft,
            _ => Effect.PocketGoalInRight,
        };
        entry.Show(Position, 1.667f);
        var panel = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(Goal);
        SoundSFX.PlayCap(SFXIndex.PocketballGoalIn);

        var icon = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.PocketCollect, Position);
        var flightTime = Game.CalculateThrowingTime(icon.Position, panel);
        // Queued 0.15 s ahead of the landing, so a flight of 1 s starts the sound at 0.85 s.
        SoundSFX.Play(SFXIndex.PocketballReachedTarget, delay: flightTime - 0.15f);
        Game.ThrowCollectItem(icon, Goal, 0.1f, GamePools.PoolGamePlaying);
        yield return Wait.Seconds(flightTime);
        Effect.PocketCollectFinish.Show(panel, 0.8f);
    }
}
