/*
 * Works out an upper limit for how many items of a goal a level can supply, from the layout of its
 * boards alone. Of adds up the pages that can be played, and OnPage picks the rule for the goal: a
 * count of matching live cells, or Endless where the page can go on making the item. Drops and
 * Deliveries decide between the two for chip colours and for items that must be brought to a goal
 * cell.
 */
using static Orvendale.Game.CollectBlockType;
using Block = Orvendale.Game.IBlockType;

namespace Orvendale.Game;

/// <summary>How many items of a goal a level's boards can give at most.</summary>
static class GoalSupply
{
    /// <summary>
    /// Large but finite, because Of adds it once for each page and Sum throws on overflow: three
    /// endless pages give 300,000.
    /// </summary>
    const int Endless = 100_000;

    /// <summary>The goals that are met by removing blocks, with the block kinds that count for each.</summary>
    static readonly Dictionary<CollectBlockType, IBlockType[]> BlockGoals = Obstacles.CountedGoals.ToDictionary(
        goal => goal.Goal,
        goal => goal.Counted
    );

    // Only a road leads on to a further board.
    public static int Of(MapData level, CollectBlockType goal) =>
        level
            .listBoardData.Take(level.target == GoalTarget.Orvendale ? level.SubMapCount : 1)
            .Sum(page => OnPage(page, level.target, goal));

    static int OnPage(MapBoardData page, GoalTarget mode, CollectBlockType goal)
    {
        // The order of the arms matters. An arm whose condition fails lets the goal fall through
        // to the BlockGoals lookup and at last to 0. Chip colours are stored one higher than their
        // goal, so goal number 2 counts cells that hold chip 3.
        return goal switch
        {
            <= NormalPurple and >= NormalRed => Drops(page, (int)goal)
                ? Endless
                : Count(cell => page.chips.At(cell) == (int)goal + 1),
            MakeSimpleBomb or MakeHBomb or MakeVBomb or MakeRainbowChip => Endless,
            CollectBlockType.RockCandy when mode != GoalTarget.Jelly => Count(cell =>
                page.rockCandyTile.At(cell) > 0 && HasFloor(cell) && page.blocks.At(cell) != Block.RescueFriend
            ),
            Jelly when mode == GoalTarget.Jelly && Any(page.jellyTile.At) => Count(cell =>
                !page.jellyTile.At(cell) && HasFloor(cell)
            ),
            RescueGingerMan => Count(cell => page.rescueGinerManSize.At(cell) != RescueGingerManSize.Null),
            BringDown when mode == GoalTarget.BringDown => Deliveries(Powerup.BringDownObject, canDrop: true),
            CollectBlockType.OreoCracker when mode == GoalTarget.CollectCracker => Deliveries(
                Powerup.OreoCracker,
                canDrop: Has(Block.MilkCarton)
            ),
            CollectBlockType.ChocolateJail when Has(Block.PastryBag) => Endless,
            CollectBlockType.RescueFriend when mode != GoalTarget.Orvendale => 0,
            _ when BlockGoals.TryGetValue(goal, out var kinds) => Count(cell => kinds.Contains(page.blocks.At(cell))),
            _ => 0,
        };

        // Cells that are not live are left out of every count and test below.
        int Count(Func<BoardPosition, bool> test) => page.LiveCells().Count(test);
        bool Any(Func<BoardPosition, bool> test) => Count(test) > 0;
        bool Has(Block kind) => Any(cell => page.blocks.At(cell) == kind);
        bool HasFloor(BoardPosition cell) => !page.rail.At(cell) && !page.IsSealed(cell);

        // Without a goal cell nothing can be delivered, so that is tested first, even before a
        // generator. A marked generator on a live cell then makes the supply endless if canDrop
        // allows it; otherwise only the items placed at the start count.
        int Deliveries(Powerup item, bool canDrop) =>
            !Any(page.bringDownGoal.At) ? 0
            : canDrop && Any(cell => page.bringDownGenerator.At(cell) && page.HasGenerator(cell)) ? Endless
            : Count(cell => page.powerUps.At(cell) == (int)item);
    }

    /// <summary>
    /// A colour can fall in two ways: by the page's own odds, which need at least one entry in
    /// dicGeneratorDropBlock, or from a generator's special table. The odds are indexed by the
    /// goal's number, the table by that number plus one.
    /// </summary>
    static bool Drops(MapBoardData page, int colour) =>
        (page.dropBlockProb[colour] > 0 && page.dicGeneratorDropBlock.Count > 0)
        || page.dicGeneratorSpecialDropBlock.Values.Any(table =>
            table.dropBlocks.Any(entry => entry.prob > 0 && entry.chipColor == colour + 1)
        );
}
