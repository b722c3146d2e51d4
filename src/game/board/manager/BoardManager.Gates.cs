/*
 * Places the gates by which a page of the level is entered and left, with an arrow on the exit and
 * a milk effect on either. A gate is placed from a live cell and stands beyond the grid edge on
 * which that cell lies, so slotGroup and the cells must be there first. The gate nodes are kept in
 * fields, where the milk effect looks them up. The frame uses the same edge rule to run straight
 * beside a gate.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    /// <summary>How far a gate stands outside its cell.</summary>
    const float arrowOffset = 68;

    public Node? objOrvendaleGateEnter;
    public Node? objOrvendaleGateExit;
    public Node? objOrvendaleGateExitArrow;

    bool IsLastPage => CurrentMapIndex + 1 == MapData.main.SubMapCount;

    public void GenerateOrvendaleGate()
    {
        // There is no cell at (-1, -1), so CreateGate returns null for the exit and the last page
        // gets an entrance only.
        if (IsLastPage)
            boardData.gateExitX = boardData.gateExitY = -1;
        if (boardData.IsExitPosition(boardData.gateEnterX, boardData.gateEnterY))
            return;

        objOrvendaleGateEnter?.DestroyNow();
        objOrvendaleGateEnter = CreateGate(boardData.gateEnterX, boardData.gateEnterY);
        // Reads objOrvendaleGateEnter, so it has to follow the assignment.
        StartEffectOrvendaleGateFillMilk(isEnterGate: true);
        if (CreateGate(boardData.gateExitX, boardData.gateExitY) is not { } exit)
            return;
        objOrvendaleGateExit?.DestroyNow();
        objOrvendaleGateExit = exit;
        objOrvendaleGateExitArrow = ContentAssistant.GetItem("Eff_straw_arrow2", exit, rotation: 180);
    }

    /// <summary>The side of its cell on which a gate stands.</summary>
    public Side GetGateDirection(int gateX, int gateY) =>
        GetGateEdge(gateX, gateY) is not Side.Null and var edge ? edge : Side.Right;

    public void StartEffectOrvendaleGateFillMilk(bool isEnterGate)
    {
        if (!isEnterGate)
            objOrvendaleGateExitArrow?.DestroyNow();
        var gate = isEnterGate ? objOrvendaleGateEnter : objOrvendaleGateExit;
        if (gate.IsAlive())
            ContentAssistant.GetItem("Eff_OVmode_fillmilk", gate, rotation: isEnterGate ? 0 : 180);
    }

    /// <summary>The edge of the grid that a cell lies on; a corner counts as bottom or top.</summary>
    Side GetGateEdge(int x, int y) =>
        y == 0 ? Side.Bottom
        : y == height - 1 ? Side.Top
        : x == 0 ? Side.Left
        : x == width - 1 ? Side.Right
        : Side.Null;

    Node? CreateGate(int x, int y)
    {
        if (GetSlot(x, y) is null)
            return null;
        var edge = GetGateEdge(x, y);
        // The offset is as long as one cell. For a cell in row 0 the gate stands 68 below its
        // centre, turned by 180 degrees.
        var place = GetSlotOffset(x, y) + edge.Step() * arrowOffset;
        return ContentAssistant.GetItem("OrvendaleGate", slotGroup!, place, TurnFromTop(edge));
    }
}
