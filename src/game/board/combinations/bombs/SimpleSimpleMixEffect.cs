/*
 * Crushes the 25 cells around and including its own in one go, then waits a second before it hits
 * its own floor and finishes.
 */
namespace Orvendale.Game;

/// <summary>Two area bombs: a blast of five cells square.</summary>
public sealed class SimpleSimpleMixEffect : BombMixEffect
{
    const int Reach = 2;

    public override void StartMixEffect() => StartRoutine(MixEffect());

    IEnumerator<Wait> MixEffect()
    {
        yield return Wait.For(WaitForCell());
        BeginWork();
        SpawnStringEffectType.BombBombMixCrush.Show(Position, 1.2f);
        SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);
        // Each crush is directed away from the centre: offset (2, 1) gives Right, (2, 2) gives
        // Right or Top at random, and (0, 0) gives Null.
        for (var dy = -Reach; dy <= Reach; dy++)
        for (var dx = -Reach; dx <= Reach; dx++)
            Crush(sx + dx, sy + dy, SimpleBomb.FindRollingDirection(dx, dy));
        yield return Wait.Seconds(1);
        IsMatching = false;
        CrushOwnFloor(ScoreType.MixItem3x3to3x3);
        Finish();
    }
}
