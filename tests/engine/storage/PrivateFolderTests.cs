/*
 * Checks that PrivateFolder.Make accepts a folder in a shared place only if it is new or already
 * the user's own and closed to others, and that IsOwnFile accepts only the user's regular files.
 * Each case builds what stands at Folder inside a fresh temporary directory, calls the method, and
 * looks at the answer and the permissions left behind. Giving things to another user takes chown,
 * run through Shell, so those checks need root.
 */
namespace Orvendale.Tests;

/// <summary>A folder of the user's own where other users share the place: what another put at its name goes unused.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PrivateFolderTests : IDisposable
{
    /// <summary>
    /// Mode 700: the owner may list, change and enter the folder, and nobody else has any right.
    /// </summary>
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Someone else on the machine; only a test run as root can give them a folder or a file.</summary>
    const string Someone = "65534:65534";

    readonly string shared = Directory.CreateTempSubdirectory("orvendale-shared-").FullName;

    public PrivateFolderTests() =>
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells the owner of a folder.");

    public void Dispose() => Directory.Delete(shared, recursive: true);

    string Folder => Path.Combine(shared, "mine");

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a folder of mine, open to nobody else", true)]
    [InlineData("a folder of mine, open to others", false)]
    [InlineData("a folder of someone else's", false)]
    [InlineData("a link to a folder of mine", false)]
    [InlineData("a file", false)]
    public void TheFolderIsMadeOrTakenOnlyWhenNobodyElseCanHavePutAnythingInIt(string standing, bool isTaken)
    {
        Assert.SkipWhen(standing.Contains("someone") && Environment.UserName != "root", "Needs root to give it away.");
        // A stranger's file beside the folder must not affect the answer.
        File.WriteAllText(Path.Combine(shared, "theirs.txt"), "theirs");
        switch (standing)
        {
            case "a folder of mine, open to nobody else":
                Directory.CreateDirectory(Folder, OwnerOnly);
                break;
            case "a folder of mine, open to others":
                // The mode is set after creation because the process's umask may strip the write
                // bit for others from a mode given at creation.
                File.SetUnixFileMode(Directory.CreateDirectory(Folder).FullName, OwnerOnly | UnixFileMode.OtherWrite);
                break;
            case "a folder of someone else's":
                Directory.CreateDirectory(Folder, OwnerOnly);
                Shell($"chown {Someone} '{Folder}'");
                break;
            case "a link to a folder of mine":
                // The target would pass by itself, so the link is the one reason for the refusal.
                Directory.CreateSymbolicLink(
                    Folder,
                    Directory.CreateDirectory(Path.Combine(shared, "o"), OwnerOnly).FullName
                );
                break;
            case "a file":
                File.WriteAllText(Folder, "");
                break;
        }
        // Remembered to show that a refused entry is left as it was, not tightened and then used.
        var before = File.Exists(Folder) || Directory.Exists(Folder) ? new FileInfo(Folder).UnixFileMode : default;

        Assert.Equal(isTaken ? Folder : null, PrivateFolder.Make(Folder));
        if (isTaken)
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(Folder));
        else if (standing != "a link to a folder of mine")
            Assert.Equal(before, new FileInfo(Folder).UnixFileMode);
    }

    [Fact]
    public void OnlyARegularFileOfTheUsersOwnCountsInIt()
    {
        var folder = PrivateFolder.Make(Folder)!;
        var (mine, link, theirs) = (
            Path.Combine(folder, "mine"),
            Path.Combine(folder, "link"),
            Path.Combine(folder, "theirs")
        );
        File.WriteAllText(mine, "mine");
        // Points at a file that counts, so the check has to look at the link and not follow it.
        File.CreateSymbolicLink(link, mine);
        Directory.CreateDirectory(Path.Combine(folder, "sub"));

        Assert.True(PrivateFolder.IsOwnFile(mine));
        Assert.False(PrivateFolder.IsOwnFile(link));
        Assert.False(PrivateFolder.IsOwnFile(Path.Combine(folder, "sub")));
        Assert.False(PrivateFolder.IsOwnFile(Path.Combine(folder, "missing")));
        // Without root the test ends here as passed, with the checks above done.
        if (Environment.UserName != "root")
            return;
        File.WriteAllText(theirs, "theirs");
        Shell($"chown {Someone} '{theirs}'");
        Assert.False(PrivateFolder.IsOwnFile(theirs));
    }

    static void Shell(string command)
    {
        using var shell = System.Diagnostics.Process.Start("sh", ["-c", command])!;
        shell.WaitForExit();
        // A failed chown must stop the test, or the file would still be the user's and the result
        // would mislead.
        Assert.Equal(0, shell.ExitCode);
    }
}
