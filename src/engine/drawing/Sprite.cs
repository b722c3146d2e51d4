namespace Orvendale.Engine;

/// <summary>A picture, centred on its node unless the pivot says otherwise.</summary>
public class Sprite(Picture? picture = null) : Node(picture?.Name ?? "Sprite"), ITinted
{
    public Picture? Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;

    /// <summary>Hides this picture alone: children still draw and components still run.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The size to draw at, when not the picture's own.</summary>
    public Vector2? Size { get; set; }
    public Vector2 Pivot { get; set; } = new(0.5f);
    public bool Additive { get; set; }

    protected override void Draw(DrawList list)
    {
        if (!Visible || Picture is null)
            return;
        var size = Size ?? Picture.Size;
        list.Quad(Picture, WorldMatrix, new(-Pivot * size, (Vector2.One - Pivot) * size), Color, additive: Additive);
    }
}
