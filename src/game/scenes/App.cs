/*
 * Starts the game: Boot registers the named templates, then adds the boot scene for the chosen
 * mode.
 */
namespace Orvendale.Game.Scenes;

public enum StartMode
{
    Game,
    Editor,
    LevelTest,
}

/// <summary>Where a host starts the game.</summary>
public static class App
{
    public static void Boot(StartMode mode = StartMode.Game) =>
        Stage.Boot(() =>
        {
            // Comes first, because scenes and pools look up templates by name. Registering stores
            // factories and builds none of these three scenes yet.
            RegisterTemplates();
            Stage.Add(BootScene.Build(mode));
            Toast.ShowCarried();
        });

    static void RegisterTemplates()
    {
        PoolScenes.Register();
        BoardTemplates.Register();
        BlockTemplates.Register();
        ServiceLayouts.Register();
        CoinLayer.Register();
        HudPieces.Register();
        BoosterLayouts.Register();
        Templates.Add("Title", LobbyScene.BuildTitleScene);
        Templates.Add("Lobby", LobbyScene.Build);
        Templates.Add("Game", GameScene.Build);
    }
}
