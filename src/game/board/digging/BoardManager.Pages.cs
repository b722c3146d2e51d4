namespace Orvendale.Game;

// The move from one page of a road level to the next.
public sealed partial class BoardManager
{
    const float CameraSlideTime = 1;
    const float PageMoveDelay = 0.75f;

    /// <summary>The page move under way, which ends with the board that it moves.</summary>
    Routine? pageMove;

    public IEnumerator<Wait> GoNextMapOrClear()
    {
        // A road moves on once: a second call while its page is moving waits for that move.
        if (pageMove is not { IsRunning: true } && ++CurrentMapIndex != MapData.main.SubMapCount)
            pageMove = StartRoutine(MoveNextMap());
        if (pageMove is { IsRunning: true } move)
            yield return move;
    }

    /// <summary>Destroys a node once everything pooled below it is back in its pool.</summary>
    static void DestroyWithPooled(Node group)
    {
        group.FindAll<Node>().ForEach(node => Pool.Return(node));
        group.DestroyNow();
    }

    /// <summary>Ends a page move under way, with the page that it was leaving.</summary>
    void EndPageMove()
    {
        pageMove?.Stop();
        pageMove = null;
    }

    IEnumerator<Wait> MoveNextMap()
    {
        var game = GameMain.main;
        yield return Wait.For(Utils.WaitFor(game.CanIWait, 0.1f));
        game.IsMovingNextMap = true;
        try
        {
            yield return Wait.Seconds(PageMoveDelay);

            CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Orvendale);
            var oldPage = oldSlotGroup = slotGroup!;
            oldPage.FindAll<SlotGravity>().ForEach(gravity => gravity.Remove());
            slotGroup = null;
            yield return Wait.Frame;

            game.SetBestMovesNull();
            var slide = SlideToNextPage();
            MapData.main.currentBoardDataIndex++;
            MapData.main.currentLineDataIndex = 0;
            // The old frame and figures lie under the old page and go with it.
            (BoardOutlineGroup, rescueGingerManGroup) = (null, null);
            CreateBoard();
            slotGroup!.Position = oldPage.Position + slide;
            Camera.Main.MoveTo(Camera.Main.Position + slide, CameraSlideTime);
            yield return Wait.Seconds(CameraSlideTime);
        }
        finally
        {
            // Also when a quit or a restart ends the move half way, which may be after the scene has gone.
            if (oldSlotGroup.IsAlive())
                DestroyWithPooled(oldSlotGroup);
            oldSlotGroup = null;
            CPanelGameUI.Current?.DisableGameCameraMasking();
            game.IsMovingNextMap = false;
        }
    }

    /// <summary>The next page lies beyond the road's exit, one empty line away.</summary>
    Vector2 SlideToNextPage()
    {
        var way =
            boardData.gateExitY == 0 ? -Vector2.UnitY
            : boardData.gateExitY == boardData.height - 1 ? Vector2.UnitY
            : boardData.gateExitX == 0 ? -Vector2.UnitX
            : Vector2.UnitX;
        return way * new Vector2(MapData.MaxWidth + 1, MapData.MaxHeight + 1) * slotoffset;
    }
}
