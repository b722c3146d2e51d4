/*
 * Fills in the banner at the start, or closes at once when there is none, and reports whether the
 * player pressed download or closed the popup.
 */
namespace Orvendale.Game;

/// <summary>Shows the large banner of a promoted app and leads to its store page.</summary>
public sealed class PopupCrossPromotion : PopupCombination
{
    const string AccessedBy = "Corsspromotion Icon";

    public Image ImageBanner = null!;

    bool isPressDownloadButton;

    /// <summary>The download button.</summary>
    public override void OnEventOK()
    {
        // Set before the base call, so an OnEventClose that comes during or after it does not
        // report a close on top of the download.
        isPressDownloadButton = true;
        AppEventManager.Instance.SendAppEventHalvotekCrossPromotionConversionRate(isClose: false, AccessedBy);
        base.OnEventOK();
        Web.OpenPage(CM_main.instance.TargetAppUrl);
    }

    public override void OnEventClose()
    {
        if (!isPressDownloadButton)
            AppEventManager.Instance.SendAppEventHalvotekCrossPromotionConversionRate(isClose: true, AccessedBy);
        base.OnEventClose();
    }

    protected override void OnStart()
    {
        if (!CM_main.instance.HasLargeBanner)
        {
            PopupManager.Instance.Close();
            return;
        }
        ImageBanner.Picture = CM_main.instance.CM_LageBanner;
        base.OnStart();
    }
}
