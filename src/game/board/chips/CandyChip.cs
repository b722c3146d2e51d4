namespace Orvendale.Game;

/// <summary>A small candy, which rolls across the board when it is dragged or hit.</summary>
public sealed class CandyChip() : SpecialChip(ChipType.CandyChip, AnimationController.IdleAnimationType.SmallCandy)
{
    protected override float CreationTime => 0.58f;

    /// <summary>A candy rolls off at a right angle to what hits it.</summary>
    public static Side FindSideAfterHit(Side crushDir) =>
        crushDir switch
        {
            Side.Top or Side.Bottom => Rng.Pick([Side.Right, Side.Left]),
            Side.Right or Side.Left => Rng.Pick([Side.Top, Side.Bottom]),
            Side.Null => Rng.Pick(Utils.straightSides),
            _ => crushDir,
        };

    public void CrushCandyChip() => Pool.Return(Node);

    /// <summary>Gives the candy's cell to a rolling candy that sets out from <paramref name="start"/>.</summary>
    public void Roll(Side side, Vector2 start)
    {
        var slot = parentSlot!.slot;
        CrushCandyChip();
        var rolling = SpawnStringBlock
            .GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMixEffect)
            .Require<SmallCandyMixEffect>();
        rolling.Position = start;
        rolling.Node.SortOrder++;
        slot.SetChip(rolling);
        rolling.Rolling(side);
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property) =>
        TriggerIdleClip(property);

    protected override Node SpawnCreationEffect() =>
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMake);
}
