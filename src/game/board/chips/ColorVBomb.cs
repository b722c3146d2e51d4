namespace Orvendale.Game;

/// <summary>The line bomb that clears its column.</summary>
public sealed class ColorVBomb() : LineBomb(ChipType.VBomb, firstArm: Side.Top)
{
    protected override Node SpawnCreationEffect() => SpawnStringBlock.GetSpawnBlockObjectVBombMake(id);

    protected override Node SpawnCrushEffect() => SpawnStringEffect.GetSpawnEffectObjectVBombCrush(id);
}
