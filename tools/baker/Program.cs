/*
 * Defines the baker's command line: "bake" runs the steps that are out of date, and "sheet" draws
 * a folder's pictures on one PNG. Both actions go through Run, which turns content faults into
 * error lines and an exit code.
 */
using System.CommandLine;
using Orvendale.Baker;

var bake = new Command("bake", "Bakes content/ into artifacts/content/, skipping what has not changed.");
bake.SetAction(_ => Run(() => Oven.Bake(Workspace.Find())));

var folder = new Argument<string>("folder") { Description = "A folder of SVGs, or its name under content/art." };
var output = new Argument<string>("output") { Description = "The PNG to write." };
var zoom = new Option<float>("--zoom") { Description = "Pixels per unit.", DefaultValueFactory = _ => 2 };
var only = new Option<string>("--only") { Description = "A file name pattern.", DefaultValueFactory = _ => "*" };
var sheet = new Command("sheet", "Draws a folder's pictures on one labelled sheet.") { folder, output, zoom, only };
sheet.SetAction(args =>
    Run(() =>
        new ContactSheet(Workspace.Find(), args.GetValue(zoom)).Write(
            args.GetRequiredValue(folder),
            args.GetRequiredValue(only),
            args.GetRequiredValue(output)
        )
    )
);

return new RootCommand("Turns the content sources into what the game loads.") { bake, sheet }
    .Parse(args)
    .Invoke();

// Returns 0 on success and 1 after content faults, with a line on standard error for each. The
// filter looks inside aggregates from parallel work; an exception that holds no content fault is
// not caught here.
static int Run(Action command)
{
    try
    {
        command();
        return 0;
    }
    catch (Exception fault) when (ContentFault.Within(fault) is { Count: > 0 } faults)
    {
        foreach (var each in faults)
            Console.Error.WriteLine($"{each.File}: error BAKE: {each.Message}");
        return 1;
    }
}
