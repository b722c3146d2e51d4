/*
 * Checks that a figure lying under covers on two cells is collected once, when both are bare.
 */
namespace Orvendale.Tests;

public sealed class FigureTests
{
    [Fact]
    public void AFigureCountsOnceWhenTheLastCoverOverItGoes()
    {
        using var game = TestGame.WithBoard(".:B1:RB21 .:B2 .", GoalTarget.RescueGingerMan, "RB:2").Frozen();
        var figure = Assert.Single(game.Board.ObjRescueGingerMan).Value;

        // Cell 0 takes one hit and cell 1 two, so the third hit lowers the count; the fourth must
        // not.
        Assert.Equal([2, 2, 1, 1], [LeftAfterHit(0), LeftAfterHit(1), LeftAfterHit(1), LeftAfterHit(0)]);
        Assert.False(figure is { Exists: true, Active: true });

        int LeftAfterHit(int x)
        {
            game.Hit(x, 0);
            game.Run(4);
            return game.Left(CollectBlockType.RescueGingerMan);
        }
    }
}
