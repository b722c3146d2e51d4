namespace Orvendale.Engine;

/// <summary>One quad or one block of text. <see cref="Transform"/> takes <see cref="Area"/> to screen units.</summary>
public struct DrawItem
{
    public Picture? Picture;
    public TextBlock? Text;
    public Matrix3x2 Transform;
    public Rect Area;

    /// <summary>The part of the picture, as fractions from its bottom left.</summary>
    public Rect Source;
    public Color Tint;
    public bool Additive;

    /// <summary>In screen units; <see cref="Rect.Everywhere"/> when nothing masks the item.</summary>
    public Rect Clip;
}

/// <summary>What a node inherits from its ancestors while it is drawn.</summary>
public readonly record struct DrawState(Layer Layer, int Order, float Alpha, Rect Clip)
{
    internal static readonly DrawState Root = new(Layer.World, 0, 1, Rect.Everywhere);
}

/// <summary>A frame's drawing, back to front: by layer, then sort order, then tree order. Reused from frame to frame.</summary>
public sealed class DrawList
{
    const int IndexBits = 24;
    const int OrderBits = 24;

    DrawItem[] items = new DrawItem[1024];
    long[] keys = new long[1024];
    Matrix3x2 view;
    int added;
    int hidden;
    long coverKey;

    public int Count => added - hidden;

    internal DrawState State { get; set; }

    public ref readonly DrawItem this[int index] => ref items[keys[hidden + index] & ((1 << IndexBits) - 1)];

    /// <summary>Adds a picture over <paramref name="area"/>, which <paramref name="toWorld"/> places in the drawing node's layer.</summary>
    public void Quad(
        Picture picture,
        in Matrix3x2 toWorld,
        Rect area,
        Color tint,
        Rect? source = null,
        bool additive = false
    )
    {
        if (!picture.Exists || tint.A <= 0)
            return;
        ref var item = ref Next(toWorld, area, tint);
        item.Picture = picture;
        item.Source = source ?? Rect.Unit;
        item.Additive = additive;
    }

    /// <summary>Adds text whose box is centred on <paramref name="center"/>.</summary>
    public void Text(TextBlock text, in Matrix3x2 toWorld, Vector2 center, Color tint)
    {
        if (text.Text.Length > 0 && tint.A > 0)
            Next(toWorld, Rect.Around(center, text.Box), tint).Text = text;
    }

    /// <summary>Says that the last quad's picture is opaque. If it fills the window, nothing behind it is drawn at all.</summary>
    public void MarkOpaque()
    {
        if (added == 0)
            return;
        ref readonly var item = ref items[added - 1];
        var shown = item.Area.Intersect(item.Clip).Intersect(Screen.WindowBounds);
        var fills = item.Transform.IsIdentity && Vector2.Distance(shown.Size, Screen.WindowSize) < 0.01f;
        if (fills && item.Tint.A >= 1)
            coverKey = Math.Max(coverKey, keys[added - 1]);
    }

    internal void Begin()
    {
        Array.Clear(items, 0, added);
        (added, hidden, coverKey) = (0, 0, 0);
        view = Camera.Main.View;
    }

    internal void End()
    {
        Array.Sort(keys, 0, added);
        while (hidden < added && keys[hidden] < coverKey)
            hidden++;
    }

    internal Matrix3x2 ToScreen(in Matrix3x2 toWorld) => Camera.Sees(State.Layer) ? toWorld * view : toWorld;

    ref DrawItem Next(in Matrix3x2 toWorld, Rect area, Color tint)
    {
        if (added == items.Length)
        {
            Array.Resize(ref items, added * 2);
            Array.Resize(ref keys, added * 2);
        }
        var depth = ((long)State.Layer << OrderBits) + (1 << (OrderBits - 1)) + State.Order;
        keys[added] = (depth << IndexBits) + added;
        ref var item = ref items[added++];
        item.Transform = ToScreen(toWorld);
        item.Area = area;
        item.Tint = tint.WithAlpha(tint.A * State.Alpha);
        item.Clip = State.Clip;
        return ref item;
    }
}
