/*
 * Crushes three neighbouring lanes outward from the effect's cell, one step at a time. The side
 * passed by the subclass settles the axis, and with it the board length to cover and the direction
 * in which the lanes lie next to each other. The beam ends with a hit on the effect's own floor
 * and Finish.
 */
namespace Orvendale.Game;

/// <summary>A line bomb with an area bomb: a beam three cells wide that runs out both ways.</summary>
/// <param name="first">The way that is crushed first at each step.</param>
public abstract class WideLineMixEffect(Side first, SpawnStringEffectType blast) : BombMixEffect
{
    const float StepTime = 0.05f;

    bool IsHorizontal => Utils.SideOffsetX(first) != 0;

    public override void StartMixEffect() => StartRoutine(MixEffect());

    IEnumerator<Wait> MixEffect()
    {
        yield return Wait.For(WaitForCell());
        BeginWork();
        if (id != NoColor)
            blast.Show(Position, 1.6f);
        SoundSFX.Play(SFXIndex.HVBombSimpleBombMix);
        yield return Wait.Seconds(0.3f);

        var length = IsHorizontal ? Board.boardData.width : Board.boardData.height;
        for (var step = 0; step < length; step++)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                // Step 0 crushes just the two cells beside the centre, which is left to
                // CrushOwnFloor. The mirrored side starts at step 1, since at step 0 it would hit
                // those same two cells again.
                if (step > 0 || lane != 0)
                    CrushLane(lane, first, step);
                if (step > 0)
                    CrushLane(lane, Utils.MirrorSide(first), step);
            }
            // Waits even when the whole step was off the board, so the duration depends on the
            // board alone: 9 steps take 0.45 seconds.
            yield return Wait.Seconds(StepTime);
        }

        IsMatching = false;
        CrushOwnFloor(ScoreType.MixItem4x1to3x3);
        Finish();
    }

    void CrushLane(int lane, Side side, int step)
    {
        if (IsHorizontal)
            Crush(sx + step * Utils.SideOffsetX(side), sy + lane, side);
        else
            Crush(sx + lane, sy + step * Utils.SideOffsetY(side), side);
    }
}

/// <summary>Three rows.</summary>
public sealed class SimpleHBombMixEffect() : WideLineMixEffect(Side.Left, SpawnStringEffectType.HBombBombMixCrush);

/// <summary>Three columns.</summary>
public sealed class SimpleVBombMixEffect() : WideLineMixEffect(Side.Top, SpawnStringEffectType.VBombBombMixCrush);
