/*
 * Checks the wording of a refused data folder in both its forms: Shown, broken into lines for the
 * box, and Message, which keeps the path whole.
 */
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
        // Ten folders give a path of 68 characters, longer than a line of 56 yet shown uncut; 5000
        // give 25018, which has to be cut.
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

    [Theory]
    [InlineData(30, "is on a disk that can only be read", "on another disk")]
    [InlineData(17, "as a file stands where it or a folder on its way should be", "Name another folder")]
    [InlineData(28, "is full", "Make room on it")]
    [InlineData(5, "Cannot use the data folder '/home/player/saves': Input/output error", null)]
    public void AFolderThatCannotBeUsedIsSaidInAPlayersWordsWithThePathOnce(int error, string why, string? way)
    {
        const string Folder = "/home/player/saves";
        // Error 5 comes with plain words, the other errors with words that repeat the path, as the
        // system's own messages do. Copying those into the message would name the folder twice.
        var systemWords = error == 5 ? "Input/output error" : $"Error {error} : '{Folder}/.lock'";

        var message = LaunchFault.Unusable(Folder, new IOException(systemWords, error)).Message;

        Assert.Contains(why, message);
        // Splitting at the folder gives one piece more than it has occurrences, so a single piece
        // after the first means that it is named once.
        Assert.Single(message.Split(Folder).Skip(1));
        if (way is not null)
            Assert.Contains($"{way}", message);
        // A denied access arrives as another type of exception, without an error number, and has
        // its own wording.
        Assert.Contains(
            "You may not write in the data folder",
            LaunchFault
                .Unusable(Folder, new UnauthorizedAccessException($"Access to the path '{Folder}' is denied."))
                .Message
        );
    }
}
