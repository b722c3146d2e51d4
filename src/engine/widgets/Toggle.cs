namespace Orvendale.Engine;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    bool isOn;

    public Toggle(Picture? picture, Action<bool>? onChanged = null)
        : base(picture) => OnChanged = onChanged;

    public Toggle(Skin skin, float width, float height, Action<bool>? onChanged = null)
        : base(skin, width, height) => OnChanged = onChanged;

    /// <summary>A check box, named after the caption at its right.</summary>
    public Toggle(string caption, ControlStyle style, float width, Action<bool>? onChanged = null)
        : this(picture: null, onChanged)
    {
        var side = style.Height;
        (Name, Size, Swells) = (caption, new(width, side), false);
        Add(new Image(style.Field, side * 0.8f, side * 0.8f).Anchored(Anchor.Left, side / 2));
        Add(OnMark = new Image(style.Check, side).Anchored(Anchor.Left, side / 2));
        Add(new Label(caption, style.Text with { Align = TextAlign.Left }).Stretched(left: side * 1.1f));
    }

    public Action<bool>? OnChanged { get; set; }

    /// <summary>Setting it calls <see cref="OnChanged"/> when it changes; <see cref="SetQuietly"/> does not.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, tell: true);
    }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set => (field = value)?.Active = isOn;
    }

    /// <summary>A node that is active only while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        set => (field = value)?.Active = !isOn;
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public void SetQuietly(bool on) => Set(on, tell: false);

    protected internal override void OnClick()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick();
    }

    void Set(bool on, bool tell)
    {
        if (on == isOn)
            return;
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
        if (on && Group is not null)
            foreach (var other in Group.Members.FindAll(member => member != this && member.Exists))
                other.Set(false, tell);
        if (tell)
            OnChanged?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Pressing the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
