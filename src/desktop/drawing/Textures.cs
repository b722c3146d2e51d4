using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>Puts pixels on the graphics device.</summary>
static class Textures
{
    /// <param name="levels">One pixmap, or a whole chain of mipmap levels.</param>
    public static Texture2D Upload(this GraphicsDevice device, params ReadOnlySpan<Pixmap> levels)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, levels.Length > 1, SurfaceFormat.Color);
        for (var level = 0; level < levels.Length; level++)
            texture.SetData(level, rect: null, levels[level].Rgba, 0, levels[level].Rgba.Length);
        return texture;
    }
}
