using System.Text;

namespace Orvendale.Game;

/// <summary>
/// What the asset server offers: <c>{"bundles": {"name": {"hash": "…", "dependencies": ["other"]}}}</c>, itself
/// an asset of the manifest bundle.
/// </summary>
public sealed class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    public Dictionary<string, BundleListing?> bundles = [];

    /// <summary>Null unless the bytes are a bundle that holds a manifest.</summary>
    public static BundleManifest? FromBundle(byte[] bytes)
    {
        using var bundle = Bundle.Open(bytes);
        return bundle?.GetAsset(AssetName) is { } json
            ? DataJson.Read<BundleManifest>(Encoding.UTF8.GetString(json))
            : null;
    }

    public string? HashOf(string bundleName) => bundles.GetValueOrDefault(bundleName)?.hash;

    /// <summary>All that a bundle needs, directly or not, each once and after its own dependencies.</summary>
    public List<string> GetAllDependencies(string bundleName)
    {
        List<string> ordered = [];
        HashSet<string> seen = [bundleName];

        // A stack of its own, because a server's chain of dependencies may be deeper than the thread's.
        Stack<(string Name, int Next)> path = new([(bundleName, 0)]);
        while (path.TryPop(out var at))
        {
            var dependencies = bundles.GetValueOrDefault(at.Name)?.dependencies ?? [];
            if (at.Next < dependencies.Length)
            {
                path.Push((at.Name, at.Next + 1));
                if (dependencies[at.Next] is { } dependency && seen.Add(dependency))
                    path.Push((dependency, 0));
            }
            else if (path.Count > 0)
            {
                ordered.Add(at.Name);
            }
        }
        return ordered;
    }
}

/// <summary>One bundle in the manifest.</summary>
public sealed class BundleListing
{
    /// <summary>The SHA-256 of the bundle's file, in hexadecimal.</summary>
    public string hash = "";
    public string?[] dependencies = [];
}
