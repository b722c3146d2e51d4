/*
 * Checks against a real stopwatch that the pacer holds the frame rate and does not catch up after
 * a delay.
 */
using System.Diagnostics;
using Orvendale.Desktop;

namespace Orvendale.Tests;

public sealed class FramePacerTests
{
    const int FrameRate = 50;

    [Fact]
    public void ItSleepsUntilEachFrameIsDueAndALateFrameBringsNoBurstAfter()
    {
        var pacer = new FramePacer();
        pacer.BeginFrame();
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < 5; frame++)
            pacer.SleepUntilNextFrame(FrameRate);
        // Five frames of 20 ms make 100 ms, less a small tolerance.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.095, 1);

        Thread.Sleep(200);
        watch.Restart();
        // The first call is already late and may return at once, but the second must still wait
        // about a frame.
        pacer.SleepUntilNextFrame(FrameRate);
        pacer.SleepUntilNextFrame(FrameRate);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.019, 1);
    }
}
