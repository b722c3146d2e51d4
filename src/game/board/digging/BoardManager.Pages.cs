namespace Orvendale.Game;

// The move from one page of a road level to the next.
public sealed partial class BoardManager
{
    const float CameraSlideTime = 1;

    public IEnumerator<Wait> GoNextMapOrClear()
    {
        if (++CurrentMapIndex != MapData.main.SubMapCount)
            yield return StartRoutine(MoveNextMap());
    }

    /// <summary>Destroys a node once everything pooled below it is back in its pool.</summary>
    static void DestroyWithPooled(Node group)
    {
        group.FindAll<Node>().ForEach(node => Pool.Return(node));
        group.DestroyNow();
    }

    IEnumerator<Wait> MoveNextMap()
    {
        var game = GameMain.main;
        yield return Wait.For(Utils.WaitFor(game.CanIWait, 0.1f));
        game.IsMovingNextMap = true;
        yield return Wait.Seconds(0.75f);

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

        DestroyWithPooled(oldPage);
        oldSlotGroup = null;
        CPanelGameUI.Instance.DisableGameCameraMasking();
        game.IsMovingNextMap = false;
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
