/*
 * Swings a node's position or scale out along the way to a target and lets it ring down to where
 * it began. The shared Begin<T> reads the node's present value into from, stores the target and
 * clears the amplitude. From then on OnUpdate turns the tween's factor into an offset from from
 * and writes the sum through value, which the subclasses map to a property of their node.
 */
namespace Orvendale.Game;

/// <summary>A quick overshoot towards <see cref="to"/> that rings down to <see cref="from"/>.</summary>
public abstract class TweenPunch(Vector2 rest) : Tweener
{
    /// <summary>One swing, as a share of the whole tween.</summary>
    const float m_fPeriod = 0.3f;

    public Vector2 from = rest;

    /// <summary>Its signs choose the direction per axis; an axis at 0 keeps the offset that it had.</summary>
    public Vector2 to = rest;

    Vector2 vecAmplitude;

    public abstract Vector2 value { get; set; }

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected static T Begin<T>(Node node, float duration, Vector2 target)
        where T : TweenPunch, new()
    {
        var punch = Begin<T>(node, duration);
        (punch.from, punch.to, punch.vecAmplitude) = (punch.value, target, Vector2.Zero);
        if (duration <= 0)
        {
            // With no time to play in, the tween is sampled once at its end and switched off.
            punch.Sample(1, isFinished: true);
            punch.Enabled = false;
        }
        return punch;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var vecGap = to - from;
        // The sine repeats every 0.3 of the factor while the power of two shrinks it: at factor
        // 0.075 the sine is 1 and the swing about 0.59 of the gap. At factor 1 the formula would
        // leave about 0.0008, so both ends are set to 0 outright and the last value is from
        // itself.
        var swing = factor is 0 or 1 ? 0 : MathF.Pow(2, -10 * factor) * float.SinPi(2 * factor / m_fPeriod);
        for (var axis = 0; axis < 2; axis++)
            if (to[axis] != 0)
                vecAmplitude[axis] = swing * (to[axis] > 0 ? vecGap[axis] : -Math.Abs(vecGap[axis]));
        value = from + vecAmplitude;
    }
}

/// <summary>Punches its node's position.</summary>
public sealed class TweenPunchPosition() : TweenPunch(Vector2.Zero)
{
    public bool worldSpace;

    public override Vector2 value
    {
        get => worldSpace ? Node.Position : Node.LocalPosition;
        set
        {
            if (worldSpace)
                Node.Position = value;
            else
                Node.LocalPosition = value;
        }
    }

    public static TweenPunchPosition Begin(Node node, float duration, Vector2 pos) =>
        Begin<TweenPunchPosition>(node, duration, pos);
}

/// <summary>Punches its node's scale.</summary>
public sealed class TweenPunchScale() : TweenPunch(Vector2.One)
{
    public override Vector2 value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static TweenPunchScale Begin(Node node, float duration, Vector2 scale) =>
        Begin<TweenPunchScale>(node, duration, scale);
}
