namespace Orvendale.Game;

/// <summary>Asks before the game quits, and hands over to a parting promotion when there is one.</summary>
public sealed class PopupAppQuit : Popup
{
    public override void OnEventOK()
    {
        base.OnEventOK();
        PromoteOrQuit();
    }

    public void OnEventAppQuitByBackButton()
    {
        OnEventClose();
        PromoteOrQuit();
    }

    static void PromoteOrQuit()
    {
        if (ServerDataTable.Instance.EnableAndroidAppQuitCrossPromotionPopup && CM_main.instance.HasLargeBanner)
            PopupManager.Instance.Open(PopupType.PopupAppQuitCrossPromotion);
        else
            Platform.Host.Quit();
    }
}
