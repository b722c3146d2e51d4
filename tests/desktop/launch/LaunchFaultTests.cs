using Orvendale.Desktop;

namespace Orvendale.Tests;

/// <summary>What the message box shows of a refusal: all of it, in lines that fit a small screen, a long path cut down.</summary>
public sealed class LaunchFaultTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(5000)]
    public void TheBoxShowsARefusalInShortLinesWithALongPathCutInItsMiddle(int folders)
    {
        var path = "/home/player/" + string.Concat(Enumerable.Repeat("deep/", folders)) + "saves";
        var fault = LaunchFault.Unusable(path, new PathTooLongException($"The path '{path}' is too long."));

        var lines = fault.Shown.Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 56));
        // Lines break between words, and inside a path.
        var shown = string.Concat(lines).Replace(" ", "");
        // Said once, in a player's words, with the way out.
        Assert.StartsWith("Thepathofthedatafolder'/home/player/", shown);
        Assert.EndsWith("deep/saves'istoolongforthissystem.Nameafolderwithashorterpathafter--data-dir.", shown);
        Assert.InRange(shown.Length, 0, 300);
        Assert.Equal(folders > 10, shown.Contains("..."));
        Assert.Contains(path, fault.Message);
    }
}
