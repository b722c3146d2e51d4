namespace Orvendale.Game;

// Whatever works on the board raises one of these counters and lowers it when done; the gates read them.
public partial class GameMain
{
    /// <summary>Swaps, banners, sections and crows on the move.</summary>
    public int animate;

    /// <summary>Chips being crushed.</summary>
    public int matching;

    /// <summary>Chips falling.</summary>
    public int gravity;

    /// <summary>Candies rolling.</summary>
    public int rolling;
    public int fillingMilkEffectCount;

    /// <summary>Bought items flying to the HUD.</summary>
    public int throwingMoveEffectCount;

    /// <summary>Icons flying to a goal panel.</summary>
    public int throwingCollectItemCount;
    public int SpewingCandyFactoryCount;

    /// <summary>Holds all falling and refilling.</summary>
    public bool isLockDrop;
    public bool isJustGenerateChip;

    /// <summary>The board is quiet.</summary>
    public bool CanIWait() => animate == 0 && CanIAnimate() && CanMoveBoard() && throwingMoveEffectCount == 0;

    public bool CanIAnimate() => gravity == 0 && matching == 0 && rolling == 0;

    public bool CanIMatch() => animate == 0 && gravity == 0 && rolling == 0;

    public bool CanINextTurn() => isTurnResultEnd && animate == 0 && CanIAnimate();

    public bool CanIShuffle() => CanINextTurn() && CanMoveBoard() && !isLockDrop && !isJustGenerateChip;

    /// <summary>While something animates, a fall under way goes on but no new one starts.</summary>
    public bool CanIGravity() => !isLockDrop && (animate == 0 || gravity > 0);

    public bool CanMoveBoard() => fillingMilkEffectCount == 0;

    public bool CanISpewCandyFactory() => SpewingCandyFactoryCount == 0;

    public bool IsCompletedThrowCollectItem() => throwingCollectItemCount == 0;
}
