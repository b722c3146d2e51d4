namespace halvotek.ov.maptool;

/// <summary>The palette of rescue figures, which share one picture in the catalogue.</summary>
public sealed class MapToolSelectObjectRescueBear : MapToolSelectObject
{
    public override void SelectItem(MapToolItem item)
    {
        Manager.OnSelectItem(menuType, item.Name.StartsWithCode("RB") ? "RB" : item.Name);
        Manager.SelectedSpriteKey = item.Name;
        Manager.TextSelectedItemInfo.Text = item.Sprite.Caption;
    }
}
