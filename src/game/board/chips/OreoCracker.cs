namespace Orvendale.Game;

/// <summary>A cracker that floats up through the milk to an exit.</summary>
public sealed class OreoCracker() : DeliveredChip(ChipType.OreoCracker)
{
    protected override IEnumerator<Wait> CollectChip()
    {
        ParentRemove();
        yield return Wait.Frame;
        GameMain.main.DecreaseCollect(CollectBlockType.OreoCracker, true);
        Pool.Return(Node);
    }
}
