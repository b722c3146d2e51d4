/*
 * Registers the templates for the object pools and for what they hand out, and builds the overlay
 * for reward effects. App calls Register at boot, before any scene can ask for a template by name.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The object pools and everything that they hand out.</summary>
public static class PoolScenes
{
    /// <summary>
    /// GameScene gives SceneGame the same text as a literal, so the two must change together.
    /// </summary>
    public const string GamePlayingPool = "GamePlayingPool";

    public static void Register()
    {
        Templates.Add(
            "GamePool",
            () => [Home(GamePools.Blocks, Layer.World), Home(GamePools.GameEffect, Layer.WorldEffect)]
        );
        Templates.Add(GamePlayingPool, () => Home(GamePools.GamePlaying, Layer.WorldEffect));
        ChipTemplates.Register();
        CombinationTemplates.Register();
        CreationEffects.Register();
        CrushEffects.Register();
        RainbowEffects.Register();
        CandyEffects.Register();
        CollectEffects.Register();
        CrowEffects.Register();
        PesterEffects.Register();
        PouringEffects.Register();
        ObstacleEffects.Register();
        ShowEffects.Register();
        BoosterEffects.Register();
        GoalIcons.Register();
    }

    /// <summary>The layer over the popups on which rewards are celebrated.</summary>
    public static Node BuildOverlay() =>
        new Node("Overlay effects")
        {
            new UIOverlayEffectManager { PrefabEffectRibbonFireworks = ShowEffects.RibbonFireworks },
        }.OnLayer(Layer.Overlay);

    /// <summary>
    /// The node and its pool share one name, and the layer sets the depth at which the node is
    /// drawn.
    /// </summary>
    static Node Home(string pool, Layer layer) => new Node(pool) { new Pool(pool) }.OnLayer(layer);
}
