/*
 * Unpacks the Windows package into a temporary folder and runs its executable under Wine on a
 * virtual screen. WineTrial makes the checks one after another and counts failures, which decide
 * the exit code; the screenshots outlive the temporary folder.
 */
using System.CommandLine;
using System.IO.Compression;

namespace Orvendale.DevTool;

/// <summary>Tries the Windows package under Wine, as a player would meet it, and keeps what the screen showed.</summary>
sealed class WineCommand : IToolCommand
{
    /// <summary>
    /// Windows takes 96 as full size, so these are scales of 100, 150 and 200 per cent.
    /// </summary>
    static readonly int[] DotsPerInch = [96, 144, 192];

    readonly Option<FileInfo> package = new("--package")
    {
        Description = "The Windows package's zip.",
        HelpName = "ZIP",
        Required = true,
    };
    readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "Where the screenshots go.",
        HelpName = "DIR",
        DefaultValueFactory = _ => new(Repository.PathOf("artifacts/wine")),
    };

    public Command Build()
    {
        var command = new Command("wine", "Starts the Windows package under Wine on a virtual screen.")
        {
            package,
            output,
        };
        command.SetAction(given => Run(given.GetRequiredValue(package), given.GetRequiredValue(output)));
        return command;
    }

    static int Run(FileInfo zip, DirectoryInfo shots)
    {
        shots.Create();
        // Outside the repository, and through spaces and accents.
        var place = Directory.CreateTempSubdirectory("orvendale wine ").CreateSubdirectory("Spiele für alle").FullName;
        try
        {
            ZipFile.ExtractToDirectory(zip.FullName, place);
            // Single throws unless the package holds exactly one such executable, at whatever
            // depth.
            var executable = Directory.GetFiles(place, "Orvendale.exe", SearchOption.AllDirectories).Single();
            using var screen = new XScreen();
            // Disposed in reverse order, so Wine ends before its screen, and both before the
            // finally block deletes the folder that holds the prefix.
            using var wine = new WineRun(Path.Combine(place, "prefix"), executable, screen);
            var trial = new WineTrial(wine, screen, shots.FullName, Path.Combine(place, "données"));
            foreach (var dots in DotsPerInch)
                trial.Check($"the lobby at {dots} dots per inch", () => trial.ShowsLobby(dots));
            trial.Check("a second copy on the same data folder", trial.RefusesSecondCopy);
            trial.Check("no OpenGL 2.0", trial.NamesOpenGl);
            trial.Check("--version", trial.PrintsVersion);
            return trial.Failures == 0 ? 0 : 1;
        }
        finally
        {
            // The parent is the temporary folder itself; deleting only place would leave it
            // behind.
            Directory.Delete(Path.GetDirectoryName(place)!, recursive: true);
        }
    }
}
