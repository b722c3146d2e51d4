namespace Orvendale.Game;

/// <summary>Opens, stacks and closes the popups.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    /// <summary>The sort orders that one popup has to itself, so that none of it draws over the next.</summary>
    const int OrdersPerPopup = 100;

    readonly List<Popup> listOpenedPopupObject = [];
    bool blockerCloses;

    public PopupList m_PopupList { get; init; } = new();

    /// <summary>The frame that a <see cref="PopupCombination"/> puts behind its content.</summary>
    public Func<Node>? PrefabCombinationBG { get; init; }

    /// <summary>Catches the presses behind the popups.</summary>
    public Widget ObjBackBlocking { get; init; } = new();

    /// <summary>Darkens the popups under the top one while the blocker lies behind them all. It catches nothing.</summary>
    public Widget StackShade { get; init; } = new();
    public Canvas ParentPopupGroup { get; } = new(Layer.Popup);

    public Popup? CurrentPopup => IsActive ? listOpenedPopupObject[^1] : null;
    public PopupType CurrentPopupType => CurrentPopup?.m_PopupType ?? PopupType.PopupNone;
    public bool IsActive => listOpenedPopupObject.Count > 0;

    /// <summary>Opens a popup on top; the caller fills it in before it starts. A kind that is on top already stays as it is.</summary>
    /// <param name="enableBackCloseButton">A press on the back blocker closes the popup.</param>
    /// <param name="actionEvent">The OK callback.</param>
    /// <returns>Null for a kind without a layout.</returns>
    public Popup? Open(
        PopupType type,
        bool enableBackCloseButton = true,
        Action? actionCloseEvent = null,
        Action? actionEvent = null,
        Action? actionNegativeEvent = null,
        bool holdEventOK = false,
        bool holdEventNegative = false,
        bool enableOverlapPopup = false,
        bool disableBackKey = false,
        bool enableBlocking = true
    )
    {
        if (type == CurrentPopupType && CurrentPopup.IsAlive())
            return CurrentPopup;
        if (m_PopupList.GetPopup(type)?.Invoke().Get<Popup>() is not { } popup)
            return null;

        (popup.EnableOverlapPopup, popup.DisableBackKey) = (enableOverlapPopup, disableBackKey);
        popup.Open(type, actionEvent, actionNegativeEvent, actionCloseEvent, holdEventOK, holdEventNegative);
        if (!HoldsForNextScene(() => Present(popup, enableBackCloseButton, enableBlocking)))
            Present(popup, enableBackCloseButton, enableBlocking);
        return popup;
    }

    public PopupCommon? OpenCommonPopup(
        PopupType type,
        string title,
        string message,
        Action? actionCloseEvent = null,
        Action? actionEvent = null,
        Action? actionNegativeEvent = null,
        bool enableBackCloseButton = true,
        bool disableBackKey = false
    )
    {
        var popup =
            Open(
                type,
                enableBackCloseButton,
                actionCloseEvent,
                actionEvent,
                actionNegativeEvent,
                disableBackKey: disableBackKey
            ) as PopupCommon;
        popup?.SetText(title, message);
        return popup;
    }

    /// <summary>Opens the coin shop of the moment.</summary>
    public void OpenPopupShopCoin()
    {
        var doubled = PlayerDataManager.Instance.EnabledDoubleShopCoin;
        if (doubled)
            AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        Open(doubled ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin);
    }

    /// <summary>Opens the coin shop for a player who could not pay, noting what the coins were wanted for.</summary>
    public void OpenShopForMissingCoins(AppEventManager.CoinCategory wantedFor)
    {
        AppEventManager.m_TempBox.coinCategory = wantedFor;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        OpenPopupShopCoin();
    }

    /// <summary>Closes the popup on top, calling nothing back.</summary>
    public void Close()
    {
        if (CurrentPopup is { } closing)
        {
            if (closing.Exists)
                Dismiss(closing);
            listOpenedPopupObject.Remove(closing);
            PlaceStackShade();
        }
        if (CurrentPopup is not { } revealed)
        {
            OnOffBackBlocker(false);
            return;
        }
        revealed.Node.Active = true;
        SetTopInteractable(true);
        blockerCloses = revealed.enableBackBlockingClose;
    }

    public void CloseAllPopup(bool UseCloseEvent = false)
    {
        for (var left = listOpenedPopupObject.Count; left > 0; left--)
        {
            var callback = UseCloseEvent ? CurrentPopup?.eventClose : null;
            Close();
            Log.Guard(callback);
        }
        // Popups that the callbacks opened go too, or they would stay on the screen outside the stack.
        while (IsActive)
            Close();
        OnOffBackBlocker(false);
    }

    public bool IsOpenPopupNow() => IsActive;

    public bool IsOpendPopupObject(PopupType type) => listOpenedPopupObject.Exists(popup => popup.m_PopupType == type);

    public void EnableBackCloseEvent() => blockerCloses = true;

    public void DisableBackCloseEvent() => blockerCloses = false;

    public void OnPressBlocker()
    {
        if (blockerCloses && CurrentPopup is { Exists: true, UseClosingByBlocker: true, IsOpening: false } popup)
            popup.OnEventClose();
    }

    public void OnOffBackBlocker(bool isOn) => ObjBackBlocking.Active = isOn;

    public Node GetBackBlockingTransform() => ObjBackBlocking;

    protected override void OnCreate()
    {
        // What the blocker covered, the whole window, waits out a double click on a press that takes it away.
        (ObjBackBlocking.OnPointerDown, ObjBackBlocking.IsOverlay) = (OnPressBlocker, true);
        Node.Add(m_PopupList);
        Node.Add(ParentPopupGroup.With(ObjBackBlocking.CoveringWindow().Blocking().Named("Blocker").Hidden()));
        ParentPopupGroup.Add(StackShade.CoveringWindow().Hidden());
        base.OnCreate();
    }

    /// <summary>Puts a popup that has been filled in on top of the stack.</summary>
    void Present(Popup popup, bool enableBackCloseButton, bool enableBlocking)
    {
        Show(popup);
        if (popup.EnableOverlapPopup)
            ObjBackBlocking.SortOrder = popup.Node.SortOrder - OrdersPerPopup / 2;
        SetTopInteractable(false);
        listOpenedPopupObject.Add(popup);
        PlaceStackShade();
        blockerCloses = popup.enableBackBlockingClose = enableBackCloseButton;
        popup.SoundPlayShow();
        if (enableBlocking)
            OnOffBackBlocker(true);
        popup.Node.Get<UITweenList>()?.PlayTweenListOpen();
    }

    void Show(Popup popup)
    {
        var node = popup.Node.Named($"{popup.m_PopupType}");
        (node as Widget)?.IsOverlay = true;
        // A press that began before the popup came, or while it opens, was meant for what lay under the pointer.
        popup.HoldOffPresses();
        // It stays unseen until it has started, or it would flash at full size for a frame.
        (node.Active, node.Alpha) = (true, 0);
        ParentPopupGroup.Add(node.Ordered((listOpenedPopupObject.Count + 1) * OrdersPerPopup));
        node.LocalPosition = Vector2.Zero;
        StartRoutine(Reveal());

        IEnumerator<Wait> Reveal()
        {
            yield return Wait.Frame;
            node.Alpha = 1;
        }
    }

    void Dismiss(Popup popup)
    {
        if (popup.EnableOverlapPopup)
            ObjBackBlocking.SortOrder = 0;
        Log.Guard(popup.SoundPlayHide);
        if (popup.DontDestroy)
            popup.Node.Active = false;
        else
            popup.Node.DestroyNow();
    }

    void PlaceStackShade()
    {
        StackShade.SortOrder = listOpenedPopupObject.Count * OrdersPerPopup - OrdersPerPopup / 2;
        StackShade.Active = listOpenedPopupObject.Count > 1 && ObjBackBlocking.SortOrder < StackShade.SortOrder;
    }

    // Every answer closes the top popup, so the buttons of a popup below it would close the wrong one.
    void SetTopInteractable(bool interactable) => (CurrentPopup?.Node as Widget)?.Interactable = interactable;
}
