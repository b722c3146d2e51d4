namespace Orvendale.Game;

/// <summary>Moves chips between cells in the ways that are not a fall: swaps, shuffles and teleports.</summary>
public sealed partial class AnimationAssistant : Component
{
    /// <summary>How fast a teleported chip shrinks and grows, in scale a second.</summary>
    const float TeleportSpeed = 10;
    const float TeleportArrivalScale = 0.2f;
    const int TeleportBends = 5;

    public static AnimationAssistant main = null!;

    static AnimationAssistant() => Stage.OnReset(() => main = null!);

    /// <summary>Exchanges two chips' cells at once; each then falls to its new one.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        if (
            a == b
            || a?.parentSlot is not { slot.block: null } holderA
            || b?.parentSlot is not { slot.block: null } holderB
        )
            return;
        a.movementID = b.movementID = GameMain.main.GetMovementID();
        holderB.SetChip(a);
        holderA.SetChip(b);
    }

    public void ShakeChip(Chip? chip) => chip?.Shake();

    /// <summary>Pushes the chips around a point away from it; they swing back by themselves.</summary>
    public void Explode(Vector2 center, float radius, float force)
    {
        foreach (var chip in BoardManager.main.slotGroup?.FindAll<Chip>() ?? [])
        {
            var nearness = 1 - Vector2.Distance(chip.Position, center) / radius;
            if (nearness > 0)
                chip.impulse += (chip.Position - center) * force * nearness * nearness;
        }
    }

    public void TeleportChip(Chip chip, Slot target) => StartRoutine(TeleportChipRoutine(chip, target));

    protected override void OnCreate() => main = this;

    // The next scene must not keep this board alive.
    protected override void OnDestroy() => main = main == this ? null! : main;

    protected override void OnStart() => BombMixEffect.Initialize();

    static IEnumerator<Wait> TeleportChipRoutine(Chip chip, Slot target)
    {
        if (chip.parentSlot is null)
            yield break;
        var (life, size) = (chip.Life, Chip.baseScale.X);
        var trail = chip.Node.Find<Trail>();
        trail?.Active = false;
        for (var scale = size; scale > 0 && chip.Life == life; )
        {
            chip.Node.Scaled(Math.Max(0, scale -= Clock.Delta * TeleportSpeed));
            yield return Wait.Frame;
        }

        if (chip.Life == life && target.GetChip() is null && chip.parentSlot is { } holder)
        {
            var color = chip.id is >= 0 and < MapData.MaxBlockColor ? Chip.colors[chip.id] : Color.White;
            var lightning = Lightning.CreateLightning(TeleportBends, holder.Node, target.Node, color);
            target.SetChip(chip);
            chip.Position = target.Position;
            yield return Wait.Frame;
            lightning.end = null;
        }

        trail?.Active = true;
        for (var scale = TeleportArrivalScale; scale < size && chip.Life == life; )
        {
            chip.Node.Scaled(Math.Min(size, scale += Clock.Delta * TeleportSpeed));
            yield return Wait.Frame;
        }
    }
}
