namespace Orvendale.Engine;

/// <summary>A value between two limits, shown as a bar. With a knob the pointer sets it; without, it is a gauge.</summary>
public class Slider : Image
{
    readonly Image? knob;
    float level;

    /// <summary>A gauge.</summary>
    public Slider(Skin track, Skin bar, float width, float height)
        : base(track, width, height) => Add(Bar = new Image(bar) { Fill = 0 }.Stretched());

    public Slider(ControlStyle style, float width, Action<float>? onChanged = null)
        : this(style.Track, style.Bar, width, style.Height * 0.6f)
    {
        (OnChanged, CatchesPointer) = (onChanged, true);
        Add(knob = new Image(style.Knob, style.Height).Anchored(Anchor.Left));
    }

    public Image Bar { get; }
    public Action<float>? OnChanged { get; set; }
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            SetQuietly(level);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetQuietly(level);
        }
    } = 1;

    /// <summary>Setting it calls <see cref="OnChanged"/> when it changes; <see cref="SetQuietly"/> does not.</summary>
    public float Value
    {
        get => level;
        set
        {
            var before = level;
            SetQuietly(value);
            if (level != before)
                OnChanged?.Invoke(level);
        }
    }

    public void SetQuietly(float value)
    {
        level = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Bar.Fill = Max > Min ? (level - Min) / (Max - Min) : 0;
        knob?.Anchor = Anchor.Point(Bar.Fill, 0.5f);
    }

    protected internal override void OnHeld() => Value = float.Lerp(Min, Max, (LocalPointer.X - Bounds.Min.X) / Size.X);
}
