namespace Orvendale.Game.Scenes;

/// <summary>Lays a rail cell's piece of belt from the side that chips come in by to the side that they leave by.</summary>
sealed class RailTrack : Component
{
    protected override void OnStart()
    {
        var slot = Node.Require<Slot>();
        if (!slot.IsInPlay)
            return;
        var board = BoardManager.main;
        var drawn = BoardManager.GetRailSides(board.boardData.railImage[slot.x, slot.y]);
        var from = drawn.In.Step();
        var to = drawn.Out.Step();
        foreach (var side in Utils.straightSides)
        {
            if (board.GetNearSlot(slot.x, slot.y, side) is not { } near)
                continue;
            if (near == slot.railNextSlot)
                to = side.Step();
            else if (near.railNextSlot == slot)
                from = side.Step();
        }
        // At a portal without a picture number, the belt runs straight on.
        if (to == Vector2.Zero)
            to = from == Vector2.Zero ? Vector2.UnitX : -from;
        if (from == Vector2.Zero || from == to)
            from = -to;

        var (picture, turn, isMirrored) = Piece(from, to);
        Node.Add(new Sprite(picture).Rotated(turn).Scaled(1, isMirrored ? -1 : 1).Ordered(BoardOrder.Rail));
    }

    /// <summary>The belt between two sides of a cell. Unturned, both pictures come in from the left, and the bend turns right.</summary>
    public static (Picture Picture, float Turn, bool IsMirrored) Piece(Vector2 from, Vector2 to) =>
        (from == -to ? "board/rail_straight" : "board/rail_bend", (-from).Angle(), from.Y * to.X - from.X * to.Y > 0);
}
