namespace Orvendale.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>An image that calls a handler when it is pressed and released.</summary>
public class Button : Image
{
    const float SwellTime = 0.09f;
    const float HoverSwell = 1.03f;
    const float CaptionMargin = 0.22f;
    const float DisabledCaptionAlpha = 0.5f;
    static readonly Color HoverLight = Color.White.WithAlpha(0.1f);
    static readonly Color PressedShade = new(0.86f, 0.84f, 0.88f);
    static readonly Color DisabledShade = new(0.7f, 0.68f, 0.74f, 0.8f);

    Tween? swelling;
    float swell = 1;
    double answeredPress = double.NegativeInfinity;

    /// <summary>A bare picture, or with none an unseen area that <c>Sized</c> gives a size.</summary>
    public Button(Picture? picture, Action? onPress = null)
        : base(picture) => (OnPress, CatchesPointer) = (onPress, true);

    public Button(Skin skin, float width, float height, Action? onPress = null)
        : base(skin, width, height) => (OnPress, CatchesPointer) = (onPress, true);

    /// <summary>A button named after its caption. A side left at 0 is the style's.</summary>
    public Button(string caption, ButtonStyle style, Action? onPress = null, float width = 0, float height = 0)
        : this(style.Skin, width > 0 ? width : style.Size.X, height > 0 ? height : style.Size.Y, onPress)
    {
        (Name, DisabledPicture) = (caption, style.Disabled);
        var margin = Size.Y * CaptionMargin;
        var text = style.Text with { Size = style.Text.Size * Size.Y / style.Size.Y };
        Add(Caption = new Label(caption, text).Stretched(margin, -style.Lift, margin, style.Lift));
    }

    public Action? OnPress { get; set; }
    public Label? Caption { get; }
    public ButtonState State { get; private set; }

    /// <summary>Drawn while the button is not interactable; without one its picture is shaded.</summary>
    public Picture? DisabledPicture { get; set; }

    /// <summary>Whether the state lights and shades the picture.</summary>
    public bool Tints { get; set; } = true;

    /// <summary>Whether the button grows under the pointer and gives way to a press.</summary>
    public bool Swells { get; set; } = true;

    /// <summary>
    /// The second click of a double click does nothing: for a button whose answer must not run twice and that asks
    /// nothing in between.
    /// </summary>
    public bool IgnoresDoubleClick { get; set; }

    protected override float Swell => swell;

    protected internal override void OnClick()
    {
        if (IgnoresDoubleClick)
        {
            if (WidgetInput.PressedAt - answeredPress < WidgetInput.DoubleClickTime)
                return;
            answeredPress = WidgetInput.PressedAt;
        }
        OnPress?.Invoke();
    }

    protected internal override void OnStateChanged()
    {
        var state =
            !Interactable ? ButtonState.Disabled
            : WidgetInput.Hovered != this || !Answers ? ButtonState.Normal
            : WidgetInput.Held == this ? ButtonState.Pressed
            : ButtonState.Highlighted;
        if (state != State)
            DoStateTransition(State = state, instant: !ActiveInTree);
    }

    protected virtual void DoStateTransition(ButtonState state, bool instant)
    {
        // A press only gives up the hover's growth, so that the button never shrinks from under the pointer.
        var target = Swells && state == ButtonState.Highlighted ? HoverSwell : 1;
        Caption?.Alpha = state == ButtonState.Disabled ? DisabledCaptionAlpha : 1;
        swelling?.Kill();
        if (instant || swell == target)
            SetSwell(target);
        else
            swelling = Tween.Value(this, swell, target, SwellTime, SetSwell).Unscaled();
    }

    protected override void Draw(DrawList list)
    {
        var (picture, shade) = State switch
        {
            ButtonState.Disabled when DisabledPicture is not null => (DisabledPicture, Color.White),
            ButtonState.Disabled when Tints => (Picture, DisabledShade),
            ButtonState.Pressed when Tints => (Picture, PressedShade),
            _ => (Picture, Color.White),
        };
        Paint(list, picture, Color * shade);
        if (Tints && State == ButtonState.Highlighted)
            Paint(list, picture, Color * HoverLight, additive: true);
    }

    void SetSwell(float value)
    {
        swell = value;
        Moved();
    }
}
