/*
 * Serves adverts built from local templates through the same load, show and close cycle that
 * IAdvert describes. Create only makes an Advert; Load waits a fifth of a second and then reports
 * Loaded or FailedToLoad, and Show places the template under the owner and hands the callbacks to
 * its AdvertView.
 */
namespace Orvendale.Game;

/// <summary>The game's own adverts, drawn from templates, in place of an advert network.</summary>
/// <param name="owner">The node under which the adverts appear.</param>
public sealed class PlaceholderAdProvider(Node owner) : IAdProvider
{
    const float LoadSeconds = 0.2f;

    bool initialized;

    public static string TemplateOf(AdFormat format) => $"Advert{format}";

    public void Initialize(string appId) => initialized = appId != "";

    /// <summary>
    /// The isServed check runs when a load finishes, not here, so Create may come before
    /// Initialize. The banner's template is named "AdvertBanner".
    /// </summary>
    public IAdvert Create(AdFormat format, string unitId, AdCallbacks callbacks) =>
        new Advert(
            owner,
            format,
            callbacks,
            isServed: () => initialized && unitId != "" && Templates.Has(TemplateOf(format))
        );

    sealed class Advert(Node owner, AdFormat format, AdCallbacks callbacks, Func<bool> isServed) : IAdvert
    {
        Tween? loading;
        AdvertView? view;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request)
        {
            if (loading is not { IsPlaying: true })
                loading = Tween.After(owner, LoadSeconds, FinishLoading).Unscaled();
        }

        public void Show()
        {
            if (!IsLoaded || view.IsAlive())
                return;

            view = Templates.Create(TemplateOf(format), owner).Require<AdvertView>();
            // A banner stays loaded and can be shown again after Hide, while the other formats
            // need a new Load.
            IsLoaded = format == AdFormat.Banner;
            view.Open(callbacks);
        }

        public void Hide()
        {
            // This bypasses OnPressClose, so hiding an advert does not report Closed.
            view?.Node.DestroyNow();
            view = null;
        }

        public void Destroy()
        {
            loading?.Kill();
            IsLoaded = false;
            Hide();
        }

        void FinishLoading()
        {
            IsLoaded = isServed();
            if (IsLoaded)
                callbacks.Loaded();
            else
                callbacks.FailedToLoad("No advert is served under this id.");
        }
    }
}
