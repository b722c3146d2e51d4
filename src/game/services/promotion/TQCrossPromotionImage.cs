namespace Orvendale.Game;

/// <summary>Shows one promotion picture once it is ready, and opens the promotion when pressed.</summary>
public sealed class TQCrossPromotionImage : Component, ITQCrossPromotionObserver
{
    public TQXPMSource Source;
    public Image TargetImage = null!;

    /// <summary>Hidden while the promotion is off.</summary>
    public Node? Toggled;

    protected override void OnStart()
    {
        Toggled?.Active = TQCrossPromotion.Instance.IsEnable;
        TQCrossPromotion.Instance.AddObserver(this);
    }

    public void SetImage()
    {
        Toggled?.Active = true;
        TargetImage.Picture = TQCrossPromotion.Instance.GetTexture(Source);
        if (
            Source == TQXPMSource.Banner
            && SceneControlManager.Instance is { CurrentSceneType: SceneType.Lobby, CurrentScene: SceneLobby lobby }
        )
            lobby.CompletedTQCrossProtmotion();
    }

    public void OnPressDownloadButton() => TQCrossPromotion.Instance.OnPressBanner(Source);
}
