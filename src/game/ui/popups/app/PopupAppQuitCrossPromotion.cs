namespace Orvendale.Game;

/// <summary>Shows a promotion on the way out of the game; without one the game just quits.</summary>
public sealed class PopupAppQuitCrossPromotion : Popup
{
    public Image ImageCrossPromotion = null!;

    /// <summary>The promotion module has a picture for this popup.</summary>
    public static bool HasPicture => Picture is not null;

    static Picture? Picture =>
        TQCrossPromotion.Instance is { IsEnable: true, IsCompleted: true } promotion
            ? promotion.GetTexture(TQXPMSource.Popup)
            : null;

    public void OnPressDownload() => TQCrossPromotion.Instance.OnPressBanner(TQXPMSource.Popup);

    public override void OnEventOK() => Platform.Host.Quit();

    protected override void OnStart()
    {
        if (Picture is { } picture)
            ImageCrossPromotion.Picture = picture;
        else
            Platform.Host.Quit();
    }
}
