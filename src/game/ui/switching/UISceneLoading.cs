/*
 * Fades one panel in to hide a scene change and out again to reveal the result. FadeIn and FadeOut
 * only set the starting state; Update moves the alpha each frame and returns CurFadeState to None
 * at the end. SceneControlManager polls that state, so it must reach None for a switch to go on.
 */
namespace Orvendale.Game;

/// <summary>The overlay that fades the screen through a colour while scenes change.</summary>
public sealed class UISceneLoading : Component
{
    public const float FadeInDefaultTimes = 0.6f;
    public const float FadeOutDefaultTimes = 0.8f;

    /// <summary>One per <see cref="SceneChangeEffect"/>.</summary>
    public required Node[] PanelsGroupChangeEffect;
    public required ITinted ImageColorFade;

    Node? currentPanel;
    float fadeDeltaTime;
    Action? OnCompleteFadeIn;
    Action? OnCompleteFadeOut;

    public enum FadeState
    {
        None,
        FadeIn,
        FadeOut,
    }

    public FadeState CurFadeState { get; private set; }

    public void FadeIn(SceneType sceneType, SceneChangeEffect effect, Action? onEventFadeInEnd, Color fadeColor)
    {
        if (!Exists)
            return;
        // The effect's number is the index, so the panels must be in enum order.
        currentPanel = PanelsGroupChangeEffect[(int)effect];
        ShowOnly(currentPanel);
        Node.Active = true;
        ImageColorFade.Color = fadeColor;
        (fadeDeltaTime, currentPanel.Alpha) = (0, 0);
        (CurFadeState, OnCompleteFadeIn) = (FadeState.FadeIn, onEventFadeInEnd);
    }

    public void FadeOut(Action? onEventFadeOutEnd = null)
    {
        fadeDeltaTime = 0;
        currentPanel?.Alpha = 1;
        OnCompleteFadeOut = onEventFadeOutEnd;
        // With nothing on screen to fade the state is None at once, so a waiting caller goes
        // straight on and the callback is not invoked.
        CurFadeState = currentPanel is null || !Node.Active ? FadeState.None : FadeState.FadeOut;
    }

    protected override void OnCreate() => ShowOnly(null);

    protected override void Update()
    {
        if (CurFadeState == FadeState.None || currentPanel is null)
            return;
        var fadingIn = CurFadeState == FadeState.FadeIn;
        fadeDeltaTime += Clock.Delta;
        // Capped at 1, so a long frame cannot overshoot. After 0.3 of 0.6 seconds a fade-in is at
        // 0.5; after 0.2 of 0.8 a fade-out has alpha 0.75.
        var progress = Math.Min(fadeDeltaTime / (fadingIn ? FadeInDefaultTimes : FadeOutDefaultTimes), 1);
        currentPanel.Alpha = fadingIn ? progress : 1 - progress;
        if (progress < 1)
            return;
        // Stays active after a fade-in to keep covering the load, and goes inactive after a
        // fade-out.
        Node.Active = fadingIn;
        // Cleared before the callback, so a fade started from the callback is not wiped out.
        CurFadeState = FadeState.None;
        (fadingIn ? OnCompleteFadeIn : OnCompleteFadeOut)?.Invoke();
    }

    void ShowOnly(Node? shown)
    {
        foreach (var panel in PanelsGroupChangeEffect)
            panel.Active = panel == shown;
    }
}
