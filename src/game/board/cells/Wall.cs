namespace Orvendale.Game;

/// <summary>A bar on the right or top side of cell (x, y). Chips neither fall nor swap across it.</summary>
public sealed class Wall : Component
{
    /// <summary>Horizontal: between the cell and the one above it.</summary>
    public bool h;
    public int x = 4;
    public int y = 3;

    /// <summary>Cuts the links across the wall, and the diagonal ones past its ends.</summary>
    public void Initialize()
    {
        var board = BoardManager.main;
        var side = h ? Side.Top : Side.Right;
        if (board.GetSlot(x, y) is not { } slot || board.GetNearSlot(x, y, side) is not { } beyond)
        {
            Node.Destroy();
            return;
        }
        // A wall stays where it is on the grid when a section carries its cell away.
        if (Node.Parent != slot.Node)
            Node.SetParent(slot.Node);
        beyond.SetWall(Utils.MirrorSide(side));
        slot.SetWall(side);
        board.GetNearSlot(x, y, h ? Side.TopLeft : Side.Top)?.SetWall(Side.BottomRight);
        board.GetNearSlot(x, y, h ? Side.TopRight : Side.Bottom)?.SetWall(h ? Side.BottomLeft : Side.TopRight);
    }
}
