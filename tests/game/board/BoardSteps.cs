namespace Orvendale.Tests;

/// <summary>Short cuts for tests that need many hits or turns on a small board.</summary>
static class BoardSteps
{
    /// <summary>Stops all falling, so that the cells that get cleared stay empty.</summary>
    public static TestGame Frozen(this TestGame game)
    {
        foreach (var slot in game.Board.LiveSlots)
            slot.gravity = false;
        return game;
    }

    /// <summary>Crushes a cell in a board change of its own, as a match of that colour would.</summary>
    public static void Hit(this TestGame game, int x, int y, int color = Chip.NoColor)
    {
        GameMain.main.EventCounter();
        game.Board.SlotCrush(x, y, radius: true, fromCrushId: color);
    }

    /// <summary>Ends a turn in which the player changed nothing, so that the obstacles take theirs.</summary>
    public static void PassTurn(this TestGame game)
    {
        GameMain.main.TurnStart();
        GameMain.main.TurnEnd();
        game.RunUntilSettled();
    }

    public static BlockInterface? BlockAt(this TestGame game, int x, int y) => game.SlotAt(x, y).GetBlock();

    public static int BlockCount<T>(this TestGame game) => game.Board.LiveSlots.Count(slot => slot.GetBlock() is T);

    public static int Left(this TestGame _, CollectBlockType goal) => GameMain.main.countOfEachTargetCount[(int)goal];

    /// <summary>The bottom left of the board, top row first: "x" for a cell without a chip, rows parted by blanks.</summary>
    public static string Cleared(this TestGame game, int width, int height) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, height)
                .Reverse()
                .Select(y =>
                    string.Concat(Enumerable.Range(0, width).Select(x => game.CodeAt(x, y) == "E" ? 'x' : '.'))
                )
        );
}
