namespace Orvendale.Engine;

public enum TweenerStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>A tween that lives on a template: while enabled it hands a factor from 0 to 1 to <see cref="OnUpdate"/>.</summary>
public abstract class Tweener : Component
{
    float elapsed;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public TweenerStyle Style { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Shapes the factor after the ease.</summary>
    public Func<float, float>? Curve { get; set; }

    public void ResetToBeginning()
    {
        elapsed = 0;
        Sample(0, isFinished: false);
    }

    /// <summary>Plays again from the beginning.</summary>
    public void Restart(bool includeDelay = true)
    {
        ResetToBeginning();
        (elapsed, Enabled) = (includeDelay ? 0 : Delay, true);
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
        var tweener = node.Get<T>() ?? node.Attach(new T());
        (tweener.elapsed, tweener.Duration, tweener.Style, tweener.Enabled) = (0, duration, TweenerStyle.Once, true);
        return tweener;
    }

    protected internal override void Update()
    {
        elapsed += Clock.Delta;
        if (elapsed < Delay)
            return;
        var laps = Duration > 0 ? (elapsed - Delay) / Duration : 1;
        if (Style != TweenerStyle.Once)
        {
            Sample(Style == TweenerStyle.Loop ? laps % 1 : 1 - Math.Abs(laps % 2 - 1), isFinished: false);
            return;
        }
        Sample(Math.Min(laps, 1), isFinished: laps >= 1);
        if (laps >= 1)
            Enabled = false;
    }
}
