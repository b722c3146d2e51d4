/*
 * Uses random boosters on random cells of a generated level and checks the board at rest before
 * each use, with one seed driving the level, the game and the choices so that a failure can be
 * repeated.
 */
namespace Orvendale.Tests;

[Trait("Speed", "Slow")]
public sealed class BoosterSoakTests
{
    const int Level = 9999;
    const int Uses = 10;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void BoostersOnBoardsThatMixAllMechanicsLeaveThemSound(int seed)
    {
        using var game = new TestGame(seed).Boot();
        new SoakLevel(seed).Store(game, Level);
        Array.Fill(Player.BoosterCount, Uses);
        game.StartLevel(Level, seed);
        game.RunUntilSettled();

        var (kinds, random) = (PlayerDataManager.enableBoosterIndexes, new Random(seed));
        for (var use = 0; use < Uses && !Play.isGameResult; use++)
        {
            game.CheckAtRest();
            var cells = game.Board.LiveSlots.ToList();
            var (x, y) = cells[random.Next(cells.Count)];
            game.Use(kinds[random.Next(kinds.Length)], x, y);
            // A booster that refused its cell stays armed, and would otherwise carry over into the
            // next use.
            UIManager.Instance.CancelBooster();
            game.Run(1);
            game.RunUntilSettled();
        }
        if (Play.isGameResult)
            game.RunUntil(() => Popups.CurrentPopup is not null, timeout: 300);
    }
}
