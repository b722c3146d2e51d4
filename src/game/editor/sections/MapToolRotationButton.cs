namespace halvotek.ov.maptool;

/// <summary>Stands on the centre of a rotating section: a cell for an odd size, a grid point for an even one.</summary>
public sealed class MapToolRotationButton : MapToolSectionButton
{
    public required ButtonPositionType positionType;
    public required MapToolImage ImageRotation;

    /// <summary>Clockwise, then counter-clockwise.</summary>
    public required MapToolSprite[] SpriteRotation;

    public enum ButtonPositionType
    {
        Cell,
        Grid,
    }

    public bool IsGrid => positionType == ButtonPositionType.Grid;

    public void Select(int size, bool clockwise)
    {
        Mark(size, size);
        ImageRotation.Sprite = SpriteRotation[clockwise ? 0 : 1];
        RectTSelectedGroup.Size = new(Cell * size);
    }

    public override void OnClickButton() => MapToolManager.Instance.OnSelectRotationSlot(this);
}
