/*
 * Prepares settings, language and data at boot, registering itself as the current scene before it
 * asks for the lobby.
 */
namespace Orvendale.Game;

/// <summary>The boot scene's start-up, which leads into the lobby.</summary>
public sealed class SceneFirstLoad : SceneClass
{
    protected override void OnStart()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        GlobalSetting.LoadConfigData();
        SceneControlManager.Instance.CurrentScene = this;
        // Set before the move to the lobby, because LoadSceneAsync skips the cover when it leaves
        // a scene of type FirstLoad.
        SceneControlManager.Instance.CurrentSceneType = SceneType.FirstLoad;
        TQCrossPromotion.Instance.LoadData();
        UIManager.Instance.HideCoinCurrentMenuLayer();
        ServerDataTable.Instance.LoadLangTableFromLocalFile();
        GameDataLoadManager.Instance.MoveToLobbyScene();
        GameDataLoadManager.Instance.StartLoadData();
    }
}
