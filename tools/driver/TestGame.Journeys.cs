namespace Orvendale.Driver;

public sealed partial class TestGame
{
    public SceneType Scene => Scenes.CurrentSceneType;
    public PopupType TopPopup => Popups.CurrentPopupType;

    /// <summary>Launches as a player who has reached <paramref name="level"/>, and puts away whatever is offered on entry.</summary>
    public TestGame BootToLobby(int level = 1)
    {
        Prefs.SetInt("LocalGid", level);
        Stage.Quit();
        Boot().RunUntilShown(SceneType.Lobby);
        Popups.CloseAllPopup(false);
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        Run(1);
        return this;
    }

    /// <summary>Goes from the lobby into a stored level, up to its goal message.</summary>
    public TestGame EnterLevel(int level)
    {
        RunUntilShown(SceneType.Lobby);
        LobbyManager.StartLevel(level);
        RunUntil(() => Scene == SceneType.Game);
        return this;
    }

    public void RunUntilShown(SceneType scene) => RunUntil(() => Scene == scene && !Scenes.IsLoadingScene);

    public void RunUntilOpen(PopupType popup, float timeout = 120) => RunUntil(() => TopPopup == popup, timeout);

    public T RunUntilOpen<T>()
        where T : Popup
    {
        RunUntil(() => Popups.CurrentPopup is T, what: $"a {typeof(T).Name} is on top");
        return (T)Popups.CurrentPopup!;
    }
}
