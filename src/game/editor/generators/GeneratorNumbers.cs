namespace halvotek.ov.maptool;

/// <summary>The cells with one kind of generator. A generator's number is its place in the list, from 1.</summary>
sealed class GeneratorNumbers(Action<MapToolSlot, int> giveNumber)
{
    public static readonly Color Orange = new(0.988f, 0.729f, 0.353f);

    public List<MapToolSlot> Slots { get; } = [];
    public IGeneratorMenu Menu { get; set; } = null!;

    /// <summary>The generator whose drops are being edited; 0 for none.</summary>
    public int Selected { get; private set; }

    public MapToolSlot? SlotOf(int no) => Slots.ElementAtOrDefault(no - 1);

    public int Add(MapToolSlot slot)
    {
        Slots.Add(slot);
        Menu.AddGenerator();
        return Slots.Count;
    }

    public void Remove(int no)
    {
        if (no <= Selected)
            Selected = no == Selected ? 0 : Selected - 1;
        if (SlotOf(no) is null)
            return;
        Slots.RemoveAt(no - 1);
        Menu.RemoveGenerator(no);
        Renumber();
    }

    public void Renumber()
    {
        foreach (var (index, slot) in Slots.Index())
            giveNumber(slot, index + 1);
        Menu.RefreshGenerator();
    }

    public void Highlight(int no)
    {
        SlotOf(Selected)?.TextGeneratorIndex?.Color = Orange;
        SlotOf(Selected = no)?.TextGeneratorIndex?.Color = MapToolManager.Red;
    }

    public void Clear()
    {
        Selected = 0;
        Slots.Clear();
        Menu.Reset();
    }
}
