/*
 * Holds the direction, distance and size picked for a moving section and keeps each size's
 * dropdown and slider in step. The size sliders only set their dropdown; the dropdown handlers
 * store the size, copy it to the slider and call Refresh, which has MapToolManager show the moving
 * buttons. Enabling the component shows those buttons too, and disabling it hides them.
 */
namespace halvotek.ov.maptool;

/// <summary>The shape and the way of the next moving section.</summary>
public sealed class MapToolMainMenuSlotSubMenuMoving : Component
{
    public MovingDirection direction = MovingDirection.Right;
    public int movingCount = 2;
    public int sizeWidth = 1;
    public int sizeHeight = 1;

    public Toggle[] ToggleDirection = [];
    public Dropdown DropdownSizeWidth = null!;
    public Dropdown DropdownSizeHeight = null!;
    public Slider SliderSizeWidth = null!;
    public Slider SliderSizeHeight = null!;
    public Slider SliderMovingCount = null!;
    public Label TextMovingCount = null!;

    /// <summary>From the section's start to its target, in cells.</summary>
    public int2 Shift =>
        direction switch
        {
            MovingDirection.Right => new(movingCount, 0),
            MovingDirection.Up => new(0, movingCount),
            MovingDirection.Left => new(-movingCount, 0),
            MovingDirection.Down => new(0, -movingCount),
            _ => new(0, 0),
        };

    public void Refresh() => MapToolManager.Instance.ShowEnableMovingButton();

    public void OnChangedDirection(int index)
    {
        // The index is cast straight to the enum, so ToggleDirection must follow the order of
        // MovingDirection. A toggle that is off leaves the direction alone.
        if (ToggleDirection[index].IsOn)
            direction = (MovingDirection)index;
        Refresh();
    }

    public void OnSliderMovingCount(float value)
    {
        // The assignment inside the text stores the count with its fraction cut off, so 3.7 is
        // kept and shown as 3.
        TextMovingCount.Text = $"{movingCount = (int)value}";
        Refresh();
    }

    public void OnChangedDropdownSizeWidth(int index)
    {
        // Entry 0 stands for width 1, so index 2 stores 3.
        SliderSizeWidth.Value = sizeWidth = index + 1;
        Refresh();
    }

    public void OnChangedDropdownSizeHeight(int index)
    {
        SliderSizeHeight.Value = sizeHeight = index + 1;
        Refresh();
    }

    public void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - 1;

    public void OnSliderSizeHeight(float value) => DropdownSizeHeight.Value = (int)value - 1;

    protected override void OnStart()
    {
        ToggleDirection[(int)direction].SetQuietly(true);
        TextMovingCount.Text = $"{movingCount}";
        SliderMovingCount.Value = movingCount;
        (SliderSizeWidth.Value, SliderSizeHeight.Value) = (sizeWidth, sizeHeight);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => MapToolManager.Instance.HideMovingButton();
}
