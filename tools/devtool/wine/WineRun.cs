using System.Diagnostics;
using System.Text;

namespace Orvendale.DevTool;

/// <summary>A Wine prefix of the tool's own, on one X screen, and the game's executable in it.</summary>
sealed class WineRun(string prefix, string executable, XScreen screen) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>A Windows path to a folder on this machine, as the programs in the prefix see it.</summary>
    public static string Seen(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    public static void WaitFor(Func<bool> condition, TimeSpan patience, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed > patience)
                throw new TimeoutException($"Waited {patience.TotalSeconds:0} s for {what}.");
        }
    }

    /// <summary>Makes the prefix, and sets the dots per inch that every program started afterwards sees.</summary>
    public void SetDotsPerInch(int dots)
    {
        Finish(Start("wineserver", ["-k"]));
        Finish(Start("wineboot", ["-i"]));
        foreach (
            var key in (string[])
                [
                    @"HKCU\Control Panel\Desktop",
                    @"HKLM\System\CurrentControlSet\Hardware Profiles\Current\Software\Fonts",
                ]
        )
            Finish(Start("wine", ["reg", "add", key, "/v", "LogPixels", "/t", "REG_DWORD", "/d", $"{dots}", "/f"]));
        Finish(Start("wineserver", ["-w"]));
    }

    /// <summary>Starts the game, with its output and errors taken.</summary>
    public Process Game(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null) =>
        Start("wine", [executable, .. arguments], environment);

    public static (int Code, string Output, string Errors) Finish(Process process)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
        var code = process.ExitCode;
        process.Dispose();
        return (code, output.Result, errors.Result);
    }

    public void Dispose() => Finish(Start("wineserver", ["-k"]));

    Process Start(string program, string[] arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A Windows program writes to a pipe in the system's code page: 1252 in Wine's default locale.
            StandardErrorEncoding = Encoding.Latin1,
            WorkingDirectory = Path.GetDirectoryName(executable),
            Environment =
            {
                ["WINEPREFIX"] = prefix,
                ["WINEDEBUG"] = "-all",
                ["DISPLAY"] = screen.Name,
                ["ALSOFT_DRIVERS"] = "null",
            },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
