/*
 * Plays out how hits spread over the trial's own copy of the cells, adding to the shared gain.
 * Crush handles one hit cell and fires a special chip found there; Fire passes it to Blast or
 * ClearColour, which call Crush again, so chains run by recursion. Combine starts such a chain
 * from two swapped specials. Rate must have filled the cells and cleared the gain and block flags
 * beforehand.
 */
using static Orvendale.Game.SketchGrid;

namespace Orvendale.Game;

public sealed partial class MoveTrial
{
    void Crush(int cell, int colour, bool spreadsJelly, bool reachesBeside = false)
    {
        if (cell == Outside || !cells[cell].isLive)
            return;
        // A block takes the whole hit: the floor and the chip under it stay as they are.
        if (cells[cell].isBlocked)
        {
            HitBlock(cell, colour);
            return;
        }
        HitFloor(cell, spreadsJelly);
        if (reachesBeside)
            foreach (var (dx, dy) in Straight)
                if (Step(cell, dx, dy) is var near and not Outside && worth.blocks[near].HitFromBeside)
                    HitBlock(near, colour);
        // Take empties the cell before Fire runs; otherwise two bombs within each other's reach
        // would set each other off without end.
        if (cells[cell].HoldsLooseChip && !cells[cell].HoldsCargo)
            Fire(cell, Take(cell), hitBy: colour);
    }

    void HitFloor(int cell, bool spreadsJelly)
    {
        // Each hit removes one layer and pays for it, so two layers can pay twice, whereas jelly
        // pays once.
        if (cells[cell].rockCandy > 0)
        {
            cells[cell].rockCandy--;
            gain += worth.rockCandyAt[cell];
        }
        if (spreadsJelly && cells[cell].lacksJelly)
        {
            cells[cell].lacksJelly = false;
            gain += worth.jelly;
        }
    }

    void HitBlock(int cell, int colour)
    {
        var block = worth.blocks[cell];
        // A block pays once until Rate clears the flags, however many chips go off beside it. A
        // hit of the wrong colour leaves no flag, so the right one can still count.
        if (blockWasHit[cell] || (block.OnlyColour is { } needed && needed != colour))
            return;
        blockWasHit[cell] = true;
        gain += block.Worth;
    }

    SketchCell Take(int cell)
    {
        var taken = cells[cell];
        // At full patience, an unwanted line bomb without pull gives 1 - 24 = -23, which its blast
        // must make up.
        gain += worth.OfCrushing(taken, cell) - worth.OfKeeping(taken.chip);
        cells[cell].Empty();
        return taken;
    }

    void Fire(int cell, SketchCell bomb, int hitBy)
    {
        switch (bomb.chip)
        {
            case ChipType.HBomb:
                Blast(cell, bomb.colour, reachX: Size, reachY: 0);
                break;
            case ChipType.VBomb:
                Blast(cell, bomb.colour, reachX: 0, reachY: Size);
                break;
            case ChipType.SimpleBomb:
                // The distance limit cuts the square to a diamond of 12 cells around the bomb; two
                // such bombs combined clear the full square of 24.
                Blast(cell, bomb.colour, reachX: 2, reachY: 2, maxDistance: 2);
                break;
            case ChipType.RainbowBomb:
                ClearColour(cell, hitBy, turnInto: ChipType.SimpleChip);
                break;
        }
    }

    void Blast(int origin, int colour, int reachX, int reachY, int maxDistance = Count)
    {
        var spreadsJelly = !cells[origin].lacksJelly;
        // A reach of Size covers the line from any cell, as Crush ignores steps off the board. The
        // origin is skipped because its chip is already taken.
        for (var dx = -reachX; dx <= reachX; dx++)
        for (var dy = -reachY; dy <= reachY; dy++)
            if (Math.Abs(dx) + Math.Abs(dy) is var distance and > 0 && distance <= maxDistance)
                Crush(Step(origin, dx, dy), colour, spreadsJelly);
    }

    void ClearColour(int origin, int colour, ChipType turnInto)
    {
        var spreadsJelly = !cells[origin].lacksJelly;
        for (var i = 0; colour >= 0 && i < Count; i++)
        {
            // Read afresh for each cell, since a bomb fired earlier in the loop may have emptied
            // it.
            if (cells[i].chip != ChipType.SimpleChip || cells[i].colour != colour)
                continue;
            // The game tosses a coin for each line bomb's direction.
            var isLine = turnInto is ChipType.HBomb or ChipType.VBomb;
            cells[i].chip = isLine ? (i % 2 == 0 ? ChipType.HBomb : ChipType.VBomb) : turnInto;
            gain += worth.OfKeeping(cells[i].chip);
            Crush(i, colour, spreadsJelly, reachesBeside: turnInto == ChipType.SimpleChip);
        }
    }

    void Combine(int from, int to)
    {
        var (a, b) = (Take(from), Take(to));
        // Puts a rainbow bomb first, and otherwise a simple bomb, so the cases below need only one
        // order of each pair.
        if (b.chip == ChipType.RainbowBomb || (a.chip != ChipType.RainbowBomb && b.chip == ChipType.SimpleBomb))
            (a, b) = (b, a);
        // The blasts leave out their origin, so its floor is hit here.
        HitFloor(to, spreadsJelly: false);
        switch (a.chip, b.chip)
        {
            case (ChipType.RainbowBomb, ChipType.RainbowBomb):
                Blast(to, a.colour, reachX: Size, reachY: Size);
                break;
            case (ChipType.RainbowBomb, _):
                ClearColour(to, b.colour, turnInto: b.chip);
                break;
            case (ChipType.SimpleBomb, ChipType.SimpleBomb):
                Blast(to, a.colour, reachX: 2, reachY: 2);
                break;
            case (ChipType.SimpleBomb, ChipType.HBomb):
                Blast(to, a.colour, reachX: Size, reachY: 1);
                break;
            case (ChipType.SimpleBomb, ChipType.VBomb):
                Blast(to, a.colour, reachX: 1, reachY: Size);
                break;
            default:
                Blast(to, a.colour, reachX: Size, reachY: 0);
                Blast(to, a.colour, reachX: 0, reachY: Size);
                break;
        }
    }
}
