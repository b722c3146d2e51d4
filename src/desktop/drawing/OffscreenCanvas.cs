/*
 * Each call gathers the stage into a draw list, renders that to a temporary target of the window's
 * size and reads the target back as pixels.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Orvendale.Desktop;

/// <summary>Draws the stage as the window would, but into memory, and needs no display.</summary>
public sealed class OffscreenCanvas : IDisposable
{
    readonly Xna.Game game;
    readonly DrawList drawList = new();

    public OffscreenCanvas()
    {
        // SDL reads this hint when its video starts, so it must be set before the game is made.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        game = new();
        new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef }.ApplyChanges();
        Renderer = new(game.GraphicsDevice, waitForDetail: true);
    }

    internal Renderer Renderer { get; }
    internal GraphicsDevice Device => game.GraphicsDevice;

    public Pixmap DrawStage()
    {
        var pixels = new Pixmap((int)Screen.WindowPixels.X, (int)Screen.WindowPixels.Y);
        using var target = new RenderTarget2D(game.GraphicsDevice, pixels.Width, pixels.Height);
        game.GraphicsDevice.SetRenderTarget(target);
        Stage.Draw(drawList);
        Renderer.Render(drawList);
        // The target has to come off the device before its pixels can be read back.
        game.GraphicsDevice.SetRenderTarget(null);
        target.GetData(pixels.Rgba);
        return pixels;
    }

    public void Dispose() => game.Dispose();
}
