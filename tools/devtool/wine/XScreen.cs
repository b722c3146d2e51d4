/*
 * Starts an Xvfb server and drives it with command-line programs. The constructor returns once the
 * server's socket file exists; photographs, window searches and key presses then go through Tool,
 * which sets DISPLAY to this server, until Dispose kills it.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Orvendale.DevTool;

/// <summary>A virtual X screen of the tool's own, to start programs on, photograph and find windows in.</summary>
sealed class XScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    readonly Process server;

    public XScreen()
    {
        // Tries 90 to 189 and throws if each already has a socket file.
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));
        Name = $":{number}";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", [Name, "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
            }
        )!;
        WineRun.WaitFor(() => File.Exists($"/tmp/.X11-unix/X{number}"), TimeSpan.FromSeconds(10), "the X server");
    }

    public string Name { get; }

    /// <summary>The whole screen, saved as a PNG, and how many colours it shows.</summary>
    public int Photograph(string path)
    {
        Tool("import", "-window", "root", "-display", Name, path);
        using var shot = SKBitmap.Decode(path);
        // Drops the low two bits of each channel, so 0x10 and 0x13 count as one shade; the mask
        // clears bits shifted in from the neighbouring channel.
        return shot.Pixels.Select(color => (uint)color >> 2 & 0x3f3f3f3f).Distinct().Count();
    }

    /// <summary>The windows whose title is exactly this.</summary>
    public string[] WindowsTitled(string title) =>
        Tool("xdotool", "search", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void PressEnter(string window)
    {
        // Waits for the focus to arrive, as the key press below names no window.
        Tool("xdotool", "windowfocus", "--sync", window);
        Tool("xdotool", "key", "Return");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    string Tool(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        // Reads to the end before waiting, since a program blocked on a full output pipe would
        // never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
