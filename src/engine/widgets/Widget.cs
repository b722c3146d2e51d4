namespace Orvendale.Engine;

/// <summary>A rectangle anchored in its parent widget, or in the screen when its parent is not a widget.</summary>
public partial class Widget(float width = 0, float height = 0) : Node
{
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Anchor.Center;

    /// <summary>The point of the rectangle that stands at the widget's position, as fractions from its bottom left.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = new(0.5f);

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition;
        set => base.LocalPosition = value;
    }

    /// <summary>The size beyond what the anchor spans; for a point anchor, simply the size.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Resized();
        }
    } = new(width, height);

    /// <summary>Takes the size of the whole window, which may be larger than the screen.</summary>
    public bool CoversWindow { get; set; }

    /// <summary>A row, column or grid leaves this child where its anchor puts it, as a background needs.</summary>
    public bool IgnoresLayout { get; init; }

    /// <summary>Nothing below this widget is drawn or pressed outside its rectangle.</summary>
    public bool Masks { get; set; }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Size
    {
        get => CoversWindow ? Screen.WindowSize : AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>From the anchor's bottom left corner to the widget's. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor's top right corner to the widget's. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Bounds => Rect.Around((new Vector2(0.5f) - Pivot) * Size, Size);

    public Rect ScreenBounds =>
        Bounds.Transformed(Camera.Sees(DrawLayer) ? WorldMatrix * Camera.Main.View : WorldMatrix);

    protected override Rect? Mask => Masks ? Bounds : null;

    Rect Frame =>
        Parent switch
        {
            null => default,
            Widget widget => widget.Bounds,
            _ => Screen.AnchorFrame,
        };

    Vector2 AnchorSpan => Anchor.Min == Anchor.Max ? Vector2.Zero : (Anchor.Max - Anchor.Min) * Frame.Size;

    Vector2 AnchorPoint
    {
        get
        {
            var frame = Frame;
            return frame.Min + frame.Size * (Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        ExtraSize = max - min;
    }

    /// <summary>Has every widget at or below <paramref name="node"/> find its place again.</summary>
    internal static void ReshapeAll(Node node)
    {
        (node as Widget)?.Moved();
        for (var i = 0; i < node.Children.Count; i++)
            ReshapeAll(node.Children[i]);
    }

    void Reshape() => ReshapeAll(this);

    void Resized()
    {
        Reshape();
        (Parent as Layout)?.Arrange();
    }
}
