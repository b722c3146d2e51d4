/*
 * Swings at the chosen cell and strikes when SwingTime is over. Board.SlotCrush deals the general
 * blow, then ProcessWorkingBlock gives three kinds of block a call of their own. The static
 * lastUsed links the button to code elsewhere, which asks isMagicHammerUsing whose blow it is
 * taking. UseBooster must therefore record the button before the use goes on.
 */
namespace Orvendale.Game;

/// <summary>Breaks one chip or obstacle.</summary>
public sealed class BoosterMagicHammer()
    : AimedBooster(
        BoosterType.Hammer,
        SFXIndex.GameItemButtonClickHammer,
        "Select a Candy or an Obstacle you want to remove."
    )
{
    public const string prefabHammer = "Eff_item_hammer";
    public const float SwingTime = 0.5f;
    public const float ReboundTime = 0.8f;

    static BoosterMagicHammer? lastUsed;

    /// <summary>
    /// A static field outlives the stage, so the reset drops the old button.
    /// </summary>
    static BoosterMagicHammer() => Stage.OnReset(() => lastUsed = null);

    /// <summary>The hammer is armed or swinging. Slime and pastry bags then take its blow in place of a plain hit.</summary>
    public static bool isMagicHammerUsing => lastUsed.IsAlive() && (lastUsed.onSelect || lastUsed.IsWorking);

    public override void UseBooster(bool isTutorial = false)
    {
        lastUsed = this;
        base.UseBooster(isTutorial);
    }

    /// <summary>
    /// A cell without a chip fails the pattern too, so null is refused here.
    /// </summary>
    protected override bool Breaks(Chip? chip) => chip is { chipType: not (ChipType.BringDown or ChipType.CandyChip) };

    protected override bool Accepts(Slot cell) => CheckCanCrush(cell);

    protected override IEnumerator<Wait> Effect(Slot cell)
    {
        // It swings from the side that has room for it.
        var hammer = ContentAssistant
            .GetItem(prefabHammer, cell.Position)
            .Scaled(cell.Node.ScreenPosition.X > 0 ? -1 : 1, 1);
        yield return Wait.Seconds(SwingTime);
        Board.SlotCrush(cell.x, cell.y, scoreType: ScoreType.ChipCrushByItemBlock);
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        // The block is read after the crush, so the extra call goes to whatever stands in the cell
        // by then.
        ProcessWorkingBlock(cell.GetBlock());
        // onSelect is half of what isMagicHammerUsing reads, so it is cleared only after the blow
        // has been dealt.
        HideSelection();
        // The delay is not awaited: the routine ends here while the hammer stays on view for its
        // rebound.
        hammer.Destroy(ReboundTime);
    }

    void ProcessWorkingBlock(BlockInterface? block)
    {
        switch (block)
        {
            case CandyFactory factory:
                factory.SpewCandyByBooster(boosterType);
                break;
            case GreenSlimeParent slime:
                slime.CrushByBooster(boosterType);
                break;
            case PastryBag bag:
                bag.CrushByBooster(boosterType);
                break;
        }
    }
}
