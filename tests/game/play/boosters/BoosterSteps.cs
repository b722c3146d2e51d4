using static Orvendale.Game.Booster;

namespace Orvendale.Tests;

/// <summary>Steps that the tests of the in-game boosters and their store share.</summary>
static class BoosterSteps
{
    /// <summary>Nothing refills it, so what a booster took can be counted.</summary>
    public const string Fifteen = """
        . . . . .
        . . . . .
        . . . . .
        """;

    public static int Owned(BoosterType kind) => Player.BoosterCount[(int)kind];

    public static int Stored(BoosterType kind) => Prefs.GetInt($"Booster_{(int)kind}", -1);

    extension(TestGame game)
    {
        public void Arm(BoosterType kind)
        {
            game.Press($"{kind}");
            game.Run(0.3f);
        }

        public void Use(BoosterType kind, int x, int y)
        {
            game.Arm(kind);
            game.Tap(x, y);
            game.RunUntilSettled();
        }

        /// <summary>The boosters whose buttons answer.</summary>
        public BoosterType[] Usable() =>
            [.. PlayerDataManager.enableBoosterIndexes.Where(kind => game.CanPress($"{kind}"))];

        /// <summary>The chips of the drawn board, without those of the spare move.</summary>
        public int ChipsLeft() => game.Board.LiveSlots.Count(slot => slot.y < 6 && slot.GetChip() is not null);
    }
}
