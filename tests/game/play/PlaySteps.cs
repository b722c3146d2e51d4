namespace Orvendale.Tests;

/// <summary>Boards and steps that the tests of level play share.</summary>
static class PlaySteps
{
    /// <summary>One match of three red chips, made by <see cref="MatchReds"/>.</summary>
    public const string ThreeReds = """
        0  0  N1
        N1 N1 N2
        """;

    /// <summary>Refills for ever, and has the same first match.</summary>
    public const string Endless = """
        .:G .:G .:G .:G .:G
        .   .   .   .   .
        .   .   .   .   .
        .   .   N1  .   .
        N1  N1  N2  .   .
        """;

    extension(TestGame game)
    {
        public void MatchReds() => game.Move((2, 1), (2, 0));

        public void Move((int X, int Y) from, (int X, int Y) to)
        {
            game.Drag(from, to);
            game.RunUntilSettled();
        }

        /// <summary>The codes of the special chips on the board, in alphabetical order.</summary>
        public string Specials() =>
            string.Join(
                ' ',
                game.Board.LiveSlots.Select(slot => game.CodeAt(slot.x, slot.y)).Where(code => code.Length > 2).Order()
            );

        public int Count<T>() => game.Board.LiveSlots.Count(slot => slot.GetChip() is T);
    }
}
