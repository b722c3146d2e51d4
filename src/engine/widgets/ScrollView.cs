namespace Orvendale.Engine;

/// <summary>A masked window onto a larger widget, moved by the wheel or by a drag that glides on.</summary>
public sealed class ScrollView : Widget
{
    /// <summary>The share of its speed that a glide loses per second, as an exponent.</summary>
    const float Friction = 3.5f;
    const float RestingSpeed = 5;
    const float WheelStep = 70;

    readonly Vector2 axis;
    Vector2 lastPointer;

    /// <summary>Hangs <paramref name="content"/> from the top, or from the left when <paramref name="sideways"/>.</summary>
    public ScrollView(Widget content, float width = 0, float height = 0, bool sideways = false)
        : base(width, height)
    {
        axis = sideways ? Vector2.UnitX : Vector2.UnitY;
        Add(Content = content.Docked(sideways ? Anchor.Left : Anchor.Top));
        Add(new Ticker(Glide));
        this.Masking().Blocking();
    }

    public Widget Content { get; }

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }
    public Action? OnDragBegin { get; set; }
    public bool IsDragged { get; internal set; }

    /// <summary>The content's anchored position, kept within its ends: y rises and x falls as it scrolls on.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition;
        set
        {
            var slack = Vector2.Max(Content.Size - Size, Vector2.Zero) * axis;
            var offset = Vector2.Clamp(value, new(-slack.X, 0), new(0, slack.Y));
            if (offset != Offset)
                Content.AnchoredPosition = offset;
        }
    }

    internal void BeginDrag(Vector2 pressPoint)
    {
        (IsDragged, lastPointer) = (true, pressPoint);
        OnDragBegin?.Invoke();
    }

    internal void Turn(float notches)
    {
        Velocity = Vector2.Zero;
        if (Answers)
            Offset += new Vector2(notches, -notches) * WheelStep;
    }

    void Glide()
    {
        var seconds = Clock.RealDelta;
        if (seconds <= 0)
            return;
        var step = Velocity * seconds;
        if (IsDragged)
        {
            step = (Pointer.Position - lastPointer) * axis / WorldScale;
            Velocity = Vector2.Lerp(Velocity, step / seconds, 0.5f);
            lastPointer = Pointer.Position;
        }
        else
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Exp(-Friction * seconds);

        var wanted = Offset + step;
        Offset = wanted;
        if (Offset != wanted)
            Velocity = Vector2.Zero;
    }
}
