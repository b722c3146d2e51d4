/*
 * Pictures the HUD in three stages that build on each other. Portrait starts a level with four
 * goals and sets the HUD to a state worth showing, Landscape swaps in the wide layout over that
 * game, and LandscapeGameOver opens the game over popup on top.
 */
using Orvendale.Game.Scenes;

namespace Orvendale.DevTool;

/// <summary>The HUD with as many goals as a level can have, upright and on its side.</summary>
sealed class HudShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("hud/portrait", Portrait),
            new("hud/landscape", Landscape) { Size = Screen.WideSize },
            new("hud/landscape-game-over", LandscapeGameOver) { Size = Screen.WideSize },
        ];

    static TestGame Portrait()
    {
        var board = string.Join('\n', Enumerable.Repeat("R R R R R R R R R", MapData.MaxHeight));
        var game = TestGame.WithBoard(board, collect: "N1:120,N2:8,N3:45,N0H:2", level: 10);
        CPanelGameUI.Instance.varPortrait.ObjBonusLevelRewardBox.Active = true;
        // Index 1 is the second goal, which is set to 0 so that the picture shows a finished goal
        // beside open ones.
        CPanelGameUI.Instance.UpdateCollect(MapData.main.collectBlocks[1].GetCollectBlockType(), 0);
        CPanelGameUI.Instance.SetTargetScore(4200);
        game.Run(1.5f);
        return game;
    }

    static TestGame Landscape()
    {
        var (game, level) = (Portrait(), MapData.main);
        Screen.Wide = true;
        // The upright HUD has to be hidden, or both layouts would be drawn.
        CPanelGameUI.Instance.varPortrait.Node.Active = false;
        var layout = LandscapeHudLayout.Build();
        Stage.Add(layout.Node);
        layout.Reset(level.collectBlocks, level.scorePoint, level.gid);
        (layout.TextMoveCount.Text, layout.TextScore.Text) = ($"{level.moveCount}", "0");
        layout.ShowUITween();
        game.Run(2);
        return game;
    }

    static TestGame LandscapeGameOver()
    {
        var game = Landscape();
        Popups.Open(PopupType.PopupGameOverCollectInfo);
        game.Run(2.5f);
        return game;
    }
}
