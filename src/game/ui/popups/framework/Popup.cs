namespace Orvendale.Game;

/// <summary>Base of every popup. Each answer closes the top popup first, so that its callback may open the next.</summary>
public partial class Popup : Component
{
    public PopupType m_PopupType = PopupType.PopupNone;
    public Action? eventOK;
    public Action? eventNegative;
    public Action? eventClose;
    public bool holdEventOK;
    public bool holdEventNegative;

    /// <summary>The opener lets a press on the back blocker close this popup.</summary>
    public bool enableBackBlockingClose;

    /// <summary>The popup itself accepts that.</summary>
    public bool UseClosingByBlocker = true;

    /// <summary>Closing deactivates the popup instead of destroying it.</summary>
    public bool DontDestroy;

    /// <summary>The blocker lies directly behind this popup instead of behind the whole stack.</summary>
    public bool EnableOverlapPopup;
    public bool DisableBackKey;
    public DateTime PopupOpenDateTime = Clock.Now;

    /// <summary>What finishes later must ask before it closes: the back key may have been quicker. Only the top popup shows its trim.</summary>
    public bool IsOnTop => PopupManager.Instance.CurrentPopup == this;

    public virtual void Open(
        PopupType popupType,
        Action? actionEvent,
        Action? actionNegativeEvent,
        Action? actionCloseEvent,
        bool holdEventOK,
        bool holdEventNegative
    )
    {
        m_PopupType = popupType;
        (eventOK, eventNegative, eventClose) = (actionEvent, actionNegativeEvent, actionCloseEvent);
        (this.holdEventOK, this.holdEventNegative) = (holdEventOK, holdEventNegative);
    }

    public virtual void SoundPlayShow()
    {
        if (m_PopupType != PopupType.PopupRewardItems)
            SoundSFX.Play(SFXIndex.ZoomPopupShow);
    }

    public virtual void SoundPlayHide() { }

    public virtual void OnEventOK()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!holdEventOK)
            PopupManager.Instance.Close();
        eventOK?.Invoke();
    }

    public virtual void OnEventNegative()
    {
        if (!holdEventNegative)
            PopupManager.Instance.Close();
        eventNegative?.Invoke();
    }

    public virtual void OnEventClose()
    {
        SoundSFX.Play(SFXIndex.PopupHideAfterClick);
        PopupManager.Instance.Close();
        eventClose?.Invoke();
    }

    protected override void OnStart()
    {
        if (!DontDestroy)
            StartPopupTween();
    }

    protected override void OnEnable()
    {
        if (DontDestroy)
            StartPopupTween();
    }
}
