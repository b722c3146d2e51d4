/*
 * Points the player to a move when the board has stayed quiet. ShowingHintRoutine times the quiet
 * and calls ShowHint, which takes the swaps from FindMoves, chooses one and makes the chips of its
 * line draw attention. The choice is kept in bestMove, which StartSession and the shuffle clear.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    const float HintDelay = 3.5f;
    /// <summary>
    /// MostPromising weighs only moves above this value; when none is, it picks at random.
    /// </summary>
    const int PlainMatchPotential = 3;

    /// <summary>Shows a move once the board has been quiet for a while, once per state of the board.</summary>
    public IEnumerator<Wait> ShowingHintRoutine()
    {
        var hintOrder = 0;
        while (true)
        {
            yield return Holding(CanIWait, 0.5f);
            var duration = 0f;
            // A disturbance ends the count early and the next round starts from 0: quiet broken
            // after 2 seconds earns nothing towards the 3.5.
            for (; duration < HintDelay && CanIWait(); duration += Clock.Delta)
                yield return Wait.Frame;
            // After a hint at eventCount 7 no other follows until the count reaches 8.
            if (duration < HintDelay || eventCount <= hintOrder)
                continue;
            // Noted before ShowHint, so a state in which ShowHint turns back is not tried again.
            hintOrder = eventCount;
            ShowHint();
        }
    }

    public void ShowHint()
    {
        if (!isPlaying || !Board.IsAlive() || IsMovingNextMap)
            return;
        var moves = FindMoves();
        if (moves.Count == 0)
        {
            if (IsExistCandyChipOrRainbowChip())
                Chips().FirstOrDefault(chip => chip.chipType == ChipType.CandyChip)?.LookAtMe(eventCount);
            return;
        }
        // A held bestMove is used without a look at the new list, so code that changes the board
        // has to clear it.
        bestMove = TutorialMove(moves) ?? bestMove ?? MostPromising(moves);
        foreach (var (x, y) in CellsToShow(bestMove))
            ShowHintLookAtMeEffect(x, y);
    }

    public void ShowHintLookAtMeEffect(int x, int y) => ChipAt(x, y)?.LookAtMe(eventCount);

    public void ShowHintFlashingEffect(int x, int y) => ChipAt(x, y)?.Flashing(eventCount);

    public void ShowHintCloseToYouEffect(int x, int y, Vector2 dir) => ChipAt(x, y)?.CloseToYou(eventCount, dir);

    /// <summary>
    /// The "or" belongs to the type pattern, so the demand for a slot without a block covers both
    /// chip types.
    /// </summary>
    public bool IsExistCandyChipOrRainbowChip() =>
        Cells()
            .Any(slot =>
                slot.GetBlock() is null && slot.GetChip()?.chipType is ChipType.CandyChip or ChipType.RainbowBomb
            );

    static Chip? ChipAt(int x, int y) => Board.GetSlot(x, y)?.GetChip();

    static Move? TutorialMove(List<Move> moves)
    {
        if (!Board.enabledTutorialOutlineEffect)
            return null;
        var page = Board.boardData;
        var (one, other) = ((page.tutorial1X, page.tutorial1Y), (page.tutorial2X, page.tutorial2Y));
        // FindMoves lists a pair once, left or lower cell first, while the page may name its cells
        // either way round; hence both comparisons.
        return moves.FindLast(move =>
        {
            var cells = ((move.fromX, move.fromY), (move.toX, move.toY));
            return move.solution is not null && (cells == (one, other) || cells == (other, one));
        });
    }

    // The hint only shows, so its pick comes from the ornament's source: how long a player waits never changes the game.
    static Move MostPromising(List<Move> moves) =>
        moves.FindLast(move => move.solution is { itemBlock51Count: > 0 })
        ?? moves.FindLast(move => move.solution?.IsCreateItemBlock() == true)
        ?? moves.Where(move => HintWeight(move) > PlainMatchPotential).MaxBy(HintWeight)
        ?? moves[Rng.Ornament.Next(moves.Count)];

    /// <summary>
    /// A swap of two special chips has no solution and is weighed by the product of its chips:
    /// weights 2 and 3 give 6. FindMoves has made sure that both chips exist.
    /// </summary>
    static int HintWeight(Move move)
    {
        if (move.solution is not null)
            return move.solution.potential;
        var product = ChipAt(move.fromX, move.fromY)!.GetPotential() * ChipAt(move.toX, move.toY)!.GetPotential();
        // Two chips of weight 5 make a stronger combination than their weights suggest.
        return product == 25 ? 100 : product;
    }

    /// <summary>The chips that will form the line, without the one that has to make way.</summary>
    static IEnumerable<(int X, int Y)> CellsToShow(Move move)
    {
        // With row.x = 4, negH = 1 and posH = 2 the range starts at 3 and has 4 cells, 3 to 6.
        List<(int, int)> cells = [];
        if (move.solution is { h: true } row)
            cells.AddRange(Enumerable.Range(row.x - row.negH, row.negH + row.posH + 1).Select(x => (x, row.y)));
        if (move.solution is { v: true } file)
            cells.AddRange(Enumerable.Range(file.y - file.negV, file.negV + file.posV + 1).Select(y => (file.x, y)));
        cells.AddRange((move.fromX, move.fromY), (move.toX, move.toY));
        // The solution's own cell still holds the chip that makes way, so it is dropped however
        // often it was added. The chip that will move in is shown at its present cell.
        return cells.Where(cell => move.solution is not { } line || cell != (line.x, line.y));
    }
}
