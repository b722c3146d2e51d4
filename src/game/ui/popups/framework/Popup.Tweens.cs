namespace Orvendale.Game;

/// <summary>A child that pops in on a timing of its own.</summary>
public sealed record TweeningPopupObject(Node obj, float delay = 0.25f, float duration = 0.26f);

public partial class Popup
{
    const float PopInTime = 0.3f;
    const float PopInStep = 0.1f;

    /// <summary>How long children wait for a popup that scales in.</summary>
    const float OpenHeadStart = 0.2f;

    readonly Dictionary<Node, Vector2> dicTweeningBaseScale = [];

    public bool ShowOpenCloseTweenEffect = true;
    public float tweenTimeToOpen = 0.4f;
    public float listTweenObjectsDelay;

    Vector2 orgScale = Vector2.One;
    Tween? opening;

    /// <summary>Pop in first.</summary>
    public List<Node> DefaultTweeningButtons { get; } = [];
    public List<TweeningPopupObject> tweeningObjects { get; } = [];

    /// <summary>Pop in after <see cref="tweeningObjects"/>.</summary>
    public List<Node> CloseTweeningButtons { get; } = [];

    /// <summary>Pop in last, one after the other.</summary>
    public List<Node> ListTweenObjects { get; } = [];

    /// <summary>
    /// The popup is opening and takes no press that begins now: the click that opened it may have a second half.
    /// It lasts the open tween, and never less than a double click.
    /// </summary>
    public bool IsOpening => Clock.RealTime < PressesFrom;

    /// <summary>The moment from which a press may press this popup, in <see cref="Clock.RealTime"/>.</summary>
    public double PressesFrom { get; private set; }

    protected float tweeningMaxDelay { get; private set; }
    protected float totalListDelay { get; private set; }

    public void StartPopupTween()
    {
        PopupOpenDateTime = Clock.Now;
        HoldOffPresses();
        if (ShowOpenCloseTweenEffect)
            ScaleIn();
        tweeningMaxDelay =
            tweeningObjects.Where(staged => IsShown(staged.obj)).Max(staged => (float?)staged.delay) ?? 0;
        totalListDelay = tweeningMaxDelay + listTweenObjectsDelay + PopInStep * ListTweenObjects.Count(IsShown);
        StartTweeningObjects();
    }

    /// <summary>Refuses, from now until it has opened, every press that its button-down began.</summary>
    internal void HoldOffPresses()
    {
        PressesFrom =
            Clock.RealTime + Math.Max(WidgetInput.DoubleClickTime, ShowOpenCloseTweenEffect ? tweenTimeToOpen : 0);
        (Node as Widget)?.TakesPressesFrom = PressesFrom;
    }

    protected void TweenScaleObject(Node obj, float duration = PopInTime, float delay = 0)
    {
        dicTweeningBaseScale.TryAdd(obj, obj.LocalScale);
        obj.LocalScale = Vector2.Zero;
        obj.ScaleTo(dicTweeningBaseScale[obj], duration)
            .Eased(Ease.OutBack)
            .Delayed(ShowOpenCloseTweenEffect ? delay + OpenHeadStart : delay);
    }

    static bool IsShown(Node node) => node is { Exists: true, Active: true };

    void ScaleIn()
    {
        // A replay must not take a half-grown scale for the popup's own.
        if (opening is { IsPlaying: true })
            opening.Complete();
        Clock.TargetFrameRate = GlobalSetting.FPS;
        (orgScale, Node.LocalScale) = (Node.LocalScale, Vector2.Zero);
        opening = Node.ScaleTo(orgScale, tweenTimeToOpen)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                Node.LocalScale = orgScale;
                if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
                    Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
            });
    }

    void StartTweeningObjects()
    {
        foreach (var button in DefaultTweeningButtons.Where(IsShown))
            TweenScaleObject(button);
        if (DefaultTweeningButtons.Count > 0)
            SoundSFX.PlayCap(SFXIndex.PopupOpenEffectLow);

        foreach (var staged in tweeningObjects.Where(staged => IsShown(staged.obj)))
            TweenScaleObject(staged.obj, staged.duration, staged.delay);
        if (tweeningObjects.Count > 0)
            SoundSFX.PlayCapDelay(this, tweeningObjects[0].delay, SFXIndex.PopupOpenEffectMid);

        foreach (var button in CloseTweeningButtons.Where(IsShown))
            TweenScaleObject(button, delay: tweeningMaxDelay + PopInStep);
        if (CloseTweeningButtons.Count > 0)
            SoundSFX.PlayCapDelay(this, tweeningMaxDelay + 2 * PopInStep, SFXIndex.PopupOpenEffectHigh);

        var delay = tweeningMaxDelay + PopInStep + listTweenObjectsDelay;
        foreach (var entry in ListTweenObjects.Where(IsShown))
        {
            TweenScaleObject(entry, delay: delay);
            var isLast = entry == ListTweenObjects[^1];
            SoundSFX.Play(isLast ? SFXIndex.PopupOpenEffectLow : SFXIndex.PopupOpenEffectHigh, delay: delay);
            delay += PopInStep;
        }
    }
}
