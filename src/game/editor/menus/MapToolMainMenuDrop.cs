/*
 * Edits the colour weights of the current page in place. Typed text goes through Weights.Read and
 * step buttons through Weights.Step, and Refresh then redraws the inputs and the chart from the
 * array.
 */
namespace halvotek.ov.maptool;

/// <summary>How often each colour drops on the current page.</summary>
public sealed class MapToolMainMenuDrop : Component
{
    public TextInput[] InputBlockProb = [];
    public MapToolImage[] ImageBlocks = [];
    public Image[] ImageGraphs = [];
    public Label TextTotalProb = null!;
    public Widget groupGraph = null!;

    /// <summary>
    /// Looked up on each use, as the array belongs to whichever page is current.
    /// </summary>
    static int[] ColorWeights => MapData.main.CurrentMapBoardData.dropBlockProb;

    public void Reset() => Refresh();

    public void Refresh()
    {
        Weights.Show(ColorWeights, InputBlockProb, ImageBlocks);
        Weights.Chart(ColorWeights, ImageGraphs, TextTotalProb, groupGraph);
    }

    public void OnChangedInputText(int index)
    {
        if (Weights.Read(ColorWeights, InputBlockProb, index))
            Refresh();
    }

    public void OnPressControlProbButton(string buttonName)
    {
        Weights.Step(ColorWeights, buttonName);
        Refresh();
    }

    protected override void OnStart() => Refresh();
}
