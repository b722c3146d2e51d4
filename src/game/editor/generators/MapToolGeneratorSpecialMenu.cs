namespace halvotek.ov.maptool;

/// <summary>The weights of each special generator.</summary>
public sealed class MapToolGeneratorSpecialMenu : GeneratorMenu<GeneratorSpecialDropList>
{
    public static string[] blockListNames => MapDataGeneratorSpecialDrop.Codes;

    public IReadOnlyList<GeneratorSpecialDropList> listGeneratorSpecialDropList => Rows;

    /// <summary>-1 for a code that a special generator cannot drop.</summary>
    public static int GetGeneratorSpecialBlockIndex(string code) => Array.IndexOf(blockListNames, code);

    public void RefreshFromMapData(int x, int y, int row)
    {
        if (row >= Rows.Count || !Board.dicGeneratorSpecialDropBlock.TryGetValue(new(x, y), out var generator))
            return;
        foreach (var (code, drop) in blockListNames.Zip(generator.dropBlocks))
            Rows[row].SetBlock(code, drop.prob);
    }

    /// <summary>The weight that the record holds for the code in special generator <paramref name="no"/>.</summary>
    public int GetProb(int no, string code) =>
        GetGeneratorSpecialBlockIndex(code) is >= 0 and var index
        && Manager.GetSlotFromGeneratorSpecialNo(no) is { } slot
        && Board.dicGeneratorSpecialDropBlock.TryGetValue(slot.boardPosition, out var generator)
            ? generator.dropBlocks[index].prob
            : 0;

    public void SetProb(int no, string code, int prob)
    {
        if (
            GetGeneratorSpecialBlockIndex(code) is >= 0 and var index
            && Manager.GetSlotFromGeneratorSpecialNo(no) is { } slot
        )
            Board.SetGeneratorSpecialDropBlock(slot.boardPosition, index, code, prob);
    }
}
