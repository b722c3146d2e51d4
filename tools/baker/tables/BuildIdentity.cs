/*
 * Asks the git command line for the commit's count, hash and date and hands them out as named
 * build resources. Both public methods go through Git, which gives null when git cannot start or
 * exits with an error, and they turn that null into an empty result.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Orvendale.Baker;

/// <summary>What git knows of the checked-out commit. Without git or a repository there is nothing to record.</summary>
static class BuildIdentity
{
    /// <summary>The log of HEAD grows with every commit and checkout.</summary>
    public static string[] Inputs() =>
        Git("rev-parse", "--path-format=absolute", "--git-path", "logs/HEAD") is { } log ? [log] : [];

    public static Dictionary<string, string> Resources() =>
        Git("rev-list", "--count", "HEAD") is { } count
            ? new()
            {
                ["buildversion"] = count,
                ["gitlasthash"] = Git("rev-parse", "HEAD") ?? "",
                ["revision"] = $"Last Changed Rev: {count}\nLast Changed Date: {CommitDate()} +0000\n",
            }
            : [];

    /// <summary>
    /// The format prints in the time zone of the process, which Git sets to UTC, so the +0000 in
    /// Resources holds.
    /// </summary>
    static string? CommitDate() => Git("log", "-1", "--format=%cd", "--date=format-local:%Y-%m-%d %H:%M:%S");

    static string? Git(params string[] arguments)
    {
        try
        {
            using var git = Process.Start(
                new ProcessStartInfo("git", arguments)
                {
                    WorkingDirectory = Workspace.Find().Root,
                    Environment = { ["TZ"] = "UTC" },
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            // Reading comes before the wait, since git could block on a full output pipe and never
            // exit.
            var output = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return git.ExitCode == 0 ? output : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
