namespace Orvendale.Game.Scenes;

/// <summary>Shows what is special about a cell: that it drops new chips, is a tunnel, or falls another way than down.</summary>
sealed class CellMarks : Component
{
    const float SpoutDistance = 39;

    // The picture of each tunnel code less 1. Unturned, the straight one runs across and the bend joins left and bottom.
    static readonly (string Picture, float Turn)[] Tunnels =
    [
        ("board/tunnel_straight", 0),
        ("board/tunnel_straight", 90),
        ("board/tunnel_bend", 0),
        ("board/tunnel_bend", 90),
        ("board/tunnel_bend", 180),
        ("board/tunnel_bend", 270),
    ];

    Slot slot = null!;
    Sprite? spout;

    protected override void OnStart()
    {
        slot = Node.Require<Slot>();
        if (!slot.IsInPlay)
            return;
        var sides = slot.DropDir.Sides();
        spout = Show("board/generator", sides.Turn, BoardOrder.Wall).At(sides.Up.Step() * SpoutDistance).Hidden();
        if (slot.DropDir != DropDirection.Down)
            Show("board/flow", sides.Turn, BoardOrder.Flow);
        var tunnel = BoardManager.main.boardData.tunnel[slot.x, slot.y] - 1;
        if ((uint)tunnel < Tunnels.Length)
            Show(Tunnels[tunnel].Picture, Tunnels[tunnel].Turn, BoardOrder.Wall);
    }

    // A generator stays at its place when a section turns, and so passes from one cell to another.
    protected override void OnDraw() => spout?.Active = slot.generator;

    Sprite Show(Picture picture, float turn, int order)
    {
        var mark = new Sprite(picture).Rotated(turn).Ordered(order);
        Node.Add(mark);
        return mark;
    }
}
