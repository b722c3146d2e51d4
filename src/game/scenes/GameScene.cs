/*
 * Builds the node tree of a level: the managers, the camera, the board and the HUD.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The scene of one level, made anew for each.</summary>
static class GameScene
{
    public static Node Build()
    {
        // The HUD comes first because GameMain takes its background image from it.
        var hud = HudLayout.Build();
        return new()
        {
            new SceneGame { PrefabGamePlayingPool = "GamePlayingPool" },
            new GameMain { UIGameBG = hud.Require<CPanelGameUI>().ImageGameBG, SpriteFilledMilk = "board/milk" },
            new ScoreManager(),
            new AnimationController(),
            new Camera(),
            BoardTemplates.BuildBoard(),
            hud,
        };
    }
}
