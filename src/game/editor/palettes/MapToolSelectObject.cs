namespace halvotek.ov.maptool;

/// <summary>A palette: a list of items, of which a click takes one in hand.</summary>
public class MapToolSelectObject : Component
{
    public MapToolMainMenu.MenuType menuType;
    public Widget layoutGroup = null!;

    /// <summary>The frame around the selected item.</summary>
    public Widget ObjSelectedObject = null!;
    public MapToolItem? selectedItem;

    protected static MapToolManager Manager => MapToolManager.Instance;

    public void OnPointerClick(MapToolItem item)
    {
        selectedItem = item;
        if (Keyboard.Held != Modifiers.None)
        {
            LevelSearch.Open(Keyboard.Held.HasFlag(Modifiers.LeftShift) ? "obs" : "drop", item.Name);
            return;
        }
        item.Add(ObjSelectedObject);
        (ObjSelectedObject.SiblingIndex, ObjSelectedObject.Active) = (0, true);
        SelectItem(item);
    }

    /// <summary>Runs each time the palette is shown.</summary>
    public virtual void Refresh() =>
        ObjSelectedObject.Active &=
            menuType == Manager.SelectedMenuType && selectedItem?.Name == Manager.SelectedSpriteKey;

    public virtual void SelectItem(MapToolItem item) => Manager.OnSelectItem(menuType, item);

    protected override void OnStart() => MapToolItem.BindAll(layoutGroup, OnPointerClick);

    protected override void OnEnable() => Refresh();

    /// <summary>Flips the panel that the key opens, and closes the others.</summary>
    protected static void ToggleSubPanel(string key, params ReadOnlySpan<(string Key, Node Panel)> panels)
    {
        foreach (var (opener, panel) in panels)
            panel.Active = opener == key && !panel.Active;
    }
}
