namespace Orvendale.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>, and a few more for posing clips.</summary>
public static class Curves
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased value of <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        // Each family is listed as in, out, in-out, and the last two are mirror images of the first.
        var mirror = ((int)ease - 1) % 3;
        var family = ease - mirror;
        return mirror switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>0 at both ends and 1 in the middle.</summary>
    public static float Arch(float t) => float.SinPi(Math.Clamp(t, 0, 1));

    /// <summary>Swings between -1 and 1 and dies down to 0.</summary>
    public static float Wobble(float t, float swings) => float.SinPi(2 * swings * t) * (1 - t);

    /// <summary>How far <paramref name="t"/> has come from <paramref name="from"/> to <paramref name="to"/>, 0 to 1.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Glides through evenly spaced values as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Keys(float t, params ReadOnlySpan<float> values)
    {
        var place = Math.Clamp(t, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Ease.InOutSine.At(place - index));
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
            _ => 1 - Bounce(1 - t),
        };

    // A drop and three ever smaller hops, each a parabola around its own middle.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - depth + (x - middle) * (x - middle);
    }
}
