/*
 * Clears a line outward from the bomb's cell, one cell each way per step. Chip.DestroyChip starts
 * DestroyChipFunction, which shows the effect, vacates the cell and calls Crush for both
 * directions at each distance. Subclasses supply the first direction and the effect. The bomb's
 * own cell is crushed last, before the chip is pooled.
 */
namespace Orvendale.Game;

/// <summary>Sends a beam both ways along its line, over holes and walls, to the edges of the grid.</summary>
public abstract class LineBomb(ChipType kind, Side firstArm)
    : SpecialChip(kind, AnimationController.IdleAnimationType.ColorHVBomb)
{
    const float CrushEffectTime = 1.2f;
    const float ChargeTime = 0.2f;
    const float BeamStepTime = 0.04f;

    protected override float CreationTime => 0.45f;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        var origin = parentSlot!.slot;
        // Each beam has its own flag, so paint met on one side does not carry over to the other.
        var (firstPaints, secondPaints) = (origin.IsPaintedJelly, origin.IsPaintedJelly);
        SoundSFX.PlayCap(Rng.Pick([SFXIndex.HVBombRemoveRand1of2, SFXIndex.HVBombRemoveRand2of2]));
        Utils.DisableAllSpriteRenderer(Node);
        if (id != NoColor)
        {
            ShowEffect(SpawnCrushEffect(), CrushEffectTime);
            yield return Wait.Seconds(ChargeTime);
        }

        ParentRemove();
        var board = BoardManager.main;
        // Going up to length - 1 covers the line even from an edge: with width 9 and x = 0,
        // distances 1 to 8 end at x = 8.
        var length = firstArm == Side.Top ? board.height : board.width;
        for (var distance = 1; distance < length; distance++)
        {
            Crush(origin, firstArm, distance, ref firstPaints);
            Crush(origin, Utils.MirrorSide(firstArm), distance, ref secondPaints);
            yield return Wait.Seconds(BeamStepTime);
        }
        IsMatching = false;
        board.SlotCrush(origin.x, origin.y, scoreType: ScoreType.CrushItem4x1, includeCrushChip: false);
        Pool.Return(Node);
    }

    protected abstract Node SpawnCrushEffect();

    void Crush(Slot origin, Side side, int distance, ref bool paints)
    {
        var board = BoardManager.main;
        var (x, y) = (origin.x + Utils.SideOffsetX(side) * distance, origin.y + Utils.SideOffsetY(side) * distance);
        // A true result lets the crush go ahead; a false one drops this step only, and the beam
        // goes on.
        if (!board.IsInvalidCoordi(x, y))
            return;
        // Once set, the flag stays set: paint first met at distance 3 is also laid at 4, 5 and
        // beyond.
        paints |= board.GetSlot(x, y) is { IsPaintedJelly: true };
        board.SlotCrush(
            x,
            y,
            scoreType: ScoreType.ChipCrushByItemBlock,
            fromCrushId: id,
            crushDir: side,
            doPaintJelly: paints
        );
    }
}
