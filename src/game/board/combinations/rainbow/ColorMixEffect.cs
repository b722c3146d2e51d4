namespace Orvendale.Game;

/// <summary>A rainbow bomb aimed at every chip of one colour.</summary>
public abstract class ColorMixEffect : BombMixEffect
{
    Sound? loopSound;
    Node? useObject;

    /// <summary>The chips on the board that a crush can reach.</summary>
    protected static IEnumerable<Chip> ReachableChips() =>
        Board
            .slotGroup!.FindAll<Chip>(includeInactive: false)
            .Where(chip => chip.parentSlot is { slot.canBeCrush: true });

    /// <summary>The holders of the target colour's chips in random order; without a target, of the commonest colour's.</summary>
    protected List<SlotForChip> PickTargets(Func<Chip, bool> qualifies)
    {
        var candidates = ReachableChips().Where(chip => !chip.destroing && qualifies(chip)).ToList();
        var color =
            targetId >= 0
                ? targetId
                : Enumerable.Range(0, MapData.MaxBlockColor).MaxBy(each => candidates.Count(chip => chip.id == each));
        var targets = candidates.Where(chip => chip.id == color).Select(chip => chip.parentSlot!).ToList();
        Utils.Shuffle(targets);
        return targets;
    }

    protected void ShowUseObject()
    {
        useObject = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombUse, Position);
        useObject.LocalScale = baseScale;
    }

    protected void ReturnUseObject()
    {
        Pool.Return(useObject);
        useObject = null;
    }

    protected void StartSounds()
    {
        loopSound = SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        SoundSFX.Play(SFXIndex.RainbowBombStart);
    }

    protected void EndSounds()
    {
        loopSound?.Stop();
        SoundSFX.Play(SFXIndex.RainbowBombEnd);
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        loopSound?.Stop();
        (loopSound, useObject) = (null, null);
    }
}
