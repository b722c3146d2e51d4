/*
 * Picks the declared shots whose names match, then has one Studio draw them all into the output
 * folder, one PNG each. The paths of finished pictures go to standard output and failures to the
 * error stream.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Orvendale.Desktop;

namespace Orvendale.DevTool;

/// <summary>Draws the shots that <c>screens/</c> declares, each to a PNG.</summary>
sealed class ScreensCommand : IToolCommand
{
    public Command Build()
    {
        var output = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Only shots whose name holds this; * is a wildcard.",
        };
        var size = CommandLine.SizeOption("--size", "The window's size in pixels.");
        var command = new Command("screens", "Draws every screen, popup and sprite sheet as a PNG.")
        {
            output,
            only,
            size,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(output), given.GetValue(only) ?? [], given.GetValue(size))
        );
        return command;
    }

    static int Run(string folder, string[] patterns, Vector2? size)
    {
        // No pattern selects all shots, and one match among several patterns is enough. The added
        // stars let a pattern match anywhere in the name, and case does not count: "lob" finds a
        // shot named "Lobby".
        var shots = Shot
            .All.Where(shot =>
                patterns.Length == 0
                || patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", shot.Name))
            )
            .ToList();
        // Stops before a Studio is made, and lists the names to choose from.
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No shot has such a name. There are: {string.Join(' ', Shot.All.Select(shot => shot.Name))}"
            );
            return 1;
        }

        using var studio = new Studio(size);
        var failures = 0;
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, $"{shot.Name}.png");
            // Caught for each shot, so that one failure does not cost the pictures after it; the
            // exit code still becomes 1.
            try
            {
                studio.Take(shot, path);
                Console.WriteLine(path);
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {fault}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
