namespace Orvendale.Driver;

public sealed partial class TestGame
{
    /// <summary>A goal that nothing on a board meets by accident.</summary>
    const string UnreachedGoal = "N0P:99";
    const float QuietTime = 0.5f;

    public BoardManager Board => BoardManager.main;

    /// <summary>
    /// The level takes a move, and no cover over a chip is still breaking: a cover frees its chip a while after its hit,
    /// which may be after the turn has ended, and the chip may then fall on.
    /// </summary>
    public bool IsResting =>
        ControlAssistant.AcceptsMove && !Board.LiveSlots.Any(cell => cell.GetBlock() is ChipCover { destroying: true });

    /// <summary>Plays a level drawn as text, from its first turn. See <see cref="DrawPage"/> for the drawing.</summary>
    /// <param name="collect">The collect goals, as in a level file: "N1:20,O2:8".</param>
    /// <param name="edit">Changes the level before it is stored; only what a level file can say is kept.</param>
    /// <param name="spareMove">
    /// Adds four chips with a move between them in the top right corner, if the drawing leaves it free, so that a small
    /// board is not shuffled.
    /// </param>
    /// <param name="level">The number that the level is stored and played under.</param>
    public static TestGame WithBoard(
        string board,
        GoalTarget goal = GoalTarget.Score,
        string collect = UnreachedGoal,
        int moves = 30,
        int seed = 1,
        Action<MapData>? edit = null,
        bool spareMove = true,
        int level = 1
    )
    {
        var game = new TestGame(seed).Boot();
        game.StoreLevel(level, board, goal, collect, moves, edit, spareMove);
        game.StartLevel(level, seed);
        game.RunUntilSettled();
        return game;
    }

    /// <summary>
    /// Reads cell codes as in a level file, top row first, into the bottom left of a page; all other cells are holes.
    /// A "." is a chip of colour 3 to 6 in a pattern that makes no line, and may carry tags like any other.
    /// </summary>
    public static MapBoardData DrawPage(string board, bool spareMove = false)
    {
        var cells = Enumerable.Repeat("0", MapData.MaxWidth * MapData.MaxHeight).ToArray();
        var rows = board.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Reverse();
        foreach (var (y, row) in rows.Index())
        foreach (var (x, code) in row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            Cell(x, y) = code is ['.', .. var tags] ? $"N{3 + (x + 2 * y) % 4}{tags}" : code;

        if (spareMove && cells.Index().All(cell => cell.Item == "0" || cell.Index % 9 < 5 || cell.Index / 9 < 6))
            (Cell(6, 7), Cell(6, 8), Cell(7, 8), Cell(8, 8)) = ("N6", "N5", "N6", "N6");
        return new(new PacketGameMapData { board_data = string.Join(',', cells) });

        ref string Cell(int x, int y) => ref cells[x + y * MapData.MaxWidth];
    }

    /// <summary>Puts a drawn level into the level tables, in place of any with that number.</summary>
    public void StoreLevel(
        int level,
        string board,
        GoalTarget goal = GoalTarget.Score,
        string collect = UnreachedGoal,
        int moves = 30,
        Action<MapData>? edit = null,
        bool spareMove = true
    )
    {
        var row = new PacketGameLevelData(
            new MapData
            {
                gid = level,
                target = goal,
                moveCount = moves,
            }
        )
        {
            collect_data = collect,
        };
        var record = new MapData(row, []) { listBoardData = [DrawPage(board, spareMove)] };
        edit?.Invoke(record);
        MapData.dicServerGameData[level] = new(record);
        MapData.dicArrayServerMapData[level] =
        [
            .. record.listBoardData.Select(
                (page, index) => new PacketGameMapData(level, index + 1, record.target, page)
            ),
        ];
    }

    /// <summary>Goes from the lobby into a stored level, past its goal message and tutorial.</summary>
    public void StartLevel(int level, int seed = 1)
    {
        RunUntilShown(SceneType.Lobby);
        Rng.Seed(seed);
        MapData.main = new MapData(level);
        GameMain.CompleteGameStart();
        Scenes.LoadScene(SceneType.Game);
        RunUntilShown(SceneType.Game);
        RunUntil(() => Popups.CurrentPopup is not PopupGameMessageStart);
        (Popups.CurrentPopup as PopupLiteTutorial)?.OnEventClose();
    }

    public Vector2 ScreenPointOf(int x, int y) => Camera.Main.WorldToScreen(Board.GetSlotPosition(x, y));

    /// <summary>Swipes from one cell to another, once the board takes a press: not straight after a popup has closed.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        var start = ScreenPointOf(from.X, from.Y);
        RunUntil(() => WidgetInput.WorldTakesPressAt(start));
        Swipe(start, ScreenPointOf(to.X, to.Y));
    }

    public void Tap(int x, int y)
    {
        var point = ScreenPointOf(x, y);
        RunUntil(() => WidgetInput.WorldTakesPressAt(point));
        Click(point);
    }

    /// <summary>Runs until the level has waited half a second for a move, or has its result.</summary>
    public void RunUntilSettled(float timeout = 120)
    {
        var quietSince = Clock.Time;
        RunUntil(IsSettled, timeout);

        bool IsSettled()
        {
            if (
                !ControlAssistant.AcceptsMove
                || GameMain.main is not { throwingCollectItemCount: 0, isFirstBoardSetting: false }
            )
                quietSince = Clock.Time;
            return GameMain.main.isGameResult || Clock.Time - quietSince >= QuietTime;
        }
    }

    public Slot SlotAt(int x, int y) =>
        Board.GetSlot(x, y) ?? throw new InvalidOperationException($"No cell at {x}, {y}.");

    public Chip ChipAt(int x, int y) =>
        SlotAt(x, y).GetChip() ?? throw new InvalidOperationException($"No chip at {x}, {y}.");

    /// <summary>The code of the chip in a cell as in a level file: "E" for none, "0" for a hole.</summary>
    public string CodeAt(int x, int y) =>
        Board.GetSlot(x, y) is not { } slot ? "0"
        : slot.GetChip() is not { } chip ? "E"
        : MapData.GetChipJsonFormat(chip.chipType, chip.id + 1);

    /// <summary>The chips at the bottom left of the board, top row first, with one blank between cells.</summary>
    public string Snapshot(int width = MapData.MaxWidth, int height = MapData.MaxHeight) =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, height)
                .Reverse()
                .Select(y => string.Join(' ', Enumerable.Range(0, width).Select(x => CodeAt(x, y))))
        );

    /// <summary>Throws unless nothing is busy and the chips, their cells, the record's grids and the pool all agree.</summary>
    public void CheckAtRest()
    {
        if (FaultsAtRest().ToList() is [_, ..] found)
            throw new InvalidOperationException($"The board is not at rest: {string.Join("; ", found)}\n{Snapshot()}");
    }

    /// <summary>A pastry bag leaves the record at its first hit, though it stays on its cell.</summary>
    static IBlockType RecordedKindOf(BlockInterface? block) =>
        block is null or PastryBag { destroying: true } ? IBlockType.None : block.blockType;

    IEnumerable<string> FaultsAtRest()
    {
        var game = GameMain.main;
        if (!game.CanIWait())
            yield return new
            {
                game.animate,
                game.matching,
                game.gravity,
                game.rolling,
                game.fillingMilkEffectCount,
            }.ToString()!;
        foreach (var slot in Board.LiveSlots)
        {
            var ((x, y), chip) = (slot, slot.GetChip());
            var code = chip is BringDownChip ? SlotForChip.BringDownCode : chip?.id ?? Chip.NoColor;
            if (!slot.IsInPlay)
                yield return $"cell {x}, {y} is filed under another position";
            else if (Board.boardData.chips[x, y] != code)
                yield return $"the grid has chip {Board.boardData.chips[x, y]} at {x}, {y} and the cell {code}";
            else if (Board.boardData.blocks[x, y] != RecordedKindOf(slot.GetBlock()))
                yield return $"the grid has block {Board.boardData.blocks[x, y]} at {x}, {y} and the cell another";
            if (slot.isPausingGravity)
                yield return $"gravity is paused at {x}, {y}";
            if (
                chip is not null
                && (chip.parentSlot != slot.slotForChip || !GamePools.PoolGameBlocks.IsSpawned(chip.Node))
            )
                yield return $"cell {x}, {y} holds a chip that is elsewhere";
            // A hint holds the drop while it nudges a chip off its cell.
            if (
                chip is { destroing: true } or { canMove: false }
                || (chip is { StandsOnCell: false } && !game.isLockDrop)
            )
                yield return $"the chip at {x}, {y} is still under way";
        }
        foreach (var stray in GamePools.PoolGameBlocks.Spawned.Where(node => node.Get<Chip>() is { parentSlot: null }))
            yield return $"{stray} is out of its pool but in no cell";
    }
}
