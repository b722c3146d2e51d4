namespace Orvendale.Game;

/// <summary>A numbered chocolate that waits for its number to come up, and then becomes a chip.</summary>
public sealed class NumberChocolateBlock : Obstacle
{
    public int colorID = 4;
    public int inOrder;

    public required Sprite spriteRenderer { get; init; }

    /// <summary>One picture per number, from 1.</summary>
    public required Picture[] deactiveBlockSprites { get; init; }

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public void Initialize(int colorID, int inOrder)
    {
        Initialize();
        (this.colorID, this.inOrder) = (colorID, inOrder);
        blockType = IBlockType.NumberChocolate_1 + colorID;
    }

    public void ActiveNumberChocolate(int order)
    {
        // A number comes up once for each chip of the number before it.
        if (inOrder != order || destroying || !Exists)
            return;
        var chip = SpawnStringBlock
            .GetSpawnBlockObject(SpawnStringBlockType.NumberChocolate, Position)
            .Named($"NumberChocolate_{slot.x}x{slot.y}")
            .Require<NumberChocolateChip>();
        chip.Initialize(colorID, order);
        slot.SetChip(chip);
        ShowCrushEffect();
        RemoveFromBoard();
    }

    protected override void OnStart()
    {
        base.OnStart();
        spriteRenderer.Picture = deactiveBlockSprites[Math.Clamp(inOrder, 1, deactiveBlockSprites.Length) - 1];
    }
}
