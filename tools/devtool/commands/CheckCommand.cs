/*
 * Gathers the problems of each content check that Discover finds, writes them to the error stream
 * as they come, and ends with a summary on standard output. One problem is enough for exit code 1.
 */
using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>Runs the checks in <c>checks/</c> and lists what they find.</summary>
sealed class CheckCommand : IToolCommand
{
    public Command Build()
    {
        var command = new Command("check", "Checks that the content holds all that the game asks for, and no more.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var problems = 0;
        foreach (var problem in Discover.All<IContentCheck>().SelectMany(check => check.Problems()))
        {
            Console.Error.WriteLine(problem);
            problems++;
        }
        Console.WriteLine(problems == 0 ? "The content is in order." : $"Problems in the content: {problems}");
        return problems == 0 ? 0 : 1;
    }
}
