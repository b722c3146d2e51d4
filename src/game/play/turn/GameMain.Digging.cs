namespace Orvendale.Game;

public partial class GameMain
{
    /// <summary>The scroll goes on while the ground reaches no further than this line from the entering edge.</summary>
    const int DiggingDepth = 2;

    /// <summary>Sets the speed of the digging scroll and answers whether another line should come.</summary>
    public bool CheckDiggingCondition()
    {
        var highest = BoardManager.main.SearchHighestDigBlock();
        (movingSlotEase, movingSlotTime) =
            highest < DiggingDepth
                ? (Ease.Linear, BoardManager.MOVING_SLOT_TIME * 0.3f)
                : (Ease.OutBounce, BoardManager.MOVING_SLOT_TIME);
        return highest <= DiggingDepth && !BoardManager.main.DigCheckLineDataIndexEnd();
    }
}
