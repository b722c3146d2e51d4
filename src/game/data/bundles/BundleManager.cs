/*
 * Works out where the running platform's bundles lie, reads the manifest that lists them and keeps
 * opened bundles until they are unloaded. LoadManifest comes first: without a manifest, isReady is
 * false, no bundle counts as loaded and LoadBundle does nothing. Fetching passes names through
 * RemapVariantName, which can lead to a registered variant.
 */
using Orvendale.Game.AssetBundles;

namespace Orvendale.Game;

/// <summary>Fetches asset bundles from the asset server and holds the loaded ones by name.</summary>
public sealed partial class BundleManager : Component
{
    public const string LocalManifestFileName = "Manifest_V_5_5.dat";

    /// <summary>The download dialog that is waiting for a bundle.</summary>
    public UIDownloadEpisode? uiDownloadEpsiode;

    // By NetworkManager.ConnectURL.
    readonly string[] strURLList =
    [
        ServiceSettings.Address(ServiceSettings.BundleDevHost, "/Publish/Orvendale/AssetBundles/"),
        ServiceSettings.Address(ServiceSettings.BundleReleaseHost, "/Builds/orvendale_m/"),
    ];
    readonly Dictionary<string, Bundle> bundles = [];
    readonly Dictionary<string, string> variants = [];
    string pathToBundles = "";

    public static BundleManager instance { get; private set; } = null!;

    static BundleManager() => Stage.OnReset(() => instance = null!);

    public BundleManifest? Manifest { get; private set; }
    public bool isReady => Manifest is not null;

    protected override void OnCreate()
    {
        // A second manager destroys its own node and leaves the first as the instance.
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }

    protected override void OnDisable() => UnloadAll();

    public IEnumerator<Wait> LoadManifest()
    {
        var platform = Utility.GetPlatformName();
        var server = NetworkManager.Instance.ConnectURL;
        // On the release server, the table option RESOURCE_HOST_M replaces the built-in address
        // unless it is empty.
        var host =
            server == NetworkManager.URLList.Release
                ? ServerDataTable.Instance.m_dicTableOption.GetValueOrDefault("RESOURCE_HOST_M")
                : "";
        pathToBundles = $"{(string.IsNullOrEmpty(host) ? strURLList[(int)server] : host)}{platform}/";
        // Loaded bundles and variants are dropped even if no new manifest can be had afterwards.
        UnloadAll();
        variants.Clear();

        var localCopy = Path.Combine(Platform.DataFolder, LocalManifestFileName);
        if (IRVManager.Instance.CurrentNetStatus != NetStatus.Offline)
        {
            // The manifest bundle bears the name of its folder, so on Android the path ends in
            // Android_V_5_5/Android_V_5_5.
            var download = Web.Get(pathToBundles + platform);
            yield return download.Done;
            // A failed download leaves the previous manifest and the local copy in place; only
            // bytes that gave a manifest replace them.
            if (BundleManifest.FromBundle(download.Bytes) is not { } fresh)
                yield break;
            Manifest = fresh;
            SafeFile.TryWrite(localCopy, download.Bytes);
        }
        else if (File.Exists(localCopy))
        {
            yield return Wait.Frame;
            // Unlike a failed download, an unreadable copy sets the manifest to null, and isReady
            // turns false.
            Manifest = BundleManifest.FromBundle(SafeFile.TryReadBytes(localCopy, Web.DefaultMaxBytes) ?? []);
        }
    }

    public string GetBundleUrl() => pathToBundles;

    public bool IsBundleLoaded(string bundleName) => isReady && bundles.ContainsKey(bundleName);

    public byte[]? GetAssetFromBundle(string bundleName, string assetName) =>
        bundles.GetValueOrDefault(bundleName)?.GetAsset(assetName);

    /// <summary>
    /// The first variant registered for a name holds until LoadManifest clears them.
    /// </summary>
    public void RegisterVariant(string bundleName, string variantName) => variants.TryAdd(bundleName, variantName);

    public string RemapVariantName(string assetBundleName)
    {
        // With sd registered for map, both map and map.hd become map.sd if the manifest lists it;
        // otherwise the name stays as given.
        var stem = assetBundleName.Split('.')[0];
        return variants.TryGetValue(stem, out var variant) && Manifest?.HashOf($"{stem}.{variant}") is not null
            ? $"{stem}.{variant}"
            : assetBundleName;
    }

    /// <summary>Unloads what the bundle depends on; the bundle itself stays.</summary>
    public void UnloadAssetBundle(string assetBundleName)
    {
        if (Manifest is null || !IsBundleLoaded(assetBundleName))
            return;

        foreach (var dependency in Manifest.GetAllDependencies(assetBundleName))
            if (bundles.Remove(dependency, out var bundle))
                bundle.Dispose();
    }

    void UnloadAll()
    {
        foreach (var bundle in bundles.Values)
            bundle.Dispose();
        bundles.Clear();
    }
}
