/*
 * Runs the real shell scripts with help options and checks what they print and what they start.
 * For each test case the constructor fills a temporary folder with small stubs named after the
 * tools, and Run puts that folder first on PATH. A stub only appends its name and arguments to a
 * log, so a missing log means that nothing was started. The last test compares the scripts' help
 * with that of the built programs, which Help starts without the stubs. It therefore needs the
 * game and the tool to be built already.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Orvendale.Baker;

namespace Orvendale.Tests;

/// <summary>Every script answers for help at once: it installs, builds, packages and runs nothing first.</summary>
[Trait("Speed", "Slow")]
public sealed partial class ScriptHelpTests : IDisposable
{
    /// <summary>What a script might start before it gets to the help, each standing in to note that it was started.</summary>
    static readonly string[] Tools = ["dotnet", "dpkg-query", "apt-get", "sudo", "zip", "Xvfb", "xvfb-run", "wine"];

    static readonly string Root = Workspace.Find().Root;

    readonly string stand = Directory.CreateTempSubdirectory("orvendale-scripts-").FullName;

    /// <summary>
    /// The log comes into being when the first stub runs, so its existence alone tells that
    /// something was started.
    /// </summary>
    string Started => Path.Combine(stand, "started");

    public ScriptHelpTests()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The scripts are for bash.");
        foreach (var tool in Tools)
        {
            var path = Path.Combine(stand, tool);
            File.WriteAllText(path, $"#!/bin/sh\necho \"{tool} $*\" >>'{Started}'\n");
            // Without the execute bit the PATH search would pass over the stub and find the real
            // tool. Windows has no such modes, and the call throws there.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// The script path is taken from the scripts folder, so ../.ci/run lies beside it. That script
    /// must answer with the help of scripts/test, which is what helpOf says.
    /// </summary>
    [Theory]
    [InlineData("test", "--help")]
    [InlineData("test", "-h")]
    [InlineData("test", "-class Orvendale.Tests.BootTests --help")]
    [InlineData("play", "--help")]
    [InlineData("play", "--editor -h")]
    [InlineData("package", "--help")]
    [InlineData("package", "-h")]
    [InlineData("tool", "--help")]
    [InlineData("tool", "-h")]
    [InlineData("../.ci/run", "--help", "test")]
    [InlineData("../.ci/run", "-h", "test")]
    public void AScriptGivesItsHelpAndStartsNothing(string script, string arguments, string? helpOf = null)
    {
        var (code, output) = Run(script, arguments);

        Assert.Equal(0, code);
        Assert.StartsWith($"Usage: scripts/{helpOf ?? script}", output);
        // The message is built even when the assertion holds, so the log is read only if it
        // exists.
        Assert.False(File.Exists(Started), File.Exists(Started) ? File.ReadAllText(Started) : "");
    }

    [Fact]
    public void ACommandOfTheToolGivesItsOwnHelpFromTheToolAsBuiltAndPackagesNothing()
    {
        // The dotnet started here is the stub, which prints nothing and exits with 0. The proof is
        // the log: comparing all of it shows one start, with these arguments and no build before
        // it.
        var (code, _) = Run("tool", "wine --help");

        Assert.Equal(0, code);
        Assert.Equal(
            $"dotnet {Path.Combine(Root, "artifacts", "bin", "Orvendale.DevTool", "debug", "Orvendale.DevTool.dll")} wine --help\n",
            File.ReadAllText(Started)
        );
    }

    /// <summary>The scripts' help is written out, so it is held to the commands and options that there are.</summary>
    [Fact]
    public void TheHelpOfPlayAndToolNamesEveryOptionOfTheGameAndEveryCommandOfTheTool()
    {
        var game = Help("dotnet", Path.Combine(AppContext.BaseDirectory, "Orvendale.dll"), "--help");
        // Except also removes repeats, so each option is left once.
        var options = Option().Matches(game).Select(match => match.Value).Except(["--help"]).ToArray();
        // A known option must be among them, as an empty list would let the check below pass
        // without testing anything.
        Assert.Contains("--data-dir", options);
        var play = Run("play", "--help").Output;
        Assert.All(options, option => Assert.Contains(option, play));

        var devTool = Help(
            "dotnet",
            Path.Combine(Root, "artifacts", "bin", "Orvendale.DevTool", "debug", "Orvendale.DevTool.dll"),
            "--help"
        );
        // Takes the text from the heading to the end, drops the heading and keeps the first word
        // of each line. Without the heading the index is -1 and the slice throws.
        var commands = devTool[devTool.IndexOf("Commands:", StringComparison.Ordinal)..]
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Trim().Split(' ')[0])
            .ToArray();
        Assert.Contains("playtest", commands);
        var tool = Run("tool", "--help").Output;
        Assert.All(commands, command => Assert.Matches($"\n  {command} ", tool));
    }

    (int Code, string Output) Run(string script, string arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(Root, "scripts", script))
        {
            RedirectStandardOutput = true,
            Environment = { ["PATH"] = $"{stand}:{Environment.GetEnvironmentVariable("PATH")}" },
        };
        // Splits at every space, so "--editor -h" becomes two arguments, and no argument can
        // itself hold a space.
        foreach (var argument in arguments.Split(' '))
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Reads to the end before waiting, since a script that fills the pipe would otherwise
        // block and never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }

    static string Help(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    /// <summary>
    /// Takes lower-case letters and hyphens only, so a match ends at the space, equals sign or
    /// digit after an option.
    /// </summary>
    [GeneratedRegex("--[a-z-]+")]
    private static partial Regex Option();

    public void Dispose() => Directory.Delete(stand, recursive: true);
}
