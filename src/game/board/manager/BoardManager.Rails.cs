namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>One cell of each rail that is a closed loop. Other rails stand still.</summary>
    public readonly List<Slot> listRailStartSlot = [];

    /// <summary>Links each rail cell to the next, and marks both ends of every jump with portals of one colour.</summary>
    public void SetRailSlot()
    {
        listRailStartSlot.Clear();
        var portalColor = Rng.Range(0, MapData.MaxBlockColor);
        HashSet<Slot> visited = [];
        foreach (var start in LiveSlots.Where(slot => boardData.rail[slot.x, slot.y] && !visited.Contains(slot)))
        {
            List<Slot> chain = [];
            var slot = start;
            for (; slot is not null && visited.Add(slot); slot = slot.railNextSlot)
            {
                chain.Add(slot);
                LinkRail(slot, ref portalColor);
            }
            if (slot is not null && chain.Contains(slot))
                listRailStartSlot.Add(slot);
            if (slot != start)
                Log.Warning($"Level {MapData.main.gid}: the rail at {start.x}, {start.y} is not a closed loop.");
        }
    }

    /// <summary>The sides by which a rail picture is entered and left, when its number is known.</summary>
    public static (Side In, Side Out) GetRailSides(int railImage) =>
        railImage switch
        {
            1 or 13 => (Side.Left, Side.Right),
            2 or 14 => (Side.Right, Side.Left),
            3 or 15 => (Side.Top, Side.Bottom),
            4 or 16 => (Side.Bottom, Side.Top),
            5 => (Side.Bottom, Side.Right),
            6 => (Side.Left, Side.Bottom),
            7 => (Side.Top, Side.Left),
            8 => (Side.Right, Side.Top),
            9 => (Side.Right, Side.Bottom),
            10 => (Side.Top, Side.Right),
            11 => (Side.Left, Side.Top),
            12 => (Side.Bottom, Side.Left),
            _ => (Side.Null, Side.Null),
        };

    /// <summary>The angle that brings something made for a cell's top side to another side.</summary>
    static float TurnFromTop(Side side) =>
        side switch
        {
            Side.Left => 90,
            Side.Bottom => 180,
            Side.Right => 270,
            _ => 0,
        };

    void LinkRail(Slot slot, ref int portalColor)
    {
        if (!boardData.dicRailNextPosition.TryGetValue(new(slot.x, slot.y), out var to))
            return;
        slot.isRailRoad = true;
        slot.railNextSlot = GetSlot(to.x, to.y);
        if (slot.railNextSlot is not { } next || Math.Max(Math.Abs(to.x - slot.x), Math.Abs(to.y - slot.y)) <= 1)
            return;
        var portal = "EffPotal" + chipTypesSimple[portalColor++ % chipTypesSimple.Length];
        var (leaving, arriving) = (boardData.railImage[slot.x, slot.y], boardData.railImage[to.x, to.y]);
        ContentAssistant.GetItem(portal, slot.Node, rotation: TurnFromTop(GetRailSides(leaving).Out));
        ContentAssistant.GetItem(portal, next.Node, rotation: TurnFromTop(GetRailSides(arriving).In));
    }
}
