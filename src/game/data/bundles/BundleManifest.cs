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
            ? ServiceJson.Read<BundleManifest>(Encoding.UTF8.GetString(json))
            : null;
    }

    public string? HashOf(string bundleName) => bundles.GetValueOrDefault(bundleName)?.hash;

    /// <summary>All that a bundle needs, directly or not, each once and after its own dependencies.</summary>
    public List<string> GetAllDependencies(string bundleName)
    {
        List<string> ordered = [];
        HashSet<string> seen = [bundleName];
        Visit(bundleName);
        return ordered;

        void Visit(string name)
        {
            foreach (var dependency in bundles.GetValueOrDefault(name)?.dependencies ?? [])
            {
                if (dependency is null || !seen.Add(dependency))
                    continue;
                Visit(dependency);
                ordered.Add(dependency);
            }
        }
    }
}

/// <summary>One bundle in the manifest.</summary>
public sealed class BundleListing
{
    /// <summary>The SHA-256 of the bundle's file, in hexadecimal.</summary>
    public string hash = "";
    public string?[] dependencies = [];
}
