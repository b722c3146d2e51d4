namespace Orvendale.Game;

// Waiting, flying, and switching the parts of a node.
public static partial class Utils
{
    /// <summary>Ends once the condition has held, frame after frame, for longer than the delay in real seconds.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> condition, float delay)
    {
        for (var held = 0f; held <= delay; )
        {
            held = condition() ? held + Clock.RealDelta : 0;
            yield return Wait.Frame;
        }
    }

    /// <summary>The point of a quadratic curve; t is held between 0 and 1.</summary>
    public static Vector2 Bezier(float t, Vector2 start, Vector2 control, Vector2 target)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, target, t), t);
    }

    /// <summary>Keeps a flying node's top pointing the way it moves.</summary>
    public static IEnumerator<Wait> LookAtTarget(Node obj, float flyingTime)
    {
        var previous = obj.Position;
        for (var elapsed = 0f; elapsed < flyingTime && obj.Exists; )
        {
            elapsed += Clock.Delta;
            if (!obj.Position.IsAt(previous))
            {
                var ahead = obj.ToLocal(2 * obj.Position - previous);
                obj.LocalRotation -= float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Y));
            }
            previous = obj.Position;
            yield return Wait.Frame;
        }
    }

    public static void EnableAllSpriteRenderer(Node? obj) =>
        obj?.FindAll<Sprite>().ForEach(static sprite => sprite.Visible = true);

    public static void DisableAllSpriteRenderer(Node? obj) =>
        obj?.FindAll<Sprite>(includeInactive: false).ForEach(static sprite => sprite.Visible = false);

    public static void SetLayers(Node obj, Layer layer)
    {
        // A node without a layer of its own takes its parent's.
        foreach (var node in obj.FindAll<Node>())
            node.OwnLayer = null;
        obj.OwnLayer = layer;
    }

    public static void PlayChildrenParticleSystem(Node obj)
    {
        foreach (var particles in obj.FindAll<Particles>(includeInactive: false))
        {
            if (!particles.IsPlaying)
                particles.Play();
        }
    }

    public static void RestartChildrenParticleSystem(Node obj) =>
        obj.FindAll<Particles>(includeInactive: false).ForEach(static particles => particles.Play());

    public static void ResetTweener(Node obj)
    {
        foreach (var tweener in obj.FindAll<Tweener>().Where(tweener => tweener.Node == obj))
            tweener.Restart();
    }

    /// <summary>More than one widget lies under the point.</summary>
    public static bool IsUGUIHit(Vector2 screenPoint) => WidgetInput.CountAt(screenPoint) > 1;

    /// <summary>Does nothing: a desktop has no vibrator.</summary>
    public static void StartVibrate() { }
}
