/*
 * Keeps the size and turn for a rotating section; the slider only moves the dropdown, whose
 * handler stores the size, copies it to the slider and has MapToolManager show the rotation
 * buttons.
 */
namespace halvotek.ov.maptool;

/// <summary>The size and the turn of the next rotating section.</summary>
public sealed class MapToolMainMenuSlotSubMenuRotation : Component
{
    public const int SmallestSize = 2;

    public int size = SmallestSize;
    public bool isClockwise = true;

    public Dropdown DropdownSizeWidth = null!;
    public Slider SliderSizeWidth = null!;
    public Toggle ToggleClockwise = null!;

    public void Refresh() => MapToolManager.Instance.ShowEnableRotationButton();

    public void OnChangedDirection() => isClockwise = ToggleClockwise.IsOn;

    public void OnChangedDropdownSizeWidth(int index)
    {
        SliderSizeWidth.Value = size = index + SmallestSize;
        Refresh();
    }

    /// <summary>
    /// Undoes the dropdown's offset: value 4 selects entry 2, which the handler turns back into 2 +
    /// 2 = 4.
    /// </summary>
    public void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - SmallestSize;

    protected override void OnStart() => ToggleClockwise.SetQuietly(isClockwise);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => MapToolManager.Instance.HideRotationButton();
}
