/*
 * Draws one scene on a red ground and reads single pixels back, so that a failure tells which rule
 * of drawing broke: blending, adding, orientation, a picture without usable data, or masking.
 */
namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class RendererTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void QuadsAreBlendedClippedAndTheRightWayUp()
    {
        using var game = new TestGame();
        // Two pixels, green in the first row and blue in the second; the checks at -260 and -340
        // expect green above blue.
        var greenOverBlue = Picture.FromPixels(1, 2, [0, 255, 0, 255, 0, 0, 255, 255]);
        Stage.Add(
            new Node
            {
                new Sprite(Picture.White) { Size = Screen.Size, Color = Red },
                new Sprite(Picture.White)
                {
                    Size = new(50),
                    LocalPosition = new(-200, 300),
                    Color = Blue.WithAlpha(0.5f),
                },
                new Sprite(Picture.White)
                {
                    Size = new(50),
                    LocalPosition = new(200, 300),
                    Color = Blue,
                    Additive = true,
                },
                new Sprite(greenOverBlue) { Size = new(100), LocalPosition = new(0, -300) },
                new Sprite(Picture.FromFile(new(50), [1, 2, 3])) { LocalPosition = new(200, -300) },
                new Widget(100, 100) { new Sprite(Picture.White) { Size = new(200) } }.Masking(),
            }
        );

        var pixels = StageSnapshot.Take();

        // Half of blue over red leaves about 128 of both, while the additive sprite keeps the red
        // at full and adds its blue.
        AssertColor(0x800080, pixels, at: new(-200, 300));
        AssertColor(0xff00ff, pixels, at: new(200, 300));
        AssertColor(0x00ff00, pixels, at: new(0, -260));
        AssertColor(0x0000ff, pixels, at: new(0, -340));
        // The picture made from three bytes leaves no mark, so the ground shows.
        AssertColor(0xff0000, pixels, at: new(200, -300));
        // The mask is 100 wide around the centre and ends at 50: its white child, 200 wide, shows
        // at 48 and is cut off at 52.
        AssertColor(0xffffff, pixels, at: new(48, 48));
        AssertColor(0xff0000, pixels, at: new(52, 48));
    }

    static void AssertColor(int rgb, Pixmap pixels, Vector2 at)
    {
        var pixel = Screen.ToPixels(at);
        // A pixel takes four bytes, row after row; three are read, which leaves out alpha.
        var seen = pixels.Rgba.AsSpan(((int)pixel.Y * pixels.Width + (int)pixel.X) * 4, 3).ToArray();
        int[] wanted = [rgb >> 16, rgb >> 8 & 255, rgb & 255];
        Assert.True(
            wanted.Zip(seen).All(pair => Math.Abs(pair.First - pair.Second) <= 2),
            $"{at} is {Convert.ToHexString(seen)}, not {rgb:X6}"
        );
    }
}
