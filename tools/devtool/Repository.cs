/*
 * Resolves paths against the nearest folder, from the tool's own upward, that holds
 * Orvendale.slnx.
 */
namespace Orvendale.DevTool;

/// <summary>The source tree that this tool was built from.</summary>
static class Repository
{
    /// <summary>
    /// Worked out once for the process, so a failed search surfaces as a
    /// TypeInitializationException around the message below.
    /// </summary>
    static readonly string Root = FindRoot(new(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static string[] Files(string folder, string pattern) =>
        Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories);

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Orvendale.slnx"))
            ? folder.FullName
            : FindRoot(
                folder.Parent ?? throw new InvalidOperationException("The tool must run inside the repository.")
            );
}
