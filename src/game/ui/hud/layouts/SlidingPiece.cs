namespace Orvendale.Game;

/// <summary>A piece of the HUD that waits off screen and slides to its place.</summary>
/// <param name="offScreen">Its anchored x, or with <paramref name="vertical"/> its anchored y, while it waits.</param>
sealed class SlidingPiece(Widget? piece, float offScreen, Ease ease, float delay = 0.8f, bool vertical = false)
{
    const float SlideInTime = 0.6f;
    const float SlideOutTime = 0.4f;

    Vector2 rest;

    /// <summary>Remembers where it belongs, which is where it is unless <paramref name="restX"/> is given, and steps off screen.</summary>
    public void Park(float? restX = null)
    {
        if (piece is null)
            return;
        rest = piece.AnchoredPosition with { X = restX ?? piece.AnchoredPosition.X };
        piece.AnchoredPosition = Parked;
    }

    public Tween? SlideIn() => Slide(rest, SlideInTime, snap: true)?.Eased(ease).Delayed(delay);

    public void SlideOut() => Slide(Parked, SlideOutTime, snap: false);

    Tween? Slide(Vector2 to, float time, bool snap) =>
        vertical ? piece?.SlideYTo(to.Y, time, snap) : piece?.SlideXTo(to.X, time, snap);

    Vector2 Parked => vertical ? rest with { Y = offScreen } : rest with { X = offScreen };
}
