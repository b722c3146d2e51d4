using static Orvendale.Game.SketchGrid;

namespace Orvendale.Game;

public sealed partial class GoalWorth
{
    const float NoWay = 1000;
    const float RoadStep = 40;
    const float CargoStep = 22;

    // Falling comes by itself, whereas a step sideways takes a swap of the item that also makes a match.
    const float SidewaysCost = 4;

    /// <summary>Values rock candy by how close it lies to the cheapest way from the milk to each place it must reach.</summary>
    void PlanRoad()
    {
        var page = BoardManager.main.boardData;
        var gate = Index(page.gateEnterX, page.gateEnterY);
        var exit = Index(page.gateExitX, page.gateExitY);
        var fromMilk = Costs(i => i == gate || board.slots[i] is { IsFilledSweet: true }, RoadCost);
        for (var target = 0; target < Count; target++)
        {
            var isWanted = target == exit || board.slots[target]?.GetBlock() is RescueFriend;
            if (!isWanted || fromMilk[target] >= NoWay)
                continue;
            var toTarget = Costs(i => i == target, RoadCost);
            for (var i = 0; i < Count; i++)
            {
                if (board.cells[i].rockCandy == 0)
                    continue;
                var detour = fromMilk[i] + toTarget[i] + RockAt(target) - RockAt(i) - fromMilk[target];
                rockCandyAt[i] += RoadStep / MathF.Pow(1 + Math.Max(0, detour), 2);
            }
        }
    }

    float RockAt(int cell) => board.cells[cell].rockCandy * (board.cells[cell].isBlocked ? 2 : 1);

    float RoadCost(int from, int to) => board.slots[to]!.isRailRoad ? NoWay : RockAt(to);

    /// <summary>Values each place for an item by its way to an exit, and the blocks that stand in that way.</summary>
    void PlanDeliveries()
    {
        var toExit = Costs(i => board.slots[i] is { bringDownEndSlot: true }, DeliveryCost);
        for (var i = 0; i < Count; i++)
            cargoAt[i] = toExit[i] == 0 ? WantedRarity : -CargoStep * Math.Min(toExit[i], Count);
        for (var item = 0; item < Count; item++)
        {
            if (!board.cells[item].HoldsCargo)
                continue;
            var cell = item;
            for (var steps = 0; cell != Outside && steps < Count; steps++, cell = board.below[cell])
                if (blocks[cell].Worth > 0)
                    blocks[cell] = blocks[cell] with { Worth = blocks[cell].Worth + CargoStep };
        }
    }

    /// <summary>The search runs backwards from the exits: the item would move from <paramref name="to"/>.</summary>
    float DeliveryCost(int from, int to)
    {
        var step = board.below[to] == from ? 1 : SidewaysCost;
        if (board.cells[from].IsFree)
            return step;
        return blocks[from].Worth > 0 ? step + 2 : 3 * SidewaysCost;
    }

    /// <summary>The cheapest cost of reaching each cell from any source, over the links that walls leave open.</summary>
    float[] Costs(Predicate<int> isSource, Func<int, int, float> stepCost)
    {
        var costs = new float[Count];
        Queue<int> open = [];
        for (var i = 0; i < Count; i++)
        {
            costs[i] = board.slots[i] is not null && isSource(i) ? 0 : NoWay;
            if (costs[i] == 0)
                open.Enqueue(i);
        }
        while (open.TryDequeue(out var from))
            foreach (var side in Utils.straightSides)
            {
                var to = Index(board.slots[from]![side]);
                if (to == Outside || costs[from] + stepCost(from, to) >= costs[to])
                    continue;
                costs[to] = costs[from] + stepCost(from, to);
                open.Enqueue(to);
            }
        return costs;
    }
}
