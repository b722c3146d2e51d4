namespace Orvendale.Game;

/// <summary>A candy with a rainbow bomb: clears the commonest colour from where it stops.</summary>
public sealed class SmallCandyRainbowBombMixEffect : SmallCandyAfterMixEffect
{
    /// <summary>The template of what swirls around the rolling candy.</summary>
    public required string PrefabRollingEffect { get; init; }

    Node? objRollingEffect;

    protected override void AfterRollingObjectCreate() =>
        objRollingEffect = Templates.Create(PrefabRollingEffect, objRollingCandy);

    protected override Chip GetAfterChipEffect()
    {
        var rainbow = (BombMixEffect)SpawnFollowUp(SpawnStringBlockType.RainbowChipMixEffect, NoColor, Node.Parent);
        rainbow.targetId = NoColor;
        return rainbow;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        objRollingEffect?.Destroy();
        objRollingEffect = null;
    }
}
