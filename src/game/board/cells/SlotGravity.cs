/*
 * Moves a cell's resting chip one cell onward, straight down if possible and otherwise diagonally.
 * GravityReaction picks the target and Chip.FallInto binds the chip to it; the travel follows in
 * Chip.RunDrop, which asks GravityReaction again on arrival. Slides depend on the shadow flag, one
 * board-wide answer that Reshading copies to the cells and Shading to its own, and it stays as it
 * was until one of them runs again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Game;

/// <summary>Hands a cell's resting chip on to the empty cell below it, or to one diagonally below that nothing feeds.</summary>
public sealed class SlotGravity : Component
{
    /// <summary>Chips may slide diagonally into the cell.</summary>
    public bool shadow;

    Slot slot = null!;

    public static void Reshading()
    {
        if (BoardManager.main is not { slotGroup: not null } board)
            return;
        var shadow = IsAnyColumnShaded(board);
        foreach (var cell in board.slots)
            cell?.slotGravity.shadow = shadow;
    }

    public void Shading() => shadow = IsAnyColumnShaded(BoardManager.main);

    /// <returns>Whether the chip fell straight on.</returns>
    public bool GravityReaction()
    {
        // The neighbours come first: on a full board that is the shortest way out.
        var below = slot.GetNearSlotDropDown();
        var (left, right) = (slot.GetNearSlotDropDownLeft(), slot.GetNearSlotDropDownRight());
        if (!(IsOpen(below) || IsOpen(left) || IsOpen(right)) || GetLooseChip() is not { } chip)
            return false;
        // A cell below that the chip has already fallen through is passed over, which leaves only
        // the slides.
        if (IsOpen(below) && !chip.HasFallenThrough(below))
        {
            chip.FallInto(below);
            return true;
        }
        if (slot.DropLock)
            return false;
        // If both sides take the chip, an even draw decides; if only the left does, it goes left.
        // Otherwise it is sent right, where Slide checks again and does nothing if that side is
        // closed too.
        if (TakesSlide(left) && (!TakesSlide(right) || Rng.Value() <= 0.5f))
            SlideLeft();
        else
            SlideRight();
        return false;
    }

    public void SlideLeft() => Slide(slot.GetNearSlotDropDownLeft());

    public void SlideRight() => Slide(slot.GetNearSlotDropDownRight());

    protected override void OnCreate() => slot = Node.Require<Slot>();

    protected override void OnStart() => Shading();

    protected override void Update() => GravityReaction();

    static bool IsOpen([NotNullWhen(true)] Slot? cell) =>
        cell is { slotForChip.chip: null, gravity: true, isPausingGravity: false };

    static bool IsAnyColumnShaded(BoardManager board)
    {
        for (var x = 0; x < board.width; x++)
        for (var y = 0; y < board.height; y++)
        {
            var cell = board.GetSlot(x, y);
            // A teleport target without a block ends the scan of its column, so gaps past it do
            // not count.
            if (cell is { block: null, teleportTarget: true })
                break;
            if (cell is not { gravity: true, isPausingGravity: false } || cell.GetNearSlotDropUp() is null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A chip is bound to its next cell before it gets there, so StandsOnCell keeps one in flight
    /// from being handed on early.
    /// </summary>
    Chip? GetLooseChip() =>
        slot is { gravity: true, slotForChip.chip: { canMove: true, StandsOnCell: true } chip }
        && GameMain.main.CanIGravity()
            ? chip
            : null;

    /// <summary>
    /// With no chip in this cell the last test compares null with false and fails, so Slide can use
    /// GetChip without a null check.
    /// </summary>
    bool TakesSlide([NotNullWhen(true)] Slot? cell) =>
        IsOpen(cell) && cell.GetShadow() && !cell.GetChipShadow() && slot.GetChip()?.HasFallenThrough(cell) == false;

    void Slide(Slot? target)
    {
        if (TakesSlide(target))
            slot.GetChip()!.FallInto(target);
    }
}
