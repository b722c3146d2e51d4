namespace Orvendale.Game;

public sealed partial class Slot
{
    const int SideCount = (int)Side.BottomLeft + 1;

    // Arrays by Side, because gravity reads them for every cell in every frame.
    readonly Slot?[] nearSlot = new Slot?[SideCount];
    readonly bool[] wallMask = new bool[SideCount];
    readonly bool[] dropWallMask = new bool[SideCount];
    DropDirection dropDirection;
    DropSides dropSides = DropDirection.Down.Sides();
    bool initialized;

    /// <summary>Chips never slide diagonally out of the cell.</summary>
    public bool DropLock;

    /// <summary>The way chips fall out of the cell.</summary>
    public DropDirection DropDir
    {
        get => dropDirection;
        set => (dropDirection, dropSides) = (value, value.Sides());
    }

    /// <summary>The neighbour on a side; none at the board's edge, at a hole or behind a wall.</summary>
    public Slot? this[Side side] => nearSlot[(int)side];

    public void SetDropDirection(DropDirection dir) => DropDir = dir;

    public void SetDropLock(bool locked) => DropLock = locked;

    public Slot? GetNearSlotDropDown() => this[dropSides.Down];

    public Slot? GetNearSlotDropUp() => this[dropSides.Up];

    public Slot? GetNearSlotDropLeft() => this[dropSides.Left];

    public Slot? GetNearSlotDropRight() => this[dropSides.Right];

    public Slot? GetNearSlotDropDownLeft() => this[dropSides.DownLeft];

    public Slot? GetNearSlotDropDownRight() => this[dropSides.DownRight];

    public Side GetSideSlotHead() => dropSides.Up;

    /// <summary>The first neighbour whose chips fall into this cell.</summary>
    public Slot? GetNearSlotDropHead()
    {
        foreach (var side in Utils.straightSides)
            if (this[side] is { } near && near.dropSides.Up == side)
                return near;
        return null;
    }

    public bool IsExistDropWall() => dropWallMask[(int)dropSides.Down];

    public bool GetShadow() => slotGravity.shadow;

    /// <summary>Whether a chip is on its way into the cell from upstream.</summary>
    public bool GetChipShadow()
    {
        var first = GetNearSlotDropHead();
        for (var head = first; head is { gravity: true, isPausingGravity: false }; )
        {
            if (head.GetChip() is not null)
                return true;
            head = head.GetNearSlotDropHead();
            if (head == first)
                return true;
        }
        return false;
    }

    /// <summary>Cuts the link to the neighbour on that side, both ways.</summary>
    public void SetWall(Side side)
    {
        wallMask[(int)side] = true;
        this[side]?.nearSlot[(int)Utils.MirrorSide(side)] = null;
        nearSlot[(int)side] = null;
    }

    public void SetDropWall(Side side) => dropWallMask[(int)side] = true;

    internal void LinkNeighbors()
    {
        foreach (var side in Utils.allSides)
            nearSlot[(int)side] = BoardManager.main.GetNearSlot(x, y, side);
    }
}
