/*
 * Adds, removes and switches the pages of a level. Both dropdowns are filled and set together, and
 * the digging handlers pass straight on to the road ones. Level.currentBoardDataIndex holds the
 * current page, from 0, and after it changes MapToolManager.ResetCurrentBoardData has to run for
 * the editor to follow. OnSelectDropDownSubLevel does both for a switch.
 */
namespace halvotek.ov.maptool;

// The pages of a road or digging level. Each of the two modes has a list of its own, and both always say the same.
public sealed partial class MapToolMainMenuMode
{
    public Dropdown DropDownSubLevel = null!;
    public Dropdown DropDownSubLevelDigging = null!;

    /// <summary>
    /// Goes back to the first page without reloading the board, which is left to the caller. Level
    /// 12 with 2 pages gives "12 - 1" and "12 - 2".
    /// </summary>
    public void ResetSubLevelList(int count)
    {
        Level.currentBoardDataIndex = 0;
        DropDownSubLevel.Options = DropDownSubLevelDigging.Options = [
            .. Enumerable.Range(1, count).Select(page => $"{Level.gid} - {page}"),
        ];
        ShowPageNumber();
    }

    public void OnSelectDropDownSubLevel(int index)
    {
        // This also stops the previous and next buttons at the ends, where they ask for -1 or
        // SubMapCount.
        if (index == Level.currentBoardDataIndex || index < 0 || index >= Level.SubMapCount)
            return;
        Level.currentBoardDataIndex = index;
        ShowPageNumber();
        MapToolManager.Instance.ResetCurrentBoardData();
    }

    public void OnPressButtonNewSubLevel()
    {
        // With 2 pages, the lists get 3 entries and the index goes to 0; once the page is added,
        // index 2 is selected, which differs from 0 and so loads the board.
        ResetSubLevelList(Level.SubMapCount + 1);
        Level.AddNewSubMap();
        OnSelectDropDownSubLevel(Level.SubMapCount - 1);
    }

    public void OnPressButtonPrevSubLevel() => OnSelectDropDownSubLevel(Level.currentBoardDataIndex - 1);

    public void OnPressButtonNextSubLevel() => OnSelectDropDownSubLevel(Level.currentBoardDataIndex + 1);

    /// <summary>Asks first: a page goes with all its cells.</summary>
    public void OnPressButtonRemoveSubLevel()
    {
        // The last page left cannot be removed.
        if (Level.SubMapCount <= 1)
            return;
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo,
            "Remove page",
            $"Page {Level.currentBoardDataIndex + 1} of {Level.SubMapCount} goes, with all its cells.",
            actionEvent: RemoveSubLevel
        );
    }

    void RemoveSubLevel()
    {
        Level.RemoveSubMap(Level.currentBoardDataIndex);
        ResetSubLevelList(Level.SubMapCount);
        // Called directly, because the index is already 0 and OnSelectDropDownSubLevel(0) would
        // return without reloading the board.
        MapToolManager.Instance.ResetCurrentBoardData();
    }

    public void ResetSubLevelListDiggingMode(int count) => ResetSubLevelList(count);

    public void OnSelectDropDownSubLevelDiggingMode(int index) => OnSelectDropDownSubLevel(index);

    public void OnPressButtonNewSubLevelDiggingMode() => OnPressButtonNewSubLevel();

    public void OnPressButtonPrevSubLevelDiggingMode() => OnPressButtonPrevSubLevel();

    public void OnPressButtonNextSubLevelDiggingMode() => OnPressButtonNextSubLevel();

    public void OnPressButtonRemoveSubLevelDiggingMode() => OnPressButtonRemoveSubLevel();

    void ShowPageNumber()
    {
        DropDownSubLevel.SetQuietly(Level.currentBoardDataIndex);
        DropDownSubLevelDigging.SetQuietly(Level.currentBoardDataIndex);
    }
}
