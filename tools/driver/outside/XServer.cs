using System.Diagnostics;

namespace Orvendale.Driver;

/// <summary>An Xvfb on a free display number, for windows that nobody needs to see.</summary>
public sealed class XServer : IDisposable
{
    readonly Process server;

    public XServer(int side, params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{side}x{side}x24", .. options];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked rather than killed, it takes its socket away.
        using (var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            kill.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
