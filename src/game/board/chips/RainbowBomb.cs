namespace Orvendale.Game;

/// <summary>Clears every chip of one colour: that of whatever it is swapped with or hit by.</summary>
public sealed class RainbowBomb() : SpecialChip(ChipType.RainbowBomb, AnimationController.IdleAnimationType.Rainbow)
{
    protected override float CreationTime => 0.7f;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
        TriggerIdleClip(property);
        if (!property.isLoop)
            base.PlayIdleAnimation(type, property);
    }

    /// <summary>Gives the bomb's cell to the effect that clears a colour; without one, the most frequent.</summary>
    internal void Unleash(Slot slot, int color)
    {
        var position = Position;
        HideChip(enableCollect: true);
        var effect = SpawnStringBlock
            .GetSpawnBlockObject(SpawnStringBlockType.RainbowChipMixEffect)
            .Require<BombMixEffect>();
        slot.SetChip(effect);
        (effect.canMove, effect.Position, effect.targetId) = (false, position, color);
        effect.StartMixEffect();
    }

    protected override Node SpawnCreationEffect() =>
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombMake);
}
