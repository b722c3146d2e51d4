/*
 * Edits the collect goals held in MapData.main. A toggle selects a goal and opens the palette, a
 * palette button sets its block, and the inputs and step buttons set its count. The handlers write
 * to the goal first and then call Refresh, which shows all goals again from the data. An empty
 * blockType means no goal, and the handlers here give such a goal a count of 0.
 */
namespace halvotek.ov.maptool;

/// <summary>The level's four collect goals.</summary>
public sealed class MapToolMainMenuCollect : Component
{
    const int NoGoal = -1;
    const string FigureCode = "RB";

    public readonly MapToolImage[] ImageBlocks = new MapToolImage[MapData.MaxCollect];
    public readonly TextInput[] InputCollectCount = new TextInput[MapData.MaxCollect];
    public readonly Toggle[] ToggleCollectBlocks = new Toggle[MapData.MaxCollect];
    public Widget ObjListSelectCollectBlock = null!;
    public Widget ObjListSelectRescueBear = null!;
    public required MapToolTopMenu topMenu;
    public int selectedBlockIndex = NoGoal;

    static MapDataCollectBlock[] Goals => MapData.main.collectBlocks;

    public void Refresh()
    {
        foreach (var (goal, input, image) in Goals.Zip(InputCollectCount, ImageBlocks))
        {
            input.SetQuietly($"{goal.count}");
            image.Sprite = MapToolManager.Instance.GetBlockSprite(goal.blockType);
            image.Alpha = goal.count == 0 ? MapToolManager.Faded : 1;
        }
        topMenu.RefreshCollect();
    }

    public void Reset()
    {
        Refresh();
        // With nothing selected the index is -1, for which ElementAtOrDefault gives null, and no
        // toggle is touched.
        ToggleCollectBlocks.ElementAtOrDefault(selectedBlockIndex)?.IsOn = false;
    }

    public void OnChangedToggleBlocks(int index)
    {
        var isOn = ToggleCollectBlocks[index].IsOn;
        ToggleCollectBlocks[index].Color = isOn ? MapToolManager.Red : Color.White;
        selectedBlockIndex = isOn ? index : NoGoal;
        ObjListSelectCollectBlock.Active = isOn;
        ShowFigures(isOn && Goals[index].blockType == FigureCode);
    }

    public void OnPressSelectBlock(MapToolItem button)
    {
        if (selectedBlockIndex == NoGoal)
            return;
        var goal = Goals[selectedBlockIndex];
        // Hidden first in every case; only choosing the figure code shows the figures again.
        ShowFigures(false);
        // X empties the goal. With left Shift held, the button only opens a search and the goal
        // stays as it was; otherwise the block changes and the count is kept.
        if (button.Name == "X")
            (goal.blockType, goal.count) = ("", 0);
        else if (Keyboard.Held.HasFlag(Modifiers.LeftShift))
            LevelSearch.Open("collect", button.Name);
        else
            ShowFigures((goal.blockType = button.Name) == FigureCode);
        Refresh();
    }

    public void OnChangedInputText(int index)
    {
        // While the text is no number, it is left alone in the input and the goal keeps its count.
        if (!CodeText.TryNumber(InputCollectCount[index].Text, out var count))
            return;
        Goals[index].count = Goals[index].blockType == "" ? 0 : count;
        Refresh();
    }

    public void OnPressControlCountButton(string buttonName)
    {
        var (index, step) = Weights.ReadButton(buttonName);
        if (Goals[index].blockType != "")
            Goals[index].count = Math.Max(0, Goals[index].count + step);
        Refresh();
    }

    protected override void OnStart()
    {
        Refresh();
        MapToolItem.BindAll(ObjListSelectCollectBlock, OnPressSelectBlock);
    }

    void ShowFigures(bool show)
    {
        ObjListSelectRescueBear.Active = show;
        // Showing the figures also turns on their layer on the board; hiding them leaves that
        // layer as it is.
        if (show)
            MapToolManager.Instance.ToggleShowRescueBearLayer(true);
    }
}
