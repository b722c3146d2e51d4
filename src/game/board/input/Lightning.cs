/*
 * Draws a jagged line between two nodes, following them as they move. CreateLightning fills in the
 * fields, and OnStart reads them to colour the line and size the array of bends. Once an end is
 * null or inactive, Update stops redrawing and calls Remove, which starts FadeOut to play the
 * closing clip and destroy the node.
 */
namespace Orvendale.Game;

/// <summary>A flickering line between two objects, which fades out when one of them is gone.</summary>
public sealed class Lightning : Component
{
    const string FadeOutClip = "LightningFadeOut";

    /// <summary>New shapes a second.</summary>
    const float frequency = 20;

    /// <summary>How far a bend strays, as a share of the line's length.</summary>
    const float Jitter = 0.1f;

    public int bend = 2;
    public Node? start;
    public Node? end;
    public Color color = Color.White;

    Line line = null!;
    Vector2[] bendPoint = [];
    Vector2 a;
    Vector2 b;
    /// <summary>
    /// Far enough in the past for the first Update to pick a shape at once.
    /// </summary>
    double lastTime = -100;
    bool destroing;

    public static Lightning CreateLightning(int bend, Node start, Node end, Color color)
    {
        var lightning = ContentAssistant.GetItem<Lightning>("Lightning", BoardManager.main.slotGroup);
        (lightning.bend, lightning.start, lightning.end, lightning.color) = (bend, start, end, color);
        return lightning;
    }

    public new void Remove()
    {
        // Update calls this on each frame after an end is gone; the flag keeps a second FadeOut
        // from starting.
        if (destroing)
            return;
        destroing = true;
        StartRoutine(FadeOut());
    }

    protected override void OnStart()
    {
        line = Node.Require<Line>();
        line.Color = color;
        bendPoint = new Vector2[bend];
    }

    protected override void Update()
    {
        if (start is not { ActiveInTree: true } || end is not { ActiveInTree: true })
        {
            Remove();
            return;
        }
        if (!destroing)
            (a, b) = (start.Position, end.Position);
        if (Clock.Time > lastTime + 1 / frequency)
        {
            lastTime = Clock.Time;
            var distance = Vector2.Distance(a, b);
            for (var i = 0; i < bendPoint.Length; i++)
                bendPoint[i] = new Vector2(Stray(), Stray()) * distance;
        }

        line.Points.Clear();
        line.Points.Add(a);
        // The bends are spaced evenly, 5 of them at 1/6 to 5/6 of the way, and each is then
        // shifted by its own stray.
        for (var i = 0; i < bendPoint.Length; i++)
            line.Points.Add(Vector2.Lerp(a, b, (i + 1f) / (bendPoint.Length + 1)) + bendPoint[i]);
        line.Points.Add(b);
    }

    static float Stray() => (2 * Rng.Ornament.NextSingle() - 1) * Jitter;

    IEnumerator<Wait> FadeOut()
    {
        var animator = Node.Require<Animator>();
        // Lets a clip that is still playing finish before the fade.
        while (animator.Current is not null)
            yield return Wait.Frame;
        animator.Play(FadeOutClip);
        yield return Wait.Seconds(animator.DurationOf(FadeOutClip));
        Node.Destroy();
    }
}
