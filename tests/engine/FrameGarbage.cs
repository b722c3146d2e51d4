namespace Orvendale.Tests;

/// <summary>Measures what stepping and drawing the stage allocates.</summary>
static class FrameGarbage
{
    /// <summary>Over a run of frames, after a like run to warm up.</summary>
    public static long Bytes(int frames)
    {
        var list = new DrawList();
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        return GC.GetAllocatedBytesForCurrentThread() - before;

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
