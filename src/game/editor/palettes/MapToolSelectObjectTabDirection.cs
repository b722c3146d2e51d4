/*
 * Opens a panel of further choices for the items that have one. A click flips the item's panel
 * through SelectItem and closes the others, while Refresh sets the panels outright from the key in
 * hand.
 */
namespace halvotek.ov.maptool;

/// <summary>The palette of drop directions, generators, rails, tunnels, threads and marks.</summary>
public sealed class MapToolSelectObjectTabDirection : MapToolSelectObject
{
    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;
    public Widget ObjListRail = null!;
    public Widget ObjListTunnel = null!;
    public Widget ObjListRibbon = null!;
    public Widget ObjListYarn = null!;
    public MapToolItem[] ImageDropIcons = [];

    (string Key, Node Panel)[] SubPanels =>
        [
            ("G", generatorMenu.Node),
            ("GS", generatorSpecialMenu.Node),
            ("ImgRail", ObjListRail),
            ("ImgTunnel", ObjListTunnel),
            ("ImgRibbon", ObjListRibbon),
            ("ImgYarn", ObjListYarn),
        ];

    public override void Refresh()
    {
        base.Refresh();
        if (Manager.SelectedSpriteKey == "")
            return;
        // Sets rather than flips, so showing the palette again leaves the selected item's panel
        // open.
        foreach (var (key, panel) in SubPanels)
            panel.Active = key == Manager.SelectedSpriteKey;
    }

    public override void SelectItem(MapToolItem item)
    {
        base.SelectItem(item);
        ToggleSubPanel(item.Name, SubPanels);
    }

    public void OnValueChangedDropLock(int index)
    {
        // Selects again only when the changed lock belongs to the item last clicked here; a lock
        // on another icon leaves the selection alone.
        if (selectedItem == ImageDropIcons[index])
            SelectItem(selectedItem);
    }
}
