/*
 * Gives the rotation and moving items a panel each, and closes both panels when another item is
 * selected. SelectItem picks the kind and SetSubMenu remembers it, so that Refresh can bring the
 * rotation button up to date when the palette is shown again.
 */
namespace halvotek.ov.maptool;

/// <summary>The palette of cells and tiles, with the panels for the two kinds of section.</summary>
public sealed class MapToolSelectObjectTabSlot : MapToolSelectObject
{
    public Widget ObjSubMenuPanelRotation = null!;
    public Widget ObjSubMenuPanelMoving = null!;
    public MapToolItem ObjSubMenuItemRotation = null!;
    public MapToolItem ObjSubMenuItemMoving = null!;

    SubMenuType subMenu;

    public enum SubMenuType
    {
        None,
        Rotation,
        Moving,
    }

    public override void Refresh()
    {
        base.Refresh();
        if (subMenu == SubMenuType.Rotation)
            Manager.ShowEnableRotationButton();
    }

    public override void SelectItem(MapToolItem item)
    {
        base.SelectItem(item);
        SetSubMenu(
            item == ObjSubMenuItemRotation ? SubMenuType.Rotation
            : item == ObjSubMenuItemMoving ? SubMenuType.Moving
            : SubMenuType.None
        );
    }

    /// <summary>
    /// At most one panel is open afterwards. Nothing is flipped, so selecting the same item twice
    /// keeps its panel open.
    /// </summary>
    public void SetSubMenu(SubMenuType type)
    {
        subMenu = type;
        ObjSubMenuPanelRotation.Active = type == SubMenuType.Rotation;
        ObjSubMenuPanelMoving.Active = type == SubMenuType.Moving;
    }
}
