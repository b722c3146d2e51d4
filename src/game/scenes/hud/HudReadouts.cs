namespace Orvendale.Game.Scenes;

/// <summary>The pieces that every HUD shows, whichever way the screen stands, and their wiring into its layout.</summary>
sealed class HudReadouts
{
    public readonly Image Moves;
    public readonly Image LevelTag;
    public readonly Image Score;
    public readonly Button Options;
    public readonly Widget BoosterBar;

    readonly Label moveCount;
    readonly Label levelText;
    readonly Label scoreText;
    readonly Slider[] gauges;
    readonly Node[] fullStars;
    readonly Row boosterRow;

    public HudReadouts()
    {
        Moves = HudPieces.Moves(out moveCount);
        LevelTag = HudPieces.LevelTag(out levelText);
        Score = HudPieces.Score(out scoreText, out gauges, out fullStars);
        Options = HudPieces.Options();
        BoosterBar = HudPieces.BoosterBar(out boosterRow);
    }

    /// <summary>Hands the layout these pieces and the row that holds the goal panels, and puts it on the canvas.</summary>
    public T Wire<T>(Canvas canvas, T layout, Row goalRow)
        where T : InGameUIOrientationVariable
    {
        layout.TextLevel = levelText;
        layout.TextMoveCount = moveCount;
        layout.TextScore = scoreText;
        layout.starGauges = gauges;
        layout.FullStarEffects = fullStars;
        layout.throwingTarget = Moves;
        layout.boosterRoot = boosterRow;
        layout.ObjCollectParent = goalRow;
        layout.PrefabCollect = HudPieces.GoalPanel;
        layout.TweenValueOption = Options;
        layout.TweenValueBoosterButton = BoosterBar;
        return canvas.Attach(layout);
    }
}
