/*
 * Checks tweens and sequences on a node by moving the game's clock with Run, in seconds, and
 * comparing the node's position or scale with values worked out by hand. The node is added to the
 * stage of the game made just before it, so the order of the two fields matters.
 */
namespace Orvendale.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = new();
    readonly Node node = Stage.Add(new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of 1/2000 with a limit of 0.04 allow a slope up to 80, so steep eases pass and
            // a break does not.
            var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.04f), $"{ease}");
        }
    }

    [Fact]
    public void ATweenTakesItsStartWhenItsDelayEnds()
    {
        node.MoveLocalYTo(100, 1).Eased(Ease.Linear).Delayed(1);
        game.Run(0.5f);
        // Moved during the delay: the tween must run from 50, not 0, and half way to 100 that is
        // 75.
        node.At(0, 50);
        game.Run(1);
        Assert.Equal(75, node.LocalPosition.Y, precision: 2);
    }

    [Fact]
    public void ASequencePlaysItsPartsInTurnAndLoopsThem()
    {
        var (calls, done) = (0, false);
        new Sequence(node)
            .Then(
                node.MoveLocalYTo(10, 0.2f).Eased(Ease.Linear).Looped(2, backAndForth: true).OnComplete(() => calls++)
            )
            .Pause(0.2f)
            .Then(node.ScaleTo(3, 0.4f).Eased(Ease.Linear))
            .Looped(2)
            .OnComplete(() => done = true);

        // The two loops take 0.4 seconds, up and back, so at 0.3 the node is half way back, at 5.
        game.Run(0.3f);
        Assert.Equal((5, 1, 0), (MathF.Round(node.LocalPosition.Y), node.LocalScale.X, calls));
        // At 0.8 the pause has ended at 0.6 and the scaling from 1 to 3 is half done.
        game.Run(0.5f);
        Assert.Equal((0, 2, 1), (node.LocalPosition.Y, MathF.Round(node.LocalScale.X, 2), calls));
        // A round lasts 1 second, so both end at 2.0, the inner callback having run once in each.
        game.Run(1.2f);
        Assert.Equal((3, 2, true), (node.LocalScale.X, calls, done));
    }

    [Fact]
    public void ATweenDiesWithItsTargetAndFreesWhoeverWaitsForIt()
    {
        var calledBack = false;
        var waiting = SharedRoutines.Run(WaitFor(node.FadeTo(0, 1).OnComplete(() => calledBack = true)));
        game.Run(0.5f);
        node.DestroyNow();
        game.Run(1);
        // The waiting routine goes on, but OnComplete stays silent, as the tween did not finish.
        Assert.False(calledBack || waiting.IsRunning);

        static IEnumerator<Wait> WaitFor(Tween tween)
        {
            yield return tween;
        }
    }

    [Fact]
    public void AShakeEndsWhereItBegan()
    {
        node.At(7, 9).Shake(0.3f, strength: 10);
        game.Step();
        Assert.NotEqual(new(7, 9), node.LocalPosition);
        game.Run(0.3f);
        Assert.Equal(new(7, 9), node.LocalPosition);
    }
}
