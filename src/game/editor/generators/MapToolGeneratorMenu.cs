/*
 * Edits the drops of ordinary generators. Choosing an entry in a row leads to SelectEntry; a
 * palette button or a digit key then goes to SetDrop, which changes the picture in the row and the
 * record of the current board. RefreshFromMapData goes the other way, from record to row. The
 * selected generator is highlighted while the menu is enabled, and the highlight is dropped when
 * it is disabled.
 */
namespace halvotek.ov.maptool;

/// <summary>The first seven drops of each ordinary generator.</summary>
public sealed class MapToolGeneratorMenu : GeneratorMenu<GeneratorDropList>
{
    public Widget ObjBlockListContent = null!;
    public int SelectedGeneratorDropListIndex;

    public IReadOnlyList<GeneratorDropList> listGeneratorDropList => Rows;

    /// <summary>Null once the row has gone.</summary>
    public GeneratorDropList? SelectedGeneratorDropList
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>
    /// Here row counts from 0, unlike GeneratorNo. A row past the end, or a cell without a record,
    /// changes nothing.
    /// </summary>
    public void RefreshFromMapData(int x, int y, int row)
    {
        if (row >= Rows.Count || !Board.dicGeneratorDropBlock.TryGetValue(new(x, y), out var generator))
            return;
        foreach (var (entry, drop) in generator.dropBlocks.Index())
            Rows[row]
                .SetBlock(
                    entry,
                    Manager.GetBlockSprite(drop.chipType, drop.chipColor),
                    drop.IsRandom ? GeneratorDropList.RandomCode : drop.Code
                );
    }

    public void SelectEntry(GeneratorDropList row, int entry)
    {
        var frame = row.FrameOf(entry);
        // The old frame turns white before the new one turns red, so choosing the same entry again
        // leaves it red.
        SelectedGeneratorDropList?.FrameOf(SelectedGeneratorDropListIndex).Color = Color.White.WithAlpha(frame.Color.A);
        frame.Color = MapToolManager.Red.WithAlpha(frame.Color.A);
        (SelectedGeneratorDropList, SelectedGeneratorDropListIndex) = (row, entry);
    }

    public void OnPressSelectBlock(MapToolItem button) => SetDrop(button.Name, button.Sprite);

    protected override void OnStart() => MapToolItem.BindAll(ObjBlockListContent, OnPressSelectBlock);

    protected override void OnEnable()
    {
        if (SelectedGeneratorDropList is { } row)
            Manager.OnSelectGeneratorDropListToHighlight(row.GeneratorNo);
    }

    protected override void OnDisable()
    {
        if (SelectedGeneratorDropList is not null)
            Manager.OnSelectGeneratorDropListToHighlight(0);
    }

    protected override void Update()
    {
        // Exactly one typed character is accepted: '3' gives the code N3 and chip number 3, as '3'
        // - '0' is 3.
        if (Keyboard.Typed is [>= '1' and <= '6' and var digit] && !IsTypingElsewhere())
            SetDrop($"N{digit}", Manager.GetBlockSprite(ChipType.SimpleChip, digit - '0'));

        static bool IsTypingElsewhere() => Manager.MainCanvas.FindAll<TextInput>().Exists(input => input.IsEditing);
    }

    void SetDrop(string code, MapToolSprite? sprite)
    {
        if (SelectedGeneratorDropList is not { } row)
            return;
        row.SetBlock(SelectedGeneratorDropListIndex, sprite, code);
        // Numbers shift when a generator is removed, so the cell is looked up from the row's
        // present number.
        if (Manager.GetSlotFromGeneratorNo(row.GeneratorNo) is { } slot)
            Board.SetGeneratorDropBlock(slot.boardPosition, SelectedGeneratorDropListIndex, code);
    }
}
