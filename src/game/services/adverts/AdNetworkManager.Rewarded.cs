/*
 * Plays a video that the player watches for a reward, and reports only a reward earned.
 * InitRewarded creates one advert object and loads it, and ShowRewardAVIAd shows it and stores the
 * caller's handler. The provider's events merely set two flags, which Update reads on a later pass
 * to take down the loading screen and call the handler. Each close also requests the next video.
 */
namespace Orvendale.Game;

/// <summary>How a rewarded video ended.</summary>
public enum AdNetworkState
{
    Closed,
    Failed,
    Rewarded,
}

public sealed partial class AdNetworkManager
{
    IAdvert? rewardBasedVideo;
    Action<bool>? eventAdClose;

    // The provider may report the reward and the close in either order, so both are read once a frame.
    bool readyRewardedVideoClosed;
    bool readyRewardedVideoReward;

    public void InitRewarded()
    {
        // Created once and then reused: a second call only loads again, unlike the interstitial,
        // which is made anew for each request.
        rewardBasedVideo ??= Provider.Create(
            AdFormat.RewardedVideo,
            VideoId,
            new(
                HandleRewardBasedVideoLoaded,
                HandleRewardBasedVideoFailedToLoad,
                HandleRewardBasedVideoOpened,
                HandleRewardBasedVideoClosed,
                HandleRewardBasedVideoLeftApplication,
                HandleRewardBasedVideoStarted,
                HandleRewardBasedVideoRewarded
            )
        );
        RequestRewardBasedVideo();
    }

    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(CreateAdRequest());

    public bool IsEnableFullAVIBanner() => rewardBasedVideo is { IsLoaded: true };

    /// <param name="closeHandler">Called once, with true, if the video is watched to its reward; otherwise never.</param>
    public void ShowRewardAVIAd(Action<bool>? closeHandler)
    {
        Attribute(AttributionAdStep.RewardADRequest);
        if (!IsEnableFullAVIBanner())
        {
            // Nothing is shown this time and the handler is dropped, so the caller has to ask
            // again once a video has loaded.
            RequestRewardBasedVideo();
            return;
        }

        Attribute(AttributionAdStep.RewardADInitiated);
        // Cleared before showing, so that a flag left from an earlier video cannot earn this one's
        // reward.
        readyRewardedVideoClosed = readyRewardedVideoReward = false;
        rewardBasedVideo?.Show();
        eventAdClose = closeHandler;
    }

    public void HandleShowResult(AdNetworkState result)
    {
        // Closed and Failed end here without a call, so a caller must not wait for an answer of
        // false.
        if (result != AdNetworkState.Rewarded)
            return;

        Attribute(AttributionAdStep.RewardADCompleted);
        eventAdClose?.Invoke(true);
    }

    protected override void Update()
    {
        // The close is what triggers the settling; a reward that comes first waits in its flag
        // until then. A close without a reward only hides the loading screen.
        if (!readyRewardedVideoClosed)
            return;

        readyRewardedVideoClosed = false;
        UIManager.Instance.HideLoading();
        if (readyRewardedVideoReward)
            HandleShowResult(AdNetworkState.Rewarded);
        readyRewardedVideoReward = false;
    }

    static void HandleRewardBasedVideoLoaded() => Log.Info("HandleRewardBasedVideoLoaded event received");

    static void HandleRewardBasedVideoFailedToLoad(string message) =>
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);

    static void HandleRewardBasedVideoOpened() => Log.Info("HandleRewardBasedVideoOpened event received");

    static void HandleRewardBasedVideoStarted() => Log.Info("HandleRewardBasedVideoStarted event received");

    void HandleRewardBasedVideoRewarded()
    {
        Log.Info("HandleRewardBasedVideoRewarded event received");
        // Only noted here; the handler runs from Update, after the close.
        readyRewardedVideoReward = true;
    }

    void HandleRewardBasedVideoClosed()
    {
        readyRewardedVideoClosed = true;
        Log.Info("HandleRewardBasedVideoClosed event received");
        RequestRewardBasedVideo();
    }

    static void HandleRewardBasedVideoLeftApplication() =>
        Log.Info("HandleRewardBasedVideoLeftApplication event received");
}
