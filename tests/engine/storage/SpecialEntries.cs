using System.Diagnostics;

namespace Orvendale.Tests;

/// <summary>Entries that are no file that can be read, put where the game looks for one.</summary>
static class SpecialEntries
{
    /// <summary>A pipe that nothing writes to: opening it for reading would wait for ever.</summary>
    public static void Pipe(string path)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs mkfifo.");
        using var make = Process.Start("mkfifo", [path])!;
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

    /// <summary>A link to a device that never ends.</summary>
    public static void Device(string path)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs /dev/zero.");
        File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>Puts a pipe or a device for those kinds; false for any other.</summary>
    public static bool TryPut(string path, string kind)
    {
        if (kind == "pipe")
            Pipe(path);
        else if (kind == "device")
            Device(path);
        return kind is "pipe" or "device";
    }
}
