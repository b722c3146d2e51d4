namespace Orvendale.Game;

/// <summary>Base of the obstacles: things that hold a cell in place of a chip, or over one.</summary>
public abstract class BlockInterface : AnimationObject
{
    public IBlockType blockType;

    /// <summary>The block's last layer has gone and it is on its way out.</summary>
    public bool destroying;

    /// <summary>The template of the block's crush effect.</summary>
    public string? PrefabCrushPoolObject;

    public Slot slot = null!;

    public abstract bool EnableBoosterHammer { get; }
    public abstract bool EnableBoosterCandyCrane { get; }
    public abstract bool EnableBoosterCandyPack { get; }

    public abstract void Initialize();

    /// <summary>One hit. Both arguments are colour ids of what caused it, or -1.</summary>
    public abstract void BlockCrush(int fromCrushId = Chip.NoColor, int subId = Chip.NoColor);

    public abstract bool CanBeCrushedByNearSlot();

    public void Crush()
    {
        destroying = true;
        slot?.RecordBlock(IBlockType.None);
    }

    public Node? GetCrushPoolObject() =>
        PrefabCrushPoolObject is null ? null : GamePools.PoolGamePlaying.Spawn(PrefabCrushPoolObject);

    public void DespawnCrushPoolObject(Node? despawnObj, float despawnTime = 0)
    {
        if (PrefabCrushPoolObject is not null)
            Pool.Return(despawnObj, despawnTime);
    }

    protected override void OnCreate()
    {
        if (PrefabCrushPoolObject is not null && BoardManager.main is { CurrentMapIndex: 0 })
            GamePools.PoolGamePlaying.Preload(PrefabCrushPoolObject);
    }

    protected override void OnDespawned()
    {
        destroying = false;
        Node.Find<Sprite>()?.Color = Color.White;
    }
}
