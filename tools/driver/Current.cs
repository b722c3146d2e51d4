namespace Orvendale.Driver;

/// <summary>Short names for the managers of the running game. Tests and tools import them everywhere.</summary>
public static class Current
{
    public static GameMain Play => GameMain.main;
    public static PlayerDataManager Player => PlayerDataManager.Instance;
    public static PopupManager Popups => PopupManager.Instance;
    public static SceneControlManager Scenes => SceneControlManager.Instance;
}
