/*
 * Builds the board from boardData, first the cells and then what lies on them. GenerateSlots has
 * to run before the other steps, which walk LiveSlots or look cells up. GenerateBlocks has to
 * precede GenerateChips, which checks each cell's block to decide whether a chip belongs there.
 * GeneratePowerups needs the chips in place, because a power-up takes over the colour of the chip
 * it replaces.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    const float BringDownMarkDistance = 48;
    static readonly Vector2 CowBellPlace = new(0, 23);

    void GenerateSlots()
    {
        // Before the board is placed: shifted for its holes, the full grid would leave the digging mask.
        if (MapData.main.target == GoalTarget.Digging)
            FillHolesWithBlanks();
        slotGroup = new Node("Slots");
        Node.Add(slotGroup);
        slotGroup.Position = GetSlotGroupPosition();

        // GenerateSlot looks cells up in these two tables and writes to the grid below, so they
        // must be ready before the loop.
        dicGeneratorDrop = new(boardData.dicGeneratorDropBlock);
        dicGeneratorSpecialDrop = new(boardData.dicGeneratorSpecialDropBlock);
        bringDownGenerator = new bool[boardData.width, boardData.height];
        listCowBell.Clear();
        foreach (var (x, y) in MapBoardData.Cells)
            if (boardData.slots[x, y])
                slots[Key(x, y)] = GenerateSlot(x, y);

        DrawBoardOutline();
        boardData.listMovingSlot.ForEach(DrawMovingSlotOutlineEffect);
        boardData.listRotationSlot.ForEach(DrawRotationSlotOutlineEffect);
        // A second pass, so that all the cells exist before the first is initialized.
        foreach (var slot in LiveSlots)
            slot.Initialize();
    }

    void FillHolesWithBlanks()
    {
        foreach (var (x, y) in MapBoardData.Cells.Where(cell => !boardData.slots[cell.x, cell.y]))
            (boardData.slots[x, y], boardData.blocks[x, y]) = (true, IBlockType.DiggingBlank);
    }

    Vector2 GetSlotGroupPosition()
    {
        var position = CPanelGameUI.Instance.GetBoardPosition();
        var present = Array.FindAll(MapBoardData.Cells, cell => boardData.slots[cell.x, cell.y]);
        if (int.IsEvenInteger(present.Length))
            position.Y -= HalfCell;
        // Needs at least two present cells, and relies on Cells running column by column so that
        // the first and last are the outermost. On a board 9 wide with columns 0 to 7 filled, 9 -
        // 1 - 7 - 0 = 1 is odd, so X becomes half a cell.
        if (present is [var leftmost, .., var rightmost] && int.IsOddInteger(width - 1 - rightmost.x - leftmost.x))
            position.X = HalfCell;
        return position;
    }

    Slot GenerateSlot(int x, int y)
    {
        var onRail = boardData.rail[x, y];
        var cell = ContentAssistant.GetItem(onRail ? "SlotEmptyRail" : "SlotEmpty", slotGroup!, GetSlotOffset(x, y));
        var slot = cell.Named($"Slot_{x}x{y}").Require<Slot>();
        (slot.x, slot.y) = (x, y);
        if (!onRail)
        {
            slot.SetSlotBackground((x + y) % 2);
            slot.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        }
        slot.SetDropDirection(boardData.dropDirection[x, y]);
        slot.SetDropLock(boardData.dropLock[x, y]);
        slot.isSafeObs = boardData.safeObsSlot[x, y];

        if (dicGeneratorSpecialDrop.TryGetValue(new(x, y), out var table))
            table.totalProb = table.dropBlocks.Sum(entry => entry.prob);
        // A cell listed in both tables still gets a single generator.
        if (table is not null || dicGeneratorDrop.ContainsKey(new(x, y)))
            cell.Add(new SlotGenerator());
        if (boardData.teleport[x, y] > 0)
            cell.Add(new SlotTeleport { targetID = boardData.teleport[x, y] });
        bringDownGenerator[x, y] = boardData.bringDownGenerator[x, y];
        // Reads the cell's drop direction and its bringDownGenerator entry, so it has to follow
        // the lines that set them.
        MarkBringDownEnds(slot);
        return slot;
    }

    void MarkBringDownEnds(Slot slot)
    {
        var goal = MapData.main.target;
        if (goal is not (GoalTarget.BringDown or GoalTarget.CollectCracker))
            return;
        var sides = slot.DropDir.Sides();
        var downstream = sides.Down.Step() * BringDownMarkDistance;
        // The start mark goes on the side opposite to the drop, hence the minus; the end mark goes
        // on the side the drop leads to.
        if (bringDownGenerator[slot.x, slot.y])
            ContentAssistant.GetItem("BringDownStartInfo", slot.Node, -downstream, sides.Turn);
        if (!boardData.bringDownGoal[slot.x, slot.y])
            return;
        slot.bringDownEndSlot = true;
        if (goal == GoalTarget.BringDown)
        {
            ContentAssistant.GetItem("BringDownEndInfo", slot.Node, downstream, sides.Turn);
            return;
        }
        // Keeps the largest y among the goal cells: goals at y 0 and 2 raise it to at least 2.
        GameMain.main.targetOreoMilkHeight = Math.Max(GameMain.main.targetOreoMilkHeight, slot.y);
        listCowBell.Add(ContentAssistant.GetItem("CowBell", slot.Node, CowBellPlace));
    }

    void GenerateBlocks()
    {
        // Enlist adds to these lists and to the counter as blocks are made, so they must start
        // empty or old blocks would be counted again.
        listCrowBlock.Clear();
        listCandyFactory.Clear();
        listPastryBag.Clear();
        listSlime.Clear();
        listMilkCarton.Clear();
        listNumberChocolate.Clear();
        remainRescueFriendInBoard = 0;
        foreach (var (x, y) in LiveSlots)
            CompatibleCreateBlock(x, y, boardData.blocks[x, y], boardData.param1[x, y], boardData.param2[x, y]);
        SlotGravity.Reshading();
    }

    void GenerateWalls()
    {
        listWall.Clear();
        // The last column has no neighbour on its right, so wall marks there are ignored, as are
        // those of the top row below.
        foreach (var slot in LiveSlots.Where(slot => slot.x < width - 1 && boardData.wallsV[slot.x, slot.y]))
            GenerateWall(slot, horizontal: false);
        foreach (var slot in LiveSlots.Where(slot => slot.y < height - 1 && boardData.wallsH[slot.x, slot.y]))
            GenerateWall(slot, horizontal: true);
        RefreshWall();
    }

    void GenerateWall(Slot slot, bool horizontal)
    {
        // A wall belongs to the cell on its left or beneath it: WallV_3x4 stands between (3, 4)
        // and (4, 4), WallH_3x4 between (3, 4) and (3, 5).
        var (prefix, side, turn) = horizontal ? ("WallH_", Side.Top, -90) : ("WallV_", Side.Right, 0);
        var bar = ContentAssistant.GetItem("Wall", slot.Node, side.Step() * HalfCell, turn);
        var wall = bar.Named($"{prefix}{slot.x}x{slot.y}").Require<Wall>();
        (wall.x, wall.y, wall.h) = (slot.x, slot.y, horizontal);
        listWall.Add(wall);
    }

    void GenerateDropWalls()
    {
        GenerateDropWalls(boardData.dropWallsH, Side.Top);
        GenerateDropWalls(boardData.dropWallsV, Side.Right);
    }

    void GenerateDropWalls(bool[,] marks, Side side)
    {
        foreach (var (x, y) in MapBoardData.Cells.Where(cell => marks[cell.x, cell.y]))
        {
            if (GetSlot(x, y) is { } slot && GetNearSlot(x, y, side) is { } partner)
            {
                partner.SetDropWall(Utils.MirrorSide(side));
                slot.SetDropWall(side);
            }
            else
            {
                // Clears the mark in boardData's own array, so that only drop walls with a cell on
                // both sides stay recorded.
                marks[x, y] = false;
            }
        }
    }

    void GenerateChips()
    {
        boardData.FirstChipGeneration();
        // An id from boardData that is no colour leaves the cell without a chip, since
        // PlaceColored then returns null.
        foreach (var slot in LiveSlots)
            if (slot.GetBlock() is not { } block || MapData.IsBlockTypeIncludingChip(block.blockType))
                GetNewSimpleChip(slot.x, slot.y, slot.Position, boardData.GetChip(slot.x, slot.y));
    }

    void GeneratePowerups()
    {
        foreach (var (x, y) in LiveSlots)
            if (boardData.powerUps[x, y] > 0)
                AddPowerup(x, y, (Powerup)boardData.powerUps[x, y]);
    }
}
