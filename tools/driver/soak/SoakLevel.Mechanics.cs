/*
 * Fills a made-up page with obstacles and with what its goal needs. Page gives each entry of
 * Mechanics its own one-in-five chance, in list order, and then calls FurnishFor. They share the
 * level's dice, so the number and order of draws decide what a seed yields. Scatter offers only
 * cells with a slot, no block and no yarn, so what an earlier step puts down or clears away
 * narrows the choice for later ones.
 */
using static Orvendale.Game.IBlockType;

namespace Orvendale.Driver;

public sealed partial class SoakLevel
{
    static readonly Powerup[] StartingChips =
    [
        Powerup.SimpleBomb,
        Powerup.RainbowBomb,
        Powerup.ColorHBomb,
        Powerup.ColorVBomb,
        Powerup.Chameleon,
        Powerup.CandyChip,
    ];

    /// <summary>
    /// Each number is the most cells that Scatter may take: 6 gives dice.Next(1, 7), so one to six.
    /// Where two block types are given, every cell draws a number from the first to the last, so
    /// whatever lies between them in the enum can turn up as well.
    /// </summary>
    Action<MapBoardData>[] Mechanics =>
        [
            AddRail,
            AddMovingSection,
            AddRotatingSection,
            AddYarn,
            AddNumberedChocolates,
            page => ScatterBlocks(page, 6, IBlockType.ChocolateJail),
            page => ScatterBlocks(page, 8, Crunky_HP1, Crunky_HP3),
            page => ScatterBlocks(page, 2, CandyFactory_1, CandyFactory_6),
            page => ScatterBlocks(page, 4, IBlockType.Crow, IBlockType.MagicalCrow),
            page => ScatterBlocks(page, 2, IBlockType.PastryBag),
            page => ScatterBlocks(page, 2, GreenSlime),
            page => ScatterBlocks(page, 1, IBlockType.Pocket),
            page => ScatterBlocks(page, 4, SpriteDrink_1_HP1, SpriteDrink_6_HP3),
            page => ScatterBlocks(page, 4, Digging_HP1, Digging_HP3_Bomb3),
            page => Scatter(page, 30, (x, y) => page.rockCandyTile[x, y] = dice.Next(1, 3)),
            page => Scatter(page, 8, (x, y) => (dice.Chance(0.5) ? page.wallsH : page.wallsV)[x, y] = true),
            page => Scatter(page, 3, (x, y) => page.tunnel[x, y] = dice.Next(1, 7)),
            page => Scatter(page, 5, (x, y) => page.SetChip(x, y, ChipType.Empty, 0)),
            page => Scatter(page, 14, AddSpecialChip(page)),
        ];

    /// <summary>
    /// The page is bound once, but the power and the last argument, 1 to 4, are drawn afresh for
    /// each cell.
    /// </summary>
    Action<int, int> AddSpecialChip(MapBoardData page) =>
        (x, y) => page.SetChip(x, y, MapData.GetChipTypeFromPower(dice.Pick(StartingChips)), dice.Next(1, 5));

    /// <summary>
    /// Runs after the mechanics, on the slots and blocks they left. A mode without a case, such as
    /// Score, gets nothing extra.
    /// </summary>
    void FurnishFor(GoalTarget mode, MapBoardData page)
    {
        switch (mode)
        {
            case GoalTarget.BringDown or GoalTarget.CollectCracker:
                foreach (var at in Cells(page))
                {
                    // Reads the dictionary of generator drops, so the generators must have been
                    // added before this.
                    page.bringDownGenerator[at.x, at.y] = page.dicGeneratorDropBlock.ContainsKey(at);
                    // The goal is a cell with no slot on the side it drops towards. That follows
                    // the cell's own direction, so a cell just before a hole counts as well as one
                    // at the edge.
                    page.bringDownGoal[at.x, at.y] = !HasNeighbour(
                        page,
                        at,
                        page.dropDirection[at.x, at.y].Sides().Down
                    );
                }
                if (mode == GoalTarget.CollectCracker)
                    ScatterBlocks(page, 6, IBlockType.MilkCarton);
                break;
            case GoalTarget.Orvendale:
                // The entrance is in column 0 above row 0 and the exit in row 0 past column 0, so
                // the two can't fall on the same cell.
                var cells = Cells(page);
                (page.gateEnterX, page.gateEnterY) = dice.Pick(cells.FindAll(at => at.x == 0 && at.y > 0));
                (page.gateExitX, page.gateExitY) = dice.Pick(cells.FindAll(at => at.y == 0 && at.x > 0));
                Scatter(page, 70, (x, y) => page.rockCandyTile[x, y] = 1);
                ScatterBlocks(page, 2, IBlockType.RescueFriend);
                break;
            case GoalTarget.RescueGingerMan:
                var (left, top) = (dice.Next(0, 4), dice.Next(3, 6));
                page.SetRescueBear(left, top, 2, dice.Pick([1, 4]));
                // Marks two columns from row 0 up to the top, holes included: left 2 and top 4
                // give columns 2 and 3, rows 0 to 4, which is ten tiles.
                foreach (var (x, y) in Everywhere().Where(at => at.x - left is 0 or 1 && at.y <= top))
                    page.rockCandyTile[x, y] = 1;
                break;
            // The chance is drawn only in this mode. One page in ten matches no case and gets no
            // jelly here.
            case GoalTarget.Jelly when dice.Chance(0.9):
                Scatter(page, 8, (x, y) => page.jellyTile[x, y] = true);
                break;
            case GoalTarget.Digging:
                ScatterBlocks(page, 12, Digging_HP1, Digging_HP3_Bomb3);
                // Comes second, so treasures land only on cells that the plain digging blocks left
                // free.
                ScatterBlocks(page, 3, Digging_HP1_Treasure_G1, Digging_HP3_Treasure_G3);
                break;
        }
    }

    /// <summary>A row or a column that wraps round through a portal. Holes in it leave it open.</summary>
    void AddRail(MapBoardData page)
    {
        var (line, length, isRow) = (dice.Next(0, 6), dice.Next(2, 7), dice.Chance(0.5));
        for (var i = 0; i < length; i++)
        {
            // The remainder closes the ring: with length 3 the links are 0 to 1, 1 to 2 and 2 to
            // 0.
            var ((x, y), (nextX, nextY)) = (At(i), At((i + 1) % length));
            page.SetRailNextPosition(x, y, nextX, nextY);
            page.railImage[x, y] = isRow ? 1 : 4;
        }

        (int, int) At(int i) => isRow ? (i, line) : (line, i);
    }

    /// <summary>Usually with its way cleared, so that it really moves.</summary>
    void AddMovingSection(MapBoardData page)
    {
        var (left, top, width, height) = (dice.Next(1, 5), dice.Next(2, 7), dice.Next(1, 4), dice.Next(1, 4));
        var (dx, dy) = dice.Pick([(1, 0), (2, 0), (-1, 0), (0, 1), (0, -1), (0, 2)]);
        page.listMovingSlot.Add(new(left, top, left + dx, top + dy, width, height));
        if (dice.Chance(0.15))
            return;
        // Clears only target cells that the section doesn't hold now, or it would lose part of
        // itself. With left 2, width 2 and a move of 1 to the right, it covers columns 2 and 3 and
        // only column 4 is cleared.
        foreach (var (x, y) in Everywhere().Where(at => Covers(at.x - dx, at.y - dy) && !Covers(at.x, at.y)))
            page.slots[x, y] = false;

        // The top is the greatest y: top 4 and height 2 cover rows 3 and 4.
        bool Covers(int x, int y) => x >= left && x < left + width && y <= top && y > top - height;
    }

    void AddRotatingSection(MapBoardData page)
    {
        for (var count = dice.Next(1, 3); count > 0; count--)
        {
            var size = dice.Next(2, 6);
            // Both coordinates run from 1 to Last - 1, so they stay off the outermost ring.
            page.AddRotationSlot(size % 2 == 0, dice.Next(1, Last), dice.Next(1, Last), size, dice.Chance(0.5));
        }
    }

    void AddYarn(MapBoardData page)
    {
        // The yarn reaches column 2 + 4 - 1 = 5 at most, inside the narrowest outline. Scatter
        // passes over its cells from here on.
        var (y, left, length) = (dice.Next(0, 6), dice.Next(0, 3), dice.Next(2, 5));
        for (var x = left; x < left + length; x++)
            page.yarn[x, y] = true;
        // One draw serves both ends, so the two buttons carry the same number.
        page.clothButton[left, y] = page.clothButton[left + length - 1, y] = dice.Next(1, 4);
    }

    void AddNumberedChocolates(MapBoardData page)
    {
        var order = 0;
        // The order counts up as Scatter places, so three cells get 1, 2 and 3 without a gap,
        // while each draws its kind of chocolate separately.
        Scatter(page, 4, (x, y) => (page.blocks[x, y], page.inOrder[x, y]) = (NumberChocolate + dice.Next(5), ++order));
    }
}
