namespace halvotek.ov.maptool;

/// <summary>An ordinary generator's row: its drops in order. A blank entry is a random chip.</summary>
public sealed class GeneratorDropList : GeneratorRow
{
    public const string RandomCode = "RA";

    /// <summary>Each stands on its frame.</summary>
    public readonly MapToolImage[] ImageDropBlocks = new MapToolImage[MapData.MaxDropList];

    public Image FrameOf(int entry) => (Image)ImageDropBlocks[entry].Parent!;

    public void SetBlock(int entry, MapToolSprite? sprite, string code) =>
        ImageDropBlocks[entry].Sprite = code == RandomCode ? null : sprite;

    public void OnPressSelectDropBlockButton(int entry)
    {
        MapToolManager.Instance.OnSelectGeneratorDropListToHighlight(GeneratorNo);
        MapToolManager.Instance.generatorMenu.SelectEntry(this, entry);
    }
}
