/*
 * Brings bundles from the cache, or else from the server, into memory. LoadBundle and Download
 * both follow the manifest's dependency order and end in Fetch, which hands an opened bundle to
 * its caller: LoadOne keeps it in the shared dictionary, Download disposes it at once. A bundle
 * that cannot be had is simply not handed over, so whoever loads one checks IsBundleLoaded
 * afterwards.
 */
namespace Orvendale.Game;

public sealed partial class BundleManager
{
    readonly BundleCache cache = new(Path.Combine(Platform.DataFolder, "bundles"));

    /// <summary>
    /// A dialog that is destroyed during a load, as by its cancel button, counts as absent, so the
    /// load goes on without showing progress.
    /// </summary>
    UIDownloadEpisode? ServedDialog => uiDownloadEpsiode.IsAlive() ? uiDownloadEpsiode : null;

    /// <summary>Loads the dependencies, then the bundle. It is left unloaded when any of them fails.</summary>
    public IEnumerator<Wait> LoadBundle(string bundleName)
    {
        if (Manifest is null || IsBundleLoaded(bundleName))
            yield break;

        foreach (var dependency in Manifest.GetAllDependencies(bundleName))
        {
            yield return Wait.For(LoadOne(dependency));
            if (!IsBundleLoaded(dependency))
                yield break;
            // Dependencies that were loaded already count too, so the dialog's counter reaches its
            // total at the bundle itself.
            ServedDialog?.currentDownloadBundleIndex += 1;
        }
        yield return Wait.For(LoadOne(bundleName));
    }

    /// <summary>Brings a bundle and its dependencies into the cache without loading them.</summary>
    public void OnlyDownloadBundle(string bundleName) => StartRoutine(Download(bundleName));

    IEnumerator<Wait> Download(string bundleName)
    {
        // Only the bundle itself is looked up here; its dependencies are checked one by one below
        // when it is missing.
        if (Manifest is null || IsCached(bundleName))
            yield break;

        foreach (var name in Manifest.GetAllDependencies(bundleName).Append(bundleName))
            if (!IsCached(name))
                yield return Wait.For(Fetch(name, bundle => bundle.Dispose()));
    }

    bool IsCached(string bundleName) => Manifest?.HashOf(RemapVariantName(bundleName)) is { } hash && cache.Has(hash);

    IEnumerator<Wait> LoadOne(string bundleName)
    {
        // The bundle is kept under the name asked for, even where Fetch downloads a variant of it.
        if (!IsBundleLoaded(bundleName))
            yield return Wait.For(
                Fetch(
                    bundleName,
                    bundle => bundles[bundleName] = bundle,
                    progress => ServedDialog?.SetProgress(progress)
                )
            );
    }

    // Hashing and writing a large bundle would stall the frame, so the cache is worked in the background.
    IEnumerator<Wait> Fetch(string bundleName, Action<Bundle> take, Action<float>? showProgress = null)
    {
        var variant = RemapVariantName(bundleName);
        if (Manifest?.HashOf(variant) is not { } hash)
            yield break;

        var opening = Task.Run(() => cache.Load(hash));
        yield return Wait.Until(() => opening.IsCompleted);
        if (opening.Result is null)
        {
            var download = Web.Get(pathToBundles + variant, Bundle.MaxBytes);
            while (!download.IsDone)
            {
                showProgress?.Invoke(download.Progress);
                yield return Wait.Frame;
            }
            // Store checks the hash, so a broken or foreign download ends as null, just as a
            // missing or damaged cache file did above.
            opening = Task.Run(() => cache.Store(hash, download.Bytes));
            yield return Wait.Until(() => opening.IsCompleted);
        }

        if (opening.Result is not { } bundle)
        {
            Log.Warning($"The bundle {variant} could not be downloaded.");
            yield break;
        }
        showProgress?.Invoke(1);
        take(bundle);
    }
}
