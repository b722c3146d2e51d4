/*
 * Turns the goals still open into a number for each cell and block, which the trial of a move then
 * adds up. The constructor does the planning, and its order matters: floors and the road come
 * first, then the blocks that lie on them, then deliveries, which raise the blocks in their way,
 * and last the pull, which spreads from floors and blocks. After that the trial only reads the
 * figures, directly or through the Of methods, which weigh them for a given chip.
 */
using static Orvendale.Game.SketchGrid;

namespace Orvendale.Game;

/// <summary>What a hit on a block is worth, and what it takes to land one.</summary>
public readonly record struct BlockWorth(float Worth, bool HitFromBeside, int? OnlyColour);

/// <summary>What each thing on the board is worth to the goals still open. An ordinary crushed chip counts 1.</summary>
public sealed partial class GoalWorth
{
    const float WantedColour = 10;
    const float WantedFloor = 28;
    const float WantedBlock = 34;
    const float WantedRarity = 70;
    const float WantedSpecial = 130;
    /// <summary>
    /// Also the bar that SpreadPull sets: a cell worth no more than this draws no play towards
    /// itself.
    /// </summary>
    const float InTheWay = 8;

    // Matches near the work keep the chips there moving, which brings the next useful move.
    const float PullOfWork = 0.08f;

    // A special chip is kept for later only while there are moves left to fire it.
    const float MovesToUseSpecial = 3;

    public readonly float[] rockCandyAt = new float[Count];
    /// <summary>
    /// A cell without a block keeps the default, with worth 0 and no hits from beside. Worth 0 also
    /// keeps a block from being raised by PlanDeliveries and SpreadPull.
    /// </summary>
    public readonly BlockWorth[] blocks = new BlockWorth[Count];
    public readonly float jelly;

    /// <summary>The worth of an item to bring down standing in each cell; it rises towards the exits.</summary>
    public readonly float[] cargoAt = new float[Count];

    readonly float[] pull = new float[Count];
    readonly BoardSketch board;
    readonly GameMain game;
    readonly float patience;

    public GoalWorth(BoardSketch board, GameMain game)
    {
        (this.board, this.game) = (board, game);
        // A MoveCount of 4 or more gives 1, 2 gives 1/3 and 1 gives 0, so on the last move it
        // costs nothing to fire a special chip.
        patience = Math.Min(1, (game.MoveCount - 1) / MovesToUseSpecial);
        jelly = If(CollectBlockType.Jelly, WantedFloor);

        for (var i = 0; i < Count; i++)
            if (board.cells[i].rockCandy > 0)
                rockCandyAt[i] = If(CollectBlockType.RockCandy, WantedFloor) + CoverOfFigure(i);
        if (MapData.main.target == GoalTarget.Orvendale)
            PlanRoad();
        // OfHitting reads rockCandyAt, so PlanRoad must have added its share by now, or blocks on
        // the road would be rated without it.
        for (var i = 0; i < Count; i++)
            if (board.cells[i].isLive && board.slots[i]!.GetBlock() is { } block)
                blocks[i] = new(OfHitting(block, i), block.CanBeCrushedByNearSlot(), (block as SpriteDrink)?.DrinkID);
        if (Wants(CollectBlockType.BringDown) || Wants(CollectBlockType.OreoCracker))
            PlanDeliveries();
        SpreadPull();
    }

    /// <summary>
    /// A chip's colour doubles as the number of its goal, so the cast relies on both numberings
    /// agreeing; -1 has no goal and is left out. With the goal open and a pull of 2, a plain chip
    /// gives 1 + 2 + 10 = 13.
    /// </summary>
    public float OfCrushing(SketchCell taken, int cell) =>
        1
        + pull[cell]
        + (taken.colour >= 0 ? If((CollectBlockType)taken.colour, WantedColour) : 0)
        + (taken.chip == ChipType.NumberChocolate ? If(CollectBlockType.NumberChocolate, WantedRarity) : 0);

    public float OfMaking(CollectBlockType goal) => If(goal, WantedSpecial);

    /// <summary>
    /// A trial adds this when a special chip is made and subtracts it when one is taken, so firing
    /// has to earn back the keep. At a patience of 1/3 a line bomb counts 8 instead of 24.
    /// </summary>
    public float OfKeeping(ChipType chip) =>
        patience
        * chip switch
        {
            ChipType.HBomb or ChipType.VBomb => 24,
            ChipType.SimpleBomb => 32,
            ChipType.RainbowBomb => 70,
            _ => 0,
        };

    bool Wants(CollectBlockType goal) => game.countOfEachTargetCountPreValue[(int)goal] > 0;

    float If(CollectBlockType goal, float worth) => Wants(goal) ? worth : 0;

    float CoverOfFigure(int cell)
    {
        var at = Position(cell);
        var covers = BoardManager.main.boardData.rescueGinerManSize[at.x, at.y] != RescueGingerManSize.Null;
        return covers ? If(CollectBlockType.RescueGingerMan, WantedBlock) : 0;
    }

    float OfHitting(BlockInterface block, int cell)
    {
        // A hit on a block does not reach the floor below it, so the floor counts only in part.
        // With rock candy at 28 and missing jelly at 28, underneath is 28 + 14 = 42 and clearing
        // is 8 + 33.6 = 41.6.
        var underneath = rockCandyAt[cell] + (board.cells[cell].lacksJelly ? jelly / 2 : 0);
        var clearing = InTheWay + underneath * 0.8f;
        return block switch
        {
            Crunky => clearing + If(CollectBlockType.Crunky, WantedBlock),
            ChocolateJail => clearing + If(CollectBlockType.ChocolateJail, WantedBlock) + CoverOfFigure(cell),
            SpriteDrink => clearing + If(CollectBlockType.CarbonatedDrink, WantedRarity) + CoverOfFigure(cell),
            GreenSlimeChild => clearing + InTheWay + CoverOfFigure(cell),
            MagicalCrow => clearing + If(CollectBlockType.MagicalCrow, WantedRarity),
            Crow => clearing + If(CollectBlockType.Crow, WantedRarity),
            Dig => clearing + OfDigging(block.blockType),
            MilkCarton => If(CollectBlockType.OreoCracker, WantedRarity),
            Yarn { clothButtonLevel: > 0 } => clearing + 2 * InTheWay,
            GreenSlimeParent => InTheWay,
            PastryBag => Wants(CollectBlockType.ChocolateJail) ? 0 : InTheWay / 2,
            _ => 0,
        };
    }

    /// <summary>
    /// The arms go from the highest threshold down and the first that fits wins, so the result
    /// rests on the numeric order of IBlockType.
    /// </summary>
    float OfDigging(IBlockType kind) =>
        kind switch
        {
            >= IBlockType.Digging_HP1_Treasure_G3 => If(CollectBlockType.DiggingTreasure_G3, WantedRarity),
            >= IBlockType.Digging_HP1_Treasure_G2 => If(CollectBlockType.DiggingTreasure_G2, WantedRarity),
            >= IBlockType.Digging_HP1_Treasure_G1 => If(CollectBlockType.DiggingTreasure_G1, WantedRarity),
            >= IBlockType.Digging_HP1_Bomb1 => WantedBlock,
            >= IBlockType.Digging_HP1_Collect => If(CollectBlockType.DiggingCandy, WantedRarity),
            _ => 0,
        };

    /// <summary>Lets every wanted cell draw play towards itself, and makes the blocks around it worth more.</summary>
    void SpreadPull()
    {
        for (var source = 0; source < Count; source++)
        {
            var cell = board.cells[source];
            var wanted = Math.Max(rockCandyAt[source], blocks[source].Worth);
            if (cell.IsFree && cell.lacksJelly)
                wanted = Math.Max(wanted, jelly);
            if (cell.chip == ChipType.NumberChocolate)
                wanted = Math.Max(wanted, If(CollectBlockType.NumberChocolate, WantedRarity));
            // The strongest source counts, not the sum, so a crowd of weak ones cannot outweigh a
            // strong one. A source worth 28 pulls 2.24 on its own cell and 1.12 at distance 2.
            for (var i = 0; wanted > InTheWay && i < Count; i++)
                pull[i] = Math.Max(pull[i], wanted * PullOfWork / (1 + Distance(source, i) / 2f));
        }
        // This waits until the pull is complete, since a block raised earlier would pull harder as
        // a source in its turn. A block worth 8 under a pull of 1.12 ends at 12.48.
        for (var i = 0; i < Count; i++)
            if (blocks[i].Worth > 0)
                blocks[i] = blocks[i] with { Worth = blocks[i].Worth + 4 * pull[i] };
    }
}
