namespace Orvendale.Game;

/// <summary>Shows a promotion on the way out of the game; without one the game just quits.</summary>
public sealed class PopupAppQuitCrossPromotion : Popup
{
    public Image ImageCrossPromotion = null!;

    public void OnPressDownload() => TQCrossPromotion.Instance.OnPressBanner(TQXPMSource.Popup);

    public override void OnEventOK() => Platform.Host.Quit();

    protected override void OnStart()
    {
        var promotion = TQCrossPromotion.Instance;
        if (
            promotion is { IsEnable: true, IsCompleted: true }
            && promotion.GetTexture(TQXPMSource.Popup) is { } picture
        )
            ImageCrossPromotion.Picture = picture;
        else
            Platform.Host.Quit();
    }
}
