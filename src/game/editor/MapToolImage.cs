/*
 * Draws a sprite as two stacked images of equal size, its picture and its inset, which the Sprite
 * setter updates together and which share one tint.
 */
namespace halvotek.ov.maptool;

/// <summary>A square that shows a <see cref="MapToolSprite"/>.</summary>
public sealed class MapToolImage : Widget, ITinted
{
    readonly Image body;
    readonly Image inset;

    public MapToolImage(MapToolSprite? sprite, float size)
        : base(size, size)
    {
        Add(body = new(picture: null, size));
        Add(inset = new(picture: null, size));
        Sprite = sprite;
    }

    public MapToolSprite? Sprite
    {
        get;
        set
        {
            field = value;
            (body.Picture, inset.Picture) = (value?.Picture, value?.Inset);
            // A null sprite falls back to turn 0 and scale 1, which undoes the turn or mirroring
            // of the previous one.
            body.Rotated(value?.Turn ?? 0).Scaled(1, value is { IsMirrored: true } ? -1 : 1);
            inset.Scaled(value?.InsetScale ?? 1);
        }
    }

    public Color Color
    {
        get => body.Color;
        set => body.Color = inset.Color = value;
    }
}
