using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Orvendale;

/// <summary>The benchmark's baseline: a window like the game's that shows one colour, and says when it first has.</summary>
sealed class BareWindow : Game
{
    bool hasShown;

    public BareWindow(int width, int height) =>
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Purple);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShown)
            Console.WriteLine($"{DateTime.UtcNow.Ticks}");
        hasShown = true;
    }
}
