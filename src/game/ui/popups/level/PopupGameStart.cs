namespace Orvendale.Game;

/// <summary>Shows a level's number and the pre-game boosters, and starts the level.</summary>
public sealed class PopupGameStart : AdFunnelPopup
{
    public Label TextLevel = null!;

    int nStartLevel;

    public void SetPopupLevelStart(int level) => (nStartLevel, TextLevel.Text) = (level, LevelTitle(level));

    public void OnEventButtonGamePlay()
    {
        if (!LobbyManager.ChooseLevel(nStartLevel))
            return;
        eventClose = null;
        OnEventClose();
        PlayerDataManager.Instance.lastPlayedLevel = nStartLevel;

        // A request for the scene on show is ignored, so the game scene has to be left first.
        var scenes = SceneControlManager.Instance;
        if (scenes.CurrentSceneType != SceneType.Lobby)
        {
            PopupManager.Instance.CloseAllPopup();
            scenes.RemoveCurrentScene();
        }
        scenes.LoadScene(SceneType.Game);
        GameMain.CompleteGameStart();
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
    }

    /// <summary>Its boosters may cost coins, so the balance shows over it.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
    }
}
