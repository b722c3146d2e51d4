namespace Orvendale.Engine;

public enum TweenerStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// A tween that lives on a template, set up before it plays and played again at will: while enabled, a
/// <see cref="Tween"/> hands it a factor from 0 to 1 for <see cref="OnUpdate"/>. Disabling it, or deactivating its node,
/// stops it; enabling it plays it from the start.
/// </summary>
public abstract class Tweener : Component
{
    Tween? playing;
    bool skipDelay;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public TweenerStyle Style { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Shapes the factor after the ease.</summary>
    public Func<float, float>? Curve { get; set; }

    public void ResetToBeginning()
    {
        playing?.Kill();
        Sample(0, isFinished: false);
    }

    /// <summary>Plays again from the beginning.</summary>
    public void Restart(bool includeDelay = true)
    {
        ResetToBeginning();
        skipDelay = !includeDelay;
        if (IsRunning)
            OnEnable();
        else
            Enabled = true;
    }

    public void Sample(float factor, bool isFinished)
    {
        var eased = Ease.At(factor);
        OnUpdate(Curve?.Invoke(eased) ?? eased, isFinished);
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>The node's own <typeparamref name="T"/>, or a new one, set to play once from now.</summary>
    protected static T Begin<T>(Node node, float duration)
        where T : Tweener, new()
    {
        var tweener = node.Get<T>() ?? node.Attach(new T { Enabled = false });
        (tweener.Duration, tweener.Style) = (duration, TweenerStyle.Once);
        tweener.skipDelay = false;
        if (tweener.IsRunning)
            tweener.OnEnable();
        else
            tweener.Enabled = true;
        return tweener;
    }

    protected override void OnEnable()
    {
        Play(includeDelay: !skipDelay);
        skipDelay = false;
    }

    protected override void OnDisable() => playing?.Kill();

    void Play(bool includeDelay)
    {
        playing?.Kill();
        if (!IsRunning)
            return;
        var tween = Tween.Value(Node, 0, 1, Duration, factor => Sample(factor, isFinished: false)).Eased(Ease.Linear);
        if (includeDelay)
            tween.Delayed(Delay);
        if (Style != TweenerStyle.Once)
            tween.Looped(Tween.Forever, backAndForth: Style == TweenerStyle.PingPong);
        playing = tween.OnComplete(Finish);
    }

    void Finish()
    {
        Sample(1, isFinished: true);
        Enabled = false;
    }
}
