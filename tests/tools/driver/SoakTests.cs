/*
 * Checks that play comes to rest: runs with seeds 1 to 1000 must not end stuck or in error, and a
 * board whose drop directions form a circle must settle after a match and still count its moves.
 */
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class SoakTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void NoSeededPlayOfAGeneratedBoardHangsThrowsOrLosesAChip() =>
        Assert.DoesNotContain(
            Enumerable.Range(1, 1000).Select(Soak.Run),
            play => play.Result is PlayResult.Stuck or PlayResult.Error
        );

    [Theory]
    [InlineData("N3:DR E:DL")]
    [InlineData("N3:DR E:DD\nE:DU E:DL")]
    public void AChipOnDropDirectionsThatLeadInACircleComesToRestAndPlayGoesOn(string circle)
    {
        using var game = TestGame.WithBoard($"{circle}\n0\n{ThreeReds}");
        game.MatchReds();
        Assert.Equal(29, Play.MoveCount);
        game.CheckAtRest();
    }
}
