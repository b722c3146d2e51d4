/*
 * Feeds pointer and key input to a running game and checks what Pointer, Keyboard and Hitbox
 * report after it.
 */
namespace Orvendale.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragAndTwoKeysWithinOneFrameAllReachTheGame()
    {
        InputQueue.Press(new Vector2(10, 0));
        InputQueue.Release(new(80, 0));
        InputQueue.Press(Key.Escape);
        InputQueue.Press(Key.Escape);

        List<string> frames = [];
        // The queue is spread over steps: press at 10, move to 80 while held, release, then one
        // Escape per step. Taken together, the two Escapes would show as a single BackPressed.
        while (!InputQueue.IsEmpty)
        {
            game.Step();
            var button =
                Pointer.Pressed ? "down"
                : Pointer.Held ? "held"
                : Pointer.Released ? "up"
                : "none";
            frames.Add(Keyboard.BackPressed ? "back" : $"{button} {Pointer.Position.X}");
        }

        Assert.Equal(["down 10", "held 80", "up 80", "back", "back"], frames);
    }

    [Fact]
    public void PickingTakesTheTopMostBoxThroughTheCameraAndWidgetsComeFirst()
    {
        Stage.Add(new Camera().At(500, 0));
        var chip = Stage.Add(
            new Node { new Hitbox(60, 60) }
                .At(500, 0)
                .Ordered(1)
        );
        var cell = Stage.Add(new Node { new Hitbox(68, 68) }.At(500, 0));

        // Under the camera at 500 the window's zero falls on both boxes, and the chip wins by its
        // order though it was added first.
        game.Click(Vector2.Zero);
        Assert.Same(chip, Hitbox.UnderPointer());
        // 32 lies outside the chip's half width of 30 but inside the cell's 34.
        game.Click(new(32, 0));
        Assert.Same(cell, Hitbox.UnderPointer());
        Stage.Add(new Canvas(Layer.Hud).Blocking());
        game.Click(Vector2.Zero);
        Assert.Null(Hitbox.UnderPointer());
    }
}
