namespace Orvendale.Game;

public sealed partial class BoardManager
{
    const float PulseScale = 1.2f;
    const float PulseTime = 0.24f;
    const float PulseHoldTime = 0.5f;

    // The two closed sides of a tunnel, by its code less 1.
    static readonly Side[][] TunnelWalls =
    [
        [Side.Top, Side.Bottom],
        [Side.Left, Side.Right],
        [Side.Top, Side.Right],
        [Side.Top, Side.Left],
        [Side.Left, Side.Bottom],
        [Side.Right, Side.Bottom],
    ];

    /// <summary>Every live cell, column by column from the left and each column from the bottom.</summary>
    public IEnumerable<Slot> LiveSlots => slots.OfType<Slot>();

    public Slot? GetSlot(int x, int y) => boardData.GetSlot(x, y) ? slots[Key(x, y)] : null;

    public BlockInterface? GetBlock(int x, int y) => GetSlot(x, y)?.GetBlock();

    public Slot? GetNearSlot(int x, int y, Side side) =>
        GetSlot(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    /// <summary>Finds a cell by its own coordinates, whatever key it is filed under.</summary>
    public Slot? GetSlotFromSlotPosition(int x, int y) => LiveSlots.FirstOrDefault(slot => slot.x == x && slot.y == y);

    /// <summary>Despite the name, true for a position inside the board.</summary>
    public bool IsInvalidCoordi(int x, int y) => x >= 0 && x < boardData.width && y >= 0 && y < boardData.height;

    /// <summary>Files a cell under another grid position and starts it moving there.</summary>
    /// <returns>How long the move takes.</returns>
    public float MoveSlot(int fromX, int fromY, int targetX, int targetY, float movingTime, Ease easeType)
    {
        if (GetSlot(fromX, fromY) is not { } slot)
            return movingTime;
        slots[Key(fromX, fromY)] = null;
        slots[Key(targetX, targetY)] = slot;
        Carry(boardData.slots);
        Carry(boardData.chips);
        Carry(boardData.blocks);
        Carry(boardData.tunnel);
        boardData.safeObsSlot[targetX, targetY] = boardData.safeObsSlot[fromX, fromY];
        (slot.x, slot.y) = (targetX, targetY);

        var destination = GetSlotPosition(targetX, targetY);
        var time = movingTime * MathF.Cbrt(Vector2.Distance(slot.Position, destination) / slotoffset);
        slot.Node.MoveTo(destination, time).Eased(easeType);
        return time;

        void Carry<T>(T[,] grid)
            where T : struct => (grid[fromX, fromY], grid[targetX, targetY]) = (default, grid[fromX, fromY]);
    }

    public IEnumerator<Wait> TweenScaleSlot(Node obj, Ease easeType)
    {
        yield return obj.ScaleTo(PulseScale, PulseTime).Eased(easeType);
        yield return Wait.Seconds(PulseHoldTime);
        yield return obj.ScaleTo(1, PulseTime).Eased(easeType);
    }

    /// <summary>Links every cell to its neighbours anew, after cells have moved.</summary>
    public void RefreshNearSlots()
    {
        foreach (var slot in LiveSlots)
            slot.LinkNeighbors();
        RefreshTunnelWall();
        RefreshWall();
        SlotGravity.Reshading();
    }

    public void RefreshWall()
    {
        listWall.RemoveAll(wall => !wall.Exists);
        foreach (var wall in listWall)
            wall.Initialize();
    }

    public void RefreshTunnelWall()
    {
        foreach (var slot in LiveSlots)
        foreach (var side in ClosedSidesOfTunnel(boardData.tunnel[slot.x, slot.y]))
            slot.SetWall(side);
    }

    /// <summary>None for code 0, which is no tunnel.</summary>
    public static Side[] ClosedSidesOfTunnel(int code) =>
        code == 0 ? [] : [.. Utils.slantedSides, .. TunnelWalls.ElementAtOrDefault(code - 1) ?? []];

    /// <summary>Tucks a new chip in right behind the one falling ahead of it, so that a column falls without gaps.</summary>
    public void SetChipPositionNextDownChip(int x, int y)
    {
        if (GetSlot(x, y) is not { } slot || slot.GetChip() is not { } chip)
            return;
        if (slot.GetNearSlotDropDown()?.GetChip() is not { move: true } ahead)
            return;
        chip.Position = ahead.Position + slot.GetSideSlotHead().Step() * slotoffset;
        chip.velocity = ahead.velocity;
    }
}
