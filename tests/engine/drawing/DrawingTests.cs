/*
 * Builds small scenes on a TestGame's stage and checks what Stage.Draw puts in a DrawList, or what
 * Screen.Size makes of a window.
 */
namespace Orvendale.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly TestGame game = new();
    readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DrawingSortsByLayerThenOrderThenTreeAndOnlyTheWorldFollowsTheCamera()
    {
        Stage.Add(new Camera().At(100, 0));
        Stage.Add(new Sprite(Picture.White).At(4, 0).OnLayer(Layer.Hud, order: -9));
        Stage.Add(new Node { new Sprite(Picture.White).At(102, 0), new Sprite(Picture.White).At(103, 0) }.Ordered(1));
        Stage.Add(new Sprite(Picture.White).At(101, 0));
        Stage.Add(new Sprite(Picture.White).Hidden());

        Stage.Draw(list);

        // The camera at 100 turns 101, 102 and 103 into 1, 2 and 3. The Hud sprite keeps its 4 and
        // comes last in spite of order -9, and the hidden one adds nothing.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, list.Count).Select(i => list[i].Transform.M31));
    }

    [Fact]
    public void OrnamentKeepsTimeWithoutBeingDrawnAndLeavesTheGamesDiceAlone()
    {
        var posedAt = -1f;
        var animator = new Animator { new Clip("Bounce", 1, t => posedAt = t) { Trigger = "setBounce" } };
        Stage.Add(new Particles(Picture.White) { Burst = 12, Lifetime = 1 }.With(animator));
        animator.SetTrigger("setBounce");
        game.Run(0.5f);
        Assert.Equal(-1, posedAt);

        Stage.Draw(list);
        Assert.Equal((12, 0.5f), (list.Count, MathF.Round(posedAt, 3)));
        game.Run(0.6f);
        Stage.Draw(list);
        // After 1.1 seconds the one-second particles are gone, and the clip is posed at its end
        // and let go.
        Assert.Equal((0, 1, null), (list.Count, posedAt, animator.Current));

        var drawn = Rng.Value();
        Rng.Seed(1);
        // Seeding with 1 again must give the value just drawn, which holds only if the dice began
        // at seed 1 and the particles took none.
        Assert.Equal(Rng.Value(), drawn);
    }

    /// <summary>
    /// The width is 640 units and the height follows the window: 640 * 1050 / 600 = 1120. A window
    /// of 1600 by 900 would give 360 and is held at 960.
    /// </summary>
    [Theory]
    [InlineData(480, 720, 960)]
    [InlineData(540, 1170, 1386)]
    [InlineData(1600, 900, 960)]
    [InlineData(600, 1050, 1120)]
    public void ThePortraitScreenFollowsTheWindowWithinItsLimits(int width, int height, float units)
    {
        Screen.WindowPixels = new(width, height);
        Assert.Equal(new(640, units), Screen.Size);
    }
}
