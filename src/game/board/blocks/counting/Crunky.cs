namespace Orvendale.Game;

/// <summary>A wafer that takes up to three hits, on its cell or beside it.</summary>
public sealed class Crunky : Obstacle
{
    /// <summary>The hits left.</summary>
    public int level = 1;

    public override bool EnableBoosterHammer => true;
    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakeHit())
            return;
        level--;
        SoundSFX.PlayCap(SFXIndex.CrackerRemove);
        Trigger("SetLevelDown");
        ShowCrushEffect();
        if (level > 0)
            return;
        Game.DecreaseCollect(CollectBlockType.Crunky, countPrevValue: true);
        RemoveFromBoard();
    }
}
