namespace Orvendale.Game;

/// <summary>Slime over a chip. Popping it also costs its body a turn.</summary>
public sealed class GreenSlimeChild : ChipCover
{
    public GreenSlimeParent? parentSlime;

    /// <summary>Does nothing: only a body can place a child.</summary>
    public override void Initialize() { }

    public void Initialize(GreenSlimeParent parent)
    {
        parentSlime = parent;
        HoldChip();
    }

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakeHit())
            return;
        destroying = true;
        StartRoutine(delayCrush());
        parentSlime?.CanBreeding = false;
    }

    IEnumerator<Wait> delayCrush()
    {
        SoundSFX.PlayCap(SFXIndex.GreenSlimeRemove);
        SpawnStringEffectType.GreenSlimePop.Show(Position, 1);
        Trigger("Pop");
        yield return Wait.Seconds(0.333f);
        FreeChip();
    }
}
