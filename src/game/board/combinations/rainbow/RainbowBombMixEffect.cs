/*
 * Turns the plain chips of one colour into the partner bomb, one every 0.1 seconds, and then sets
 * them off one by one. Bombs of the same kind that already lay on the board are collected first
 * and so fire first. Drops stay locked from the first conversion to the last blast, so that the
 * holders gathered at the start keep their places.
 */
namespace Orvendale.Game;

/// <summary>A rainbow bomb with another bomb: every plain chip of its colour becomes such a bomb, and all go off.</summary>
public sealed class RainbowBombMixEffect : ColorMixEffect
{
    const float StepTime = 0.1f;

    public Powerup targetBomb;

    bool MakesLineBombs => targetBomb is Powerup.ColorHBomb or Powerup.ColorVBomb;

    public override void StartMixEffect() => StartRoutine(MixEffect());

    IEnumerator<Wait> MixEffect()
    {
        yield return Wait.For(WaitForCell());
        ShowUseObject();
        Game.isLockDrop = true;
        BeginWork();
        StartSounds();

        var targets = PickTargets(chip => chip.chipType == ChipType.SimpleChip);
        // Listed before the loop below adds bombs, so a converted chip enters toFire once, through
        // the Add.
        var toFire = ReachableChips().Where(IsOfTargetKind).Select(chip => chip.parentSlot!).ToList();
        foreach (var holder in targets)
        {
            // Drawn again for each chip. MakesLineBombs stays true, since both results are line
            // bombs.
            if (MakesLineBombs)
                targetBomb = Rng.Range(0, 2) == 0 ? Powerup.ColorHBomb : Powerup.ColorVBomb;
            Board.AddPowerup(holder.slot.x, holder.slot.y, targetBomb, NoColor);
            toFire.Add(holder);
            SoundSFX.PlayCap(SFXIndex.Fusion);
            yield return Wait.Seconds(StepTime);
        }
        yield return Wait.Seconds(0.3f);

        Game.EventCounter();
        foreach (var holder in toFire)
        {
            // An earlier blast may have emptied this holder or begun to destroy its bomb; it is
            // then passed over without a wait.
            if (holder.chip is not { destroing: false } bomb)
                continue;
            if (IsPaintedJelly)
                holder.slot.PaintJelly(decreaseCollect: true);
            holder.slot.GetBlock()?.BlockCrush(NoColor, NoColor);
            bomb.DestroyChip(NoColor, Side.Null, ignoreBlockCrush: false);
            yield return Wait.Seconds(StepTime);
        }
        yield return Wait.Seconds(StepTime);

        IsMatching = false;
        Game.isLockDrop = false;
        CrushOwnFloor(ScoreType.Match3);
        ReturnUseObject();
        EndSounds();
        Finish();
    }

    bool IsOfTargetKind(Chip chip) =>
        chip.chipType switch
        {
            ChipType.SimpleBomb => targetBomb == Powerup.SimpleBomb,
            ChipType.HBomb or ChipType.VBomb => MakesLineBombs,
            ChipType.CandyChip => targetBomb == Powerup.CandyChip,
            _ => false,
        };
}
