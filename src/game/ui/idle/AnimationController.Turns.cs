/*
 * Plays the level's goal figures in rounds, one queue entry at a time. RegistGoalAnimation fills
 * the goal queue from the collect goals, and ProcessAnimation starts TakeTurns, which walks a copy
 * of that queue, hands each figure entry to PlayAnimation and waits out its time. Entries are not
 * dequeued, so they come round again.
 */
namespace Orvendale.Game;

public sealed partial class AnimationController
{
    const int ObjectsPerTurn = 5;
    const float QuietTime = 1;
    const float RoundGap = 0.1f;

    /// <summary>The goals whose figures take turns, and how often each figure plays in its turn.</summary>
    static readonly Dictionary<CollectBlockType, (IdleAnimationType Kind, int Count)> goalTurns = new()
    {
        [CollectBlockType.RescueGingerMan] = (IdleAnimationType.GingermanUnderTile, 2),
        [CollectBlockType.Crow] = (IdleAnimationType.Crow, 1),
        [CollectBlockType.RescueFriend] = (IdleAnimationType.RescueFriend, 2),
        [CollectBlockType.ChocolateJail] = (IdleAnimationType.ChocolateJail, 2),
        [CollectBlockType.MagicalCrow] = (IdleAnimationType.MagicalCrow, 1),
    };

    public void RegistGoalAnimation()
    {
        foreach (var goal in CPanelGameUI.Instance.varPortrait.dicCollectObjs.Keys)
        {
            // A goal that goalTurns does not list adds no figure turn, only the pauses below.
            if (goalTurns.TryGetValue(goal, out var turn))
                RegistAnimation(turn.Kind, QueueType.Goal, turn.Count, numOfAniObj: ObjectsPerTurn);
            // Two pauses of 3 seconds follow each goal, so RescueGingerMan takes 4 + 6 = 10
            // seconds of a round.
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
        }
    }

    /// <summary>
    /// Each call starts another endless loop over the same queue, so a second call would make the
    /// turns overlap.
    /// </summary>
    public void ProcessAnimation() => StartRoutine(TakeTurns());

    public void PlayAnimation(IdleAnimationType kind, AnimationProperty? property)
    {
        if (GameMain.main.isGameResult || BoardManager.main.slotGroup is not { } board || property is null)
            return;
        var figures = board.FindAll<AnimationObject>(includeInactive: false).FindAll(figure => PlaysIn(kind, figure));
        var everyone = property.numOfAniObj == AnimationProperty.AllObjects;
        // With 8 figures and a limit of 5, five are drawn at random; with 3 figures, all three
        // play. Removing each drawn figure keeps it from playing twice in a turn. AllObjects skips
        // the draw and goes in list order.
        for (var left = everyone ? figures.Count : Math.Min(property.numOfAniObj, figures.Count); left > 0; left--)
        {
            var index = everyone ? 0 : Rng.Ornament.Next(figures.Count);
            figures[index].PlayIdleAnimation(kind, property);
            figures.RemoveAt(index);
        }
    }

    /// <summary>
    /// Each kind in goalTurns needs an arm here, or its turn would pass with nothing playing.
    /// </summary>
    static bool PlaysIn(IdleAnimationType turn, AnimationObject figure) =>
        turn switch
        {
            IdleAnimationType.GingermanUnderTile => figure is AnimationGingermanUnderTile,
            IdleAnimationType.RescueFriend => figure is RescueFriend,
            IdleAnimationType.ChocolateJail => figure is ChocolateJail,
            IdleAnimationType.Crow => figure is Crow,
            IdleAnimationType.MagicalCrow => figure is MagicalCrow,
            _ => false,
        };

    IEnumerator<Wait> TakeTurns()
    {
        // This wait comes once, before the first round; later rounds do not ask CanIWait again.
        yield return Wait.For(Utils.WaitFor(GameMain.main.CanIWait, QuietTime));
        while (true)
        {
            // A copy, since a layout that is reset registers its goals in the middle of a round.
            foreach (var (kind, property) in animationQueueGoal.ToArray())
            {
                if (kind != IdleAnimationType.Pause)
                    PlayAnimation(kind, property);
                yield return Wait.Seconds(property.time);
                // The same property serves the next round, where staggered waits would keep
                // growing if the count did not return to 0.
                property.aniCount = 0;
            }
            // Still yields when the queue is empty, where the endless loop would otherwise never
            // give back control.
            yield return Wait.Seconds(RoundGap);
        }
    }
}
