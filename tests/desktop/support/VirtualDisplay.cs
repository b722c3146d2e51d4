using System.Buffers.Binary;
using System.Diagnostics;

namespace Orvendale.Tests;

/// <summary>An X server of its own, with a pointer and keys to work and a screen to look at.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Side = 1400;

    readonly string folder = Directory.CreateTempSubdirectory("orvendale-display-").FullName;
    readonly XServer server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        server = new(Side, "-fbdir", folder);
    }

    public string Name => server.Name;

    string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed");
        return output.Trim();
    }

    /// <summary>
    /// Waits for a window with this title among those on the screen. A name given only as UTF-8, as the system's message
    /// box gives it, is one that xdotool's own search misses.
    /// </summary>
    public string AwaitWindow(string title, double seconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            foreach (var window in Do("search --maxdepth 1 --onlyvisible --class \"\"").Split('\n'))
                if (window != "" && Do($"getwindowname {window}") == title)
                    return window;
            Assert.True(DateTime.UtcNow < deadline, $"No window named {title} appeared");
            Thread.Sleep(100);
        }
    }

    /// <summary>The top left corner of the screen.</summary>
    public Pixmap Screenshot(int width, int height)
    {
        // The server keeps its screen in an XWD file: a header, a colour table, then rows of BGRX.
        var file = File.ReadAllBytes(ScreenFile);
        var start = Field(0) + Field(19) * 12;
        var shot = new Pixmap(width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var from = start + pixel / width * Field(12) + pixel % width * 4;
            var to = pixel * 4;
            (shot.Rgba[to], shot.Rgba[to + 1], shot.Rgba[to + 2]) = (file[from + 2], file[from + 1], file[from]);
        }
        return shot;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    public void SaveScreen(string xwdPath) => File.Copy(ScreenFile, xwdPath, overwrite: true);

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
