using System.CommandLine;
using Orvendale.Baker;
using Orvendale.Game;

namespace Orvendale.DevTool;

/// <summary>Copies the levels that the editor saved into <c>content/levels/</c>.</summary>
sealed class ImportCommand : IToolCommand
{
    public Command Build()
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "The data folder that the editor saved to.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("import", "Brings levels saved by the editor back into content/levels/.") { data };
        command.SetAction(given => Run(given.GetRequiredValue(data)));
        return command;
    }

    static int Run(string dataFolder)
    {
        Platform.DataFolder = Path.GetFullPath(dataFolder);
        try
        {
            if (LevelImport.FromDataFolder(Repository.PathOf("content/levels")) is not { } import)
            {
                Console.Error.WriteLine($"{dataFolder} holds no readable levels saved by the editor.");
                return 1;
            }
            var ((written, refused, _), isNoted) = import;
            written.ForEach(Console.WriteLine);
            if (!isNoted)
                Console.Error.WriteLine($"{dataFolder} could not note which levels were imported.");
            Console.WriteLine($"Levels imported: {written.Count}");
            foreach (var (gid, difference) in refused)
                Console.Error.WriteLine(
                    $"Level {gid} was not imported: its source has changed since the editor took it. "
                        + $"The source (-) against the editor's level (+):\n{difference}\n"
                );
            return refused.Count == 0 ? 0 : 1;
        }
        catch (Exception fault) when (fault is ContentFault or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
