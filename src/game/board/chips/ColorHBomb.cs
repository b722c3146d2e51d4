namespace Orvendale.Game;

/// <summary>The line bomb that clears its row.</summary>
public sealed class ColorHBomb() : LineBomb(ChipType.HBomb, firstArm: Side.Left)
{
    protected override Node SpawnCreationEffect() => SpawnStringBlock.GetSpawnBlockObjectHBombMake(id);

    protected override Node SpawnCrushEffect() => SpawnStringEffect.GetSpawnEffectObjectHBombCrush(id);
}
