using static Orvendale.Game.SketchGrid;

namespace Orvendale.Game;

/// <summary>Plays a swap out in the head, as far as a person would, and adds up what it does for the goals.</summary>
public sealed partial class MoveTrial(BoardSketch board, GoalWorth worth)
{
    // People overlook many of the matches that falling chips will make, and never see the chips still to come.
    const float CascadeAttention = 0.5f;

    readonly SketchCell[] cells = new SketchCell[Count];
    readonly bool[] blockWasHit = new bool[Count];
    float gain;

    public float Rate(SketchSwap swap)
    {
        board.cells.CopyTo(cells, 0);
        Array.Clear(blockWasHit);
        gain = 0;
        var cargoBefore = CargoWorth();

        if (board.IsCombination(swap.From, swap.To))
            Combine(swap.From, swap.To);
        else
        {
            Exchange(cells, swap.From, swap.To);
            Match(swap.To);
            Match(swap.From);
        }
        Fall();
        var seen = gain + CargoWorth() - cargoBefore;

        gain = 0;
        Array.Clear(blockWasHit);
        while (LargestMatch() is var cell and not Outside)
            Match(cell);
        return seen + gain * CascadeAttention;
    }

    void Match(int cell)
    {
        var size = MatchSize(cells, cell);
        if (size == 0)
            return;
        var colour = cells[cell].colour;
        var (left, right) = (Run(cells, cell, -1, 0), Run(cells, cell, 1, 0));
        var (down, up) = (Run(cells, cell, 0, -1), Run(cells, cell, 0, 1));

        Span<int> matched = stackalloc int[size];
        var count = 0;
        matched[count++] = cell;
        for (var dx = -left; left + right >= 2 && dx <= right; dx++)
            if (dx != 0)
                matched[count++] = Step(cell, dx, 0);
        for (var dy = -down; down + up >= 2 && dy <= up; dy++)
            if (dy != 0)
                matched[count++] = Step(cell, 0, dy);

        var spreadsJelly = false;
        foreach (var i in matched)
            spreadsJelly |= !cells[i].lacksJelly;
        foreach (var i in matched)
        {
            Crush(i, colour, spreadsJelly, reachesBeside: true);
            // A caged chip stays where it is, but must not be matched a second time.
            if (cells[i].isBlocked)
                cells[i].colour = -1;
        }

        var made = MatchShape.Earned(left + right, down + up);
        if (made is null)
            return;
        gain += worth.OfMaking(made.Goal) + worth.OfKeeping(made.Chip);
        cells[cell].Put(made.Chip, made.Chip == ChipType.RainbowBomb ? -1 : colour);
    }

    int LargestMatch()
    {
        var (best, bestSize) = (Outside, 0);
        for (var i = 0; i < Count; i++)
            if (cells[i].colour >= 0 && MatchSize(cells, i) is var size && size > bestSize)
                (best, bestSize) = (i, size);
        return best;
    }

    void Fall()
    {
        // Drop directions may run in a circle, so the passes are limited.
        var moved = true;
        for (var pass = 0; moved && pass < Count; pass++)
        {
            moved = false;
            for (var i = 0; i < Count; i++)
            {
                var next = board.below[i];
                if (next == Outside || !cells[i].HoldsLooseChip || !cells[next].IsFree || cells[next].HoldsLooseChip)
                    continue;
                Exchange(cells, i, next);
                moved = true;
            }
        }
    }

    float CargoWorth()
    {
        var total = 0f;
        for (var i = 0; i < Count; i++)
            if (cells[i].HoldsCargo)
                total += worth.cargoAt[i];
        return total;
    }
}
