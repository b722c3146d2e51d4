/*
 * Shows the swap that a tutorial page suggests, with an outline round the two cells and a hand
 * that repeats the move. DrawTutorialOutlineEffect first removes the previous hint, so it can be
 * called again, and draws nothing unless both cells exist and are direct neighbours. The hand is
 * driven by a routine that lasts as long as its node. Removing the hint destroys that node and so
 * ends the routine.
 */
namespace Orvendale.Game;

public sealed partial class BoardManager
{
    const float CursorZoomTime = 0.2f;
    const float CursorPressTime = 0.7f;
    const float CursorMoveTime = 1;
    const float CursorReturnTime = 0.74f;
    const float CursorPauseTime = 0.2f;
    const float CursorLiftedScale = 1.3f;
    static readonly Vector2 CursorNudge = new(10, 10);

    public readonly List<Node> objTutorialEffects = [];
    public Node? objTutorialGuideCursor;
    public bool enabledTutorialOutlineEffect;

    /// <summary>Outlines the swap that the page suggests, if it does, and shows a hand making it.</summary>
    public void DrawTutorialOutlineEffect()
    {
        RemoveTutorialOutlineEffect();
        var first = GetSlot(boardData.tutorial1X, boardData.tutorial1Y);
        var second = GetSlot(boardData.tutorial2X, boardData.tutorial2Y);
        if (first is null || second is null || Math.Abs(first.x - second.x) + Math.Abs(first.y - second.y) != 1)
            return;
        // Neighbours differ in one coordinate only, so after this first is the left or the lower
        // cell and the second lies to its right or above it.
        if (first.x > second.x || first.y > second.y)
            (first, second) = (second, first);

        enabledTutorialOutlineEffect = true;
        var cursor = ContentAssistant.GetItem(GameMain.main.PrefabTutorialGuideCursor, first.Position + CursorNudge);
        objTutorialGuideCursor = cursor;
        var between = first.y == second.y ? Side.Right : Side.Top;
        // The shared edge is left out for both cells, so the lines enclose the pair as one shape.
        // Side by side, first skips its right and second, through the mirrored side, its left.
        foreach (var side in Utils.straightSides.Where(side => side != between))
        {
            createTutorialOutlineEffect(first.x, first.y, side);
            createTutorialOutlineEffect(second.x, second.y, Utils.MirrorSide(side));
        }
        // The hand moves left to right in a row, and from the upper cell to the lower one in a
        // column.
        StartRoutine(between == Side.Right ? GuideCursor(cursor, first, second) : GuideCursor(cursor, second, first));
    }

    public void createTutorialOutlineEffect(int x, int y, Side side)
    {
        if (GetSlot(x, y) is not { } slot)
            return;
        // The template is used unturned for a left or right edge, so a top or bottom edge needs a
        // quarter turn.
        var turn = side is Side.Top or Side.Bottom ? 90 : 0;
        var template = GameMain.main.PrefabTutorialOutlineEffect;
        objTutorialEffects.Add(ContentAssistant.GetItem(template, slot.Node, side.Step() * HalfCell, turn));
    }

    public void RemoveTutorialOutlineEffect()
    {
        // ClearBoard calls this as well, so the flag and both references must not outlast the
        // board.
        enabledTutorialOutlineEffect = false;
        foreach (var piece in objTutorialEffects)
            piece.DestroyNow();
        objTutorialEffects.Clear();
        objTutorialGuideCursor?.DestroyNow();
        objTutorialGuideCursor = null;
    }

    static IEnumerator<Wait> GuideCursor(Node cursor, Slot from, Slot to)
    {
        // A tween of a destroyed cursor does nothing, so one test a round is enough.
        while (cursor.Exists)
        {
            yield return Wait.Seconds(CursorPauseTime);
            // Not waited for: the 0.2 second zoom runs within the 0.7 second press. A whole round
            // takes 0.2 + 0.7 + 1 + 0.2 + 0.74 = 2.84 seconds.
            cursor.ScaleTo(1, CursorZoomTime);
            yield return Wait.Seconds(CursorPressTime);
            yield return cursor.MoveTo(to.Position, CursorMoveTime);
            yield return cursor.ScaleTo(CursorLiftedScale, CursorZoomTime);
            yield return cursor.MoveTo(from.Position, CursorReturnTime);
        }
    }
}
