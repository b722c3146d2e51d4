/*
 * Scrolls the board by DigStep, one line at a time. ProcessDigMoveNextLine raises
 * currentLineDataIndex, stops once it passes the end of the stitched grid, and otherwise runs
 * ProcessDigBoard, again and again while CheckDiggingCondition holds. For each position,
 * DigExecuteForLoopContents sends a cell over the edge to ProcessDigDestroySlot, or moves it and,
 * on the entering line, builds its successor. The slot comes before block, chip and powerup,
 * because those are made only where boardData has a slot.
 */
namespace Orvendale.Game;

// The digging scroll: every cell moves on by one line, and a new line comes in from the level's stitched grid.
public sealed partial class BoardManager
{
    const int StoneChip = 9;
    const int BlankChip = 10;

    /// <summary>
    /// The offset by which cells move in one scroll. The default value means that the level does
    /// not scroll.
    /// </summary>
    static int2 DigStep => MapData.main.GetDiggingDirectionXYDelta();

    /// <summary>
    /// Relies on the order of IBlockType: kinds placed inside either range count as dig blocks.
    /// </summary>
    public bool IsDigBlock(int x, int y) =>
        boardData.GetSlot(x, y)
        && boardData.blocks[x, y]
            is (>= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3)
                or (>= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3);

    /// <summary>How many lines from the entering edge the farthest dig block lies.</summary>
    public int SearchHighestDigBlock() =>
        DigOrder().Where(at => IsDigBlock(at.x, at.y)).Select(LinesFromEnteringEdge).DefaultIfEmpty().Max();

    /// <summary>
    /// The last line itself still counts as available: with a heightDig of 20, index 20 goes on and
    /// 21 ends. A level that does not scroll never reports an end.
    /// </summary>
    public bool DigCheckLineDataIndexEnd() =>
        DigStep switch
        {
            { y: not 0 } => MapData.main.currentLineDataIndex > MapData.main.heightDig,
            { x: not 0 } => MapData.main.currentLineDataIndex > MapData.main.widthDig,
            _ => false,
        };

    public void DigAddUpLineDataIndex() => MapData.main.currentLineDataIndex++;

    /// <summary>
    /// Leaves at once if another scroll is under way. The index is raised before the end test, so
    /// after the last line it rests one past the end.
    /// </summary>
    public IEnumerator<Wait> ProcessDigMoveNextLine()
    {
        do
        {
            if (isProcessDigBoard || DigStep == default)
                yield break;
            yield return Wait.Frame;
            DigAddUpLineDataIndex();
            if (DigCheckLineDataIndexEnd())
                yield break;
            CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
            // Waits for the whole scroll, so the condition below is judged on the board after the
            // move.
            yield return StartRoutine(ProcessDigBoard());
        } while (GameMain.main.CheckDiggingCondition());
    }

    /// <summary>
    /// With a positive step new cells come in at coordinate 0, so the coordinate is the distance.
    /// With a negative one they come in at the far edge: were MaxHeight 9, y = 8 would give 0 and y
    /// = 5 would give 3.
    /// </summary>
    static int LinesFromEnteringEdge(int2 at) =>
        DigStep switch
        {
            { y: > 0 } => at.y,
            { y: < 0 } => MapData.MaxHeight - 1 - at.y,
            { x: > 0 } => at.x,
            { x: < 0 } => MapData.MaxWidth - 1 - at.x,
            _ => 0,
        };

    /// <summary>All positions, in an order that empties each destination before it is filled.</summary>
    static IEnumerable<int2> DigOrder() =>
        from x in Enumerable.Range(0, MapData.MaxWidth)
        from y in Enumerable.Range(0, MapData.MaxHeight)
        select new int2(DigStep.x > 0 ? MapData.MaxWidth - 1 - x : x, DigStep.y > 0 ? MapData.MaxHeight - 1 - y : y);

    static bool DigCheckRangeOut(int x, int y) => x < 0 || x >= MapData.MaxWidth || y < 0 || y >= MapData.MaxHeight;

    IEnumerator<Wait> ProcessDigBoard()
    {
        isProcessDigBoard = true;
        SoundSFX.Play(SFXIndex.DigLine);
        // The line about to leave is cleared first, then the line behind it moves into the gap,
        // and so on back to the entering line.
        foreach (var (x, y) in DigOrder())
            DigExecuteForLoopContents(x, y);
        // The slides run as routines and tweens of their own, so the mask and the flag have to
        // last as long as they do.
        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        CPanelGameUI.Instance.DisableGameCameraMasking();
        isProcessDigBoard = false;
    }

    /// <summary>
    /// A position on the entering line does two jobs: its old cell moves on, and only then is a new
    /// one made in the place left free.
    /// </summary>
    void DigExecuteForLoopContents(int x, int y)
    {
        var (dx, dy) = DigStep;
        if (DigCheckRangeOut(x + dx, y + dy))
        {
            StartRoutine(ProcessDigDestroySlot(new(x, y)));
            return;
        }
        MoveSlot(x, y, x + dx, y + dy, GameMain.main.movingSlotTime, GameMain.main.movingSlotEase);
        if (!MapData.main.DigCheckLastLine(x, y))
            return;
        var cell = DigCreateSlot(x, y);
        DigCreateBlock(x, y);
        DigCreateChip(x, y);
        DigCreatePowerups(x, y);
        RefreshNearSlots();
        SlotGravity.Reshading();
        DigSlide(cell, x, y);
    }

    void DigSlide(Slot? cell, int x, int y) =>
        cell?.Node.MoveTo(GetSlotPosition(x, y), GameMain.main.movingSlotTime).Eased(GameMain.main.movingSlotEase);

    /// <summary>
    /// Gives null where a slot is still registered, and DigSlide then has nothing to move.
    /// </summary>
    Slot? DigCreateSlot(int x, int y)
    {
        if (boardData.GetSlot(x, y))
            return null;
        var level = MapData.main;
        var (gx, gy) = level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var cell = ContentAssistant.GetItem("SlotEmpty", slotGroup!).Named($"Slot_{x}x{y}").Require<Slot>();
        // Starts one step outside its place and slides in along with the others: with a step of
        // (0, 1), the cell for y = 0 appears where y = -1 would be.
        cell.Position = GetSlotPosition(x - DigStep.x, y - DigStep.y);
        (cell.x, cell.y) = (x, y);
        cell.SetSlotBackground((gx + gy) % 2);
        cell.GenerateRockCandy(boardData.rockCandyTile[x, y] = level.rockCandyTileDig[gx, gy]);
        cell.SetDropDirection(boardData.dropDirection[x, y] = level.dropDirectionDig[gx, gy]);
        cell.SetDropLock(boardData.dropLock[x, y] = level.dropLockDig[gx, gy]);
        cell.Initialize();
        (boardData.slots[x, y], boardData.chips[x, y]) = (true, Chip.NoColor);
        return slots[Key(x, y)] = cell;
    }

    void DigCreateBlock(int x, int y)
    {
        var (gx, gy) = MapData.main.TransformXYConsiderCurrentLineDataIndex(x, y);
        if (boardData.GetSlot(x, y))
            CompatibleCreateBlock(x, y, MapData.main.blocksDig[gx, gy]);
    }

    void DigCreateChip(int x, int y)
    {
        var level = MapData.main;
        var (gx, gy) = level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var block = level.blocksDig[gx, gy];
        var coversChip = MapData.IsBlockTypeIncludingChip(block);
        // Corrects the stitched grid before it is read below. A missing slot or a block that holds
        // no chip forces -1, so no chip is made; a block that does include a chip turns -1 into 0,
        // so one is.
        if (!boardData.GetSlot(x, y) || (block != IBlockType.None && !coversChip))
            level.chipsDig[gx, gy] = -1;
        else if (coversChip && level.chipsDig[gx, gy] == -1)
            level.chipsDig[gx, gy] = 0;
        if (boardData.GetChipDig(gx, gy) is < 0 or StoneChip or BlankChip)
            return;
        (GetNewSimpleChip(x, y, GetSlot(x, y)!.Position) as SimpleChip)?.AttachOCCToken();
    }

    void DigCreatePowerups(int x, int y)
    {
        var (gx, gy) = MapData.main.TransformXYConsiderCurrentLineDataIndex(x, y);
        if (MapData.main.powerUpsDig[gx, gy] is > 0 and var powerup && boardData.GetSlot(x, y))
            AddPowerup(x, y, (Powerup)powerup);
    }

    IEnumerator<Wait> ProcessDigDestroySlot(int2 grid)
    {
        var ((x, y), (dx, dy)) = (grid, DigStep);
        // Both cells are looked up now, before the data is cleared and the line behind moves.
        // toSlot is the cell that will take this place.
        var (fromSlot, toSlot) = (GetSlot(x, y), GetSlot(x - dx, y - dy));
        // Cleared before the slide rather than after it, since the next cell is registered at
        // these coordinates while the old one is still moving out.
        DigDestroySlotData(x, y);
        // On its way out the cell still has its old coordinates: its generator would drop into its successor.
        fromSlot?.PauseGravity(0);
        DigSlide(fromSlot, x + dx, y + dy);
        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        DigDestroySlot(fromSlot, toSlot);
    }

    void DigDestroySlotData(int x, int y)
    {
        slots[Key(x, y)] = null;
        (boardData.slots[x, y], boardData.blocks[x, y]) = (false, IBlockType.None);
        boardData.chips[x, y] = boardData.tunnel[x, y] = 0;
    }

    void DigDestroySlot(Slot? fromSlot, Slot? toSlot)
    {
        if (!fromSlot.IsAlive() || !toSlot.IsAlive())
            return;
        // fromSlot keeps the coordinates of the edge position, where toSlot now stands. If a
        // generator feeds that position, toSlot gets one before the old cell goes, or the column
        // would lose its supply.
        var at = new BoardPosition(fromSlot.x, fromSlot.y);
        var feeds = dicGeneratorDrop.ContainsKey(at) || dicGeneratorSpecialDrop.ContainsKey(at);
        if (feeds && fromSlot.Node.Get<SlotGenerator>() is not null && toSlot.Node.Get<SlotGenerator>() is null)
            toSlot.Node.Add(new SlotGenerator());
        DestroyWithPooled(fromSlot.Node);
        RefreshNearSlots();
    }
}
