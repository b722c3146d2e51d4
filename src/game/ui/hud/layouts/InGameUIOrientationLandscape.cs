namespace Orvendale.Game;

/// <summary>The HUD for a screen on its side: one block of information beside the board.</summary>
public sealed class InGameUIOrientationLandscape : InGameUIOrientationVariable
{
    public required Node AnchorBoardPosition;
    public Widget? TweenValueMainInfo;

    SlidingPiece? mainInfo;

    public override OrientationType orientationType => OrientationType.Landscape;

    public override Vector2 GetBoardPosition() => Camera.Main.ScreenToWorld(AnchorBoardPosition.Position);

    public override void InitUITween()
    {
        base.InitUITween();
        mainInfo = new(TweenValueMainInfo, offScreen: -400, Ease.OutBack);
        mainInfo.Park();
    }

    public override void ShowUITween()
    {
        base.ShowUITween();
        mainInfo?.SlideIn();
    }
}
