using System.Diagnostics;

namespace Orvendale.Desktop;

/// <summary>Keeps frames at the rate that the game asks for, asleep in between.</summary>
public sealed class FramePacer
{
    readonly Stopwatch watch = new();
    TimeSpan lastFrame;
    TimeSpan due;

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        watch.Start();
        var before = lastFrame;
        lastFrame = watch.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }

    public void SleepUntilNextFrame(int frameRate)
    {
        // Counted from when the last frame was due, so that oversleeping does not lower the rate.
        due += TimeSpan.FromSeconds(1.0 / frameRate);
        var now = watch.Elapsed;
        if (due > now)
            Thread.Sleep(due - now);
        else
            due = now;
    }
}
