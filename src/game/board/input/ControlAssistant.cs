namespace Orvendale.Game;

/// <summary>Turns the pointer into swaps: a drag from a chip, or a tap on it and another on its neighbour.</summary>
public sealed class ControlAssistant : Component
{
    /// <summary>Seconds that a first tap waits for its second.</summary>
    const float waitingLimitTime = 1;
    const float DragDistance = 30;
    const float WidestDragAngle = 45;

    public static ControlAssistant main = null!;
    public static bool EnableDiagonicSwap;

    /// <summary>Seconds of play on a quiet board since the last accepted input.</summary>
    public float WaitingKeyTime;
    public int WaitingKeyDepth;

    Chip? pressedChip;
    Vector2 pressPoint;
    bool firstTap;
    float waitingTimeAfterFirstTap;

    static ControlAssistant() => Stage.OnReset(() => (main, EnableDiagonicSwap) = (null!, false));

    /// <summary>Whether the level would take a move from the player now.</summary>
    public static bool AcceptsMove =>
        GameMain.main
            is {
                isPlaying: true,
                PauseControl: false,
                isConnectedOrvendale: false,
                isGameResult: false,
                isTurnResultEnd: true,
                MoveCount: not 0,
                canBombCandyFactory: false,
            } game
        && game.CanIWait()
        && !game.IsGameSuccess(true)
        && PopupManager.Instance.CurrentPopup is null
        && Slot.isFirstJellyComplete;

    /// <summary>The cell under the pointer.</summary>
    public Slot? GetSlotFromTouch()
    {
        var hit = Hitbox.UnderPointer();
        return hit?.Get<Chip>() is { } chip ? chip.parentSlot?.slot : hit?.Get<Slot>();
    }

    public void ReleasePressedChip() => pressedChip = null;

    /// <summary>Makes a swap, a roll or a click of the way the pointer has come since the press.</summary>
    public void CheckSwap(Vector2 move)
    {
        if (!AcceptsMove)
        {
            ReleasePressedChip();
            return;
        }
        CPanelGameUI.Instance.SetActiveButtonAdBooster(false);
        (WaitingKeyDepth, WaitingKeyTime) = (0, 0);
        if (move.Length() < DragDistance)
        {
            if (pressedChip?.parentSlot is not { slot.canBeControl: false })
                pressedChip?.OnClick();
            return;
        }

        if (EnableDiagonicSwap)
            pressedChip?.Swap(Utils.allSides.MinBy(side => side.Step().AngleTo(move)));
        else
            foreach (var side in Utils.straightSides)
                if (side.Step().AngleTo(move) <= WidestDragAngle)
                    Push(side);
        ReleasePressedChip();
    }

    protected override void OnCreate() => main = this;

    // The next scene must not keep this board alive.
    protected override void OnDestroy() => main = main == this ? null! : main;

    protected override void OnEnable() => WaitingKeyTime = 0;

    protected override void Update()
    {
        if (Clock.Scale == 0 || GameMain.main is not { } game)
            return;
        if (!game.isGameResult)
            DecktopUpdate2();
        if (game.isPlaying && game.CanIWait())
            WaitingKeyTime += Clock.Delta;
        if (firstTap && game.isPlaying)
            waitingTimeAfterFirstTap += Clock.Delta;
        if (waitingTimeAfterFirstTap > waitingLimitTime)
            (waitingTimeAfterFirstTap, firstTap, pressedChip) = (0, false, null);
    }

    // Letting go does not forget the press: it stays as a first tap.
    void DecktopUpdate2()
    {
        if (!Pointer.Pressed && !(Pointer.Held && pressedChip is not null))
            return;
        var slot = GetSlotFromTouch();
        if (Pointer.Pressed && !Press(slot))
            return;
        CheckCantSwapOfDesktop(slot);
        if (slot is null)
            ReleasePressedChip();
        else
            CheckSwap(Pointer.Position - pressPoint);
    }

    /// <returns>Whether the press took hold of a chip.</returns>
    bool Press(Slot? slot)
    {
        if (slot is null || (pressedChip is not null && slot.GetChip() is null))
            return false;
        if (pressedChip?.parentSlot is { } holder && Utils.straightSides.Any(side => holder[side] == slot))
        {
            CheckSwap(Pointer.Position - pressPoint);
            return false;
        }
        (pressedChip, pressPoint) = (slot.GetChip(), Pointer.Position);
        OnTimerAfterFirstTap();
        return pressedChip is not null;
    }

    void OnTimerAfterFirstTap()
    {
        if (pressedChip is not null)
            (firstTap, waitingTimeAfterFirstTap) = (true, 0);
    }

    void CheckCantSwapOfDesktop(Slot? underPointer)
    {
        if (underPointer is not { block: null })
            AnimationAssistant.main.ShakeChip(pressedChip);
    }

    void Push(Side side)
    {
        if (pressedChip?.parentSlot?.slot is not { } from || from[side] is not { canBeControl: true } to)
            return;
        if (pressedChip is CandyChip pressedCandyChip && GameMain.main.CanIMatch())
            PushCandy(pressedCandyChip, from, to, side);
        else
            pressedChip.Swap(side);
    }

    static void PushCandy(CandyChip candy, Slot from, Slot to, Side side)
    {
        if (from.GetBlock() is not null || to.GetChip() is { chipType: ChipType.MouseChip })
            return;
        if (
            to.GetBlock() is null
            && to.GetChip() is { } partner
            && BombMixEffect.ContainsPair(candy.chipType, partner.chipType)
        )
        {
            candy.Swap(side);
            return;
        }
        GameMain.main.TurnStart();
        candy.Roll(side, from.Position);
        GameMain.main.TurnEnd(true);
    }
}
