namespace halvotek.ov.maptool;

/// <summary>Stands on the top-left cell of a moving section.</summary>
public sealed class MapToolMovingButton : MapToolSectionButton
{
    public required Widget SelectedBackPanel;
    public required Widget RectTDirectionGroup;

    /// <summary>Shown over the section while play could not move it, such as after a cell was put in its way.</summary>
    public required Widget StuckMark;

    public bool IsStuck
    {
        get => StuckMark.Active;
        set => StuckMark.Active = value;
    }

    /// <summary>The arrows, by <see cref="MovingDirection"/>.</summary>
    public required Image[] ImageDirection;

    Vector2[] orgDirectionSizeDelta = [];

    public void Select(MovingDirection direction, int width, int height, int count)
    {
        Mark(width, height);
        SelectedBackPanel.Size = Cell * new Vector2(width, height);
        RectTDirectionGroup.AnchoredPosition = direction switch
        {
            MovingDirection.Down => new(0, Cell - Cell * height),
            MovingDirection.Right => new(Cell * width - Cell, 0),
            _ => Vector2.Zero,
        };
        foreach (var (index, arrow) in ImageDirection.Index())
        {
            arrow.Active = index == (int)direction;
            arrow.Size = orgDirectionSizeDelta[index] + new Vector2(Cell * count - Cell, 0);
        }
    }

    public override void OnClickButton() => MapToolManager.Instance.OnSelectMovingSlot(this);

    protected override void OnCreate() => orgDirectionSizeDelta = Array.ConvertAll(ImageDirection, arrow => arrow.Size);
}
