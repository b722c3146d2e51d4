/*
 * Covers blocks fixed to the board: yarn with its buttons, ribbons, the figures of a road and the
 * fruit box. Yarn and the friend come from the board text; the others are placed with Put, and the
 * ribbon test links its pieces by hand. Hits go through the board as in play, while Rescue and
 * RemoveBlock are called directly. Removal takes time, so the game runs on before cells are
 * checked.
 */
namespace Orvendale.Tests;

public sealed class FixtureBlockTests
{
    [Fact]
    public void AButtonLosesALevelToEveryHitAndTakesItsLineWithIt()
    {
        using var game = TestGame.WithBoard(
            """
            E E E E
            E:YARN.3 E:YARN E:YARN E:YARN.2
            """
        );

        game.Hit(1, 1);
        game.Hit(0, 1);
        // Crushed within the change of the hit before it, and it still counts: 3 - 1 - 1 = 1. The
        // first hit reached plain yarn and took nothing from the button.
        game.Board.SlotCrush(0, 0);
        game.Run(2);
        Assert.Equal(1, ((Yarn)game.BlockAt(0, 0)!).clothButtonLevel);
        Assert.Equal(4, game.BlockCount<Yarn>());

        // The left button reaches 0 and clears all four cells, although the right one still has
        // both its levels.
        game.Hit(0, 0);
        game.Run(3);
        Assert.Equal(0, game.BlockCount<Yarn>());
        game.CheckAtRest();
    }

    [Fact]
    public void AButtonStaysForItsOtherLineAndALineUnravelsAcrossAGap()
    {
        using var game = TestGame.WithBoard(
            """
            0 E:YARN.1 0 E:YARN.1
            E:YARN.1 E:YARN E:YARN E:YARN.1
            0 E:YARN.1
            """
        );

        game.Hit(1, 2);
        game.Run(3);
        // The column of three is gone out of seven, and with it the cell where it crossed the row.
        Assert.Equal(4, game.BlockCount<Yarn>());

        game.Hit(0, 1);
        game.Run(3);
        // The row unravels past that hole, but its right button also ends the line up to (3, 2)
        // and has to stay.
        Assert.Equal(
            [(3, 1), (3, 2)],
            game.Board.LiveSlots.Where(slot => slot.GetBlock() is Yarn).Select(slot => (slot.x, slot.y))
        );
    }

    [Fact]
    public void ARibbonRollsUpWhenItsLastKnotIsUndone()
    {
        using var game = TestGame.WithBoard("E E E");
        var chain = Enumerable.Range(0, 3).Select(x => Put<Ribbon>(game, "Ribbon", x)).ToList();
        chain.ForEach(ribbon => ribbon.Initialize("straight"));
        // Links neighbours both ways, since a ribbon rolls up as a whole chain.
        foreach (var (left, right) in chain.Zip(chain.Skip(1)))
            (left.nextRibbon, right.prevRibbon) = (right, left);
        chain[0].CreateKnot(1);
        chain[2].CreateKnot(1);

        game.Hit(0, 0);
        game.Run(2);
        // The knot at the other end still holds all three pieces.
        Assert.Equal(3, game.BlockCount<Ribbon>());

        game.Hit(2, 0);
        game.Run(2);
        Assert.Equal(0, game.BlockCount<Ribbon>());
    }

    [Fact]
    public void RoadFiguresIgnoreHitsAndLeaveOnceWhenRescued()
    {
        using var game = TestGame.WithBoard("O5:B1 E", collect: "O5:3");
        var (friend, cup) = ((RescueFriend)game.BlockAt(0, 0)!, Put<ConnectionObj>(game, "ConnectionObj", 1));
        Assert.False(game.SlotAt(0, 0).IsExistRockCandy());

        game.Hit(0, 0);
        game.Hit(1, 0);
        Assert.False(friend.destroying || cup.destroying);

        friend.Rescue();
        friend.Rescue();
        cup.Rescue();
        game.Run(3);
        Assert.False(friend.Exists || cup.Exists);
        // From 3 to 2: rescuing the friend twice counts once, and the cup adds nothing to this
        // goal.
        Assert.Equal(2, game.Left(CollectBlockType.RescueFriend));
        game.CheckAtRest();
    }

    [Fact]
    public void AFruitBoxIgnoresHitsAndGivesItsCellBackWhenRemoved()
    {
        using var game = TestGame.WithBoard("E");
        var box = Put<FruitsBox>(game, "FruitsBox", 0);
        game.Hit(0, 0);
        Assert.Same(box, game.BlockAt(0, 0));

        box.RemoveBlock();
        game.Run(2);
        // An empty cell is not enough: the box's node must have left the board as well.
        Assert.Empty(game.Board.slotGroup!.FindAll<FruitsBox>());
        Assert.True(game.SlotAt(0, 0).gravity);
        game.CheckAtRest();
    }

    /// <summary>
    /// Places a pooled block in the bottom row. Block and cell must know each other before
    /// Initialize runs, so keep that order.
    /// </summary>
    static T Put<T>(TestGame game, string template, int x)
        where T : BlockInterface
    {
        var slot = game.SlotAt(x, 0);
        var block = GamePools.PoolGameBlocks.Spawn(template, parent: slot.Node).Require<T>();
        block.slot = slot;
        slot.SetBlock(block);
        block.Initialize();
        return block;
    }
}
