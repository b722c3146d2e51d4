/*
 * Decides when a full-screen advert is due, shows it and keeps the next one loading. OnStart
 * requests the first one and starts the clock; after that, ShowInterstitialAdOrRewardAd checks the
 * count and the time, and passes on to ShowInterstitalAd. Closing an advert, or finding none
 * loaded, leads back to RequestInterstitial.
 */
namespace Orvendale.Game;

public sealed partial class AdNetworkManager
{
    const double InterstitialPauseSeconds = 180;

    /// <summary>Levels cleared since an interstitial was last due.</summary>
    public int GameClearedCountForAD;

    IAdvert? interstitial;
    double adCheckTime;

    public void RequestInterstitial()
    {
        // Each request replaces the advert object, so the old one is destroyed first.
        interstitial?.Destroy();
        interstitial = Provider.Create(
            AdFormat.Interstitial,
            FullId,
            new(
                HandleInterstitialLoaded,
                HandleInterstitialFailedToLoad,
                HandleInterstitialOpened,
                HandleInterstitialClosed,
                HandleInterstitialLeftApplication
            )
        );
        interstitial.Load(CreateAdRequest());
    }

    public void InitInterstitial() => RequestInterstitial();

    public bool IsEnableInterstitalAd() => interstitial is { IsLoaded: true };

    /// <returns>Whether an interstitial was due, loaded or not; never in a run without adverts.</returns>
    public bool ShowInterstitialAdOrRewardAd()
    {
        if (ServesNone)
            return false;
        // Either condition is enough: with too few levels cleared, an advert is still due once 180
        // seconds have passed, and enough levels make it due after 10.
        if (
            GameClearedCountForAD < ServerDataTable.Instance.InterstitalGameClearCount
            && Clock.SinceStart - adCheckTime < InterstitialPauseSeconds
        )
            return false;

        // Both measures restart even if no advert turns out to be loaded, so a missed turn is not
        // made up at the next call.
        GameClearedCountForAD = 0;
        adCheckTime = Clock.SinceStart;
        var player = PlayerDataManager.Instance;
        if (!player.IsFirstSessionOpenedNoAdsPack)
        {
            // Set before opening, so the offer comes only with the first interstitial due.
            player.IsFirstSessionOpenedNoAdsPack = true;
            PopupManager.Instance.Open(PopupType.PopupNoAdsPack);
        }
        ShowInterstitalAd();
        return true;
    }

    public void ShowInterstitalAd()
    {
        Attribute(AttributionAdStep.InterstitalADReqeust);
        if (interstitial is not { IsLoaded: true })
        {
            RequestInterstitial();
            Log.Info("Interstitial is not ready yet");
            return;
        }

        Attribute(AttributionAdStep.InterstitalADCompleted);
        UIManager.Instance.ShowLoading();
        interstitial.Show();
    }

    static void HandleInterstitialLoaded() => Log.Info("HandleAdLoaded event received");

    static void HandleInterstitialFailedToLoad(string message) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + message);

    static void HandleInterstitialOpened() => Log.Info("HandleAdOpened event received");

    void HandleInterstitialClosed()
    {
        Log.Info("HandleAdClosed event received");
        // Starts loading now, so that the next one has time to arrive.
        RequestInterstitial();
    }

    static void HandleInterstitialLeftApplication() => Log.Info("HandleAdLeavingApplication event received");
}
