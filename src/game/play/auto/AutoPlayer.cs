namespace Orvendale.Game;

public enum PlayStyle
{
    /// <summary>Takes the move that does most for the goals.</summary>
    Greedy,

    /// <summary>Takes any legal move.</summary>
    Random,
}

/// <summary>Plays whichever level is on screen through the pointer, without boosters.</summary>
public sealed class AutoPlayer(PlayStyle style, int seed) : Component
{
    /// <summary>How long the board must have been ready before the player believes that it has come to rest.</summary>
    const float ThinkingTime = 0.3f;

    // A source of its own, so that choosing a move never changes which chips fall.
    readonly Random whim = new(seed);
    float readyFor;

    static bool MayMove => GameMain.main.IsAlive() && ControlAssistant.AcceptsMove && InputQueue.IsEmpty;

    protected override void Update()
    {
        (PopupManager.Instance.CurrentPopup as PopupLiteTutorial)?.OnEventClose();
        readyFor = MayMove ? readyFor + Clock.Delta : 0;
        if (readyFor < ThinkingTime)
            return;
        readyFor = 0;
        var board = new BoardSketch(BoardManager.main);
        if (Choose(board) is not { } swap)
            return;
        InputQueue.Press(board.slots[swap.From]!.Node.ScreenPosition);
        InputQueue.Release(board.slots[swap.To]!.Node.ScreenPosition);
    }

    SketchSwap? Choose(BoardSketch board)
    {
        var swaps = board.LegalSwaps();
        if (swaps.Count == 0)
            return null;
        if (style == PlayStyle.Random)
            return swaps[whim.Next(swaps.Count)];
        var trial = new MoveTrial(board, new GoalWorth(board, GameMain.main));
        // The whim, worth less than one chip, only decides between equally good moves.
        return swaps.MaxBy(swap => trial.Rate(swap) + whim.NextSingle());
    }
}
