using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>Draws the engine's draw list over the whole of the device's current target.</summary>
/// <param name="waitForDetail">Never draw a picture coarser while its finest level is still loading.</param>
sealed class Renderer(GraphicsDevice device, bool waitForDetail)
{
    /// <summary>One enlarged icon may go a little softer before it costs a whole page its finest level.</summary>
    const float EnlargedShare = 0.8f;

    static readonly Xna.Color Ground = new(0x3b, 0x14, 0x54);

    readonly QuadBatch batch = new(device);
    readonly PictureTextures pictures = new(device, waitForDetail);
    readonly TextTextures texts = new(device);

    public QuadBatch Batch => batch;

    public void Render(DrawList list)
    {
        var scale = Screen.PixelsPerUnit;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.CentrePixel);
        var window = new Rect(Vector2.Zero, Screen.WindowPixels);
        pictures.BeginFrame();
        texts.BeginFrame(scale);
        batch.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var clip = item.Clip == Rect.Everywhere ? window : item.Clip.Transformed(toPixels).Intersect(window);
            if (item.Text is { } text)
                DrawText(text, item, item.Transform * toPixels, clip);
            else
                DrawPicture(item, item.Transform * toPixels, clip);
        }
        batch.Draw(Ground);
    }

    static Vector2 ScaleOf(in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>The size in pixels up to which the picture's detail would be seen.</summary>
    static Vector2 TellingSize(in DrawItem item, in Matrix3x2 toPixels)
    {
        var natural = item.Picture!.Size * Screen.PixelsPerUnit;
        var drawn = Vector2.Abs(item.Area.Size * ScaleOf(toPixels));
        // The middle of a panel, a glow and the like are stretched because they have no detail to lose.
        var isSmooth = item.Source != Rect.Unit || item.Additive || Vector2.GreaterThanAny(drawn, natural * 2);
        return isSmooth ? natural : Vector2.Max(natural, drawn * EnlargedShare);
    }

    void DrawPicture(in DrawItem item, in Matrix3x2 toPixels, Rect clip)
    {
        if (Rect.Around(item.Area.Center, Vector2.Abs(item.Area.Size)).Transformed(toPixels).Intersect(clip).IsEmpty)
            return;
        var (texture, place) = pictures.Find(item.Picture!, TellingSize(item, toPixels));
        // Textures run from the top down.
        var bottomLeft = new Vector2(place.Min.X, place.Max.Y);
        var extent = place.Size * new Vector2(1, -1);
        var source = new Rect(bottomLeft + item.Source.Min * extent, bottomLeft + item.Source.Max * extent);
        batch.Add(texture, clip, toPixels, item.Area, source, item.Tint, item.Additive);
    }

    void DrawText(TextBlock text, in DrawItem item, Matrix3x2 toPixels, Rect clip)
    {
        // The box may be open or overrun, so only text far out of sight is skipped without being painted.
        var reach = new Vector2(
            text.Box.X > 0 ? text.Box.X : Screen.WideSize.X,
            text.Box.Y > 0 ? text.Box.Y : Screen.TallestPortrait
        );
        if (
            Rect.Around(item.Area.Center, 2 * reach + new Vector2(text.Style.Size))
                .Transformed(toPixels)
                .Intersect(clip)
                .IsEmpty
        )
            return;
        var scale = ScaleOf(toPixels);
        var (texture, area) = texts.Find(text, Math.Max(scale.X, scale.Y));
        toPixels.Translation = Vector2.Transform(item.Area.Center, toPixels);
        // Text at rest was painted for this very scale, and is crispest on whole pixels.
        if (Math.Abs(toPixels.M11 - Screen.PixelsPerUnit) < 1e-4f)
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        batch.Add(texture, clip, toPixels, area, new(Vector2.UnitY, Vector2.UnitX), item.Tint, additive: false);
    }
}
