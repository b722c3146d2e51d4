/*
 * Draws the frame around the board as separate pieces, one for each grid corner where present and
 * missing cells meet. DrawBoardOutline walks the corners, GetOutlineType looks at the four cells
 * round each, and DrawOutlinePiece adapts the piece to gates or digging levels before placing it.
 * The pieces hang under BoardOutlineGroup, a child of slotGroup, so slotGroup must exist before
 * the frame is drawn. Hiding and fading only change the group's alpha.
 */
using static Orvendale.Game.BoardOutlineType;

namespace Orvendale.Game;

public sealed partial class BoardManager
{
    const float outlineRectObjectOffset = 15;
    const float outlineRoundObjectOffset = 20;
    const float OutlineFadeTime = 0.42f;

    // By which of a corner's cells are there: 1 above left, 2 above right, 4 below left, 8 below right.
    // csharpier-ignore
    static readonly BoardOutlineType[] OutlineTypes =
    [
        Null,    RoundRB, RoundLB, HB,
        RoundRT, VR,      LT_RB,   LT,
        RoundLT, RT_LB,   VL,      RT,
        HT,      LB,      RB,      Null,
    ];

    public Node? BoardOutlineGroup;

    /// <summary>The template of each <see cref="BoardOutlineType"/>.</summary>
    public string[] PrefabBoardOutlines = [];

    Routine? outlineFade;

    /// <summary>Where a piece stands, from the grid corner that it covers.</summary>
    public static Vector2 GetOutlineOffset(BoardOutlineType type)
    {
        // Both come out positive, 34 - 15 = 19 and 34 - 20 = 14, so the signs below pick the
        // direction. RoundLB moves by (14, 14), up and right into the one cell that it borders.
        const float Rect = HalfCell - outlineRectObjectOffset;
        const float Round = HalfCell - outlineRoundObjectOffset;
        return type switch
        {
            LT => new(Rect, -Rect),
            RT => new(-Rect, -Rect),
            LB or RT_LB => new(Rect, Rect),
            RB or LT_RB => new(-Rect, Rect),
            RoundLT or LT_Edge => new(Round, -Round),
            RoundRT or RT_Edge => new(-Round, -Round),
            RoundLB or LB_Edge => new(Round, Round),
            RoundRB or RB_Edge => new(-Round, Round),
            _ => Vector2.Zero,
        };
    }

    public void DrawBoardOutline()
    {
        BoardOutlineGroup?.DestroyNow();
        BoardOutlineGroup = new Node("outline");
        slotGroup!.Add(BoardOutlineGroup);
        // Runs up to and including width and height, since a row of cells has one more corner than
        // it has cells. Stopping earlier would leave the right and top edges open.
        for (var x = 0; x <= width; x++)
        for (var y = 0; y <= height; y++)
            if (GetOutlineType(x, y) is not Null and var type)
                DrawOutlinePiece(x, y, type);
    }

    /// <summary>The piece for the bottom left corner of grid position (x, y).</summary>
    public BoardOutlineType GetOutlineType(int x, int y)
    {
        // The bits combine into the index in OutlineTypes. With only the cell above right there,
        // the index is 2 and the piece RoundLB; with all four there it is 15, Null, and nothing is
        // drawn.
        return OutlineTypes[Bit(x - 1, y, 1) | Bit(x, y, 2) | Bit(x - 1, y - 1, 4) | Bit(x, y - 1, 8)];

        // Corners on the rim ask for column -1 or width and row -1 or height, so this relies on
        // GetSlot answering false there.
        int Bit(int cellX, int cellY, int bit) => boardData.GetSlot(cellX, cellY) ? bit : 0;
    }

    /// <summary>
    /// Keeps the pieces, so a later fade in needs no redraw.
    /// </summary>
    public void OffBoardOutline() => BoardOutlineGroup?.Alpha = 0;

    public void FadeBoardOutline(bool isFadeIn)
    {
        // Two fades at once would both write the alpha each frame, so the earlier one is stopped.
        // The new one starts from 0 or 1, whatever the alpha was.
        outlineFade?.Stop();
        outlineFade = StartRoutine(Fade());

        IEnumerator<Wait> Fade()
        {
            for (var elapsed = 0f; elapsed < OutlineFadeTime; elapsed += Clock.Delta)
            {
                BoardOutlineGroup?.Alpha = isFadeIn ? elapsed / OutlineFadeTime : 1 - elapsed / OutlineFadeTime;
                yield return Wait.Frame;
            }
            // The loop ends once elapsed reaches 0.42 without writing that last step, so the exact
            // end value is set here.
            BoardOutlineGroup?.Alpha = isFadeIn ? 1 : 0;
        }
    }

    void DrawOutlinePiece(int x, int y, BoardOutlineType type)
    {
        var goal = MapData.main.target;
        // The type must be final before the offset is worked out: a rounded piece is shifted, but
        // the straight one that replaces it beside a gate is not.
        if (goal == GoalTarget.Orvendale)
        {
            type = OpenForGate(type, x, y, boardData.gateEnterX, boardData.gateEnterY);
            if (!IsLastPage)
                type = OpenForGate(type, x, y, boardData.gateExitX, boardData.gateExitY);
        }
        if (goal == GoalTarget.Digging)
            type = Squared(type);

        // GetSlotOffset gives a cell's centre, and half a cell back both ways is its bottom left
        // corner. RoundLB therefore ends up 34 - 14 = 20 left of and below the centre.
        var place = GetSlotOffset(x, y) - new Vector2(HalfCell) + GetOutlineOffset(type);
        // The enum value is the index, so PrefabBoardOutlines must keep the order of
        // BoardOutlineType.
        var piece = ContentAssistant.GetItem(PrefabBoardOutlines[(int)type], BoardOutlineGroup!, place);
        if (goal == GoalTarget.Digging)
            piece.SortOrder = 0;
    }

    /// <summary>
    /// Each edge type shares the offset of the rounded type that it replaces, so the swap does not
    /// shift the piece.
    /// </summary>
    static BoardOutlineType Squared(BoardOutlineType type) =>
        type switch
        {
            RoundLT => LT_Edge,
            RoundRT => RT_Edge,
            RoundLB => LB_Edge,
            RoundRB => RB_Edge,
            _ => type,
        };

    /// <summary>Beside a gate the frame runs straight on in place of rounding off.</summary>
    BoardOutlineType OpenForGate(BoardOutlineType type, int x, int y, int gateX, int gateY) =>
        (GetGateEdge(gateX, gateY), x - gateX, y - gateY, type) switch
        {
            (Side.Top, 1, 1, RoundRT) or (Side.Bottom, 1, 0, RoundRB) => VR,
            (Side.Top, 0, 1, RoundLT) or (Side.Bottom, 0, 0, RoundLB) => VL,
            (Side.Left, 0, 1, RoundLT) or (Side.Right, 1, 1, RoundRT) => HT,
            (Side.Left, 0, 0, RoundLB) or (Side.Right, 1, 0, RoundRB) => HB,
            _ => type,
        };
}
