namespace Orvendale.Game;

/// <summary>A candy with a line bomb: a full cross where it stops.</summary>
public sealed class SmallCandyHVBombMixEffect : SmallCandyAfterMixEffect
{
    public override void CreateMix(Side side) => ChargeUp(SpawnStringEffectType.SmallCandyHVMixMakeRed, 0.5f, side);

    protected override void AfterRollingObjectCreate() => Carry(SpawnStringEffectType.SmallCandyHVMixLineRed);

    protected override Chip GetAfterChipEffect() => SpawnFollowUp(SpawnStringBlockType.CandyAfterMixEffectHVBomb, id);
}
