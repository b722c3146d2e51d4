/*
 * Clears the board in circles that widen around the effect's own cell. There are three ways in:
 * the mix of two bombs, a round crush without the opening show, and the booster, whose routine the
 * caller runs itself. They share HoldBoard, which locks drops, and SweepCircles, which crushes and
 * then unlocks them, so the two must run as a pair and in that order.
 */
namespace Orvendale.Game;

/// <summary>Two rainbow bombs, or the candy-pack booster: clears the board in growing circles.</summary>
public sealed class RainbowRainbowMixEffect : BombMixEffect
{
    const int LargestRadius = 17;
    const float RingTime = 0.1f;
    const float BlastLead = 0.12f;

    public override void StartMixEffect() => StartRoutine(MixEffect());

    public void StartMixEffectRoundCrush() => StartRoutine(RoundCrushMixEffect());

    public IEnumerator<Wait> BoosterKingCandyEffect()
    {
        yield return Wait.For(HoldBoard());
        Camera.Main.Shake(duration: 1.3f, strength: 20);
        yield return Wait.For(SweepCircles(ProcessWorkingBlock));
        Finish();
    }

    /// <summary>
    /// Run on each cell after its crush; a cell whose block is not a CandyFactory is left alone.
    /// </summary>
    public static void ProcessWorkingBlock(Slot targetSlot) =>
        (targetSlot.GetBlock() as CandyFactory)?.SpewCandyByBooster(Booster.BoosterType.CandyPack);

    IEnumerator<Wait> MixEffect()
    {
        SpawnStringBlockType.RainbowRainbowMixMake.Show(Position, 3.45f).LocalScale = baseScale;
        yield return Wait.For(HoldBoard());
        SoundSFX.Play(SFXIndex.RainbowRainbowBombMix);
        yield return Wait.Seconds(2.5f);
        ShowBlast();
        yield return Wait.For(SweepCircles(cell => (cell.GetBlock() as SpriteDrink)?.CrushByForce()));
        Finish();
    }

    IEnumerator<Wait> RoundCrushMixEffect()
    {
        ShowBlast();
        yield return Wait.For(HoldBoard());
        yield return Wait.For(SweepCircles());
        CrushOwnFloor(ScoreType.ChipCrushByItemBlock);
        Finish();
    }

    void ShowBlast() => SpawnStringEffectType.RainbowRainbowMixRemove.Show(Position, 1.9f).LocalScale = baseScale;

    IEnumerator<Wait> HoldBoard()
    {
        yield return Wait.For(WaitForCell());
        BeginWork();
        Game.isLockDrop = true;
    }

    /// <summary>Crushes ring after ring, then lets the board go.</summary>
    IEnumerator<Wait> SweepCircles(Action<Slot>? afterCrush = null)
    {
        yield return Wait.Seconds(BlastLead);
        // Each circle is scanned whole, and this set keeps a cell from being crushed again by a
        // larger one.
        HashSet<Slot> done = [];
        for (var radius = 1; radius <= LargestRadius; radius++)
        {
            var doneBefore = done.Count;
            for (var dx = -radius; dx <= radius; dx++)
            for (var dy = -radius; dy <= radius; dy++)
            {
                // Radius 1 takes the centre and its four neighbours, 5 cells. Radius 2 adds the
                // four diagonals and the four cells two steps away, while (2, 1) waits for radius
                // 3, as 4 + 1 exceeds 4. The Add stands last so that only cells that exist and lie
                // inside the circle are recorded.
                if (
                    dx * dx + dy * dy > radius * radius
                    || Board.GetSlot(sx + dx, sy + dy) is not { } cell
                    || !done.Add(cell)
                )
                    continue;
                CrushInPlace(cell);
                afterCrush?.Invoke(cell);
            }
            // A circle that found no new cell costs no time, so the sweep does not idle once it
            // has outgrown the board.
            if (done.Count > doneBefore)
                yield return Wait.Seconds(RingTime);
        }
        IsMatching = false;
        Game.isLockDrop = false;
    }
}
