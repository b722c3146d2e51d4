namespace Orvendale.Game.Scenes;

/// <summary>The HUD for the wide screen: moves, goals and score left of the board, boosters right of it. No scene holds it.</summary>
public static class LandscapeHudLayout
{
    const float InfoWidth = 474;
    const float GuideHeight = 124;

    public static InGameUIOrientationLandscape Build()
    {
        var mainInfo = new Column(spacing: 18)
        {
            HudPieces.Moves(out var moveCount).Keep(out var moves),
            HudPieces.LevelTag(out var levelText),
            new Image(HudPieces.Tray, InfoWidth, 176) { new Row(spacing: 14).At(0, 4).Keep(out var goalRow) },
            HudPieces.Score(out var scoreText, out var gauges, out var fullStars),
        }.Anchored(Anchor.Left, 320, 40);
        var canvas = new Canvas(Layer.Hud)
        {
            new Widget
            {
                mainInfo,
                new Widget().Keep(out var boardCentre),
                new Widget().Anchored(Anchor.Top, y: -GuideHeight).Keep(out var boardTop),
                HudPieces.Options().Keep(out var options),
                HudPieces.BoosterBar(out var boosterRow).Keep(out var boosterBar),
            }
                .Stretched()
                .Masking(),
            BoosterLayouts.Guide(boardTop),
        };
        return canvas.Attach(
            new InGameUIOrientationLandscape
            {
                TextLevel = levelText,
                TextMoveCount = moveCount,
                TextScore = scoreText,
                starGauges = gauges,
                FullStarEffects = fullStars,
                throwingTarget = moves,
                boosterRoot = boosterRow,
                ObjCollectParent = goalRow,
                PrefabCollect = HudPieces.GoalPanel,
                AnchorBoardPosition = boardCentre,
                TweenValueOption = options,
                TweenValueBoosterButton = boosterBar,
                TweenValueMainInfo = mainInfo,
            }
        );
    }
}
