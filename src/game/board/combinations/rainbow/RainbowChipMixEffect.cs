namespace Orvendale.Game;

/// <summary>A rainbow bomb with a plain chip, or alone: throws a spark at every chip of one colour.</summary>
public sealed class RainbowChipMixEffect : ColorMixEffect
{
    const float ThrowInterval = 0.1f;

    /// <summary>The distance, in cells, at which a spark flies longest and grows largest.</summary>
    const float FarthestThrow = 11;
    const float SmallestSpark = 0.6f;

    public override void StartMixEffect() => StartRoutine(MixEffect());

    public void StartMixEffectWithoutRainbowEffect() => StartRoutine(MixEffectWithoutRainbowEffect());

    IEnumerator<Wait> MixEffectWithoutRainbowEffect() => MixEffect(showBomb: false);

    IEnumerator<Wait> MixEffect(bool showBomb = true)
    {
        if (parentSlot is null)
            yield break;
        MoveToCell(parentSlot.slot);
        if (showBomb)
            ShowUseObject();
        Game.EventCounter();
        Game.isLockDrop = true;
        yield return Wait.Seconds(0.1f);

        // The effect stands in its cell as a chip of the target colour, and a spark of its own would count it again.
        var targets = PickTargets(chip => chip != this);
        Game.EventCounter();
        StartSounds();
        foreach (var holder in targets)
        {
            if (holder.chip is { } chip)
                ThrowSpark(chip, holder.slot);
            yield return Wait.Seconds(ThrowInterval);
        }
        yield return Wait.Seconds(1);

        EndSounds();
        Game.isLockDrop = false;
        if (!isCandyMix)
            ParentRemove();
        CrushOwnFloor(ScoreType.Match3);
        ReturnUseObject();
        Finish();
    }

    void ThrowSpark(Chip target, Slot cell)
    {
        var far = Math.Min(1, Vector2.Distance(new(sx, sy), new(cell.x, cell.y)) / FarthestThrow);
        var (delay, size) = (float.Lerp(0.6f, 1.3f, far), float.Lerp(SmallestSpark, 1.8f, far));

        var spark = SpawnStringEffectType.RainbowThrow.Show(Position, delay);
        SoundSFX.PlayCap(SFXIndex.RainbowBombThrowEffect);
        spark.MoveTo(target.Position, delay).Eased(Ease.InOutCubic);
        foreach (var part in spark.Children)
        {
            part.LocalScale = baseScale;
            part.ScaleTo(size, delay / 2).Eased(Ease.InCubic);
            part.ScaleTo(SmallestSpark, delay / 2).Delayed(delay / 2);
        }

        Board.DelaySlotCrush(
            cell.x,
            cell.y,
            radius: true,
            scoreType: ScoreType.ChipCrushByItemBlock,
            fromCrushId: targetId,
            delay: delay,
            doPaintJelly: IsPaintedJelly
        );
        SoundSFX.Play(SFXIndex.RainbowBombDamagedBlock, delay: delay);
    }
}
