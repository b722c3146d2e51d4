/*
 * Plays the bag as one timeline in Effect: it appears above the chosen cell, the camera shakes
 * after DropTime, and the blast starts once FuseTime has passed too, 0.16 + 2.14 = 2.3 seconds in.
 * The blast is a rainbow mix block placed in the cell, and Effect waits for its routine to end.
 * Only then are the cell's chip and the bag dealt with.
 */
namespace Orvendale.Game;

/// <summary>Drops a bag of sweets on a cell, which bursts and sweeps the whole board.</summary>
public sealed class BoosterCandyPack()
    : AimedBooster(
        BoosterType.CandyPack,
        SFXIndex.GameItemButtonClickCandyBomb,
        "Select a position to place the Candy Bomb!"
    )
{
    public const string prefabCandyPack = "Eff_item_candypack_bomb";
    public const float DropHeight = 107;
    public const float DropTime = 0.16f;
    public const float FuseTime = 2.14f;

    const float WaveTime = 1.9f;

    protected override bool Breaks(BlockInterface block) => block.EnableBoosterCandyPack;

    protected override IEnumerator<Wait> Effect(Slot cell)
    {
        var bag = ContentAssistant.GetItem(prefabCandyPack, cell.Position + new Vector2(0, DropHeight));
        // Clears onSelect before the first wait, so an orientation change no longer cancels the
        // use.
        HideSelection();
        SoundSFX.Play(SFXIndex.GameItemUseCandyBomb);
        yield return Wait.Seconds(DropTime);
        Camera.Main.Shake(duration: 0.3f, strength: 3);
        yield return Wait.Seconds(FuseTime);

        var setAside = MakeRoom(cell);
        var blast = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixEffect);
        SpawnStringEffectType.RainbowRainbowMixRemove.Show(cell.Position, WaveTime);
        yield return Wait.For(Place<RainbowRainbowMixEffect>(blast, cell).BoosterKingCandyEffect());
        // Put back only after the blast has ended, because the blast block occupies the cell until
        // then.
        if (setAside is not null)
            cell.SetChip(setAside);
        DestroyCandyPack(bag);
    }

    static void DestroyCandyPack(Node bag) => bag.Destroy();
}
