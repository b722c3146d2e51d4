namespace Orvendale.Game;

/// <summary>What a level must be like to be fit to ship, judged from its record without playing it.</summary>
public static class LevelRules
{
    const int MostMoves = 50;

    public const string NoGameMode = "it has no game mode, so the game does not play it";
    public const string NoBoards = "it has no boards, so the game does not play it";

    // The way out of a cell that nothing refills is named by the editor's palette; a level's file writes it as E.
    const string Starved = "no chip can ever refill it; to leave it empty, give it \"No chip\" from the Chips tab";
    const string StarvedInFiles = $"{Starved} (E)";

    /// <summary>
    /// Each broken rule, with the board and the cell where there is one. A level that the game does not play at all
    /// has that as its one problem.
    /// </summary>
    public static IEnumerable<LevelProblem> Problems(MapData level)
    {
        if (WhyNotPlayed(level) is { } why)
            return [why];
        return OfLevel(level)
            .Concat(
                from page in level.listBoardData.Index()
                let board = level.SubMapCount > 1 ? page.Index + 1 : (int?)null
                from fault in OfPage(page.Item).Concat(OfRoad(level, page.Index))
                select new LevelProblem(level.gid, fault.Problem, board, fault.Cell)
                {
                    InEditor = fault.Problem == StarvedInFiles ? Starved : null,
                }
            );
    }

    /// <summary>Why the game does not play the level; null when it plays it.</summary>
    public static LevelProblem? WhyNotPlayed(MapData level) =>
        WhyNotPlayed(level.gid, level.target, level.listBoardData.Count > 0);

    /// <summary>
    /// Why the game does not play a level of the tables, which every tool that plays levels skips for it; null when it
    /// plays the level.
    /// </summary>
    public static LevelProblem? WhyNotPlayed(int gid) =>
        WhyNotPlayed(gid, MapData.GetGoalTarget(gid), MapData.HasBoards(gid));

    static LevelProblem? WhyNotPlayed(int gid, GoalTarget mode, bool hasBoards) =>
        MapData.IsPlayable(mode, hasBoards) ? null : new(gid, mode == GoalTarget.NotAssign ? NoGameMode : NoBoards);

    /// <summary>The text of a goal that cannot be met, the goal named as the place that shows it says it.</summary>
    public static string CannotBeMet(string goal, int supply) =>
        $"the goal {goal} cannot be met, as the board supplies {supply}";

    static IEnumerable<LevelProblem> OfLevel(MapData level)
    {
        if (level.moveCount is < 1 or > MostMoves)
            yield return new(level.gid, $"{level.moveCount} moves, where 1 to {MostMoves} are allowed");
        if (level.scorePoint is not [> 0 and var one, var two, var three] || one >= two || two >= three)
            yield return new(level.gid, "the star scores are out of order");

        foreach (var (index, page) in level.listBoardData.Index().Where(page => !page.Item.LiveCells().Any()))
            yield return new(
                level.gid,
                level.SubMapCount > 1 ? $"board {index + 1} has no cells" : "the board has no cells"
            );

        var goals = Array.FindAll(level.collectBlocks, goal => goal.count > 0);
        if (goals.Length == 0)
            yield return new(level.gid, "there is no goal");
        foreach (var goal in goals)
            if (GoalSupply.Of(level, goal.GetCollectBlockType()) is var supply && supply < goal.count)
                yield return new(level.gid, CannotBeMet(goal.GetJsonFormat(), supply))
                {
                    Goal = new(goal.blockType, goal.count, supply),
                };
    }

    static IEnumerable<(BoardPosition Cell, string Problem)> OfPage(MapBoardData page)
    {
        foreach (var cell in ChipFlow.StarvedCells(page))
            yield return (cell, StarvedInFiles);
        foreach (var section in page.listMovingSlot.Where(section => !section.CanSlide(page.slots)))
            yield return (
                new(section.startX, section.startY),
                "its moving section cannot move: a cell stands in its way, or it would leave the board"
            );
        foreach (var cell in page.dicRailNextPosition.Keys.Where(cell => !IsOnLoop(page, cell)))
            yield return (cell, "its rail is not a closed loop");

        BoardPosition first = new(page.tutorial1X, page.tutorial1Y);
        BoardPosition second = new(page.tutorial2X, page.tutorial2Y);
        if (first.x >= 0 && !SwapMatches(page, first, second))
            yield return (first, "the tutorial swap makes no match");
    }

    static IEnumerable<(BoardPosition Cell, string Problem)> OfRoad(MapData level, int index)
    {
        if (level.target != GoalTarget.Orvendale)
            yield break;
        var page = level.listBoardData[index];
        if (!page.GetSlot(page.gateEnterX, page.gateEnterY))
            yield return (new(page.gateEnterX, page.gateEnterY), "the road's enter gate has no cell");
        if (index < level.SubMapCount - 1 && !page.GetSlot(page.gateExitX, page.gateExitY))
            yield return (new(page.gateExitX, page.gateExitY), "the road's exit gate has no cell");
    }

    static bool IsOnLoop(MapBoardData page, BoardPosition start)
    {
        HashSet<BoardPosition> passed = [];
        var cell = start;
        while (passed.Add(cell))
            if (!page.dicRailNextPosition.TryGetValue(cell, out cell))
                return false;
        return cell == start;
    }

    // Only chips of a stated colour count, since the swap has to work in every game.
    static bool SwapMatches(MapBoardData page, BoardPosition first, BoardPosition second)
    {
        var canSwap =
            Math.Abs(first.x - second.x) + Math.Abs(first.y - second.y) == 1
            && ChipFlow.AreLinked(page, first, second)
            && page.HoldsLooseChip(first)
            && page.HoldsLooseChip(second);
        return canSwap && ((IsBomb(first) && IsBomb(second)) || Matches(first) || Matches(second));

        bool IsBomb(BoardPosition cell) =>
            (Powerup)page.powerUps.At(cell)
                is Powerup.SimpleBomb
                    or Powerup.ColorHBomb
                    or Powerup.ColorVBomb
                    or Powerup.RainbowBomb;

        bool Matches(BoardPosition cell) => InLine(cell, 1, 0) || InLine(cell, 0, 1);

        bool InLine(BoardPosition cell, int dx, int dy) => Run(cell, dx, dy) + Run(cell, -dx, -dy) >= 2;

        int Run(BoardPosition from, int dx, int dy)
        {
            BoardPosition next = new(from.x + dx, from.y + dy);
            return ColourAt(from) > 0 && ColourAt(next) == ColourAt(from) ? 1 + Run(next, dx, dy) : 0;
        }

        int ColourAt(BoardPosition cell)
        {
            var (x, y) =
                cell == first ? second
                : cell == second ? first
                : cell;
            return page.GetChip(x, y);
        }
    }
}
