/*
 * Runs the bake steps in order, skipping a step if its output exists and its stamp in the cache
 * equals the current fingerprint of its inputs.
 */
namespace Orvendale.Baker;

/// <summary>Runs the steps whose inputs have changed since they last ran.</summary>
static class Oven
{
    static readonly IBakeStep[] Steps =
    [
        new CopyStep("settings.json"),
        new CopyStep("fonts"),
        new TableStep(),
        new PictureStep(),
        new SoundStep(),
        new AppIconStep(),
    ];

    public static void Bake(Workspace workspace)
    {
        foreach (var step in Steps)
        {
            var stamp = workspace.Cache($"stamps/{step.Output}");
            var fingerprint = Fingerprint(workspace, step);
            if (Path.Exists(step.PathIn(workspace)) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
                continue;
            // With the stamp gone first, a step that throws is baked again next time, even if it
            // left partial output.
            File.Delete(stamp);
            step.Bake(workspace);
            File.WriteAllText(stamp, fingerprint);
        }
    }

    /// <summary>
    /// Compares paths, sizes and write times, not contents. Adding, removing or renaming an input
    /// file changes the text too; a missing input adds nothing.
    /// </summary>
    static string Fingerprint(Workspace workspace, IBakeStep step) =>
        string.Join(
            '\n',
            step.Inputs.Select(input => Path.Combine(workspace.Root, input))
                .SelectMany(input => File.Exists(input) ? [input] : Workspace.Files(input))
                .Select(path => new FileInfo(path))
                .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
        );
}
