namespace Orvendale.Game;

/// <summary>A candy with an area bomb: a blast where it stops.</summary>
public sealed class SmallCandySimpleBombMixEffect : SmallCandyAfterMixEffect
{
    public override void CreateMix(Side side) => ChargeUp(SpawnStringEffectType.SmallCandyBombMixMakeRed, 1, side);

    protected override void AfterRollingObjectCreate() => Carry(SpawnStringEffectType.SmallCandyBombMixLineRed);

    protected override Chip GetAfterChipEffect() => SpawnFollowUp(SpawnStringBlockType.CandyAfterMixEffectBomb, id);
}
