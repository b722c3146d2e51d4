namespace Orvendale.Driver;

public sealed partial class TestGame
{
    /// <summary>Goes from the lobby into a stored level, up to its goal message.</summary>
    public TestGame EnterLevel(int level)
    {
        var scenes = SceneControlManager.Instance;
        RunUntil(() => scenes.CurrentSceneType == SceneType.Lobby && !scenes.IsLoadingScene);
        LobbyManager.StartLevel(level);
        RunUntil(() => scenes.CurrentSceneType == SceneType.Game);
        return this;
    }
}
