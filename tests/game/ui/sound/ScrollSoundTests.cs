/*
 * Flings a list with a quick drag and checks that several sounds are heard by the time it has
 * coasted to rest, and none after that.
 */
namespace Orvendale.Tests;

public sealed class ScrollSoundTests
{
    [Fact]
    public void AFlungListTicksUntilItComesToRest()
    {
        using var game = new TestGame();
        var list = new ScrollView(new Widget(300, 5000), 300, 600) { new PlayScrollSound() };
        Stage.Add(new Canvas(Layer.Hud) { list });
        game.Step();
        InputQueue.Press(Vector2.Zero);
        for (var y = 0; y <= 200; y += 20)
        {
            InputQueue.Move(new(0, y));
            game.Step();
        }
        InputQueue.Release(new(0, 220));
        game.Run(10);
        Assert.True(game.Sounds.Count > 1);

        // Drops what was heard so far, so only the stretch after the stop counts.
        game.Sounds.Clear();
        game.Run(120);
        Assert.Empty(game.Sounds);
    }
}
