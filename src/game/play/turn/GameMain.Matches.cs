/*
 * Finds lines of equal chips and resolves them. FindingSolutionsRoutine searches each frame while
 * play or bonus time is on and hands the match of highest potential to MatchSolution. That
 * collects the cells from the live board and asks MatchShape.Earned about the shape: either
 * MakeSpecialChip puts a new chip at one cell and Absorb draws in the rest, or the cells are
 * simply crushed. Shuffles use the same search to test a board.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    const int HighestComboSound = 9;

    public readonly List<Solution> solutions = [];

    /// <summary>
    /// Reused each frame to spare allocations. The public FindSolutions makes a new list instead,
    /// because Untangle compares an older result with a newer one.
    /// </summary>
    readonly List<Solution> foundThisFrame = [];

    /// <summary>Resolves the best match on the board, one a frame.</summary>
    public IEnumerator<Wait> FindingSolutionsRoutine()
    {
        while (true)
        {
            if ((isPlaying || isBonusTime) && Board.slotGroup.IsAlive())
            {
                FindSolutions(foundThisFrame);
                // Only one is resolved, since crushing it changes the board; the other finds are
                // searched for afresh in the next frame.
                if (foundThisFrame.Count > 0)
                    MatchSolution(foundThisFrame.MaxBy(solution => solution.potential)!);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Every match on the board. A line is found once from each of its cells.</summary>
    public List<Solution> FindSolutions() => FindSolutions([]);

    public void AddSolution(Solution s) => solutions.Add(s);

    public void MatchSolution(Solution solution)
    {
        EventCounter();
        // The solution is only a snapshot, so the centre is tested again before anything is
        // crushed.
        if (Board.GetSlot(solution.x, solution.y) is not { } centre || !IsMatchable(centre, solution.color))
            return;
        var matched = MatchedCells(centre, solution);
        // The chip with the highest movementID marks where a special chip appears and where the
        // score shows. On a tie the first cell in MatchedCells' order wins.
        var origin = matched.MaxBy(slot => slot.GetChip()!.movementID)!;
        // One painted cell is enough for the whole match to paint, and this must be read before
        // the crush.
        var paintsJelly = Level.target == GoalTarget.Jelly && matched.Exists(slot => slot.IsPaintedJelly);

        // The counts leave out the centre: a row of four, with negH = 1 and posH = 2, is passed as
        // 3 and 0.
        if (MatchShape.Earned(solution.negH + solution.posH, solution.negV + solution.posV) is { } shape)
        {
            MakeSpecialChip(shape, origin, solution, paintsJelly);
            // The origin now holds the new special chip, which must not be absorbed with the
            // others.
            matched.Remove(origin);
            foreach (var slot in matched)
                Absorb(slot, origin, solution.color, paintsJelly);
            return;
        }
        foreach (var slot in matched)
            Board.SlotCrush(slot.x, slot.y, radius: true, fromCrushId: solution.color, doPaintJelly: paintsJelly);
        IncCombo();
        Board.SetScore(origin.x, origin.y, ScoreType.Match3, solution.color, 0);
    }

    /// <summary>
    /// ComboCount goes on rising while the sound stops at the tenth: a count of 12 still plays
    /// Combo_1 + 9.
    /// </summary>
    public void IncCombo() => SoundSFX.Play(SFXIndex.Combo_1 + Math.Min(ComboCount++, HighestComboSound));

    static List<Solution> FindSolutions(List<Solution> found)
    {
        found.Clear();
        // Optimisation: this runs every frame, and the page's colour grid rules out most frames without a look at a chip.
        if (!HasThreeInLine(Board.boardData.chips))
            return found;
        foreach (var slot in Board.slots)
            if (slot?.slotForChip.MatchAnaliz(false) is { } solution)
                found.Add(solution);
        return found;
    }

    /// <summary>
    /// Reads the page's colour grid instead of the chips, so that grid has to be kept in step with
    /// them, or a match goes unseen.
    /// </summary>
    static bool HasThreeInLine(int[,] colours)
    {
        for (var x = 0; x < MapData.MaxWidth; x++)
        for (var y = 0; y < MapData.MaxHeight; y++)
        {
            var colour = colours[x, y];
            // Negative entries are no colour; three alike in a row must not pass for a match.
            if (colour < 0)
                continue;
            // A line is noticed at its third cell, which looks two back; the test x >= 2 keeps the
            // index inside the grid.
            if (x >= 2 && colours[x - 1, y] == colour && colours[x - 2, y] == colour)
                return true;
            if (y >= 2 && colours[x, y - 1] == colour && colours[x, y - 2] == colour)
                return true;
        }
        return false;
    }

    static bool IsMatchable(Slot slot, int colour) =>
        slot.canBeCrush && slot.GetChip() is { } chip && chip.id == colour && chip.IsMatchable();

    /// <summary>The cells of a match: to the right, to the left, upwards, downwards, and last its centre.</summary>
    static List<Slot> MatchedCells(Slot centre, Solution solution)
    {
        List<Slot> cells = [];
        // Only directions that the solution flags are walked, so a mere pair beside the line is
        // not crushed with it.
        if (solution.h)
            WalkBothWays(1, 0);
        if (solution.v)
            WalkBothWays(0, 1);
        cells.Add(centre);
        return cells;

        void WalkBothWays(int dx, int dy)
        {
            Walk(centre, dx, dy);
            Walk(centre, -dx, -dy);
        }

        void Walk(Slot from, int dx, int dy)
        {
            // Each step moves on from the cell just added and stops at the first gap or other
            // colour. The lengths come from the board, not from negH and its fellows.
            while (Board.GetSlot(from.x + dx, from.y + dy) is { } next && IsMatchable(next, solution.color))
                cells.Add(from = next);
        }
    }

    void MakeSpecialChip(MatchShape shape, Slot origin, Solution solution, bool paintsJelly)
    {
        var (x, y, colour) = (origin.x, origin.y, solution.color);
        // Read before the crush, which may take the chip away.
        var isPlayersOwn = origin.GetChip()!.movementID == lastMovementId && CurrentTurn == VSTurn.Player;
        IncCombo();
        Board.SlotCrush(
            x,
            y,
            radius: true,
            shape.Score,
            addScoreBlockCount: solution.count - 1,
            fromCrushId: colour,
            doPaintJelly: paintsJelly
        );
        // The crush may already have emptied the slot; a chip still there is hidden before the new
        // one is made.
        origin.GetChip()?.HideChip(true);
        _ = shape.Chip switch
        {
            ChipType.VBomb => Board.GetNewColorVBomb(x, y, origin.Position, colour, isCombination: true),
            ChipType.HBomb => Board.GetNewColorHBomb(x, y, origin.Position, colour, isCombination: true),
            ChipType.SimpleBomb => Board.GetNewBomb(x, y, origin.Position, colour, isCombination: true),
            _ => Board.GetNewRainbowBomb(x, y, origin.Position, isCombination: true),
        };
        // A rainbow bomb belongs to no single colour, so 0 is passed in place of the match's.
        DecreaseCollectMakeSpecialBlock(shape.Goal, origin.Position, shape.Chip == ChipType.RainbowBomb ? 0 : colour);
        SoundSFX.PlayCap(SFXIndex.Fusion);
        // Matches from cascades or the opponent's turn stay out of the player's tally.
        if (!isPlayersOwn)
            return;
        _ = shape.Score switch
        {
            ScoreType.MakeItem4x1 => Tally.howManyMakeBlock4x1++,
            ScoreType.MakeItem3x3 => Tally.howManyMakeBlock3x3++,
            _ => Tally.howManyMakeBlock5x1++,
        };
    }

    /// <summary>A plain chip of the match slides into the new special chip; any other chip fires.</summary>
    static void Absorb(Slot slot, Slot origin, int colour, bool paintsJelly)
    {
        if (slot.GetChip() is not { } chip)
            return;
        var isPlain = chip.chipType == ChipType.SimpleChip;
        // For a plain chip the crush leaves the chip itself out, so that it is still there to
        // slide to the origin.
        var hitBlock = Board.SlotCrush(
            slot.x,
            slot.y,
            radius: true,
            includeCrushChip: !isPlain,
            fromCrushId: colour,
            doPaintJelly: paintsJelly
        );
        // A bomb of the same match may have crushed the chip already.
        if (isPlain && !hitBlock && !chip.destroing)
            chip.CombineBomb(origin.x, origin.y);
    }
}
