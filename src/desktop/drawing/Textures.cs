/*
 * Copies pixels into a new texture of their size, with one level and no mipmaps, which the caller
 * then owns.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>Puts pixels on the graphics device.</summary>
static class Textures
{
    public static Texture2D Upload(this GraphicsDevice device, Pixmap pixels)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height);
        texture.SetData(pixels.Rgba);
        return texture;
    }
}
