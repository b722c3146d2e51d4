namespace halvotek.ov.maptool;

/// <summary>What only some modes have: bring-down and boss weights, the digging direction and further pages.</summary>
public sealed partial class MapToolMainMenuMode : Component
{
    public const int MaxBossThrowBlockCount = MapData.MaxBossThrowBlockCount;

    public TextInput[] InputBringDownProb = [];
    public MapToolImage[] ImageBringDownObjs = [];
    public Image[] ImageGraphs = [];
    public Label TextTotalProb = null!;
    public Widget groupGraph = null!;
    public TextInput[] InputBossThrowObsProb = [];
    public MapToolImage[] ImageBossThrowObsBlocks = [];
    public TextInput InputFieldBringDownKeepShowObject = null!;

    /// <summary>Shown only for the modes that save them; the sidebar's twin of this menu has none.</summary>
    public Widget? ObjBringDownWeights,
        ObjBossWeights,
        TextNoWeights;

    /// <summary>For the directions 1 to 4.</summary>
    public Toggle[] ToggleDiggingDirections = [];

    static MapData Level => MapData.main;

    public void Reset()
    {
        ModeBringDownRefresh();
        RefreshBossThrowObs();
    }

    /// <summary>Offers the weights that the level's mode saves, and says so when it saves none.</summary>
    public void ShowWeightsOf(MapData level)
    {
        var (items, boss) = (level.BringsDown, level.target == GoalTarget.RescueVS);
        ObjBringDownWeights?.Active = items;
        ObjBossWeights?.Active = boss;
        TextNoWeights?.Active = !items && !boss;
    }

    public void ModeBringDownRefresh()
    {
        Weights.Show(Level.dropBringDownProb, InputBringDownProb, ImageBringDownObjs);
        Weights.Chart(Level.dropBringDownProb, ImageGraphs, TextTotalProb, groupGraph);
    }

    public void OnChangedInputText(int index)
    {
        if (Weights.Read(Level.dropBringDownProb, InputBringDownProb, index))
            ModeBringDownRefresh();
    }

    public void OnPressControlProbButton(string buttonName)
    {
        Weights.Step(Level.dropBringDownProb, buttonName);
        ModeBringDownRefresh();
    }

    public void RefreshBossThrowObs() =>
        Weights.Show(Level.bossThrowObsProbs, InputBossThrowObsProb, ImageBossThrowObsBlocks);

    public void OnChangedBossThrowProbInputText(int index)
    {
        if (Weights.Read(Level.bossThrowObsProbs, InputBossThrowObsProb, index))
            RefreshBossThrowObs();
    }

    public void SetBringDownKeepShowObject(int count) => InputFieldBringDownKeepShowObject.SetQuietly($"{count}");

    /// <summary>A text that is no number leaves the count as it was.</summary>
    public void OnValueChangeBringDownKeepShowObject(string text)
    {
        if (CodeText.TryNumber(text, out var count))
            Level.keepShowBringDownObjectCount = count;
    }

    public void SetDiggingDirection(int direction) =>
        ToggleDiggingDirections.ElementAtOrDefault(direction - 1)?.IsOn = true;

    public void OnValueChangedDiggingDirection(int index)
    {
        if (ToggleDiggingDirections[index - 1].IsOn)
            Level.diggingScrollDirection = index;
    }

    protected override void OnStart()
    {
        Reset();
        SetDiggingDirection(Level.diggingScrollDirection);
    }
}
