namespace Orvendale.Game;

/// <summary>Replays the tweener on its node every <paramref name="delay"/> seconds.</summary>
public sealed class TweenLoopAnimation(float delay) : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Tweener>() is { } animation)
            StartRoutine(Replay(animation));
    }

    IEnumerator<Wait> Replay(Tweener animation)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            animation.Restart(includeDelay: false);
        }
    }
}
