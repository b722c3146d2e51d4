namespace Orvendale.Game;

/// <summary>A banner that slides up, stays a while, slides away and closes itself.</summary>
public class PopupGameMessage : Popup
{
    const float HiddenMargin = 300;
    const float Overhang = 100;

    public Node ObjectMainView = null!;
    public Widget BGRectTransform = null!;
    public Label TextMessage = null!;
    public float tweenValueInTime = 2;
    public float tweenValueShowingTime = 2;
    public float tweenValueOutTime = 1.4f;

    float fromY;
    bool isShowing;
    bool stopShowDelay;
    bool tweenIsOver;

    /// <summary>Silent: the banner plays its own sounds as it slides.</summary>
    public override void SoundPlayShow() { }

    /// <summary>Sends a banner that stands still away early; one that is sliding goes on as it was.</summary>
    public override void OnEventClose()
    {
        if (isShowing && !stopShowDelay)
        {
            stopShowDelay = true;
            StartRoutine(HideTween());
            return;
        }
        if (tweenIsOver)
            base.OnEventClose();
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clock.TargetFrameRate = GlobalSetting.FPS;
        fromY = SlidingPanel.Below(HiddenMargin);
        ObjectMainView.At(0, fromY);
        StartRoutine(ShowTween());
    }

    protected override void Update() => BGRectTransform.FitSides(Overhang);

    IEnumerator<Wait> ShowTween()
    {
        if (m_PopupType == PopupType.PopupGameMessageStart)
            yield return Wait.Seconds(UISceneLoading.FadeOutDefaultTimes);
        yield return Wait.For(
            ObjectMainView.SlideInAndRest(
                fromY,
                to: 0,
                tweenValueInTime,
                tweenValueShowingTime,
                resting => isShowing = resting
            )
        );
        if (!stopShowDelay)
            StartRoutine(HideTween());
    }

    IEnumerator<Wait> HideTween()
    {
        yield return Wait.For(ObjectMainView.SlideAway(fromY, tweenValueOutTime));

        // Closing takes the top popup, so one that was opened over the banner has to go first.
        while (PopupManager.Instance.CurrentPopup != this)
            yield return Wait.Frame;
        tweenIsOver = true;
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Game)
            eventClose = null;
        OnEventClose();
    }
}

/// <summary>The banner of a cleared level.</summary>
public sealed class PopupGameMessageClear : PopupGameMessage;
