/*
 * Shows one advert and reports its life to the AdCallbacks given to Open. A banner stays silent
 * until its link is pressed, an interstitial reports Opening, and a rewarded video also runs a
 * five-second tween that ends in Rewarded. Full-screen formats take the static fullScreen slot,
 * which lets Update turn the back key into OnPressClose.
 */
namespace Orvendale.Game;

/// <summary>A placeholder advert on the screen.</summary>
public sealed class AdvertView(AdFormat format) : Component
{
    public const float VideoSeconds = 5;

    static AdvertView? fullScreen;

    static AdvertView() => Stage.OnReset(() => fullScreen = null);

    AdCallbacks? callbacks;

    /// <summary>While true, the back key belongs to the advert.</summary>
    public static bool CoversScreen => fullScreen.IsAlive();

    /// <summary>How much of the video has been seen, 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void OnCreate() => Node.Require<Widget>().IsOverlay = true;

    public void Open(AdCallbacks listener)
    {
        callbacks = listener;
        if (format == AdFormat.Banner)
            return;

        fullScreen = this;
        listener.Opening();
        if (format != AdFormat.RewardedVideo)
            return;

        listener.Started?.Invoke();
        // Rewarded is read from the field when the tween completes, so closing the advert early,
        // which clears the field, earns nothing.
        Tween
            .Value(Node, 0, 1, VideoSeconds, seen => Progress = seen)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(() => callbacks?.Rewarded?.Invoke());
    }

    public void OnPressLink()
    {
        if (ServiceSettings.AdLink == "")
            return;

        if (format == AdFormat.Banner)
            callbacks?.Opening();
        callbacks?.LeavingApplication();
        Web.OpenPage(ServiceSettings.AdLink);
    }

    public void OnPressClose()
    {
        // The field is cleared before the listener is told, so a second press reports no second
        // Closed.
        var listener = callbacks;
        callbacks = null;
        Node.Destroy();
        listener?.Closed();
    }

    protected override void Update()
    {
        if (fullScreen == this && Keyboard.TakeBack())
            OnPressClose();
    }
}
