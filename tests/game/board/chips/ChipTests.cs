/*
 * Checks chips with a life of their own: items that leave through an exit, chips that add moves,
 * chameleons, and chips reused from a pool. Each test builds a board, triggers one event, runs
 * game time and reads the chip, the counters or the pools afterwards.
 */
namespace Orvendale.Tests;

public sealed class ChipTests
{
    [Theory]
    [InlineData(GoalTarget.BringDown, "N0D", CollectBlockType.BringDown)]
    [InlineData(GoalTarget.CollectCracker, "N0O", CollectBlockType.OreoCracker)]
    public void AnItemSurvivesABlastAndIsCollectedWhereItRestsOnAnExit(
        GoalTarget goal,
        string item,
        CollectBlockType kind
    )
    {
        // The swap completes a red line whose vertical bomb at (0, 0) fires up column 0 through
        // the item at (0, 1). The item survives, drops onto the exit cell and lowers its goal from
        // 2 to 1.
        using var game = TestGame.WithBoard($"{item}:DDL 0 0 0\nN1V:BDE N1 N2 N1", goal, $"{item}:2");
        game.Drag((3, 0), (2, 0));
        game.RunUntilSettled();
        Assert.Equal(1, GameMain.main.countOfEachTargetCount[(int)kind]);
        Assert.Equal("E", game.CodeAt(0, 0));
        game.CheckAtRest();
    }

    [Fact]
    public void ASourceKeepsOnlySoManyItemsOnTheBoard()
    {
        using var game = TestGame.WithBoard(
            "E:G:BDS\nE\nE\nE",
            GoalTarget.BringDown,
            "N0D:5",
            edit: level => level.keepShowBringDownObjectCount = 2
        );
        Assert.Equal(
            [true, true, false, false],
            Enumerable.Range(0, 4).Select(y => game.ChipAt(0, y) is BringDownChip)
        );
    }

    [Fact]
    public void APlusMovesChipIsSeenAndPaysOnce()
    {
        using var game = TestGame.WithBoard("N1 N1 N2 N1", moves: 10);
        game.Board.AddPowerup(0, 0, Powerup.Plus5Move);
        game.RunUntilSettled();
        Assert.All(game.ChipAt(0, 0).Node.FindAll<Sprite>(), sprite => Assert.True(sprite.Visible));
        game.Drag((3, 0), (2, 0));
        game.RunUntilSettled();
        // 10 moves, less one for the swap, plus 5 paid once.
        Assert.Equal(14, GameMain.main.MoveCount);
    }

    [Fact]
    public void AChameleonChangesToAnotherColorAndLeavesNoTraceOnPlainChips()
    {
        using var game = TestGame.WithBoard("N1R");
        var colour = game.ChipAt(0, 0).id;
        ((SimpleChip)game.ChipAt(0, 0)).DoDynamic();
        game.Run(2);
        var changed = Assert.IsType<SimpleChip>(game.ChipAt(0, 0));
        Assert.Equal(SimpleChipSubType.Chameleon, changed.subType);
        Assert.NotEqual(colour, changed.id);

        changed.DestroyChip();
        game.Run(2);
        // The reference is read after the chip is destroyed, so a leftover subtype or effect would
        // show here.
        Assert.Equal((SimpleChipSubType.None, 0), (changed.subType, GamePools.PoolGameEffect.Spawned.Count));
    }

    [Fact]
    public void ALevelThatNamesACandyPlaysOnWithoutIt()
    {
        using var game = TestGame.WithBoard("N1\nN0L");
        // The candy's cell starts empty, so the red above it falls to the bottom.
        Assert.Equal("E\nN1", game.Snapshot(1, 2));
        game.CheckAtRest();
    }

    [Fact]
    public void ADelayedDestructionSparesTheChipsNextUse()
    {
        using var game = TestGame.WithBoard("N1");
        var chip = game.ChipAt(0, 0);
        chip.DestroyChip(delayTime: 0.3f, showScoreEffect: true);
        chip.HideChip(enableCollect: false);
        // The test only means something if the pool hands back the same object while its 0.3 s
        // destruction is pending. The one-second run then passes that moment.
        Assert.Same(chip, game.Board.GetNewSimpleChip(0, 0, game.SlotAt(0, 0).Position, id: 0));
        game.Run(1);
        Assert.Equal(("N1", 0), (game.CodeAt(0, 0), GameMain.main.Score));
    }
}
