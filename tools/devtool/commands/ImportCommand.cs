using System.CommandLine;
using Orvendale.Baker;
using Orvendale.Game;

namespace Orvendale.DevTool;

/// <summary>Copies the levels that the editor saved into <c>content/levels/</c>.</summary>
sealed class ImportCommand : IToolCommand
{
    const string KeepEditorFlag = "--keep-editor";
    const string TakeSourceFlag = "--take-source";

    public Command Build()
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "The data folder that the editor saved to.",
            HelpName = "DIR",
            Required = true,
        };
        var keepEditor = Levels(KeepEditorFlag, "over its changed source, write the level as the editor saved it");
        var takeSource = Levels(TakeSourceFlag, "keep its changed source, and drop the level that the editor saved");
        var command = new Command("import", "Brings levels saved by the editor back into content/levels/.")
        {
            data,
            keepEditor,
            takeSource,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(data),
                new((given.GetValue(keepEditor) ?? []).ToHashSet(), (given.GetValue(takeSource) ?? []).ToHashSet())
            )
        );
        return command;
    }

    static Option<int[]> Levels(string name, string description) =>
        new(name)
        {
            Description = $"For each level given whose source has changed since the editor took it: {description}.",
            HelpName = "LEVEL",
            AllowMultipleArgumentsPerToken = true,
        };

    static int Run(string dataFolder, LevelImport.Choices choices)
    {
        if (choices.KeepEdited.Intersect(choices.TakeSource).Order().ToArray() is [_, ..] both)
        {
            Console.Error.WriteLine(
                $"{KeepEditorFlag} and {TakeSourceFlag} both name level {string.Join(", ", both)}; choose one."
            );
            return 1;
        }
        Platform.DataFolder = Path.GetFullPath(dataFolder);
        try
        {
            if (LevelImport.FromDataFolder(Repository.PathOf("content/levels"), choices) is not { } import)
            {
                Console.Error.WriteLine($"{dataFolder} holds no readable levels saved by the editor.");
                return 1;
            }
            var ((written, refused, _, dropped, unused), isNoted) = import;
            written.ForEach(Console.WriteLine);
            if (!isNoted)
                Console.Error.WriteLine($"{dataFolder} could not note which levels were imported or dropped.");
            Console.WriteLine($"Levels imported: {written.Count}");
            foreach (var gid in dropped)
                Console.WriteLine($"Level {gid}: the changed source stays; the editor's saved level is dropped.");
            foreach (var gid in unused)
                Console.Error.WriteLine($"Level {gid} has no changed source, so there was no way to choose for it.");
            foreach (var refusal in refused)
                Console.Error.WriteLine(Explain(refusal, dataFolder));
            return refused.Count == 0 && unused.Count == 0 && isNoted ? 0 : 1;
        }
        catch (Exception fault) when (fault is ContentFault or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static string Explain(LevelImport.Refusal refusal, string dataFolder)
    {
        var said = $"Level {refusal.Gid} was not imported: {refusal.Reason}.";
        if (refusal.Difference is not { } difference)
            return said;
        var command = $"scripts/tool import --data-dir {dataFolder}";
        return $"{said} The source (-) against the editor's level (+):\n{difference}\n"
            + $"To write the editor's level over the changed source: {command} {KeepEditorFlag} {refusal.Gid}\n"
            + $"To keep the changed source and drop the editor's level: {command} {TakeSourceFlag} {refusal.Gid}\n";
    }
}
