/*
 * Keeps a list of rows in step with the generators on the board: the row of generator n sits at
 * place n - 1 in Rows, and its node under ObjGeneratorListContent. GeneratorNumbers drives it
 * through IGeneratorMenu, adding or removing a row along with the generator's cell. The derived
 * menus fill the rows with drops or weights.
 */
namespace halvotek.ov.maptool;

/// <summary>A menu whose rows follow the generators on the board.</summary>
interface IGeneratorMenu
{
    void AddGenerator();
    void RemoveGenerator(int no);
    void RefreshGenerator();
    void Reset();
}

/// <summary>One generator's row in its menu.</summary>
public abstract class GeneratorRow : Component
{
    public Label TextGeneratorIndex = null!;

    int generatorNo;

    public int GeneratorNo
    {
        get => generatorNo;
        set => TextGeneratorIndex.Text = $"{generatorNo = value}";
    }
}

/// <summary>What the two generator menus share: one numbered row per generator.</summary>
public abstract class GeneratorMenu<TRow> : Component, IGeneratorMenu
    where TRow : GeneratorRow
{
    public Widget ObjGeneratorListContent = null!;
    public required Func<TRow> PrefabGeneratorList;

    protected List<TRow> Rows { get; } = [];
    protected static MapToolManager Manager => MapToolManager.Instance;
    protected static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public void AddGenerator()
    {
        var row = PrefabGeneratorList();
        ObjGeneratorListContent.Add(row.Node);
        Rows.Add(row);
        row.GeneratorNo = Rows.Count;
    }

    /// <summary>
    /// The rows behind keep their old numbers until RefreshGenerator runs: removing row 2 of 3
    /// leaves 1 and 3, which then become 1 and 2.
    /// </summary>
    public void RemoveGenerator(int no)
    {
        Rows[no - 1].Node.DestroyNow();
        Rows.RemoveAt(no - 1);
    }

    public void RefreshGenerator()
    {
        foreach (var (index, row) in Rows.Index())
            row.GeneratorNo = index + 1;
    }

    public void Reset()
    {
        ObjGeneratorListContent.DestroyChildrenNow();
        Rows.Clear();
    }
}
