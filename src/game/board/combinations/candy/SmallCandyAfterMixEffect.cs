namespace Orvendale.Game;

/// <summary>A rolling candy that carries a bomb and sets it off where the roll ends.</summary>
public abstract class SmallCandyAfterMixEffect : SmallCandyMixEffect
{
    protected Node? objMixAddEffect;

    protected override void OnSpawned()
    {
        base.OnSpawned();
        isAfterEffect = true;
    }

    protected abstract Chip GetAfterChipEffect();

    protected override void RemoveEffect() => StartRoutine(AfterEffect());

    /// <summary>The roll ends only once the follow-up has gone off.</summary>
    protected override void EndRolling() { }

    /// <summary>Shows the charge-up of the effect's colour, and rolls when it is over.</summary>
    protected void ChargeUp(SpawnStringEffectType redEffect, float seconds, Side side)
    {
        (redEffect + id).Show(Position, seconds);
        StartRoutine(WaitCreateMix(seconds, side));
    }

    protected void Carry(SpawnStringEffectType redEffect) =>
        objMixAddEffect = SpawnStringEffect.GetSpawnEffectObject(redEffect + id, parent: objRollingCandy);

    protected Chip SpawnFollowUp(SpawnStringBlockType template, int colorId, Node? parent = null)
    {
        var chip = SpawnStringBlock.GetSpawnBlockObject(template, objRollingCandy.Position, parent).Require<Chip>();
        (chip.isCandyMix, chip.id) = (true, colorId);
        return chip;
    }

    IEnumerator<Wait> AfterEffect()
    {
        base.RemoveEffect();
        var chip = GetAfterChipEffect();
        chip.parentSlot = lastPositionSlot.slotForChip;
        if (chip is BombMixEffect effect)
            effect.StartMixEffect();
        else
            yield return Wait.For(chip.DestroyChipFunction());
        while (chip is RainbowChipMixEffect { destroingLock: true })
            yield return Wait.Frame;
        isAfterEffect = false;
        base.EndRolling();
    }
}
