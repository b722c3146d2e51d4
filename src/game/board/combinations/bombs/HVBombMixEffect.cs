/*
 * Crushes the row and the column through the effect's cell, from the centre outward. MixEffect
 * waits for its cell, shows the blast, then runs one routine per line and polls their flags until
 * both are done. It then hits its own floor, resumes the cell's gravity and returns its node
 * itself instead of calling Finish.
 */
namespace Orvendale.Game;

/// <summary>Two line bombs: the whole row and the whole column.</summary>
public sealed class HVBombMixEffect : BombMixEffect
{
    const float StepTime = 0.04f;

    bool isCompleteHLine;
    bool isCompleteVLine;

    public override void StartMixEffect() => StartRoutine(MixEffect());

    IEnumerator<Wait> MixEffect()
    {
        yield return Wait.For(WaitForCell());
        // Kept in a local, because ParentRemove takes the effect out of the cell while its gravity
        // must still be resumed at the end.
        var cell = parentSlot!.slot;
        BeginWork();
        if (id != NoColor)
        {
            var blast = isCandyMix
                ? SpawnStringEffectType.SmallCandyHVMixRemoveRed + id
                : SpawnStringEffectType.HVBombMixCrush;
            blast.Show(Position, 1.5f);
        }
        SoundSFX.Play(SFXIndex.HVBombMix);
        cell.PauseGravity(0);
        if (!isCandyMix)
            ParentRemove();
        yield return Wait.Seconds(0.15f);

        StartRoutine(RemoveHLine());
        StartRoutine(RemoveVLine());
        while (!isCompleteHLine || !isCompleteVLine)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.12f);

        IsMatching = false;
        CrushOwnFloor(ScoreType.MixItem4x1to4x1);
        destroingLock = false;
        cell.ResumeGravity();
        Pool.Return(Node);
    }

    IEnumerator<Wait> RemoveHLine()
    {
        isCompleteHLine = false;
        yield return Wait.For(RemoveLine(Side.Left, Side.Right, Board.boardData.width));
        isCompleteHLine = true;
    }

    IEnumerator<Wait> RemoveVLine()
    {
        isCompleteVLine = false;
        yield return Wait.For(RemoveLine(Side.Top, Side.Bottom, Board.boardData.height));
        isCompleteVLine = true;
    }

    IEnumerator<Wait> RemoveLine(Side first, Side second, int length)
    {
        // The single | makes both sides crush even when the first succeeds. With length 9 and the
        // centre at 2, steps 1 to 6 wait, while 7 and 8 are off the board both ways and cost no
        // time.
        for (var step = 1; step < length; step++)
            if (CrushAway(first, step) | CrushAway(second, step))
                yield return Wait.Seconds(StepTime);
    }

    bool CrushAway(Side side, int step) =>
        Crush(sx + step * Utils.SideOffsetX(side), sy + step * Utils.SideOffsetY(side), side);
}
