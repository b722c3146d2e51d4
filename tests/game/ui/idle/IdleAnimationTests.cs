/*
 * Covers the idle movements on the board: the queue built from the goals, the limit on figures
 * moving together, and the scheduler that stops with the level's result. Figures made by AddFigure
 * carry a clip that changes nothing, and Stirs asks whether it is playing.
 */
using static Orvendale.Game.AnimationController;

namespace Orvendale.Tests;

public sealed class IdleAnimationTests
{
    [Fact]
    public void EachGoalQueuesItsTurnAndTwoPauses()
    {
        using var game = TestGame.WithBoard("O4 . .", collect: "O4:1,N1:50");
        var queue = AnimationController.Instance.GetQueueByOrder(QueueType.Goal);
        // Two goals give 2 x 2 = 4 pauses, but only the first adds a figure's turn. The pauses
        // make up 12 seconds of the sum below.
        Assert.Equal(
            [IdleAnimationType.Crow, .. Enumerable.Repeat(IdleAnimationType.Pause, 4)],
            queue.Select(turn => turn.Kind)
        );
        Assert.Equal(10.767f + 12, queue.Sum(turn => turn.Property.time), precision: 3);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 5)]
    public void AtMostFiveFiguresStirOneAfterAnother(int figures, int stirring)
    {
        using var game = TestGame.WithBoard(". .");
        // ToList matters: without it each later look at the sequence would add new figures.
        var animators = Enumerable.Range(0, figures).Select(_ => AddFigure(game)).ToList();
        game.Step();
        AnimationController.Instance.PlayAnimation(IdleAnimationType.GingermanUnderTile, new() { numOfAniObj = 5 });
        game.Run(0.15f);
        Assert.Single(animators, Stirs);
        game.Run(1);
        Assert.Equal(stirring, animators.Count(Stirs));
    }

    [Fact]
    public void TheSchedulerPlaysAGoalsFiguresUntilTheLevelHasItsResult()
    {
        using var game = TestGame.WithBoard(". .", collect: "RB:1");
        var figure = AddFigure(game);
        game.RunUntil(() => Stirs(figure), timeout: 12);
        GameMain.main.isGameResult = true;
        // Lets a two-second clip that had already begun run out before the watch starts.
        game.Run(4);
        // Looking once a second cannot miss a clip that lasts two.
        for (var second = 0; second < 12; second++)
        {
            game.Run(1);
            Assert.False(Stirs(figure));
        }
    }

    [Fact]
    public void MilkIsStillUntilItsIdleStep()
    {
        using var game = TestGame.WithBoard(". .");
        var (mark, glitter) = (new AnimationMilk(), new Particles(Picture.White) { Burst = 1, Loop = true });
        game.Board.slotGroup!.Add(mark.milk = new Node { mark, glitter });
        // The particles would loop once started, so silence after two seconds means nothing has
        // set them off.
        game.Run(2);
        Assert.False(glitter.IsPlaying);

        mark.PlayIdleAnimation(IdleAnimationType.MIlk, new());
        Assert.True(glitter.IsPlaying);
    }

    static bool Stirs(Animator animator) => animator.IsPlaying(IdleAnimationName);

    static Animator AddFigure(TestGame game)
    {
        var animator = new Animator { new Clip(IdleAnimationName, 2, _ => { }) };
        // The figure's component and its animator share one node under the board's slot group.
        game.Board.slotGroup!.Add(new Node { new AnimationGingermanUnderTile(), animator });
        return animator;
    }
}
