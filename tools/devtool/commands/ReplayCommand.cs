/*
 * Hands a recorded session to SessionReplay and prints the lines it returns. Whether the record
 * could be played decides both the stream and the exit code: standard output and 0, or the error
 * stream and 1, so a failed replay leaves standard output empty.
 */
using System.CommandLine;
using Orvendale.Desktop;

namespace Orvendale.DevTool;

/// <summary>Plays a window session's record again, headless, and prints each level's result as the window logged it.</summary>
sealed class ReplayCommand : IToolCommand
{
    readonly Argument<FileInfo> file = new Argument<FileInfo>("FILE")
    {
        Description = $"A session's record, such as logs/{SessionRecord.FileName} in the data folder.",
    }.AcceptExistingOnly();

    public Command Build()
    {
        var command = new Command("replay", "Plays the record of a window session again, without a window.") { file };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var (played, lines) = SessionReplay.Play(given.GetRequiredValue(file).FullName);
        foreach (var line in lines)
            (played ? Console.Out : Console.Error).WriteLine(line);
        return played ? 0 : 1;
    }
}
