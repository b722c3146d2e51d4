/*
 * Finds the figure under a cell, tests its whole area for cover and, if it is clear, sends it to
 * the goal panel. Board.ObjRescueGingerMan holds the figures still lying there, and taking one out
 * is what starts its animation. The goal is reserved as the animation begins and counted when the
 * thrown item lands. CheckAllFigures repeats the test for the entire board.
 */
namespace Orvendale.Game;

// The figures that lie under several cells and come free when nothing covers them any more.
public partial class GameMain
{
    const float FigureShowTime = 1;

    /// <summary>Frees the figure under the cell, unless some cell over it is still covered.</summary>
    public void CheckRescueGingerMan(int x, int y)
    {
        var page = Board.boardData;
        var size = page.rescueGinerManSize[x, y];
        if (size == RescueGingerManSize.Null)
            return;
        // Each cell stores its offset from the figure's top left cell, and y grows upwards. Cell
        // (4, 5) with offsets (1, 2) gives left 3 and top 7.
        var (left, top) = (x - page.rescueGingerManSubPosX[x, y], y + page.rescueGingerManSubPosY[x, y]);
        var area = (left, top, Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        if (CellsIn(area).Any(CoversFigure) || Board.GetSlot(left, top) is null)
            return;
        // Removing the entry makes the rescue happen once, though a scan of the board asks again
        // from every cell of the figure.
        if (Board.ObjRescueGingerMan.Remove($"{left}x{top}", out var figure))
            StartRoutine(AnimateRescueGingerManObject(figure, size));
    }

    public IEnumerator<Wait> AnimateRescueGingerManObject(Node? objBear, RescueGingerManSize size)
    {
        if (!objBear.IsAlive())
            yield break;
        // Reserved before the wait, so a success check that includes items in flight already
        // counts this figure while it is being shown.
        PrevThrowCollectItem(CollectBlockType.RescueGingerMan);
        // A figure 2 wide and 1 high turns; a square or tall one does not.
        var liesFlat = Utils.GetRescueGingerManSizeHeight(size) < Utils.GetRescueGingerManSizeWidth(size);
        objBear.Find<Animator>()?.SetTrigger(liesFlat ? "Rotation" : "NoRotation");
        objBear.OwnLayer = GameEffectSortingLayerID;
        SoundSFX.Play(SFXIndex.GingerManRemove);
        yield return Wait.Seconds(FigureShowTime);
        ThrowCollectItem(objBear, CollectBlockType.RescueGingerMan, startDelay: 0.1f);
    }

    static bool CoversFigure(Slot slot) =>
        slot.GetBlock() is ChocolateJail or GreenSlimeChild or SpriteDrink || slot.IsExistRockCandy();

    /// <summary>
    /// Rows run downwards from Top. Positions without a slot are skipped, so they never count as
    /// cover.
    /// </summary>
    static IEnumerable<Slot> CellsIn((int Left, int Top, int Width, int Height) area)
    {
        for (var column = 0; column < area.Width; column++)
        for (var row = 0; row < area.Height; row++)
            if (Board.GetSlot(area.Left + column, area.Top - row) is { } slot)
                yield return slot;
    }

    /// <summary>Cells that have moved may have taken their cover with them.</summary>
    void CheckAllFigures()
    {
        // This count falls only when an item lands, so scans go on while the last figure is still
        // flying.
        if (countOfEachTargetCount[(int)CollectBlockType.RescueGingerMan] == 0)
            return;
        foreach (var (x, y) in MapBoardData.Cells)
            CheckRescueGingerMan(x, y);
    }
}
