/*
 * Checks what belongs to the end of a turn: the banner for the last moves, rails, the festival's
 * pictures, chameleons and candy factories. Some tests play or pass a whole turn, others start one
 * phase as a routine, wait until it stops and look at what it alone has changed.
 */
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class TurnTests
{
    /// <summary>
    /// The move itself is counted first: 6 becomes 5 and warns, 7 becomes 6 and does not. In the
    /// last row the three reds complete the goal, so there is nothing to warn of.
    /// </summary>
    [Theory]
    [InlineData(6, "N2:9", true)]
    [InlineData(7, "N2:9", false)]
    [InlineData(6, "N1:3", false)]
    public void ABannerWarnsOfTheLastFiveMovesUnlessTheLevelIsWon(int moves, string goal, bool warns)
    {
        using var game = TestGame.WithBoard(ThreeReds, collect: goal, moves: moves);
        var banner = SpawnStringEffect.Get(SpawnStringEffectType.TextEffect5Move);
        var warned = false;
        game.Drag((2, 1), (2, 0));
        game.RunUntil(() => !Play.isTurnResultEnd);
        // The banner may have gone again by the end of the turn, so the pool is looked through
        // after each frame.
        while (!Play.isTurnResultEnd)
        {
            game.Step();
            warned |= GamePools.PoolGameEffect.Spawned.Any(effect => effect.Name == banner);
        }
        Assert.Equal(warns, warned);
    }

    [Fact]
    public void ABoosterSettlesTheBoardAndMovesTheRailsWithoutSpendingAMove()
    {
        using var game = TestGame.WithBoard("N3:RAIL1001 N4:RAIL0001");
        Play.TurnEndAfterUsingBooster();
        game.RunUntilSettled();
        Assert.Equal(("N4 N3", 30), (game.Snapshot(2, 1), Play.MoveCount));
    }

    [Fact]
    public void OnTheFestivalLevelEveryTurnDressesTheChipsInTheNextSet()
    {
        using var game = TestGame.WithBoard(ThreeReds, level: 289);
        game.Run(5);
        var chip = game.ChipAt(8, 8);
        var first = Look();
        game.MatchReds();

        Assert.StartsWith("festival/", first);
        Assert.NotEqual(first, Look());
        // The sets differ in folder but share file names, so an equal file name shows that the
        // chip kept its colour.
        Assert.Equal(Path.GetFileName(((Picture)ChipArt.Plain(chip.id)).Name), Path.GetFileName(Look()));

        string Look() => chip.Node.Find<BlockFestivalModChangeSprite>()!.changeSprteRenderer!.Picture!.Name;
    }

    [Fact]
    public void AChameleonKeepsItsColourThroughATurnAndChangesOnlyInItsOwnPhase()
    {
        using var game = TestGame.WithBoard("N1R");
        var colour = game.ChipAt(0, 0).id;
        game.PassTurn();
        Assert.Equal(colour, game.ChipAt(0, 0).id);

        // The phase is run by itself here, and isPlaying must be true again after it or the level
        // would stay halted.
        var phase = Play.StartRoutine(Play.DoChameleonChangeColor());
        game.RunUntil(() => !phase.IsRunning);
        Assert.NotEqual(colour, game.ChipAt(0, 0).id);
        Assert.Equal((1, true), (Play.chameleonColorChanged, Play.isPlaying));
    }

    [Fact]
    public void AFullFactoryOutlastsATurnAndBurstsOnlyInTheMatchEndPhase()
    {
        using var game = TestGame.WithBoard("O3.1");
        var factory = (CandyFactory)game.BlockAt(0, 0)!;
        // This one call fills the factory, so the turn that follows meets it full.
        factory.SpewCandyByBooster(Booster.BoosterType.Hammer);
        game.PassTurn();
        Assert.False(factory.completeBombCandyFactory);

        var phase = Play.StartRoutine(Play.DoMatchEndProcess());
        game.RunUntil(() => !phase.IsRunning);
        Assert.True(factory.completeBombCandyFactory && !Play.canBombCandyFactory);
    }
}
