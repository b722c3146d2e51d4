/*
 * Turns a swap of two special chips into the effect that replaces them. Initialize fills a table
 * from chip pairs to effect templates, ContainsPair looks a pair up, and Mix spawns the matching
 * effect in the target cell and starts it. Mix also pauses the gravity of both cells and keeps
 * them in static fields, so that code such as the base end routine can resume them later.
 * Initialize has to run before Mix, which does nothing when the table is empty.
 */
using Template = Orvendale.Game.SpawnStringBlockType;

namespace Orvendale.Game;

public partial class BombMixEffect
{
    const float DraggedCellPause = 0.24f;
    const float CandyBombSoundDelay = 0.2f;

    static readonly Dictionary<BombPair, Template> data = [];
    static bool isInit;

    /// <summary>The two cells of the latest combination.</summary>
    static Slot? lockGravitySlot;
    static Slot? lockGravitySlotFrom;

    /// <summary>
    /// A stage reset has to clear the table and isInit together. With only the table cleared,
    /// Initialize would return early and leave it empty; with only the flag cleared, its first Add
    /// would throw on a duplicate key.
    /// </summary>
    static BombMixEffect() =>
        Stage.OnReset(() =>
        {
            data.Clear();
            (isInit, lockGravitySlot, lockGravitySlotFrom) = (false, null, null);
        });

    public static void Initialize()
    {
        if (isInit)
            return;
        isInit = true;
        // One order per pair is enough: a lookup of VBomb with HBomb finds the HBomb and VBomb
        // entry. Listing both orders would throw, because the keys are equal.
        Add(ChipType.SimpleBomb, ChipType.SimpleBomb, Template.SimpleSimpleMixEffect);
        Add(ChipType.VBomb, ChipType.VBomb, Template.HVBombMixEffect);
        Add(ChipType.HBomb, ChipType.HBomb, Template.HVBombMixEffect);
        Add(ChipType.HBomb, ChipType.VBomb, Template.HVBombMixEffect);
        Add(ChipType.VBomb, ChipType.SimpleBomb, Template.SimpleVBombMixEffect);
        Add(ChipType.HBomb, ChipType.SimpleBomb, Template.SimpleHBombMixEffect);
        Add(ChipType.RainbowBomb, ChipType.SimpleChip, Template.RainbowChipMixEffect);
        Add(ChipType.RainbowBomb, ChipType.RainbowBomb, Template.RainbowRainbowMixEffect);
        Add(ChipType.RainbowBomb, ChipType.SimpleBomb, Template.RainbowSimpleMixEffect);
        Add(ChipType.RainbowBomb, ChipType.HBomb, Template.RainbowHBombMixEffect);
        Add(ChipType.RainbowBomb, ChipType.VBomb, Template.RainbowVBombMixEffect);
        Add(ChipType.CandyChip, ChipType.CandyChip, Template.LargeCandyMixEffect);
        Add(ChipType.CandyChip, ChipType.HBomb, Template.SmallCandyHVBombMixEffect);
        Add(ChipType.CandyChip, ChipType.VBomb, Template.SmallCandyHVBombMixEffect);
        Add(ChipType.CandyChip, ChipType.SimpleBomb, Template.SmallCandySimpleBombMixEffect);
        Add(ChipType.CandyChip, ChipType.RainbowBomb, Template.SmallCandyRainbowBombMixEffect);

        static void Add(ChipType a, ChipType b, Template template) => data.Add(new(a, b), template);
    }

    public static bool ContainsPair(ChipType pa, ChipType pb) => ContainsPair(new(pa, pb));

    public static bool ContainsPair(BombPair pair) => data.ContainsKey(pair);

    public static void Mix(
        ChipType pa,
        ChipType pb,
        SlotForChip slot,
        SlotForChip? slotFrom,
        int targetId,
        int subId,
        Side swapDirection
    ) => Mix(new(pa, pb), slot, slotFrom, targetId, subId, swapDirection);

    /// <summary>Puts the pair's effect into <paramref name="slot"/>, the cell that the player dragged to.</summary>
    public static void Mix(
        BombPair pair,
        SlotForChip slot,
        SlotForChip? slotFrom,
        int targetId,
        int subId,
        Side swapDirection
    )
    {
        // A pair without an entry leaves both cells as they were.
        if (!data.TryGetValue(pair, out var template))
            return;
        var (to, from) = (slot.slot, slotFrom?.slot);
        // Jelly under either cell is spread to both. This comes before the effect starts, because
        // the effect reads IsPaintedJelly from its cell to decide whether its crushes paint.
        if (MapData.main.target == GoalTarget.Jelly && from is not null && (to.IsPaintedJelly || from.IsPaintedJelly))
        {
            to.PaintJelly(decreaseCollect: true);
            from.PaintJelly(decreaseCollect: true);
        }
        (lockGravitySlot, lockGravitySlotFrom) = (to, from);
        to.PauseGravity(0);
        from?.PauseGravity(0);

        var effect = SpawnStringBlock.GetSpawnBlockObject(template, slot.Position).Require<BombMixEffect>();
        slot.SetChip(effect);
        effect.Node.LocalPosition = Vector2.Zero;
        (effect.id, effect.targetId, effect.subId) = (targetId, targetId, subId);
        // Has to follow the assignment of the colours: spawning reset id to NoColor, and the
        // effects use id for their blast and their crushes.
        effect.StartMixEffect();

        if (pair.CompareTo(ChipType.CandyChip, ChipType.SimpleBomb))
            SoundSFX.Play(SFXIndex.Fusion, delay: CandyBombSoundDelay);
        else
            SoundSFX.PlayCap(SFXIndex.Fusion);

        // Candies also need the swap direction, so their roll is started here. The large candy
        // gets both cells to resume by itself, the small one has them resumed before it rolls, and
        // for other effects the cell dragged from is given a pause of 0.24 seconds.
        switch (effect)
        {
            case LargeCandyMixEffect large:
                large.Rolling(swapDirection, to, from);
                break;
            case SmallCandyMixEffect small:
                ResumeDispatchSlots();
                small.CreateMix(swapDirection);
                break;
            default:
                from?.PauseGravity(DraggedCellPause);
                break;
        }
    }

    /// <summary>Lets go of the cells of a board that is gone.</summary>
    public static void ForgetCells() => (lockGravitySlot, lockGravitySlotFrom) = (null, null);

    /// <summary>
    /// Skips null and cells that are no longer alive, so callers may pass a missing slotFrom or a
    /// cell kept for a while.
    /// </summary>
    protected static void Resume(Slot? cell)
    {
        if (cell.IsAlive())
            cell.ResumeGravity();
    }

    static void ResumeDispatchSlots()
    {
        Resume(lockGravitySlot);
        Resume(lockGravitySlotFrom);
    }
}
