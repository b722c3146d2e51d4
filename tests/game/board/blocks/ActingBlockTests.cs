/*
 * Plays the obstacles that act at the end of a turn: crows, slime, and the pastry bag with its
 * jails. A test writes a small board as text, lets the obstacles move with PassTurn, strikes cells
 * with Hit, and reads blocks and chips back. PassTurn runs until the board settles, so results can
 * be read right after it. Hit opens a new board change each time, so two hits in a row count as
 * separate ones.
 */
namespace Orvendale.Tests;

public sealed class ActingBlockTests
{
    [Fact]
    public void ACrowSwapsWithItsNeighbourEachTurnAndFliesOffWhenHit()
    {
        using var game = TestGame.WithBoard("O4 N1 0 O4", collect: "O4:2");

        game.PassTurn();
        // The crow trades places with N1. The other crow has a gap for its neighbour and stays
        // where it is.
        Assert.Equal(Side.Right, Assert.IsType<Crow>(game.BlockAt(1, 0)).dir);
        Assert.Equal("N1", game.CodeAt(0, 0));
        Assert.IsType<Crow>(game.BlockAt(3, 0));
        game.CheckAtRest();

        // This hit strikes the chip beside the crow, and a crow is not harmed by what happens next
        // to it.
        game.Hit(0, 0);
        Assert.False(game.BlockAt(1, 0)!.destroying);
        // Two hits on the same crow still count as one: the goal goes from 2 to 1.
        game.Hit(1, 0);
        game.Hit(1, 0);
        game.Run(3);
        Assert.Null(game.BlockAt(1, 0));
        Assert.Equal(1, game.Left(CollectBlockType.Crow));
    }

    [Fact]
    public void TwoCrowsDoNotTakeTheSameChip()
    {
        using var game = TestGame.WithBoard("O4 N1 O7");

        game.PassTurn();

        // The crow on the left got the chip, so the one on the right has nothing to swap with.
        // BlockCount also counts derived types, which is how the magical crow O7 makes the second
        // Crow.
        Assert.Equal("N1 E E", game.Snapshot(3, 1));
        Assert.Equal(2, game.BlockCount<Crow>());
        game.CheckAtRest();
    }

    [Fact]
    public void AMagicalCrowEatsABombWithoutFiringItAndMovesWhenThereIsNone()
    {
        using var game = TestGame.WithBoard("N2 O7 N1H N3");

        game.PassTurn();
        // One E is the crow's own cell, the other the eaten bomb's. N2 and N3 are still there, so
        // the bomb did not go off along the row.
        Assert.Equal("N2 E E N3", game.Snapshot(4, 1));

        game.PassTurn();
        Assert.IsType<MagicalCrow>(game.BlockAt(0, 0));
        game.CheckAtRest();
    }

    [Fact]
    public void SlimeGrowsThroughItsChildrenAndLosesATurnToEveryHit()
    {
        using var game = TestGame.WithBoard("O9 . . . .");
        // Every call plays a whole turn, so the order of the calls inside the lists below matters.
        int ChildrenAfterTurn()
        {
            game.PassTurn();
            return game.BlockCount<GreenSlimeChild>();
        }

        var first = game.BlockCount<GreenSlimeChild>();
        Assert.Equal(first + 1, ChildrenAfterTurn());

        game.Hit(0, 0);
        Assert.Equal([first + 1, first + 2], [ChildrenAfterTurn(), ChildrenAfterTurn()]);

        var covered = game.ChipAt(2, 0);
        // Hitting a child removes it, first + 2 to first + 1, and also costs the slime that turn's
        // growth. The chip underneath stays the same object.
        game.Hit(2, 0);
        Assert.Equal([first + 1, first + 2], [ChildrenAfterTurn(), ChildrenAfterTurn()]);
        Assert.Same(covered, game.ChipAt(2, 0));

        game.Board.listSlime[0].CrushByBooster(Booster.BoosterType.Hammer);
        Assert.Equal(first + 2, ChildrenAfterTurn());
        game.CheckAtRest();
    }

    [Fact]
    public void SlimeThatFinishesGrowingAfterTheLossDoesNotRestartPlay()
    {
        using var game = TestGame.WithBoard("O9 . . .", moves: 1);

        game.PassTurn();
        // The growth may still be under way when the result comes up, so the game runs on before
        // isPlaying is read.
        game.RunUntil(() => GameMain.main.isGameResult);
        game.Run(3);

        Assert.False(GameMain.main.isPlaying);
    }

    [Fact]
    public void APastryBagJailsAChipEveryOtherTurnUnlessItOrAJailWasHit()
    {
        using var game = TestGame.WithBoard("E:O6.1.1 . . . .:G", collect: "O1:9");
        int JailsAfterTurn()
        {
            game.PassTurn();
            return game.BlockCount<ChocolateJail>();
        }
        var bag = game.Board.listPastryBag[0];
        bag.currentTurnCount = 0;
        // No bag shoots at a generator, so this keeps the spare move free.
        foreach (var spare in game.Board.LiveSlots.Where(slot => slot.x > 5))
            game.Board.boardData.AddGeneratorDropList(new(spare.x, spare.y));

        // Counting from 0, the bag rests on the first turn, shoots on the second and rests on the
        // third.
        Assert.Equal([0, 1, 1], [JailsAfterTurn(), JailsAfterTurn(), JailsAfterTurn()]);

        // A turn with a hit is not counted: the shot due now comes one turn later, and the rhythm
        // goes on from there.
        game.Hit(0, 0);
        Assert.Equal([1, 2, 2], [JailsAfterTurn(), JailsAfterTurn(), JailsAfterTurn()]);

        var jailed = game.Board.LiveSlots.First(slot => slot.GetBlock() is ChocolateJail);
        game.Hit(jailed.x, jailed.y);
        Assert.Equal([1, 2], [JailsAfterTurn(), JailsAfterTurn()]);
        Assert.NotNull(jailed.GetChip());
        Assert.Equal(8, game.Left(CollectBlockType.ChocolateJail));

        // The bag has just shot, so the hammer's turn is skipped and the next is its normal rest:
        // no new jail on either.
        bag.CrushByBooster(Booster.BoosterType.Hammer);
        Assert.Equal([2, 2], [JailsAfterTurn(), JailsAfterTurn()]);
        Assert.Null(game.BlockAt(4, 0));
    }

    [Fact]
    public void AJailedChipHangsUntilItsJailBreaks()
    {
        using var game = TestGame.WithBoard("N1:O1\nE");
        Assert.Equal("N1\nE", game.Snapshot(1, 2));

        // The hit is spent on the jail; the chip survives it and falls into the empty cell below.
        game.Hit(0, 1);
        game.Run(2);

        Assert.Equal("E\nN1", game.Snapshot(1, 2));
        game.CheckAtRest();
    }
}
