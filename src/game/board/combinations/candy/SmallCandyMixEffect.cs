/*
 * Rolls a candy in a straight line from the cell where it was mixed, crushing the cells it
 * crosses. CreateMix waits and then calls Rolling, which clears the starting cell, shows the
 * rolling object and starts RollingProcess. That loop ends when no crushable cell lies ahead, in a
 * Pocket, or at a CandyChip, where ChangeLargeCandy takes over. These endings go through
 * StopRolling, which frees the held cells. Subclasses alter the look and the ending through the
 * virtual methods.
 */
namespace Orvendale.Game;

/// <summary>The rolling candy: runs to the board's edge, into a pocket, or into another candy, with which it grows.</summary>
public class SmallCandyMixEffect : RollingMixEffect
{
    /// <summary>How long a passed cell stays empty, unless it is fed from where the candy is heading.</summary>
    const float slotDropLockTime = 0.2f;

    /// <summary>A follow-up is still to go off where the roll ends.</summary>
    public bool isAfterEffect;

    /// <summary>
    /// The cell that the candy has reached or is rolling into. RollingProcess finds the next cell
    /// from its coordinates, and a large candy starts from it.
    /// </summary>
    protected Slot lastPositionSlot = null!;

    public virtual void CreateMix(Side side) => StartRoutine(WaitCreateMix(0, side));

    public void Rolling(Side side)
    {
        var startSlot = parentSlot!.slot;
        StartFrom(startSlot);
        // A roll to the top holds the starting cell until EndRolling releases it; with another
        // side its gravity returns after 0.2 seconds.
        Pause(startSlot, untilRollEnds: side == Side.Top);
        if (startSlot.GetBlock() is null)
        {
            if (MapData.main.target == GoalTarget.RescueVS && Game.CurrentTurn != VSTurn.Player)
                startSlot.RockCandyFill();
            else
                CrushInPlace(startSlot);
        }
        ParentRemove();
        ShowCandy(SpawnStringBlockType.SmallCandyRolling, side);
        AfterRollingObjectCreate();
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.PlayCap(SFXIndex.CandyBombRollingLoop);
        Game.rolling++;
        lastPositionSlot = startSlot;
        StartRoutine(RollingProcess(side));
    }

    protected IEnumerator<Wait> WaitCreateMix(float waitTime, Side side)
    {
        // Drops are locked only for the wait and freed before Rolling, which pauses the starting
        // cell by itself.
        Game.isLockDrop = true;
        yield return Wait.Seconds(waitTime);
        Game.isLockDrop = false;
        Rolling(side);
    }

    protected virtual void AfterRollingObjectCreate() { }

    protected virtual void RemoveEffect()
    {
        SpawnStringEffectType.CandyChipCrush.Show(objRollingCandy.Position, 0.6f);
        Pool.Return(objRollingCandy);
    }

    protected virtual void EndRolling()
    {
        ReleaseTrampledSlots();
        SlotGravity.Reshading();
        Pool.Return(Node);
    }

    IEnumerator<Wait> RollingProcess(Side side)
    {
        while (
            IsStraight(side)
            && Board.GetNearSlot(lastPositionSlot.x, lastPositionSlot.y, side) is { canBeCrush: true } cell
        )
        {
            // A candy chip under a block does not merge; unless that block is a Pocket, its cell
            // is rolled over and crushed like the others.
            if (cell.GetBlock() is null && cell.GetChip() is CandyChip candy)
            {
                candy.CrushCandyChip();
                StartRoutine(ChangeLargeCandy(side, lastPositionSlot, cell));
                Camera.Main.Shake(RollingMoveDelay, strength: 3);
                yield break;
            }
            lastPositionSlot = cell;
            if (cell.GetBlock() is Pocket pocket)
            {
                pocket.GoalIn(side);
                StopRolling();
                yield break;
            }
            yield return RollTo(cell.x, cell.y);
            // One painted cell is enough: the flag then stays true for the rest of the roll.
            IsPaintedJelly |= cell.IsPaintedJelly;
            CrushInPlace(cell);
            Pause(cell, untilRollEnds: side == cell.GetSideSlotHead());
        }
        SoundSFX.Play(SFXIndex.CandyBombRemove);
        StopRolling();
    }

    /// <summary>
    /// Continues for RollingProcess, which ends as soon as it has started this. The small candy
    /// stopped in toSlot, and fromSlot is the next cell in the same direction, where the crushed
    /// candy chip was.
    /// </summary>
    IEnumerator<Wait> ChangeLargeCandy(Side side, Slot toSlot, Slot fromSlot)
    {
        yield return Wait.Frame;
        StopRolling();
        var large = SpawnStringBlock
            .GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMixEffect, toSlot.Position)
            .Require<LargeCandyMixEffect>();
        // A chip that outlived the roll only lends its cell for the large candy's start.
        var kept = toSlot.GetChip();
        toSlot.SetChip(large);
        large.Rolling(side, toSlot, fromSlot);
        if (kept is { destroing: false })
            toSlot.SetChip(kept);
    }

    /// <summary>
    /// The base EndRolling hands this effect's own node back to its pool, so it comes last, and
    /// ChangeLargeCandy works only with its arguments afterwards.
    /// </summary>
    void StopRolling()
    {
        CountRollEnded();
        RemoveEffect();
        EndRolling();
    }

    void Pause(Slot cell, bool untilRollEnds)
    {
        if (untilRollEnds)
            Trample(cell);
        else
            cell.PauseGravity(slotDropLockTime);
    }
}
