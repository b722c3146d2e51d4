/*
 * Copies one file or folder from the content sources to the same relative path in the baked
 * folder.
 */
namespace Orvendale.Baker;

/// <summary>A file or folder of content that ships as it is.</summary>
sealed class CopyStep(string path) : IBakeStep
{
    public string Output => path;

    public IEnumerable<string> Inputs => [$"content/{path}"];

    public void Bake(Workspace workspace)
    {
        var source = workspace.Source(path);
        // Clearing the old folder first keeps files since removed from the source from staying in
        // the output.
        if (Directory.Exists(workspace.Output(path)))
            Directory.Delete(workspace.Output(path), recursive: true);
        foreach (var file in File.Exists(source) ? [source] : Workspace.Files(source))
            File.Copy(file, workspace.Output(Path.GetRelativePath(workspace.Source(""), file)), overwrite: true);
    }
}
