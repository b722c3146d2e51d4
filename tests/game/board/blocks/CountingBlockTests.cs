/*
 * Covers obstacles that count something before they give way: wafer levels, drink hits, the climb
 * of the milk, the order of numbered chocolates and the filling of candy factories. Most of it
 * turns on board changes: Hit opens a new one, while a bare SlotCrush stays in the current one.
 * Factories only store their throw, so those tests start the burst phase themselves and run the
 * game until it ends.
 */
namespace Orvendale.Tests;

public sealed class CountingBlockTests
{
    [Fact]
    public void AMatchBesideAWaferTakesOneLevelHoweverManyOfItsChipsTouch()
    {
        using var game = TestGame
            .WithBoard(
                """
                N1 . O4
                N1 O2.2 .
                N2 N1 N1
                N1 . .
                """,
                collect: "O2:2"
            )
            .Frozen();

        // The drag brings N1 into the corner of a row and a column of three. The wafer touches two
        // chips of that match, one on its left and one below, yet goes from level 2 to 1.
        game.Drag((0, 0), (0, 1));
        game.RunUntilSettled();
        Assert.Equal(1, game.Board.LiveSlots.Select(slot => slot.GetBlock()).OfType<Crunky>().Single().level);

        game.Hit(1, 2);
        Assert.Null(game.BlockAt(1, 2));
        // Frozen switched gravity off in all live cells, so it is the wafer's removal that turned
        // it on here.
        Assert.True(game.SlotAt(1, 2).gravity);
        Assert.Equal(1, game.Left(CollectBlockType.Crunky));
    }

    [Fact]
    public void ADrinkYieldsOnlyToItsColourAndOnlyToTheFirstHitOfAChange()
    {
        using var game = TestGame.WithBoard("E O11.2.H2", collect: "O11:2");

        game.Hit(0, 0, color: 3);
        // No new change is opened here, so the right colour comes too late: the hit of colour 3
        // was the first of this change. Colour ids count from 0, so the drink coded .2 yields to
        // id 1.
        game.Board.SlotCrush(1, 0, fromCrushId: 1);
        Assert.Equal(IBlockType.SpriteDrink_2_HP2, game.BlockAt(1, 0)!.blockType);

        game.Hit(0, 0, color: 1);
        Assert.Equal(IBlockType.SpriteDrink_2_HP1, game.BlockAt(1, 0)!.blockType);
        game.CheckAtRest();

        game.Hit(0, 0, color: 1);
        Assert.Null(game.BlockAt(1, 0));
        Assert.Equal(1, game.Left(CollectBlockType.CarbonatedDrink));
    }

    /// <summary>
    /// From the bottom row the milk has two cells to climb, one for each hit. If it starts on its
    /// exit, one hit is still needed.
    /// </summary>
    [Theory]
    [InlineData("E:BDE\nE\nE:MK O10 O10", 2)]
    [InlineData("E:MK:BDE O10 O10", 1)]
    public void CartonsRaiseTheMilkAndGoTogetherOnceItReachesTheExit(string board, int hits)
    {
        using var game = TestGame.WithBoard(board, GoalTarget.CollectCracker, "N0O:1");

        for (var hit = 0; hit < hits; hit++)
        {
            Assert.Equal(2, game.BlockCount<MilkCarton>());
            game.Hit(1 + hit % 2, 0);
        }

        // Read with no run in between: both cartons must be gone as soon as the last hit returns.
        Assert.Equal(0, game.BlockCount<MilkCarton>());
        Assert.True(GameMain.main.canMakeOreoCracker);
        Assert.Empty(game.Board.listCowBell);
    }

    [Fact]
    public void NumberedChocolatesTurnIntoChipsInOrderAndOnlyOnce()
    {
        using var game = TestGame.WithBoard("O13.1:1 O13.2:1 O13.3:2", collect: "O13:9");
        // Out of turn, this hit leaves the last chocolate a block; it becomes a chip after the
        // first one is hit.
        game.Hit(2, 0);
        Assert.IsType<NumberChocolateBlock>(game.BlockAt(2, 0));

        game.Hit(0, 0);
        game.RunUntilSettled();
        var second = Assert.IsType<NumberChocolateChip>(game.ChipAt(2, 0));
        game.Hit(1, 0);
        game.RunUntilSettled();

        // The same object as before, so the hit beside it did not turn it into a chip a second
        // time. The goal has gone from 9 to 7.
        Assert.Same(second, game.ChipAt(2, 0));
        Assert.Equal(7, game.Left(CollectBlockType.NumberChocolate));
        game.CheckAtRest();
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void AFullFactoryWaitsForTheBurstPhaseAndThenRecoloursChips(bool hammered, int changed)
    {
        // Apart, so that the new chips make no line; the safe cell is never hit.
        using var game = TestGame.WithBoard(
            """
            . 0 . 0 .
            0 0 0 0 0
            . 0 . 0 .
            0 0 0 0 0
            O3.1 0 .:SAFE 0 .
            """
        );
        // Marks the cells outside the drawn board as safe, so that no throw lands there and
        // escapes the count.
        foreach (var spare in game.Board.LiveSlots.Where(slot => slot.x > 5))
            spare.isSafeObs = true;
        var factory = (CandyFactory)game.BlockAt(0, 0)!;
        int Red() => game.Board.LiveSlots.Count(slot => slot.GetChip() is { id: 0 });

        if (hammered)
            factory.SpewCandyByBooster(Booster.BoosterType.Hammer);
        else
            for (var hit = 0; hit < 3; hit++)
                game.Hit(0, 0);
        game.Run(3);
        // The factory is full by now, but nothing may change colour before the phase below.
        Assert.Equal(0, Red());

        var phase = GameMain.main.StartRoutine(GameMain.main.DoBombCandyFactory());
        game.RunUntil(() => !phase.IsRunning);

        // Seven chips can be hit: nine cells less the factory and the safe one. Three hits
        // recolour 3 of them, the hammer 6.
        Assert.Equal(changed, Red());
        Assert.NotEqual(0, game.ChipAt(2, 0).id);
        Assert.Equal(3, factory.needCreateCandyCount);
        game.CheckAtRest();
    }

    [Fact]
    public void FactoriesThatFillTogetherThrowOneAfterTheOther()
    {
        using var game = TestGame.WithBoard("O3.1 O3.2 . 0 .");
        game.Board.listCandyFactory.ForEach(factory => factory.SpewCandyByBooster(Booster.BoosterType.CandyPack));

        var phase = GameMain.main.StartRoutine(GameMain.main.DoBombCandyFactory());
        var mostAtOnce = 0;
        // The peak has to be caught while the phase runs, so the condition also takes the sample.
        // Expecting exactly 1 also fails if no factory threw.
        game.RunUntil(() =>
        {
            mostAtOnce = Math.Max(mostAtOnce, GameMain.main.SpewingCandyFactoryCount);
            return !phase.IsRunning;
        });

        Assert.Equal(1, mostAtOnce);
    }
}
