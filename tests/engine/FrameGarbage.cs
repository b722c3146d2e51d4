namespace Orvendale.Tests;

/// <summary>Measures what stepping and drawing the stage allocates.</summary>
static class FrameGarbage
{
    const int Tries = 3;

    /// <summary>
    /// Over a run of frames, after a like run to warm up. What the frames themselves allocate comes back in every run;
    /// the runtime's own once-only work on this thread (compiling a method again once it is hot, refilling a shared
    /// buffer pool that a collection has trimmed) may fall into any one run, so the least of a few runs is the answer.
    /// </summary>
    public static long Bytes(int frames)
    {
        var list = new DrawList();
        Run();
        var least = long.MaxValue;
        for (var i = 0; i < Tries && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;

        void Run()
        {
            for (var i = 0; i < frames; i++)
            {
                Stage.Step(0.02f);
                Stage.Draw(list);
            }
        }
    }
}
