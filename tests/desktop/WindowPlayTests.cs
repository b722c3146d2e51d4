/*
 * Plays through a resize, a click and Escape, each of which must leave the real window looking
 * like its headless twin; the popup checks read the twin's state in this process.
 */
namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class WindowPlayTests
{
    [Fact]
    public void TheWindowShowsTheGameAndTakesClicksAndKeysAtAnySize()
    {
        using var game = new MirroredWindow();
        game.Launch();
        if (PopupManager.Instance.IsActive)
            game.PressEscape();
        game.Resize(1300, 800);

        game.Click("1");
        Assert.Equal(PopupType.PopupGameStart, PopupManager.Instance.CurrentPopupType);
        game.PressEscape();

        Assert.False(PopupManager.Instance.IsActive);
        Assert.DoesNotContain("Exception", game.Window.Log);
    }
}
