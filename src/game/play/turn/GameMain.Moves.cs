namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>Every useful swap: first those across, then the upright ones.</summary>
    public List<Move> FindMoves(bool cpuAI = false)
    {
        List<Move> moves = [];
        if (!Board.Node.ActiveInTree)
            return moves;
        foreach (var (first, second) in NeighbourPairs())
        {
            if (first.GetBlock() is not null || second.GetBlock() is not null)
                continue;
            if (first.GetChip() is not { } a || second.GetChip() is not { } b)
                continue;
            var move = new Move(first.x, first.y, second.x, second.y);
            if (BombMixEffect.ContainsPair(a.chipType, b.chipType) || (a.id != b.id && TrySwap(move, cpuAI)))
                moves.Add(move);
        }
        return moves;
    }

    /// <summary>Exchanges the move's chips without moving their pictures. A second call undoes it.</summary>
    public void AnalizSwap(Move move)
    {
        var (first, second) = (Board.GetSlot(move.fromX, move.fromY), Board.GetSlot(move.toX, move.toY));
        if (first?.GetChip() is not { } a || second?.GetChip() is not { } b)
            return;
        first.slotForChip.SetChip(b);
        second.slotForChip.SetChip(a);
    }

    /// <summary>Whether two special chips can be swapped, or a candy can roll.</summary>
    public bool IsCanMixMoves() => NeighbourPairs().Any(pair => CanMix(pair.First, pair.Second));

    static bool CanMix(Slot first, Slot second)
    {
        var (a, b) = (first.GetChip()?.chipType ?? ChipType.None, second.GetChip()?.chipType ?? ChipType.None);
        if (first.GetBlock() is not null && b != ChipType.CandyChip)
            return false;
        if (second.GetBlock() is not null && a != ChipType.CandyChip)
            return false;
        return (a, b) is (ChipType.CandyChip, ChipType.SimpleChip) or (ChipType.SimpleChip, ChipType.CandyChip)
            || BombMixEffect.ContainsPair(a, b);
    }

    /// <summary>The neighbours that no wall parts and that lie in no tunnel.</summary>
    static IEnumerable<(Slot First, Slot Second)> NeighbourPairs()
    {
        var tunnel = Board.boardData.tunnel;
        foreach (var side in new[] { Side.Right, Side.Top })
        foreach (var slot in Cells())
            if (slot[side] is { } other && tunnel[slot.x, slot.y] == 0 && tunnel[other.x, other.y] == 0)
                yield return (slot, other);
    }

    /// <summary>Notes in the move what the swap would match, and tells whether that is worth a move.</summary>
    bool TrySwap(Move move, bool cpuAI)
    {
        var (first, second) = (Board.GetSlot(move.fromX, move.fromY)!, Board.GetSlot(move.toX, move.toY)!);
        AnalizSwap(move);
        var (atFirst, atSecond) = (first.slotForChip.MatchAnaliz(cpuAI), second.slotForChip.MatchAnaliz(cpuAI));
        AnalizSwap(move);

        move.solution = atFirst is null || atSecond?.potential > atFirst.potential ? atSecond : atFirst;
        move.potencial = (atFirst?.potential ?? 0) + (atSecond?.potential ?? 0);
        return move.solution is not null && (move.potencial != 0 || !(HoldsPlainChip(first) || HoldsPlainChip(second)));
    }

    static bool HoldsPlainChip(Slot slot) => slot.GetChip() is { chipType: ChipType.SimpleChip };
}
