namespace halvotek.ov.maptool;

/// <summary>The obstacle palette, in which a family of many kinds opens a list of its own.</summary>
public sealed class MapToolSelectObjectObstacle : MapToolSelectObject
{
    static readonly string[] BagParameters = ["Turn Count", "Num Count"];

    public Widget ListCement = null!;
    public Widget ListNumberChocolate = null!;
    public Widget ListSpriteDrink = null!;
    public MapToolSubParamList subParamList = null!;

    public override void Refresh()
    {
        base.Refresh();
        SetSubList(Manager.SelectedSpriteKey);
    }

    public override void SelectItem(MapToolItem item)
    {
        base.SelectItem(item);
        SetSubList(item.Name);
    }

    public void SetSubList(string key)
    {
        ToggleSubPanel(
            key,
            (Obstacles.PastryBag.Code, subParamList.Node),
            (Obstacles.Digging.Code, ListCement),
            (Obstacles.NumberChocolate.Code, ListNumberChocolate),
            (Obstacles.Drinks.Code, ListSpriteDrink)
        );
        foreach (var (label, title) in subParamList.TextTitleParams.Zip(BagParameters))
            label.Text = title;
    }
}

/// <summary>An obstacle's parameters. They are only shown: no edit reads them.</summary>
public sealed class MapToolSubParamList : Component
{
    public required Label[] TextTitleParams;
    public required TextInput[] InputFieldParams;
}
