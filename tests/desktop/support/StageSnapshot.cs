using System.Collections.Concurrent;
using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>Draws the stage for any test. A process has one graphics device, and that belongs to one thread.</summary>
static class StageSnapshot
{
    static readonly BlockingCollection<Task> requests = [];
    static readonly Lazy<OffscreenCanvas> canvas = new();

    static StageSnapshot() => new Thread(Serve) { IsBackground = true }.Start();

    public static Pixmap Take()
    {
        var request = new Task<Pixmap>(() => canvas.Value.DrawStage());
        requests.Add(request);
        return request.Result;
    }

    static void Serve()
    {
        foreach (var request in requests.GetConsumingEnumerable())
            request.RunSynchronously();
    }
}
