namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>The board has moved since it was last seen to have a move, perhaps without a new event count.</summary>
    bool boardWasStirred;

    /// <summary>Watches the whole level: decides the win and the loss, and shuffles a board without a move.</summary>
    public IEnumerator<Wait> GamePlaySession()
    {
        SetUpGoals();
        ActiveNumberChocolate(1);
        while (true)
        {
            while (!isPlaying)
                yield return Wait.Frame;
            while (!CanIWait() || !completeBombCandyFactory)
                yield return Wait.Frame;

            if (IsWonOnceIconsLand())
            {
                while (!IsGameSuccess(isPreValueCheck: false))
                    yield return Wait.Frame;
                ResultGameWin();
                yield break;
            }
            // The last icons land first, or the popup would ask for items that are already collected.
            if (MoveCount <= 0 && isTurnResultEnd && IsCompletedThrowCollectItem() && !IsOutcomePending())
            {
                var hasStar = score >= Level.scorePoint[0];
                ResultGameLose(hasStar ? GameFailResultReason.MissionFailed : GameFailResultReason.ScoreNoStar);
                waitContinue = true;
                while (waitContinue)
                    yield return Wait.Frame;
            }

            while (!CanINextTurn())
                yield return Wait.Frame;
            if (!isGameResult)
                yield return Wait.For(KeepBoardPlayable());
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> KeepBoardPlayable()
    {
        yield return Holding(CanINextTurn);
        while (!CanMoveBoard())
            yield return Wait.Frame;
        if (isPlaying && (shuffleOrder < eventCount || boardWasStirred) && !IsOutcomePending())
        {
            shuffleOrder = eventCount;
            boardWasStirred = false;
            yield return Wait.For(Shuffle(false));
        }
        yield return Holding(CanINextTurn);
    }

    /// <summary>
    /// Whether the board will still change by itself although no counter says so. A block that is breaking may yet free
    /// the last goal item or open a move, so neither a loss nor a shuffle is decided before it has gone.
    /// </summary>
    bool IsOutcomePending() =>
        isConnectedOrvendale
        || Cells()
            .Any(slot => slot.GetBlock() is { destroying: true } and not PastryBag or Yarn { IsUnravelling: true });

    static IEnumerable<Slot> Cells() => Board.LiveSlots;

    static IEnumerable<Chip> Chips() => Cells().Select(slot => slot.GetChip()).OfType<Chip>();
}
