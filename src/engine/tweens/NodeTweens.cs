/*
 * Builds tweens that change a node's position, scale, rotation, alpha or tint through two
 * closures, one reading the value and one writing it. No call is needed to start them, since a new
 * tween joins the list that `Tween.AdvanceAll` plays. The read runs once, when the tween begins
 * after its delay, so the start value is the node's at that moment and not at the call.
 */
namespace Orvendale.Engine;

/// <summary>The tweens of a node's own properties.</summary>
public static class NodeTweens
{
    /// <summary>To a world position; <paramref name="snap"/> keeps it on whole units.</summary>
    public static Tween MoveTo(this Node node, Vector2 to, float duration, bool snap = false) =>
        node.TweenVector(() => node.Position, to, duration, v => node.Position = Snapped(v, snap));

    public static Tween MoveLocalTo(this Node node, Vector2 to, float duration, bool snap = false) =>
        node.TweenVector(() => node.LocalPosition, to, duration, v => node.LocalPosition = Snapped(v, snap));

    /// <summary>
    /// Keeps the Y that the node has at each write, so a tween of Y can run at the same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float duration) =>
        node.TweenNumber(() => node.Position.X, x, duration, v => node.Position = node.Position with { X = v });

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        node.TweenNumber(() => node.Position.Y, y, duration, v => node.Position = node.Position with { Y = v });

    public static Tween MoveLocalYTo(this Node node, float y, float duration) =>
        node.TweenNumber(
            () => node.LocalPosition.Y,
            y,
            duration,
            v => node.LocalPosition = node.LocalPosition with { Y = v }
        );

    public static Tween ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector2(to), duration);

    public static Tween ScaleTo(this Node node, Vector2 to, float duration) =>
        node.TweenVector(() => node.LocalScale, to, duration, v => node.LocalScale = v);

    /// <summary>To a local angle in degrees, the whole way, however far that is.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.TweenNumber(() => node.LocalRotation, degrees, duration, v => node.LocalRotation = v);

    /// <summary>Fades the node with all below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        node.TweenNumber(() => node.Alpha, alpha, duration, v => node.Alpha = v);

    public static Tween TintTo<T>(this T node, Color to, float duration)
        where T : Node, ITinted =>
        new ValueTween<Color>(node, duration, () => node.Color, to, Color.Lerp, v => node.Color = v);

    /// <summary>Jitters around the local position by up to <paramref name="strength"/> units and dies down.</summary>
    public static Tween Shake(this Node node, float duration, float strength, int shakesPerSecond = 10)
    {
        // `rest` is filled in by `OnStart`, which runs before the first write. Half a second at 10
        // shakes makes 5 swings.
        var (rest, swings) = (Vector2.Zero, duration * shakesPerSecond);
        // Linear, as the wobble dies down by itself: its factor 1 - t is 0 at the end, which puts
        // the node back at `rest`. A kill midway leaves it where the last jitter put it.
        return Tween
            .Value(node, 0, 1, duration, t => node.LocalPosition = rest + Jitter(t) * strength)
            .Eased(Ease.Linear)
            .OnStart(() => rest = node.LocalPosition);

        // Y swings 0.7 times as often and 0.6 times as far, so the two axes drift apart.
        Vector2 Jitter(float t) => new(Curves.Wobble(t, swings), 0.6f * Curves.Wobble(t, swings * 0.7f));
    }

    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static Tween TweenNumber(this Node owner, Func<float> read, float to, float duration, Action<float> write) =>
        new ValueTween<float>(owner, duration, read, to, float.Lerp, write);

    /// <summary>
    /// The mix is not clamped, so an ease that passes 1, such as `OutBack`, carries the value
    /// beyond `to`.
    /// </summary>
    public static Tween TweenVector(
        this Node owner,
        Func<Vector2> read,
        Vector2 to,
        float duration,
        Action<Vector2> write
    ) => new ValueTween<Vector2>(owner, duration, read, to, static (a, b, t) => a + (b - a) * t, write);

    /// <summary>
    /// The last write is rounded too: a target of 10.4 ends at 10.
    /// </summary>
    static Vector2 Snapped(Vector2 value, bool snap) => snap ? Vector2.Round(value) : value;
}
