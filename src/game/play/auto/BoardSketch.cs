using static Orvendale.Game.SketchGrid;

namespace Orvendale.Game;

/// <summary>A drag from one cell of a <see cref="BoardSketch"/> to its neighbour.</summary>
public readonly record struct SketchSwap(int From, int To);

/// <summary>What a player sees of the resting board, copied so that moves can be tried without touching the game.</summary>
public sealed class BoardSketch
{
    public readonly Slot?[] slots = new Slot?[Count];
    public readonly SketchCell[] cells = new SketchCell[Count];

    /// <summary>The cell that each cell's chip falls into.</summary>
    public readonly int[] below = new int[Count];

    public BoardSketch(BoardManager board)
    {
        for (var i = 0; i < Count; i++)
        {
            var at = Position(i);
            var slot = slots[i] = board.GetSlot(at.x, at.y);
            below[i] = Index(slot?.GetNearSlotDropDown());
            cells[i].Empty();
            if (slot is { canBeCrush: true })
                cells[i] = Describe(slot);
        }
    }

    static SketchCell Describe(Slot slot) =>
        new()
        {
            isLive = true,
            isBlocked = slot.GetBlock() is not null,
            lacksJelly = !slot.IsPaintedJelly && !slot.isRailRoad,
            rockCandy = slot.rockCandy?.Level ?? 0,
            chip = slot.GetChip()?.chipType ?? ChipType.None,
            colour = slot.GetChip()?.id ?? -1,
        };

    /// <summary>Every swap that the game would keep. A combination is listed both ways, as it fires where it ends.</summary>
    public List<SketchSwap> LegalSwaps()
    {
        List<SketchSwap> swaps = [];
        for (var from = 0; from < Count; from++)
        {
            if (!cells[from].HoldsLooseChip)
                continue;
            foreach (var side in Utils.straightSides)
            {
                var to = Index(slots[from]![side]);
                if (to == Outside || !cells[to].HoldsLooseChip)
                    continue;
                if (IsCombination(from, to) || (from < to && MakesMatch(from, to)))
                    swaps.Add(new(from, to));
            }
        }
        return swaps;
    }

    public bool IsCombination(int from, int to) => BombMixEffect.ContainsPair(cells[from].chip, cells[to].chip);

    bool MakesMatch(int from, int to)
    {
        Exchange(cells, from, to);
        var matches = MatchSize(cells, from) + MatchSize(cells, to) > 0;
        Exchange(cells, from, to);
        return matches;
    }
}
