using Orvendale.Baker;

namespace Orvendale.Tests;

/// <summary>The bans on the calls that reach the disk, the clock and chance hold in every file but those named.</summary>
public sealed class BannedCallTests
{
    readonly string root = Workspace.Find().Root;

    [Fact]
    public void TheBansAreLiftedForFilesNamedByTheirPathsAndElsewhereOnlyWithAReason()
    {
        var section = "";
        var lifted = new List<string>();
        // Spaces are dropped so that the setting is found however its equals sign is spaced.
        foreach (var line in File.ReadLines(Path.Combine(root, ".editorconfig")).Select(line => line.Replace(" ", "")))
        {
            if (line.StartsWith('['))
                section = line.Trim('[', ']');
            else if (line.StartsWith("dotnet_diagnostic.RS0030.severity=", StringComparison.Ordinal))
                lifted.Add(section);
        }
        // Assert.All passes on an empty list, so a search that finds nothing has to fail here.
        Assert.NotEmpty(lifted);
        Assert.All(lifted, path => Assert.True(IsOneFile(path), $"[{path}] is no path of one file"));

        var marks = Directory
            .GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains("#pragma warning disable RS0030", StringComparison.Ordinal));
        Assert.All(marks, mark => Assert.Matches(@"RS0030 // \w+", mark));
    }

    bool IsOneFile(string path) =>
        path.Contains('/') && path.IndexOfAny(['*', '?', '{', ',', '[']) < 0 && File.Exists(Path.Combine(root, path));
}
