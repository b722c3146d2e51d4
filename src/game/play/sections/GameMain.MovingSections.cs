/*
 * Slides sections of the board by a fixed offset, at level start or after a turn that triggered
 * them. DoMoveBoard holds the board, asks SafePath for the steps of a section that is due, hands
 * them to MoveCell, waits for the longest travel and then redraws and rechecks the board.
 * GetMovingPathEachSlot sets the order of the steps, on which the moves depend. GatherUnder,
 * PutBackOnGrid, Pulse and RedrawFrame also serve the rotating sections.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>The time that a section takes for one cell; further ones go faster.</summary>
    public const float waitingTimeMovingBoardByOne = 0.4f;

    /// <summary>One cell's move.</summary>
    public readonly record struct FromToCoordinate(int FromX, int FromY, int ToX, int ToY);

    /// <summary>Slides the sections in which something was crushed this turn, or all of them at level start.</summary>
    public IEnumerator<Wait> DoMoveBoard(bool firstMove)
    {
        yield return Quiet();
        if (isGameResult)
            yield break;
        HoldBoard();
        try
        {
            var waitingTimeOfMoveBoard = 0f;
            List<MapDataMovingSlot> moved = [];
            foreach (var section in Board.boardData.listMovingSlot)
            {
                // SafePath runs only for a section that is due, so others log no warning; the list
                // pattern skips an empty path, on which Max below would throw.
                if (!(firstMove || section.IsTriggerOnGamePlay()) || SafePath(section) is not [_, ..] path)
                    continue;
                SoundSFX.Play(SFXIndex.GameBoardMove);
                // Max also does the moving: it calls MoveCell once per step, in path order, and
                // keeps the longest time.
                waitingTimeOfMoveBoard = Math.Max(waitingTimeOfMoveBoard, path.Max(MoveCell));
                moved.Add(section);
            }
            if (moved.Count > 0)
            {
                Board.OffBoardOutline();
                yield return Wait.Seconds(waitingTimeOfMoveBoard);
                RedrawFrame();
                foreach (var section in moved)
                {
                    section.MoveEndGamePlay();
                    Board.DrawMovingSlotOutlineEffect(section);
                }
                Board.RefreshNearSlots();
                CheckAllFigures();
            }
        }
        finally
        {
            ReleaseBoard();
        }
        yield return Quiet();
    }

    /// <summary>The moves of a section's positions, the foremost first so that none lands on one still to move.</summary>
    public List<FromToCoordinate> GetMovingPathEachSlot(MapDataMovingSlot movingSlot)
    {
        var (left, top, width, height) = movingSlot.Area;
        var way = movingSlot.isMoveReverse ? -1 : 1;
        // The step is target minus start, negated on the way back. Columns and rows are then
        // listed from the leading edge: with left 2, width 3 and dx 1, x runs 4, 3, 2, so 4 has
        // gone to 5 before 3 goes to 4.
        var (dx, dy) = (way * (movingSlot.targetX - movingSlot.startX), way * (movingSlot.targetY - movingSlot.startY));
        return
        [
            .. from column in Enumerable.Range(0, width)
            from row in Enumerable.Range(0, height)
            let x = dx <= 0 ? left + column : left + width - 1 - column
            let y = dy < 0 ? top - height + 1 + row : top - row
            select new FromToCoordinate(x, y, x + dx, y + dy),
        ];
    }

    /// <summary>Pulses a section as a preview. Nothing in a level starts it.</summary>
    public IEnumerator<Wait> DoScaleMovingBoard(MapDataMovingSlot movingSlot) =>
        Pulse(movingSlot, Board.GetSlotPosition(movingSlot.startX, movingSlot.startY));

    static IEnumerator<Wait> Pulse(MapDataSection section, Vector2 around)
    {
        List<Slot> cells = [.. CellsIn(section.Area)];
        var centre = GatherUnder("scale_center", around, cells);
        yield return Wait.For(Board.TweenScaleSlot(centre, Ease.OutQuad));
        cells.ForEach(PutBackOnGrid);
        centre.Destroy();
    }

    static Node GatherUnder(string name, Vector2 position, List<Slot> cells)
    {
        var centre = new Node(name);
        centre.SetParent(Board.slotGroup);
        // Placed before the cells join, because they keep their world placement only on joining;
        // moving the centre later would carry them along.
        centre.Position = position;
        foreach (var slot in cells)
            slot.Node.SetParent(centre, keepWorldPlacement: true);
        return centre;
    }

    static void PutBackOnGrid(Slot slot)
    {
        slot.Node.SetParent(Board.slotGroup);
        slot.Node.Scaled(1).Rotated(0);
        slot.SetPositionByGrid();
    }

    /// <summary>The moves of the section's cells; none when one would leave the board or land on a cell that stays.</summary>
    List<FromToCoordinate> SafePath(MapDataMovingSlot section)
    {
        var cells = CellsIn(section.Area).ToHashSet();
        var path = GetMovingPathEachSlot(section)
            .FindAll(step =>
                Board.GetSlot(step.FromX, step.FromY) is not null && (step.FromX, step.FromY) != (step.ToX, step.ToY)
            );
        // One blocked step cancels the whole section. An empty path passes too, so a section
        // without cells or with a zero offset stays put without a warning.
        if (path.TrueForAll(HasRoom))
            return path;
        Log.Warning($"Level {Level.gid}: the section at {section.startX},{section.startY} has no room to move.");
        return [];

        // A target held by a cell of the same section counts as free, since that cell moves on
        // first.
        bool HasRoom(FromToCoordinate step) =>
            IsOnBoard(step.ToX, step.ToY)
            && (Board.GetSlot(step.ToX, step.ToY) is not { } slot || cells.Contains(slot));
    }

    /// <summary>
    /// The result is passed on without negation: callers take true from IsInvalidCoordi to mean
    /// that the place is on the board.
    /// </summary>
    static bool IsOnBoard(int x, int y) => Board.IsInvalidCoordi(x, y);

    /// <summary>Moves a cell together with its generators, and tells how long it will travel.</summary>
    static float MoveCell(FromToCoordinate step)
    {
        var (from, to) = (new BoardPosition(step.FromX, step.FromY), new BoardPosition(step.ToX, step.ToY));
        if (Board.bringDownGenerator[from.x, from.y])
            (Board.bringDownGenerator[from.x, from.y], Board.bringDownGenerator[to.x, to.y]) = (false, true);
        Carry(Board.dicGeneratorDrop);
        Carry(Board.dicGeneratorSpecialDrop);
        return Board.MoveSlot(from.x, from.y, to.x, to.y, waitingTimeMovingBoardByOne, Ease.OutQuad);

        void Carry<T>(Dictionary<BoardPosition, T> generators)
        {
            // The target is tested before Remove, so a generator whose target is taken stays where
            // it is instead of being lost.
            if (!generators.ContainsKey(to) && generators.Remove(from, out var generator))
                generators[to] = generator;
        }
    }

    static void RedrawFrame()
    {
        Board.DrawBoardOutline();
        Board.FadeBoardOutline(isFadeIn: true);
    }
}
