/*
 * Keeps the numbers that generators and numbered chocolates show. Each kind of generator has its
 * own GeneratorNumbers, to which the methods here pass their calls. The order of the chocolates is
 * kept in Board.inOrder and repeated on the slots, with 0 for none: a new one takes the number
 * after the highest, and a deleted one lets the higher ones move down, so that no gap opens.
 */
namespace halvotek.ov.maptool;

// The numbers on the board: each generator's place in its menu, and the order of the numbered chocolates.
public sealed partial class MapToolManager
{
    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;

    /// <summary>
    /// The delegate says which property of a slot takes the number, so one class can serve both
    /// kinds.
    /// </summary>
    readonly GeneratorNumbers ordinaryGenerators = new((slot, no) => slot.GeneratorIndex = no);
    readonly GeneratorNumbers specialGenerators = new((slot, no) => slot.GeneratorSpecialIndex = no);

    public IReadOnlyList<MapToolSlot> listGeneratorSlot => ordinaryGenerators.Slots;
    public IReadOnlyList<MapToolSlot> listGeneratorSpecialSlot => specialGenerators.Slots;
    public int selectedDropListGeneratorNo => ordinaryGenerators.Selected;
    public int selectedDropListGeneratorSpecialNo => specialGenerators.Selected;

    public int AddGeneratorList(MapToolSlot slot) => ordinaryGenerators.Add(slot);

    public int AddGeneratorSpecialList(MapToolSlot slot) => specialGenerators.Add(slot);

    public void RemoveGeneratorList(int no) => ordinaryGenerators.Remove(no);

    public void RemoveGeneratorSpecialList(int no) => specialGenerators.Remove(no);

    public void RefreshGeneratorList() => ordinaryGenerators.Renumber();

    public void RefreshGeneratorSpecialList() => specialGenerators.Renumber();

    public MapToolSlot? GetSlotFromGeneratorNo(int no) => ordinaryGenerators.SlotOf(no);

    public MapToolSlot? GetSlotFromGeneratorSpecialNo(int no) => specialGenerators.SlotOf(no);

    public void OnSelectGeneratorDropListToHighlight(int no) => ordinaryGenerators.Highlight(no);

    public void OnSelectGeneratorSpecialDropListToHighlight(int no) => specialGenerators.Highlight(no);

    /// <summary>
    /// Gives 0 for a board without numbers, so the first chocolate gets 1.
    /// </summary>
    public int FindMaxInOrder() => Board.inOrder.Cast<int>().Max();

    /// <summary>
    /// A slot that has a number keeps it and nothing is written. Otherwise the new number goes into
    /// the record and back to the caller, but not onto the slot.
    /// </summary>
    public int AddNumberChocolateInOrder(MapToolSlot slot) =>
        slot.NumberChocolateIndex > 0
            ? slot.NumberChocolateIndex
            : Board.inOrder[slot.boardPosition.x, slot.boardPosition.y] = FindMaxInOrder() + 1;

    public void DeleteNumberChocolateInOrder(MapToolSlot slot)
    {
        // The number is needed after the next line has set it to 0.
        var freed = slot.NumberChocolateIndex;
        slot.NumberChocolateIndex = Board.inOrder[slot.boardPosition.x, slot.boardPosition.y] = 0;
        RefreshNumberChocolateInOrder(freed);
    }

    public void RefreshNumberChocolateInOrder(int no)
    {
        foreach (var (x, y) in MapBoardData.Cells)
        {
            // With 1, 2, 3 and 4 on the board and 2 freed, 3 becomes 2 and 4 becomes 3, in the
            // record and on the slot alike.
            if (Board.inOrder[x, y] > no)
                GetSlot(x, y).NumberChocolateIndex = --Board.inOrder[x, y];
        }
    }
}
