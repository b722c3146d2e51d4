/*
 * Adds four sliding blocks of information to the shared layout and centres the board between two
 * anchors. InitUITween builds the blocks and parks them off screen, and ShowUITween brings them
 * in. OnCreate fits the top block to tablets and decides whether the bonus reward box appears.
 */
namespace Orvendale.Game;

/// <summary>The upright HUD: score, goals and moves above the board, boosters below.</summary>
public sealed class InGameUIOrientationPortrait : InGameUIOrientationVariable
{
    const float TabletAspect = 0.75f;
    const float TabletTopInfoY = 253;
    const int BonusLevelInterval = 10;

    public required Node AnchorBoardPositionTop;
    public required Node AnchorBoardPositionBottom;
    public required Node PositionTopInfo;
    public required Node ObjBonusLevelRewardBox;
    public Widget? TweenValueScoreInfo;
    public Widget? TweenValueCollectInfo;
    public Widget? TweenValueMoveInfo;
    public Widget? TweenValueLevelInfo;

    /// <summary>
    /// Empty until InitUITween has run, so looping over it earlier does nothing.
    /// </summary>
    SlidingPiece[] blocks = [];

    public override OrientationType orientationType => OrientationType.Portrait;

    public override Vector2 GetBoardPosition()
    {
        var top = AnchorBoardPositionTop.Position;
        // Takes X from the top anchor and the middle of both for Y: 300 and -100 give 100.
        return Camera.Main.ScreenToWorld(top with { Y = (top.Y + AnchorBoardPositionBottom.Position.Y) / 2 });
    }

    public override void InitUITween()
    {
        base.InitUITween();
        blocks =
        [
            new(TweenValueScoreInfo, offScreen: 580, Ease.OutQuart),
            new(TweenValueCollectInfo, offScreen: 500, Ease.OutQuart),
            new(TweenValueMoveInfo, offScreen: 510, Ease.OutBack, delay: 0.9f, vertical: true),
            new(TweenValueLevelInfo, offScreen: 720, Ease.OutQuart),
        ];
        foreach (var block in blocks)
            block.Park();
    }

    public override void ShowUITween()
    {
        Node.Active = true;
        // Must come before the loop, since the first call fills blocks through the overridden
        // InitUITween.
        base.ShowUITween();
        foreach (var block in blocks)
            block.SlideIn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var player = PlayerDataManager.Instance;
        if (Screen.WindowPixels.X / Screen.WindowPixels.Y == TabletAspect || player.IsIPad)
            PositionTopInfo.LocalPosition = PositionTopInfo.LocalPosition with { Y = TabletTopInfoY };
        var level = MapData.main.gid;
        // Shows only on the player's current level, and only on multiples of 10: level 20
        // qualifies while it is the current one, but a replay of level 10 does not.
        ObjBonusLevelRewardBox.Active =
            !player.AllLevelCleared && level == player.CurrentLevelNo && level % BonusLevelInterval == 0;
    }
}
