namespace Orvendale.Game.Scenes;

/// <summary>The scene of one level, made anew for each.</summary>
static class GameScene
{
    public static Node Build() =>
        new()
        {
            new SceneGame { PrefabGamePlayingPool = "GamePlayingPool" },
            new Camera(),
            HudLayout.Build(),
        };
}
