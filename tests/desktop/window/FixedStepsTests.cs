/*
 * Checks how many fixed steps fall due for each frame's real time, including the fraction carried
 * over and the cap after a stall.
 */
using Orvendale.Desktop;

namespace Orvendale.Tests;

public sealed class FixedStepsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Frame lengths in milliseconds at 50 steps a second; what matters is the steps they add up to.
    [Theory]
    [InlineData(1, new[] { 20.0, 20, 20, 20 }, new[] { 1, 1, 1, 1 })]
    [InlineData(1, new[] { 19.5, 20.5, 19.6, 20.4, 19.5 }, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(1, new[] { 10.0, 10, 10, 10 }, new[] { 0, 1, 0, 1 })]
    [InlineData(1, new[] { 40.0, 20 }, new[] { 2, 1 })]
    [InlineData(1, new[] { 2000.0, 20, 20 }, new[] { 5, 1, 1 })]
    [InlineData(10, new[] { 20.0, 20, 1000 }, new[] { 10, 10, 50 })]
    [InlineData(2.5, new[] { 20.0, 20, 20, 20 }, new[] { 2, 3, 2, 3 })]
    public void RealTimeBecomesWholeStepsAndAStallNeverRaces(float speed, double[] frames, int[] steps)
    {
        // One instance takes the whole row, because the remainder carries over: at speed 2.5 a 20
        // ms frame is worth 2.5 steps, so the counts alternate 2, 3. The cap grows with speed: 5
        // steps at speed 1, 50 at speed 10.
        var fixedSteps = new FixedSteps();
        Clock.Speed = speed;

        Assert.Equal(steps, frames.Select(milliseconds => fixedSteps.Due(milliseconds / 1000)));
    }

    [Fact]
    public void AtThirtyStepsASecondTheCapIsThreeSteps()
    {
        var fixedSteps = new FixedSteps();
        Clock.TargetFrameRate = 30;

        Assert.Equal([3, 1], new[] { 1.0, 1 / 30.0 }.Select(fixedSteps.Due));
    }
}
