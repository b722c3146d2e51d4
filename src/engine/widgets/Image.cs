namespace Orvendale.Engine;

/// <summary>A picture stretched over a widget's rectangle.</summary>
public class Image : Widget, ITinted
{
    /// <summary>At the picture's own size.</summary>
    public Image(Picture? picture = null)
        : this(picture, picture?.Size.X ?? 0, picture?.Size.Y ?? 0) { }

    /// <summary>As large as fits a square of <paramref name="size"/>.</summary>
    public Image(Picture? picture, float size)
        : this(picture, size, size) => KeepAspect = true;

    public Image(Picture? picture, float width, float height)
        : base(width, height) => (Picture, Name) = (picture, picture?.Name ?? "Image");

    public Image(Skin skin, float width = 0, float height = 0)
        : this(skin.Picture, width, height) => Border = skin.Border;

    /// <summary>A plain fill.</summary>
    public Image(Color color, float width = 0, float height = 0)
        : this(Picture.White, width, height) => Color = color;

    public Picture? Picture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Hides this picture alone: children still draw.</summary>
    public bool Visible { get; set; } = true;
    public bool Additive { get; set; }
    public bool KeepAspect { get; set; }

    /// <summary>The nine-slice border. It shrinks evenly where the rectangle is too small for it.</summary>
    public Vector2 Border { get; set; }

    /// <summary>How much is shown, from the left or with <see cref="FillsUpward"/> from the bottom.</summary>
    public float Fill { get; set; } = 1;
    public bool FillsUpward { get; set; }

    /// <summary>Shows a picture at its own size.</summary>
    public void ShowAtOwnSize(Picture picture) => (Picture, Size) = (picture, picture.Size);

    protected override void Draw(DrawList list) => Paint(list, Picture, Color, Additive);

    protected void Paint(DrawList list, Picture? picture, Color tint, bool additive = false)
    {
        if (!Visible || picture is not { Exists: true })
            return;
        var area = Bounds;
        if (KeepAspect)
            area = Rect.Around(area.Center, picture.Size * Least(area.Size / picture.Size));
        var filled = area.Size.WithElement(FillsUpward ? 1 : 0, Fill * area.Size[FillsUpward ? 1 : 0]);
        var shown = area with { Max = area.Min + filled };

        var border = Border * Math.Min(1, Least(area.Size / Vector2.Max(2 * Border, new(float.Epsilon))));
        var cut = Border / picture.Size;
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var (whole, source) = (Slice(places, slice), Slice(cuts, slice));
            var part = whole.Intersect(shown);
            if (part.IsEmpty)
                continue;
            source = source with { Max = source.Min + source.Size * part.Size / whole.Size };
            list.Quad(picture, WorldMatrix, part, tint, source, additive);
        }
    }

    static Rect Slice(ReadOnlySpan<Vector2> lines, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    static float Least(Vector2 value) => Math.Min(value.X, value.Y);
}
