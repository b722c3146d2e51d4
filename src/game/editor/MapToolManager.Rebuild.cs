/*
 * Brings the editor's picture in line with the level in MapData.main. MapDataReset empties the
 * level and calls Reset, which puts the palettes and menus back and calls ResetCurrentBoardData,
 * which resets the slots and draws each cell with ShowCell. The drawing uses the same slot methods
 * as the edits do, and some of those switch a thing off when it is already there, so a slot must
 * be reset before ShowCell runs on it. FadeUnstoredMarks comes last, since it works on marks that
 * are already drawn.
 */
namespace halvotek.ov.maptool;

// Showing the record: the whole level, one page, or one cell.
public sealed partial class MapToolManager
{
    const float UnstoredAlpha = 0.4f;

    public void ChangeLevel() => Reset();

    /// <summary>Does nothing: the mode menu changes the page.</summary>
    public void ChangeSubMap() { }

    public void MapDataReset()
    {
        MapData.main.Reset();
        MapData.main.MapToolReset();
        Reset();
    }

    /// <summary>
    /// The selection is dropped, so a left click does nothing until a palette key is picked again.
    /// </summary>
    public void Reset()
    {
        ObjSelectedItemInfo.Active = false;
        SelectedSpriteKey = "";
        foreach (var palette in ObjBlockList.FindAll<MapToolSelectObject>(includeInactive: false))
            palette.Refresh();
        topMenu.Reset();
        mainMenuCollect.Reset();
        ResetCurrentBoardData();
    }

    public void ResetCurrentBoardData()
    {
        modeParamMenu.SetBringDownKeepShowObject(MapData.main.keepShowBringDownObjectCount);
        // A rail that waits for its successor belongs to the board shown before, and a link from
        // it would join cells of two boards.
        EndRailWait();
        foreach (var slot in SlotsInfo)
            slot.Reset();
        mainMenuDrop.Refresh();
        // The lists must be empty before the cells are drawn: the generators take their numbers
        // anew as ShowCell sets them, in the order of Cells.
        ordinaryGenerators.Clear();
        specialGenerators.Clear();
        mainMenuMode.Reset();

        foreach (var (x, y) in MapBoardData.Cells)
            ShowCell(GetSlot(x, y));
        ShowSections();
        FadeUnstoredMarks();
        foreach (var toggle in ObjGroupLayerMenu.FindAll<Toggle>())
            toggle.IsOn = true;
    }

    /// <summary>Fades the marks that a row has no text for until they are complete, or until the mode uses them.</summary>
    public void FadeUnstoredMarks()
    {
        // An empty text means that the tutorial cells are not complete.
        var hasBothTutorialCells = Board.GetMapParamJsonFormat() != "";
        foreach (var slot in SlotsInfo)
        {
            // Only a cell with a recorded successor counts as linked, so the last rail of a chain
            // is faded as well.
            var isLinked = Board.dicRailNextPosition.ContainsKey(slot.boardPosition);
            Fade(slot.objRailInfo, isLinked);
            Fade(slot.objRailImage, isLinked);
            Fade(slot.objTutorial, hasBothTutorialCells);
            Fade(slot.objBringDownStartOrEnd, MapData.main.BringsDown);
        }

        // A slot without the mark has null here, and the assignment is then skipped.
        static void Fade(Node? mark, bool isStored) => mark?.Alpha = isStored ? 1 : UnstoredAlpha;
    }

    /// <summary>Draws a cell of the record on a slot that has been reset.</summary>
    void ShowCell(MapToolSlot slot)
    {
        var (board, (x, y)) = (Board, slot.boardPosition);
        slot.SetNull(!board.slots[x, y]);
        if (!slot.IsNull)
        {
            ShowContent(slot, board, x, y);
            ShowFixtures(slot, board, x, y);
            ShowMarks(slot, board, x, y);
        }
        // Stands outside the test above, so a figure in the record is drawn even where the cell is
        // absent.
        if (board.rescueGinerManSize[x, y] is not RescueGingerManSize.Null and var size)
            slot.SetRescueGingerMan(FigureKey(size));
    }

    void ShowContent(MapToolSlot slot, MapBoardData board, int x, int y)
    {
        slot.SetChip(MapData.GetChipTypeFromPower((Powerup)board.powerUps[x, y]), board.chips[x, y]);
        slot.SetDirection(board.dropDirection[x, y], board.dropLock[x, y]);
        if (board.blocks[x, y] != IBlockType.None)
        {
            // The recorded number must be on the slot before the obstacle is, as
            // AddNumberChocolateInOrder gives a new one to a slot that has none.
            slot.NumberChocolateIndex = board.inOrder[x, y];
            slot.SetObs(board.blocks[x, y]);
        }
        if (board.dicGeneratorDropBlock.ContainsKey(slot.boardPosition))
        {
            slot.SetGenerator();
            // SetGenerator has to come first, as it gives the slot its number. Numbers start at 1
            // and the menu's places at 0, so generator 1 refreshes place 0.
            generatorMenu.RefreshFromMapData(x, y, slot.GeneratorIndex - 1);
        }
        else if (board.dicGeneratorSpecialDropBlock.ContainsKey(slot.boardPosition))
        {
            slot.SetGeneratorSpecial();
            generatorSpecialMenu.RefreshFromMapData(x, y, slot.GeneratorSpecialIndex - 1);
        }
        if (board.rockCandyTile[x, y] >= 1)
            slot.SetRockCandyTile(board.rockCandyTile[x, y]);
        if (board.jellyTile[x, y])
            slot.SetJellyTile();
        if (board.milkTile[x, y])
            slot.SetMilkTile();
    }

    static void ShowFixtures(MapToolSlot slot, MapBoardData board, int x, int y)
    {
        // The successor is looked up only if the rail was set; a rail without one is still shown,
        // but with no link.
        if (board.rail[x, y] && slot.SetRailInfo() && board.dicRailNextPosition.TryGetValue(new(x, y), out var next))
            slot.SetNextRail(next.x, next.y);
        // From here the numbers are turned back into the keys that PlaceFixture takes apart, and
        // the formats must agree: 3 gives "RI3" for a rail image, "RBN03" with two digits for a
        // ribbon, and "KNOT.3" for a knot.
        if (board.railImage[x, y] > 0)
            slot.SetRailImage($"RI{board.railImage[x, y]}");
        if (board.tunnel[x, y] > 0)
            slot.SetTunnel($"TN{board.tunnel[x, y]}");
        if (board.ribbon[x, y] > 0)
            slot.SetRibbon($"RBN{board.ribbon[x, y]:00}");
        if (board.knot[x, y] > 0)
            slot.SetKnot($"KNOT.{board.knot[x, y]}");
        if (board.yarn[x, y])
            slot.SetYarn("YARN");
        if (board.clothButton[x, y] > 0)
            slot.SetClothButton($"CBTN.{board.clothButton[x, y]}");
        if (board.wallsH[x, y])
            slot.SetWall(horizontal: true);
        if (board.wallsV[x, y])
            slot.SetWall(horizontal: false);
    }

    static void ShowMarks(MapToolSlot slot, MapBoardData board, int x, int y)
    {
        // If both flags are set, the cell is drawn as a start.
        if (board.bringDownGenerator[x, y] || board.bringDownGoal[x, y])
            slot.SetBringDown(isStart: board.bringDownGenerator[x, y]);
        if (board.safeObsSlot[x, y])
            slot.SetSafeObs();
        // If both gates are recorded on one cell, it is drawn as the exit.
        if ((x, y) == (board.gateEnterX, board.gateEnterY) || board.IsExitPosition(x, y))
            slot.SetRoadGate(isEnter: !board.IsExitPosition(x, y));
        if ((x, y) == (board.tutorial1X, board.tutorial1Y) || (x, y) == (board.tutorial2X, board.tutorial2Y))
            slot.SetTutorial();
    }
}
