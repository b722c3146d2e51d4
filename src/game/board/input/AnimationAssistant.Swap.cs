using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Game;

public sealed partial class AnimationAssistant
{
    /// <summary>Seconds of each half of a swap.</summary>
    public const float swapDuration = 0.2f;

    /// <summary>How far the two chips bow out to pass each other.</summary>
    const float Bow = 0.2f;

    /// <summary>Keeps a swap even when it makes no match.</summary>
    public bool forceSwap;

    public bool Swaping { get; private set; }

    /// <summary>Swaps the dragged chip <paramref name="a"/> with its neighbour, and sends both back if nothing comes of it.</summary>
    public void SwapTwoItem(Chip? a, Chip? b, Side swapDirection)
    {
        if (GameMain.main.isPlaying)
            StartRoutine(SwapTwoItemRoutine(a, b, swapDirection));
    }

    IEnumerator<Wait> SwapTwoItemRoutine(Chip? a, Chip? b, Side swapDirection)
    {
        var game = GameMain.main;
        if (Swaping || !CanSwap(a) || !CanSwap(b) || !game.CanIAnimate() || game.MoveCount < 1)
            yield break;
        if (PopupManager.Instance.IsOpenPopupNow())
            yield break;
        var swap = new Swap(a, b, a.parentSlot!, b.parentSlot!);
        NoteFirstMove(swap.From.slot, swap.To.slot);
        game.EventCounter();
        game.TurnStart();

        var mix = BombMixEffect.ContainsPair(a.chipType, b.chipType);
        game.animate++;
        Swaping = true;
        try
        {
            SoundSFX.Play(SFXIndex.BlockSwap);
            var progress = 0f;
            for (; progress < swapDuration && swap.IsAtStart; progress += Clock.Delta)
            {
                swap.Pose(progress / swapDuration, Bow, movePartner: !mix);
                yield return Wait.Frame;
            }
            if (!swap.IsAtStart)
                yield break;
            swap.Place(swap.To, mix ? swap.To : swap.From);
            if (mix)
            {
                Fuse(swap, swapDirection);
                yield break;
            }

            swap.Bind(swap.To, swap.From);
            var kept = forceSwap || swap.From.MatchAnaliz() is not null || swap.To.MatchAnaliz() is not null;
            if (kept)
                game.swapEvent++;
            else
                yield return Wait.For(SendBack(swap, progress));
            game.firstChipGeneration = false;
            if (kept && game.CurrentTurn == VSTurn.Player)
                game.TurnEnd(false);
        }
        finally
        {
            // A fusion ends the swap before its blast; anything else ends it here, also when the board goes away.
            if (Swaping)
                EndSwap(game);
        }
    }

    static bool CanSwap([NotNullWhen(true)] Chip? chip) =>
        chip is { chipType: not ChipType.MouseChip, parentSlot.slot: { block: null, IsControlLock: false } };

    /// <summary>Tells analytics whether the level's first move was the one that the tutorial suggests.</summary>
    static void NoteFirstMove(Slot from, Slot to)
    {
        if (GameMain.main.MoveCount != MapData.main.moveCount)
            return;
        var page = BoardManager.main.boardData;
        var suggested = (page.tutorial1X, page.tutorial1Y, page.tutorial2X, page.tutorial2Y);
        AppEventManager.m_TempBox.didAreaTutorialPlay =
            suggested is not (not -1, not -1, not -1, not -1) ? 0
            : suggested == (from.x, from.y, to.x, to.y) || suggested == (to.x, to.y, from.x, from.y) ? 1
            : -1;
    }

    static IEnumerator<Wait> SendBack(Swap swap, float progress)
    {
        SoundSFX.Play(SFXIndex.BlockMismatch);
        AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount++;
        for (; progress > 0 && swap.IsExchanged; progress -= Clock.Delta)
        {
            swap.Pose(Math.Min(1, progress / swapDuration), -Bow, movePartner: true);
            yield return Wait.Frame;
        }
        if (!swap.IsExchanged)
            yield break;
        swap.Place(swap.From, swap.To);
        swap.Bind(swap.From, swap.To);
    }

    void Fuse(Swap swap, Side swapDirection)
    {
        var (a, b, from, to) = swap;
        var (targetId, subId) = (a.chipType, b.chipType) switch
        {
            (ChipType.RainbowBomb, not ChipType.RainbowBomb) => (b.id, a.id),
            (_, ChipType.RainbowBomb) => (a.id, b.id),
            (ChipType.CandyChip, _) or (_, ChipType.CandyChip) => (Math.Max(a.id, b.id), Math.Min(a.id, b.id)),
            _ => (a.id, b.id),
        };
        a.HideChip(enableCollect: true);
        b.HideChip(enableCollect: true);
        EndSwap(GameMain.main);
        BombMixEffect.Mix(a.chipType, b.chipType, to, from, targetId, subId, swapDirection);
        GameMain.main.TurnEnd(true);
    }

    void EndSwap(GameMain game)
    {
        game.animate--;
        Swaping = false;
    }

    /// <summary>The dragged chip and its partner, with the cells that they started from.</summary>
    readonly record struct Swap(Chip A, Chip B, SlotForChip From, SlotForChip To)
    {
        public bool IsAtStart => A.parentSlot == From && B.parentSlot == To;
        public bool IsExchanged => A.parentSlot == To && B.parentSlot == From;

        public void Pose(float t, float bow, bool movePartner)
        {
            var aside = (From.slot.x == To.slot.x ? Vector2.UnitX : Vector2.UnitY) * Curves.Arch(t) * bow;
            A.Position = Vector2.Lerp(From.Position, To.Position, t) + aside;
            if (movePartner)
                B.Position = Vector2.Lerp(To.Position, From.Position, t) - aside;
        }

        /// <summary>Ends a half of the swap: both chips stand on a cell and carry a new movement id.</summary>
        public void Place(SlotForChip forA, SlotForChip forB)
        {
            (A.Position, B.Position) = (forA.Position, forB.Position);
            A.movementID = B.movementID = GameMain.main.GetMovementID();
        }

        public void Bind(SlotForChip forA, SlotForChip forB)
        {
            forA.SetChip(A);
            forB.SetChip(B);
        }
    }
}
