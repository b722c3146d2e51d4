/*
 * Arranges the HudReadouts pieces for a wide screen, with the goal row in a larger tray of its
 * own, and has Wire fill the layout and attach it to the canvas. Only the layout is returned,
 * whereas HudLayout also hands its canvas out.
 */
namespace Orvendale.Game.Scenes;

/// <summary>The HUD for the wide screen: moves, goals and score left of the board, boosters right of it. No scene holds it.</summary>
public static class LandscapeHudLayout
{
    const float InfoWidth = 474;
    const float GuideHeight = 124;

    public static InGameUIOrientationLandscape Build()
    {
        var pieces = new HudReadouts();
        // The layout gets this column whole as TweenValueMainInfo, so its four pieces move as one.
        var mainInfo = new Column(spacing: 18)
        {
            pieces.Moves,
            pieces.LevelTag,
            new Image(HudPieces.Tray, InfoWidth, 176) { new Row(spacing: 14).At(0, 4).Keep(out var goalRow) },
            pieces.Score,
        }.Anchored(Anchor.Left, 320, 40);
        var canvas = new Canvas(Layer.Hud)
        {
            new Widget
            {
                mainInfo,
                new Widget().Keep(out var boardCentre),
                new Widget().Anchored(Anchor.Top, y: -GuideHeight).Keep(out var boardTop),
                pieces.Options,
                pieces.BoosterBar,
            }
                .Stretched()
                .Masking(),
            BoosterLayouts.Guide(boardTop),
        };
        var layout = new InGameUIOrientationLandscape
        {
            AnchorBoardPosition = boardCentre,
            TweenValueMainInfo = mainInfo,
        };
        return pieces.Wire(canvas, layout, goalRow);
    }
}
