namespace Orvendale.Game;

public partial class GameMain
{
    const int MaxShuffleAttempts = 1001;
    const float ShuffleDelay = 0.2f;

    // A connected road is about to take its page away.
    bool MayShuffle => isPlaying && !isConnectedOrvendale && CanIShuffle();

    /// <summary>Shuffles the plain chips when no move is left, or in any case when <paramref name="f"/> is set.</summary>
    public IEnumerator<Wait> Shuffle(bool f)
    {
        if (!MayShuffle)
            yield break;
        yield return Wait.Seconds(ShuffleDelay);
        // A level whose goals are met is won, whether or not a move is left.
        if (!MayShuffle || isGameResult || IsWonOnceIconsLand())
            yield break;
        if ((FindMoves().Count > 0 && !f) || IsCanMixMoves())
            yield break;

        isPlaying = false;
        yield return Wait.For(ShowTextEffect(SpawnStringEffectType.TextEffectShuffle));
        var centre = Board.slotGroup!.Position;
        yield return MoveLooseChips(speed: 3, (slot, t) => Vector2.Lerp(slot.Position, centre, t));
        if (!ShuffleUntilPlayable())
            yield break;
        yield return SpreadChips(speed: 3, centre);
        isPlaying = true;
        shuffleOccurredCount++;
    }

    /// <param name="onShuffled">Called at the end, and only when the shuffle took place.</param>
    public IEnumerator<Wait> ShuffleBooster(Action? onShuffled = null)
    {
        if (!MayShuffle)
            yield break;
        yield return Wait.Seconds(ShuffleDelay);
        if (!MayShuffle || isGameResult || IsWonOnceIconsLand())
            yield break;

        isPlaying = false;
        if (!ShuffleUntilPlayable())
            yield break;
        yield return Wait.Frame;
        var centre = Board.slotGroup!.Position;
        var starts = Cells().Where(HoldsLooseChip).ToDictionary(slot => slot, slot => slot.GetChip()!.Position);
        yield return MoveLooseChips(speed: 1, (slot, t) => Swirl(starts[slot], centre, t));
        yield return SpreadChips(speed: 2, centre);
        isPlaying = true;
        onShuffled?.Invoke();
    }

    static bool HoldsLooseChip(Slot slot) => HoldsPlainChip(slot) && slot.GetBlock() is null;

    /// <summary>A point on the half circle from <paramref name="start"/> to <paramref name="end"/>.</summary>
    static Vector2 Swirl(Vector2 start, Vector2 end, float t)
    {
        // The pivot sits a little off the straight line, which decides the way round.
        var pivot = (start + end) / 2 + new Vector2(start.Y >= 0 ? -1 : 1, 0);
        var (from, to) = (start - pivot, end - pivot);
        var turn = MathF.IEEERemainder(to.Angle() - from.Angle(), 360);
        return pivot + Geometry.Direction(from.Angle() + turn * t) * float.Lerp(from.Length(), to.Length(), t);
    }

    static Wait SpreadChips(float speed, Vector2 from) =>
        MoveLooseChips(speed, (slot, t) => t < 1 ? Vector2.Lerp(from, slot.Position, t) : slot.Position);

    static Wait MoveLooseChips(float speed, Func<Slot, float, Vector2> place)
    {
        return Wait.For(Steps([.. Cells().Where(HoldsLooseChip)]));

        IEnumerator<Wait> Steps(List<Slot> slots)
        {
            for (var progress = 0f; progress < 1; )
            {
                progress = Math.Min(1, progress + speed * Clock.RealDelta);
                foreach (var slot in slots)
                    slot.GetChip()?.Position = place(slot, progress);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Mixes until there is a move and no ready-made match. Loses the level when that never comes.</summary>
    bool ShuffleUntilPlayable()
    {
        bestMove = null;
        List<Slot> cells = [.. Cells()];
        for (var attempt = 0; attempt < MaxShuffleAttempts; attempt++)
        {
            EventCounter();
            for (var i = 0; i < cells.Count; i++)
            {
                var other = cells[Rng.Range(0, i - 1)];
                if (HoldsLooseChip(cells[i]) && HoldsPlainChip(other))
                    AnimationAssistant.main.SwapTwoItemNow(cells[i].GetChip(), other.GetChip());
            }
            if (FindSolutions().Count == 0 && FindMoves().Count > 0)
                return true;
        }
        if (Untangle(cells.FindAll(HoldsLooseChip)))
            return true;
        ResultGameLose(GameFailResultReason.ShuffleLimit);
        return false;
    }

    /// <summary>
    /// Chance seldom deals a large board of few colours without a match, so its matches are swapped away one by one.
    /// </summary>
    bool Untangle(List<Slot> loose)
    {
        var matches = FindSolutions();
        for (var attempt = 0; attempt < MaxShuffleAttempts && matches.Count > 0 && loose.Count > 0; attempt++)
        {
            var (match, other) = (Rng.Pick(matches), Rng.Pick(loose));
            if (!HoldsLooseChip(Board.GetSlot(match.x, match.y)!))
                continue;
            var swap = new Move(match.x, match.y, other.x, other.y);
            AnalizSwap(swap);
            if (FindSolutions() is var left && left.Count <= matches.Count)
                matches = left;
            else
                AnalizSwap(swap);
        }
        return matches.Count == 0 && FindMoves().Count > 0;
    }
}
