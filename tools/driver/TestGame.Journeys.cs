namespace Orvendale.Driver;

public sealed partial class TestGame
{
    public SceneType Scene => SceneControlManager.Instance.CurrentSceneType;
    public PopupType TopPopup => PopupManager.Instance.CurrentPopupType;

    /// <summary>Launches as a player who has reached <paramref name="level"/>, and puts away whatever is offered on entry.</summary>
    public TestGame BootToLobby(int level = 1)
    {
        Prefs.SetInt("LocalGid", level);
        Stage.Quit();
        Boot().RunUntilShown(SceneType.Lobby);
        PopupManager.Instance.CloseAllPopup(false);
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        Run(1);
        return this;
    }

    public void RunUntilShown(SceneType scene) =>
        RunUntil(() => Scene == scene && !SceneControlManager.Instance.IsLoadingScene);

    public void RunUntilOpen(PopupType popup, float timeout = 120) => RunUntil(() => TopPopup == popup, timeout);
}
