/*
 * Brings the editor's saved levels into the repository through LevelImport and reports the
 * outcome. Run rejects contradictory choices, points the platform at the data folder and looks for
 * unsaved edits; Import then does the work and prints what was written, dropped or refused.
 * Written and dropped levels go to standard output, complaints to the error stream.
 */
using System.CommandLine;
using Orvendale.Baker;
using Orvendale.Desktop;
using Orvendale.Game;
using static Orvendale.Baker.LevelImport;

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
        var keepEditor = Levels(
            KeepEditorFlag,
            "For each level given whose source has changed since the editor took it: write the level as the editor "
                + "saved it over that source; it still has to pass the level rules."
        );
        var takeSource = Levels(
            TakeSourceFlag,
            "For each level given whose source has changed since the editor took it, or that is refused for any other "
                + "reason: keep its source as it is, and drop the level that the editor saved."
        );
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

    /// <summary>
    /// Several levels may follow one flag, as in "3 5 8", without repeating it.
    /// </summary>
    static Option<int[]> Levels(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "LEVEL",
            AllowMultipleArgumentsPerToken = true,
        };

    static int Run(string dataFolder, LevelImport.Choices choices)
    {
        // The pattern matches only a non-empty array, so this branch runs just when some level is
        // named by both flags. Nothing has been touched yet at that point.
        if (choices.KeepEdited.Intersect(choices.TakeSource).Order().ToArray() is [_, ..] both)
        {
            Console.Error.WriteLine(
                $"{KeepEditorFlag} and {TakeSourceFlag} both name level {string.Join(", ", both)}; choose one."
            );
            return 1;
        }
        // Set before the calls below, because Import reads the folder from Platform and not only
        // from its parameter.
        Platform.DataFolder = Path.GetFullPath(dataFolder);
        var isOpen = DataFolder.IsHeld(Platform.DataFolder);
        // Looked up before the import, but reported after it, so that the warnings stand at the
        // end of the output.
        var unsaved = UnsavedEdits(isOpen);
        var result = Import(dataFolder, choices);
        if (isOpen)
            Console.Error.WriteLine(OpenElsewhere(Platform.DataFolder));
        if (unsaved is not null)
            Console.Error.WriteLine(unsaved);
        // Unsaved edits do not stop the import; they only turn its exit code into 1.
        return unsaved is null ? result : 1;
    }

    static int Import(string dataFolder, LevelImport.Choices choices)
    {
        var levels = Repository.PathOf("content/levels");
        try
        {
            // Null means that no import took place, and WhyNoneRead supplies the reason.
            if (LevelImport.FromDataFolder(levels, choices) is not { } import)
            {
                Console.Error.WriteLine(WhyNoneRead(Platform.DataFolder));
                return 1;
            }
            var ((written, refused, _, dropped, unused), isNoted) = import;
            written.ForEach(Console.WriteLine);
            if (!isNoted)
                Console.Error.WriteLine($"{dataFolder} could not note which levels were imported or dropped.");
            Console.WriteLine($"Levels imported: {written.Count}");
            foreach (var gid in dropped)
                Console.WriteLine(ExplainDrop(gid, levels));
            foreach (var flag in unused)
                Console.Error.WriteLine(Explain(flag));
            var command = CommandFor(Platform.DataFolder);
            foreach (var refusal in refused)
                Console.Error.WriteLine(Explain(refusal, command));
            if (DropAll(refused, command) is { } dropAll)
                Console.Error.WriteLine(dropAll);
            // Success needs more than written levels: one refusal, one flag that had no use, or a
            // failure to note the import each gives 1.
            return refused.Count == 0 && unused.Count == 0 && isNoted ? 0 : 1;
        }
        catch (Exception fault) when (fault is ContentFault or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
