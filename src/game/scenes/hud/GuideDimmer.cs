namespace Orvendale.Game.Scenes;

/// <summary>
/// Dims the backdrop while the booster guide is shown, fading out at the pace that it faded in. It stands beside the
/// guide rather than in it, so that hiding the guide at once leaves it the time to fade. What the guide covers comes
/// back as the dim goes, rather than bright over a scenery that is still dim.
/// </summary>
sealed class GuideDimmer(Node shownWith, Node? covered = null) : Component
{
    public const float FadeSeconds = 0.2f;

    bool rising;
    float from;
    double turnedAt;

    protected override void OnCreate() => Node.Alpha = 0;

    protected override void OnDraw()
    {
        if (shownWith.ActiveInTree != rising)
            (rising, from, turnedAt) = (!rising, Node.Alpha, Clock.Time);
        var moved = (float)(Clock.Time - turnedAt) / FadeSeconds;
        Node.Alpha = Math.Clamp(rising ? from + moved : from - moved, 0, 1);
        covered?.Alpha = 1 - Node.Alpha;
    }
}
