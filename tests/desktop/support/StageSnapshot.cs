using System.Collections.Concurrent;
using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>Draws the stage for any test. A process has one graphics device, and that belongs to one thread.</summary>
static class StageSnapshot
{
    static readonly BlockingCollection<Task> requests = [];
    static readonly Lazy<OffscreenCanvas> canvas = new();

    static StageSnapshot() => new Thread(Serve) { IsBackground = true }.Start();

    /// <summary>The stage and its log are the drawing thread's while the test's waits for the picture.</summary>
    public static Pixmap Take()
    {
        var request = new Task<Pixmap>(() =>
        {
            Log.TakeOver();
            return canvas.Value.DrawStage();
        });
        requests.Add(request);
        try
        {
            return request.Result;
        }
        finally
        {
            Log.TakeOver();
        }
    }

    static void Serve()
    {
        foreach (var request in requests.GetConsumingEnumerable())
            request.RunSynchronously();
    }
}
