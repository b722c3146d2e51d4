namespace halvotek.ov.maptool;

/// <summary>A palette's button, named with its key.</summary>
public sealed class MapToolItem(Skin skin, float width, float height) : Button(skin, width, height)
{
    public required MapToolSprite Sprite { get; init; }

    /// <summary>Gives every item under a node the same handler.</summary>
    public static void BindAll(Node list, Action<MapToolItem> onPress)
    {
        foreach (var item in list.FindAll<MapToolItem>())
            item.OnPress = () => onPress(item);
    }
}
