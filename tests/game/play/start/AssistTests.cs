/*
 * Checks the help that a player gets: bombs after a run of losses, and boosters chosen or bought
 * before a level. What acts at the start of a level has to be set on Player before it starts,
 * which is why Start takes a preparePlayer step. The help before the offer to continue is read
 * later, so that test sets the losses on a running level. The purchase tests stay in the lobby and
 * press the button of the start popup.
 */
using BoosterType = Orvendale.Game.Booster.BoosterType;

namespace Orvendale.Tests;

public sealed class AssistTests
{
    const string Plain = """
        . . .  . .
        . . N1 . .
        """;

    /// <summary>
    /// The rows stand on both sides of each step: two area bombs come from the second loss on, two
    /// line bombs join them from the fifth.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(4, 2, 0)]
    [InlineData(5, 2, 2)]
    public void ARunOfLossesPlacesBombsBeforeTheOfferToContinue(int earlierLosses, int areaBombs, int lineBombs)
    {
        using var game = TestGame.WithBoard(Plain, moves: 1);
        Player.lastLevelStreakFailCount = earlierLosses;
        game.Move((6, 7), (6, 8));
        game.RunUntilOpen<PopupGameOver>();
        Assert.Equal((areaBombs, lineBombs), (game.Count<SimpleBomb>(), game.Count<LineBomb>()));
    }

    /// <summary>
    /// Both neighbours of ten are tried because the rule is an exact count, not a lower bound.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 0)]
    public void ExactlyTenLossesInARowGiveARainbowBombAtTheStart(int losses, int rainbows)
    {
        using var game = Start(GoalTarget.Score, () => Player.lastLevelStreakFailCount = losses);
        Assert.Equal(rainbows, game.Count<RainbowBomb>());
    }

    /// <summary>
    /// Only four of the twelve chips written here are free of a jail. Several seeds are tried so
    /// that one lucky choice of chip cannot pass the test.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AChipInAChocolateJailIsNeverTurnedIntoABomb(int seed)
    {
        using var game = Start(
            GoalTarget.Score,
            () => Player.lastLevelStreakFailCount = 10,
            """
            N5:O1 N6:O1 N3:O1 N6:O1
            N3:O1 N4:O1 N5:O1 N1
            N4:O1 N1    N1    N2
            """,
            seed
        );
        var rainbow = Assert.Single(game.Board.LiveSlots, slot => slot.GetChip() is RainbowBomb);
        Assert.Null(rainbow.GetBlock());
    }

    [Theory]
    [InlineData(GoalTarget.Score)]
    [InlineData(GoalTarget.Orvendale)]
    public void MarkedBoostersAreAppliedAndUsedUpByTheFirstTurn(GoalTarget goal)
    {
        using var game = Start(
            goal,
            () =>
            {
                Array.Fill(Player.BoosterCount, 2);
                Array.Fill(Player.markPreBooster, true);
            }
        );

        Assert.Equal(
            (33, 2, 1, 1),
            (Play.MoveCount, game.Count<SimpleBomb>(), game.Count<ColorHBomb>(), game.Count<ColorVBomb>())
        );
        // Two of each were owned, so one left means that one was spent. Reading Prefs shows that
        // the new count was also stored.
        Assert.All(
            PlayerDataManager.enablePreBoosterIndexes,
            kind => Assert.Equal(1, Prefs.GetInt($"Booster_{(int)kind}"))
        );
        Assert.DoesNotContain(true, Player.markPreBooster);
    }

    /// <summary>
    /// The price is 3: three coins leave none, while two coins in the next test buy nothing.
    /// </summary>
    [Fact]
    public void PressingABoosterThatIsNotOwnedBuysAndMarksItAndUnmarkingKeepsIt()
    {
        using var game = LevelStartWithNoBoosters(coins: 3);
        game.Press("PreHBomb");
        Assert.Equal((0, 1, true), PreHBombState());
        game.Press("PreHBomb");
        Assert.Equal((0, 1, false), PreHBombState());
    }

    [Fact]
    public void ABoosterThatCannotBePaidForOpensTheCoinShopAndStaysUnmarked()
    {
        using var game = LevelStartWithNoBoosters(coins: 2);
        game.Press("PreHBomb");
        Assert.Equal((PopupType.PopupShopCoin, (2, 0, false)), (game.TopPopup, PreHBombState()));
    }

    static TestGame LevelStartWithNoBoosters(int coins)
    {
        var game = new TestGame().Boot();
        game.RunUntilShown(SceneType.Lobby);
        Popups.CloseAllPopup();
        MapData.main = new(1);
        Array.Clear(Player.BoosterCount);
        Player.SetCoin(coins);
        ((PopupGameStart)Popups.Open(PopupType.PopupGameStart)!).SetPopupLevelStart(1);
        return game;
    }

    /// <summary>
    /// The mark sits at index 1 of its own array, whereas the count is indexed by the value of the
    /// enum.
    /// </summary>
    static (int, int, bool) PreHBombState() =>
        (Player.Coin, Player.BoosterCount[(int)BoosterType.PreHBomb], Player.markPreBooster[1]);

    static TestGame Start(GoalTarget goal, Action preparePlayer, string board = Plain, int seed = 1)
    {
        var game = new TestGame().Boot();
        preparePlayer();
        game.StoreLevel(1, board, goal, spareMove: board == Plain);
        game.StartLevel(1, seed);
        game.RunUntilSettled();
        return game;
    }
}
