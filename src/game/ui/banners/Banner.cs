/*
 * Plays a notice's life as two chained routines: Show slides ObjectMainView in and lets it rest,
 * then Hide slides it away, calls CloseBanner and destroys the node. BannerManager.Open raised the
 * count that CloseBanner lowers, so the two calls have to stay paired. Update meanwhile refits the
 * side margins to the screen's shape.
 */
namespace Orvendale.Game;

/// <summary>A notice that slides down from the top of the screen, rests, slides back and removes itself.</summary>
public class Banner : Component
{
    public const float Height = 110;

    /// <summary>
    /// Half of 110 is 55, so the way from fromY to -fromY is one full banner height.
    /// </summary>
    const float fromY = Height / 2;
    const float tweenValueInTime = 0.4f;
    const float tweenValueShowingTime = 2;
    const float tweenValueOutTime = 0.45f;
    const float LandscapeMargin = 300;

    public required Widget BGRectTransform;
    public required Node ObjectMainView;

    /// <summary>The banner stays after its rest.</summary>
    public bool stopShowDelay;

    public bool isShowing { get; private set; }

    public virtual void CloseBanner() => BannerManager.Instance.Close();

    protected override void OnStart()
    {
        var view = Node.Require<Widget>();
        (view.AnchoredPosition, view.IsOverlay) = (Vector2.Zero, true);
        StartRoutine(Show());
    }

    protected override void Update()
    {
        // A portrait or square screen gets no margin. The right offset is the negative of the left
        // one, so both sides move inwards.
        var margin = Screen.Width > Screen.Height ? LandscapeMargin : 0;
        var resizePosMin = BGRectTransform.OffsetMin with { X = margin };
        var resizePosMax = BGRectTransform.OffsetMax with { X = -margin };
        BGRectTransform.SetOffsets(resizePosMin, resizePosMax);
    }

    IEnumerator<Wait> Show()
    {
        yield return Wait.For(
            ObjectMainView.SlideInAndRest(
                fromY,
                -fromY,
                tweenValueInTime,
                tweenValueShowingTime,
                resting => isShowing = resting
            )
        );
        // Read only after the rest, so the flag can still be set while the banner shows.
        if (!stopShowDelay)
            StartRoutine(Hide());
    }

    IEnumerator<Wait> Hide()
    {
        yield return Wait.For(ObjectMainView.SlideAway(fromY, tweenValueOutTime));
        CloseBanner();
        Node.Destroy();
    }
}
