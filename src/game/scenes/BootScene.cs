/*
 * Builds the root node with the managers, the shared layers and the first scene. Build makes the
 * UI manager and the fade first, because other nodes in the tree need references to them. The
 * start mode changes two things: which scene comes first and whether adverts are replaced by a
 * provider that shows none.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The scene that stays for the whole run and carries the managers.</summary>
static class BootScene
{
    public static Node Build(StartMode mode)
    {
        // The icon list starts at item 1, so the icon of item n stands at index n - 1. Items
        // without a picture keep a null entry, which holds the later ones in place.
        var ui = new UIManager
        {
            SpriteRewardItemType = [.. Enumerable.Range(1, (int)ServerItemIndex.Max - 1).Select(RewardIcon)],
            sprLock = "ui/lock",
            FontDefault = Theme.Body,
        };
        // One object serves twice: the scene manager drives it, and its node joins the tree
        // further down, after the other layers.
        var fade = FadeOverlay();
        return new Node("Boot")
        {
            // Managers start in this order: the tables and the player are loaded before anything asks for them.
            new Node("Managers")
            {
                new ServerDataTable(),
                new PlayerDataManager(),
                new SceneControlManager { sceneChangeLoading = fade },
                new GameDataLoadManager(),
                new XMLStringManager(),
                new NetworkManager(),
                PopupLayouts.BuildManager(),
                ui,
            },
            // A designer's tool run shows no advert of any kind.
            ServiceLayouts.Managers(adverts: mode == StartMode.Game ? null : new NoAdProvider()),
            new Backdrop("backdrops/level").OnLayer(Layer.Backdrop, order: -1),
            CoinLayer.Build(ui),
            PoolScenes.BuildOverlay(),
            fade.Node,
            FirstScene(mode),
        };
    }

    /// <summary>
    /// Any mode other than the two tools falls through to the normal first load.
    /// </summary>
    static Node FirstScene(StartMode mode) =>
        mode switch
        {
            StartMode.Editor => EditorScene.Build(),
            StartMode.LevelTest => LevelTestScene.Build(),
            _ => new Node("FirstLoad") { new SceneFirstLoad() },
        };

    /// <summary>
    /// The same black image is both the panel that changes and the colour that fades, and its
    /// canvas starts hidden.
    /// </summary>
    static UISceneLoading FadeOverlay()
    {
        var fill = new Image(Color.Black).CoveringWindow();
        return new Canvas(Layer.System) { fill }
            .Hidden()
            .Attach(new UISceneLoading { PanelsGroupChangeEffect = [fill], ImageColorFade = fill });
    }

    static Picture? RewardIcon(int index) =>
        (ServerItemIndex)index switch
        {
            ServerItemIndex.Coin => Picture.Named("ui/coin"),
            ServerItemIndex.BoosterHammer => "boosters/Hammer",
            ServerItemIndex.BoosterCandyPack => "boosters/CandyPack",
            ServerItemIndex.BoosterShuffle => "boosters/Shuffle",
            ServerItemIndex.BoosterHBomb => "boosters/HBomb",
            ServerItemIndex.BoosterVBomb => "boosters/VBomb",
            ServerItemIndex.PreBoosterPlusMove => "boosters/PrePlusMove",
            ServerItemIndex.PreBoosterHBomb => "boosters/PreHBomb",
            ServerItemIndex.PreBoosterSimpleBomb => "boosters/PreSimpleBomb",
            _ => null,
        };
}
