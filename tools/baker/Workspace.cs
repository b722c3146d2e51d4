namespace Orvendale.Baker;

/// <summary>Where the baker reads and writes.</summary>
public sealed record Workspace(string Root)
{
    /// <summary>The repository that this baker was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvendale.slnx")))
                return new Workspace(folder.FullName);
        }
        throw new ContentFault(AppContext.BaseDirectory, "the baker must run from inside the repository");
    }

    /// <summary>The files under a folder in a stable order; none if the folder is missing.</summary>
    public static string[] Files(string folder, string pattern = "*") =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    public string Source(string path) => Path.Combine(Root, "content", path);

    /// <summary>A path in the baked folder, whose parent folder is made if need be.</summary>
    public string Output(string path) => Prepared(Path.Combine(Root, "artifacts", "content", path));

    /// <summary>A path beside the baked folder for what the packages take and the game does not load.</summary>
    public string Artifact(string path) => Prepared(Path.Combine(Root, "artifacts", path));

    /// <summary>A path for work worth keeping between bakes, whose parent folder is made if need be.</summary>
    public string Cache(string path) => Prepared(Path.Combine(Root, "artifacts", "bake-cache", path));

    static string Prepared(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
