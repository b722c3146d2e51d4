namespace halvotek.ov.maptool;

// The pages of a road or digging level. Each of the two modes has a list of its own, and both always say the same.
public sealed partial class MapToolMainMenuMode
{
    public Dropdown DropDownSubLevel = null!;
    public Dropdown DropDownSubLevelDigging = null!;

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
        if (index == Level.currentBoardDataIndex || index < 0 || index >= Level.SubMapCount)
            return;
        Level.currentBoardDataIndex = index;
        ShowPageNumber();
        MapToolManager.Instance.ResetCurrentBoardData();
    }

    public void OnPressButtonNewSubLevel()
    {
        ResetSubLevelList(Level.SubMapCount + 1);
        Level.AddNewSubMap();
        OnSelectDropDownSubLevel(Level.SubMapCount - 1);
    }

    public void OnPressButtonPrevSubLevel() => OnSelectDropDownSubLevel(Level.currentBoardDataIndex - 1);

    public void OnPressButtonNextSubLevel() => OnSelectDropDownSubLevel(Level.currentBoardDataIndex + 1);

    public void OnPressButtonRemoveSubLevel()
    {
        Level.RemoveSubMap(Level.currentBoardDataIndex);
        ResetSubLevelList(Level.SubMapCount);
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
