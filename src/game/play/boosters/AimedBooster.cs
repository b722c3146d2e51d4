namespace Orvendale.Game;

/// <summary>A booster that a press arms and a touch on a cell sets off. It spends no move.</summary>
public abstract class AimedBooster(Booster.BoosterType kind, SFXIndex pressSound, string guideText) : Booster
{
    public const string selectFail = "Eff_Itemuse_fail";

    const float FailTime = 0.5f;

    Routine? aiming;

    protected static BoardManager Board => BoardManager.main;

    /// <summary>The effect is under way, and cancelling no longer stops it.</summary>
    protected bool IsWorking { get; private set; }

    // With every goal met the win is only waiting for the last icons, and would begin in the middle of the effect.
    // A connected road takes its page away, and the effect with it.
    static bool MayStrike =>
        IsTurnSettled
        && Game is { CurrentTurn: not VSTurn.CPU, isConnectedOrvendale: false }
        && !Game.IsGameSuccess(isPreValueCheck: true);

    public override void ForceStart()
    {
        boosterType = kind;
        base.ForceStart();
    }

    public override void UseBooster(bool isTutorial = false)
    {
        if (!CheckEnableBooster(isTutorial))
            return;
        base.UseBooster(isTutorial);
        ShowSelection(guideText);
        guide?.SetIconImage(boosterType);
        if (onSelect)
        {
            CancelBooster();
            return;
        }
        SoundSFX.Play(pressSound);
        aiming?.Stop();
        aiming = StartRoutine(Aim());
    }

    public override void CancelBooster()
    {
        base.CancelBooster();
        aiming?.Stop();
        HideSelection();
    }

    /// <summary>Whether the cell holds something that this booster is meant for. Only the hammer insists on it.</summary>
    public virtual bool CheckCanCrush(Slot? slot) =>
        slot is { canBeCrush: true } && (slot.GetBlock() is { } block ? Breaks(block) : Breaks(slot.GetChip()));

    public void EffectSelectFail(Node targetPos) =>
        ContentAssistant.GetItem(selectFail, targetPos.Position).Destroy(FailTime);

    /// <summary>Destroys the cell's chip or hits its block, to make room for a bomb.</summary>
    /// <returns>The chip that outlasts the bomb and has to be put back: one under a block, or one to be delivered.</returns>
    protected static Chip? MakeRoom(Slot cell)
    {
        var chip = cell.GetChip();
        if (cell.GetBlock() is not null)
        {
            Board.BlockCrush(cell.x, cell.y);
            return cell.GetChip();
        }
        if (chip is not { destroyable: true })
            return chip;
        chip.DestroyChip();
        return null;
    }

    protected static T Place<T>(Node bomb, Slot cell)
        where T : Chip
    {
        var chip = bomb.Require<T>();
        cell.SetChip(chip);
        chip.Position = cell.Position;
        return chip;
    }

    protected virtual bool Breaks(BlockInterface block) => block.EnableBoosterHammer;

    protected virtual bool Breaks(Chip? chip) => chip is { chipType: ChipType.SimpleChip };

    protected virtual bool Accepts(Slot cell) => true;

    /// <summary>What the booster does to the board.</summary>
    protected abstract IEnumerator<Wait> Effect(Slot cell);

    IEnumerator<Wait> Aim()
    {
        onSelect = true;
        // A chip tapped just before would turn the aiming touch into a swap.
        ControlAssistant.main.ReleasePressedChip();
        yield return QuietBoard();
        while (MayStrike)
        {
            if (Pointer.Pressed && ControlAssistant.main.GetSlotFromTouch() is { } cell)
            {
                if (Accepts(cell))
                {
                    // As a routine of the level, it ends when the level is left and its board removed.
                    Game.StartRoutine(Work(cell));
                    yield break;
                }
                EffectSelectFail(cell.Node);
                ControlAssistant.main.ReleasePressedChip();
            }
            yield return Wait.Frame;
        }
        CancelBooster();
    }

    IEnumerator<Wait> Work(Slot cell)
    {
        (IsWorking, Game.isPlaying) = (true, false);
        yield return Wait.For(Effect(cell));
        CompleteUseBooster();
        ControlAssistant.main.ReleasePressedChip();
        (IsWorking, Game.isPlaying) = (false, !Game.isGameResult);
        Game.TurnEndAfterUsingBooster();
    }
}
