namespace Orvendale.Game;

/// <summary>Runs the bottom banner, the interstitials and the rewarded video for the whole run.</summary>
public sealed partial class AdNetworkManager : MonoSingleton<AdNetworkManager>
{
    /// <summary>The strip at the foot of the screen that the banner covers, in units. No button may lie in it.</summary>
    public const float BannerHeight = 90;

    public string IdApp = ServiceSettings.AdAppId;
    public string BannerId = ServiceSettings.AdBannerId;
    public string FullId = ServiceSettings.AdInterstitialId;
    public string VideoId = ServiceSettings.AdVideoId;

    IAdvert? bannerView;

    public IAdProvider Provider
    {
        get => field ??= new PlaceholderAdProvider(Node);
        init;
    }

    protected override void OnStart()
    {
        adCheckTime = Clock.SinceStart;
        Provider.Initialize(IdApp);
        RequestInterstitial();
        InitRewarded();
    }

    public void InitBanner()
    {
        bannerView?.Destroy();
        bannerView = Provider.Create(
            AdFormat.Banner,
            BannerId,
            new(
                HandleOnAdLoaded,
                HandleOnAdFailedToLoad,
                HandleOnAdOpened,
                HandleOnAdClosed,
                HandleOnAdLeavingApplication
            )
        );
        bannerView.Load(CreateAdRequest());
    }

    /// <summary>
    /// No advert of any kind ever loads: a designer's tool run, the editor and its test plays, whose screens have no room
    /// for a banner and whose levels being tried out no place for a video or an interstitial.
    /// </summary>
    bool ServesNone => Provider is NoAdProvider;

    public void ShowBanner()
    {
        if (bannerView is null)
            InitBanner();
        else
            bannerView.Show();
    }

    public void HideBanner() => bannerView?.Hide();

    static AdRequest CreateAdRequest() => new();

    static void Attribute(AttributionAdStep step) =>
        AppEventManager.Instance.SendAttributionAdEvent(step, AppEventManager.AdPlacement.GameClear);

    void HandleOnAdLoaded()
    {
        Log.Info("BannerView HandleAdLoaded event received");
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
            HideBanner();
        else
            ShowBanner();
    }

    static void HandleOnAdFailedToLoad(string message) =>
        Log.Info("BannerView HandleFailedToReceiveAd event received with message: " + message);

    static void HandleOnAdOpened() => Log.Info("BannerView HandleAdOpened event received");

    static void HandleOnAdClosed() => Log.Info("BannerView HandleAdClosed event received");

    static void HandleOnAdLeavingApplication() => Log.Info("BannerView HandleAdLeavingApplication event received");
}
