using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvendale.Tests;

/// <summary>Entries that are no file that can be read, or no file of the game's own, put where the game looks for one.</summary>
static partial class SpecialEntries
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

    /// <summary>A second name for the file, through which a write changes it.</summary>
    public static void HardLink(string path, string file) =>
        Assert.True(TryLink(path, file, hard: true), $"Could not link {path} to {file}.");

    /// <summary>Puts a link at the name, symbolic or hard, unless something stands there already.</summary>
    public static bool TryLink(string path, string target, bool hard) =>
        (hard ? link(target, path) : symlink(target, path)) == 0;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string target, string path);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int symlink(string target, string path);
}
