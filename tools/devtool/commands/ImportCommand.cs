using System.CommandLine;
using Orvendale.Baker;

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
        if (LevelTables.ReadSaved() is not { } tables)
        {
            Console.Error.WriteLine($"{dataFolder} holds no readable levels saved by the editor.");
            return 1;
        }
        try
        {
            var written = LevelImport.Run(tables, Repository.PathOf("content/levels"));
            written.ForEach(Console.WriteLine);
            Console.WriteLine($"Levels imported: {written.Count}");
            return 0;
        }
        catch (Exception fault) when (fault is ContentFault or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
