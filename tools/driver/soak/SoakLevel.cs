/*
 * Builds a random but repeatable level and stores it with the test game. Store draws a mode with
 * its goal and gives StoreLevel a callback that makes the pages. Page works in a fixed order, from
 * holes through drop directions, generators and mechanics to the fittings of the mode, because
 * later steps read what earlier ones wrote. Every draw comes from one seeded Random, so adding,
 * dropping or moving a draw changes the levels that known seeds give.
 */
namespace Orvendale.Driver;

/// <summary>A level made up from a seed. It mixes every mechanic with no regard for fairness, to find what breaks.</summary>
public sealed partial class SoakLevel(int seed)
{
    const int Size = MapData.MaxWidth;
    const int Last = Size - 1;

    /// <summary>
    /// Entries are drawn evenly, so Score, with four of the ten, comes up in 40% of levels.
    /// </summary>
    static readonly (GoalTarget Mode, string Goal)[] Modes =
    [
        (GoalTarget.Score, "N1:30"),
        (GoalTarget.Score, "N0H:2"),
        (GoalTarget.Score, "B:8"),
        (GoalTarget.Score, "O2:3"),
        (GoalTarget.BringDown, "N0D:2"),
        (GoalTarget.Orvendale, "O5:2"),
        (GoalTarget.RescueGingerMan, "RB:1"),
        (GoalTarget.Jelly, "J:20"),
        (GoalTarget.Digging, "O8:2"),
        (GoalTarget.CollectCracker, "N0O:1"),
    ];

    /// <summary>
    /// Carries on from draw to draw, so a second Store on the same object makes a different level.
    /// </summary>
    readonly Random dice = new(seed);

    /// <summary>Puts the level into the game's tables under a number.</summary>
    public void Store(TestGame game, int level)
    {
        var (mode, goal) = dice.Pick(Modes);
        // Two levels in five ask for a second thing too, as in "J:20,N3:15".
        var collect = dice.Chance(0.4) ? $"{goal},N3:15" : goal;
        var pages = mode == GoalTarget.Orvendale ? dice.Next(1, 4) : 1;
        game.StoreLevel(level, "R", mode, collect, moves: dice.Next(6, 25), edit: AddPages);

        void AddPages(MapData record) => record.listBoardData = [.. Enumerable.Range(0, pages).Select(_ => Page(mode))];
    }

    MapBoardData Page(GoalTarget mode)
    {
        var page = new MapBoardData();
        var colours = dice.Next(4, 7);
        // Four to six colours share equal weights and the rest get 0, so they don't drop: with
        // five, ids 0 to 4 have 20 each.
        page.dropBlockProb = [.. Enumerable.Range(0, MapData.MaxBlockColor).Select(id => id < colours ? 20 : 0)];
        CutHoles(page);
        SetDropDirections(page);
        AddGenerators(page);
        // The filter is lazy: the chance for one mechanic is drawn after the one before it has
        // run. Making a list first would reorder the draws.
        foreach (var mechanic in Mechanics.Where(_ => dice.Chance(0.2)))
            mechanic(page);
        FurnishFor(mode, page);
        return page;
    }

    void CutHoles(MapBoardData page)
    {
        var (width, height) = (dice.Next(6, Size + 1), dice.Next(6, Size + 1));
        var holes = dice.Pick([0, 0.04, 0.12]);
        // Cells outside the outline draw nothing, because the test stops at the bounds.
        foreach (var (x, y) in Everywhere())
            page.slots[x, y] = x < width && y < height && !dice.Chance(holes);
    }

    /// <summary>One direction for all, one on each side of a line, or one with a few cells that point anywhere.</summary>
    void SetDropDirections(MapBoardData page)
    {
        var directions = Enum.GetValues<DropDirection>();
        var main = dice.Chance(0.5) ? DropDirection.Down : dice.Pick(directions);
        var (other, line, strays) = (
            dice.Chance(0.3) ? dice.Pick(directions) : main,
            dice.Next(2, 6),
            dice.Chance(0.1) ? 0.08 : 0
        );
        foreach (var (x, y) in Everywhere())
        {
            page.dropDirection[x, y] = dice.Chance(strays) ? dice.Pick(directions) : (x < line ? main : other);
            page.dropLock[x, y] = dice.Chance(0.02);
        }
    }

    void AddGenerators(MapBoardData page)
    {
        // Upstream is judged by the cell's own direction, so cells just after a hole qualify too.
        foreach (var at in Cells(page).Where(at => !HasNeighbour(page, at, page.dropDirection[at.x, at.y].Sides().Up)))
        {
            // Leaves about 5% with special drops, 90% with plain ones and 5% with no generator,
            // since 0.95 x 0.05 is 0.0475.
            if (dice.Chance(0.05))
            {
                foreach (var (index, code) in MapDataGeneratorSpecialDrop.Codes.Index())
                    page.SetGeneratorSpecialDropBlock(at, index, code, prob: index < 5 ? 40 : 1);
            }
            else if (dice.Chance(0.95))
                page.AddGeneratorDropList(at);
        }
    }

    static IEnumerable<BoardPosition> Everywhere() =>
        from x in Enumerable.Range(0, Size)
        from y in Enumerable.Range(0, Size)
        select new BoardPosition(x, y);

    static List<BoardPosition> Cells(MapBoardData page) => [.. Everywhere().Where(at => page.slots[at.x, at.y])];

    /// <summary>
    /// Cells at the edge ask GetSlot about places off the grid, such as x = -1.
    /// </summary>
    static bool HasNeighbour(MapBoardData page, BoardPosition at, Side side) =>
        page.GetSlot(at.x + Utils.SideOffsetX(side), at.y + Utils.SideOffsetY(side));

    /// <summary>Does something to between one and <paramref name="most"/> cells that hold no block yet.</summary>
    void Scatter(MapBoardData page, int most, Action<int, int> place)
    {
        // The list is fixed before anything is placed, and random sort keys shuffle it. If fewer
        // cells are free than were drawn, all of them are used; if none is, nothing happens.
        var free = Cells(page).FindAll(at => page.blocks[at.x, at.y] == IBlockType.None && !page.yarn[at.x, at.y]);
        foreach (var (x, y) in free.OrderBy(_ => dice.Next()).Take(dice.Next(1, most + 1)))
            place(x, y);
    }

    /// <summary>
    /// The 1 is added because the upper bound of Next is exclusive. Without a last type, the range
    /// holds only the first.
    /// </summary>
    void ScatterBlocks(MapBoardData page, int most, IBlockType first, IBlockType? last = null) =>
        Scatter(page, most, (x, y) => page.blocks[x, y] = (IBlockType)dice.Next((int)first, (int)(last ?? first) + 1));
}
