/*
 * Checks that the buttons around a level can be reached in windows of very different shapes, and
 * that the bars hold their distance from the window's edges. Buttons are looked up by name through
 * Named and measured in screen coordinates with y upwards. AssertWithinReach probes them as a
 * pointer would, while Top and Bottom turn their bounds into margins.
 */
using static Orvendale.Tests.JourneySteps;

namespace Orvendale.Tests;

public sealed class ScreenFitTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(480, 720)]
    [InlineData(540, 1170)]
    [InlineData(768, 1024)]
    [InlineData(1600, 900)]
    [InlineData(420, 1190)]
    public void EveryButtonAroundALevelIsOnTheScreenAndClearOfTheBanner(int width, int height)
    {
        // Set before Install, so the lobby is already built for this window.
        Screen.WindowPixels = new(width, height);
        game.Install(levels: 60, current: 39, goal: HopelessGoal);
        AssertWithinReach("Start", "Options", "AddCoin", "NoAds", "Wheel", "39");
        game.Press("39");
        AssertWithinReach("Play", "close");
        game.Press("Play");
        game.AwaitFirstTurn();
        AssertWithinReach("Options", "AdBooster", "Hammer", "Shuffle");
        game.PressKey(Key.Escape);
        AssertWithinReach("Quit", "Retry", "close");
        game.Press("close");
        game.MatchReds();
        AssertWithinReach("Play on", "close", "AddCoin");
        // The game over popup is cleared away and the bonus reward raised by calling its handler,
        // as this level cannot be won.
        Popups.CloseAllPopup();
        GameMain.main.OnEventCloseBonusLevelClearReward();
        AssertWithinReach("Next", "+3 moves", "Get", "close");
    }

    [Fact]
    public void TheBarsKeepToTheWindowsTopAndBottomInAWindowTallerThanTheScreen()
    {
        game.Install(levels: 60, current: 39, goal: HopelessGoal);
        var fitting = Margins();
        Screen.WindowPixels = new(420, 1190);
        // Margins starts and ends in the lobby, which lets it run a second time in the new window.
        Assert.Equal(fitting, Margins());

        // The board stays where the screen puts it, between the bars.
        (float, float, float, float) Margins()
        {
            game.Press("39");
            game.Press("Play");
            game.AwaitFirstTurn();
            var (advert, hammer) = (Named("AdBooster"), Named("Hammer"));
            // Measured before quitting, because these two buttons belong to the level.
            var level = (Top(advert), Bottom(hammer));
            game.PressKey(Key.Escape);
            game.Press("Quit");
            game.RunUntilShown(SceneType.Lobby);
            return (Top(Named("AddCoin")), Bottom(Named("Start")), level.Item1, level.Item2);
        }
    }

    /// <summary>
    /// Screens and popups can share a name such as "close" or "AddCoin"; the one drawn highest
    /// wins. With no match the result is null and the caller fails.
    /// </summary>
    static Button Named(string name) =>
        Stage
            .Root.FindAll<Button>(includeInactive: false)
            .Where(button => button.Name == name)
            .MaxBy(button => button.DrawLayer)!;

    /// <summary>
    /// Rounded to whole units so that float noise cannot upset the exact comparison of margins.
    /// </summary>
    static float Top(Widget widget) => MathF.Round(Screen.WindowBounds.Max.Y - widget.ScreenBounds.Max.Y);

    static float Bottom(Widget widget) => MathF.Round(widget.ScreenBounds.Min.Y - Screen.WindowBounds.Min.Y);

    void AssertWithinReach(params string[] names)
    {
        game.Run(3);
        foreach (var name in names)
        {
            var button = Named(name);
            // A button 100 wide is probed 45 to either side of its centre, leaving the outermost 5
            // untested.
            var (centre, reach) = (button.ScreenBounds.Center, button.ScreenBounds.Size * 0.45f);
            foreach (var edge in new Vector2[] { new(0, 1), new(0, -1), new(1, 0), new(-1, 0) })
            {
                var point = centre + edge * reach;
                // Lying inside the frame is not enough: the pick must return this very button, so
                // anything drawn over it fails too.
                Assert.True(
                    Screen.AnchorFrame.Contains(point) && WidgetInput.Pick(point) == button,
                    $"{name} is cut off or covered at {edge} by {WidgetInput.Pick(point)}"
                );
            }
        }
    }
}
