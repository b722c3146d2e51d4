/*
 * Counts hits down from CreateCount and at zero runs SpreadJam, which waits for the board and for
 * its go among the jars, then has ThrowJam recolour random plain chips. A booster starts the same
 * routine directly, with twice the drops. completeBombCandyFactory stays false from the start of a
 * burst until the jar is refilled and the board has settled, and Game.SpewingCandyFactoryCount
 * counts the jars now throwing.
 */
namespace Orvendale.Game;

/// <summary>A jam jar that hits fill. Once full it throws jam that turns plain chips to its colour.</summary>
public sealed class CandyFactory : Obstacle
{
    const float HammerDropInterval = 0.1f;

    readonly List<Node> listObjDropEffect = [];

    /// <summary>The hits that fill the jar.</summary>
    public int CreateCount = 3;
    public int needCreateCandyCount;

    /// <summary>The chips that an ordinary burst changes.</summary>
    public int SpewCandyCount = 3;
    public int SpewCandyID = 5;

    /// <summary>No burst is waiting or running.</summary>
    public bool completeBombCandyFactory = true;

    public override bool EnableBoosterHammer => true;

    public override void Initialize()
    {
        base.Initialize();
        needCreateCandyCount = CreateCount;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit())
            CrushedByNearSlot();
    }

    public void CrushedByNearSlot()
    {
        // Only the hit that lands on exactly 0 starts a burst. With CreateCount 3 the hits give 2,
        // 1 and 0; a fourth gives -1 and stops here until the refill.
        if (Game.isGameResult || --needCreateCandyCount < 0)
            return;
        Trigger("InputJam");
        SoundSFX.PlayCap(SFXIndex.JamFilling);
        if (needCreateCandyCount == 0)
            StartRoutine(SpreadJam(isExplode: false, beInterval: false));
    }

    public void SpewCandyByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType is Booster.BoosterType.Hammer or Booster.BoosterType.CandyPack)
            StartRoutine(SpreadJam(isExplode: true, beInterval: boosterType == Booster.BoosterType.Hammer));
    }

    protected override void OnDestroy() => listObjDropEffect.ForEach(drop => Pool.Return(drop));

    IEnumerator<Wait> SpreadJam(bool isExplode, bool beInterval)
    {
        if (isExplode)
            needCreateCandyCount = 0;
        completeBombCandyFactory = false;
        Trigger("ExplodeJam");
        while (!Game.canBombCandyFactory)
            yield return Wait.Frame;
        yield return Wait.For(Utils.WaitFor(Game.CanIWait, 0.1f));
        // Jars that filled together end this wait in the same frame, and only the first may go on.
        do yield return Wait.For(Utils.WaitFor(Game.CanISpewCandyFactory, 0.1f));
        while (!Game.CanISpewCandyFactory());

        Trigger("EndWating");
        Game.SpewingCandyFactoryCount++;
        try
        {
            yield return Wait.For(ThrowJam(isExplode ? 2 * SpewCandyCount : SpewCandyCount, beInterval));
        }
        finally
        {
            // Runs on disposal of the iterator as well as on a normal end, so the count does not
            // stay raised.
            Game.SpewingCandyFactoryCount--;
        }

        needCreateCandyCount = CreateCount;
        yield return Wait.For(Utils.WaitFor(Game.CanIWait, 0.1f));
        // The jar is full of hits again if enough came during the wait above. A new burst has then
        // begun, and its false flag must stand.
        if (needCreateCandyCount != 0)
            completeBombCandyFactory = true;
        Game.SetBestMovesNull();
    }

    IEnumerator<Wait> ThrowJam(int drops, bool beInterval)
    {
        var candidates = PlainChips(chip =>
            chip.id != SpewCandyID && chip.parentSlot!.slot is { isSafeObs: false } cell && cell.GetBlock() is null
        );
        yield return Wait.Seconds(Rng.Range(0.01f, 0.1f));
        Utils.Shuffle(candidates);
        Routine? lastDrop = null;
        foreach (var chip in candidates.Take(drops))
        {
            // The candidates were listed before the pauses, so a chip may have left its slot by
            // now. Its drop is then lost, not passed to another chip.
            if (chip.parentSlot is { } holder)
                lastDrop = StartRoutine(ThrowJamDrop(holder.slot));
            if (beInterval)
                yield return Wait.Seconds(HammerDropInterval);
        }
        // Waits on the drop that started last; without candidates lastDrop is null and the loop
        // ends at once.
        while (lastDrop is { IsRunning: true })
            yield return Wait.Frame;
    }

    IEnumerator<Wait> ThrowJamDrop(Slot targetSlot)
    {
        if (targetSlot.GetChip() is null)
            yield break;
        var drop = SpawnStringEffect.GetSpawnEffectObjectJamShoot(SpewCandyID);
        // Listed while in flight, so that OnDestroy can return it to the pool.
        listObjDropEffect.Add(drop);
        SoundSFX.PlayCap(SFXIndex.JamThrowing);
        yield return Wait.For(Lob(drop, targetSlot.Position));
        listObjDropEffect.Remove(drop);

        (SpawnStringEffectType.JamSpreadRed + SpewCandyID).Show(targetSlot.Position, 1.9f);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        // Read again after the flight, as the chip may have changed, and before the new one is
        // made, so that the old chip is the one returned.
        var replaced = targetSlot.GetChip();
        Board.GetNewSimpleChip(targetSlot.x, targetSlot.y, targetSlot.Position, SpewCandyID);
        Pool.Return(replaced?.Node);
    }
}
