namespace Orvendale.Game.Scenes;

/// <summary>The scene that stays for the whole run and carries the managers.</summary>
static class BootScene
{
    public static Node Build(StartMode mode) =>
        new($"Boot {mode}")
        {
            new Node("Managers") { new ServerDataTable(), new PlayerDataManager(), PopupLayouts.BuildManager() },
            PoolScenes.BuildOverlay(),
        };
}
