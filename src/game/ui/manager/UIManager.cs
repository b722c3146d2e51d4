namespace Orvendale.Game;

/// <summary>What the interface needs in every scene: the back key, pause and resume, the coin layer and shared pictures.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    const float StoreCheckDelay = 1;

    /// <summary>The icons of the reward kinds, indexed by <see cref="ServerItemIndex"/> - 1.</summary>
    public Picture?[] SpriteRewardItemType = [];
    public Picture? sprLock;
    public TextStyle? FontDefault;

    /// <summary>The HUD's board mask, kept here because it outlives a level.</summary>
    public BoardMask? spriteBGMaskPortrait;
    public MarketVersionChecker? VersionChecker;

    /// <summary>While set, the back key is ignored.</summary>
    public bool IsModalLoading;

    static UIManager() =>
        Stage.OnReset(() =>
        {
            ReleaseCoinCounter();
            remoteNotificationOpened = false;
        });

    public delegate void EventCancelBooster();

    public event EventCancelBooster? eventCancelBooster;

    /// <summary>The start of the address of the game's store page; the package name completes it.</summary>
    public static string StoreURL => ServiceSettings.StorePagePrefix;

    /// <summary>A desktop has no advertising identifier, so it stays empty.</summary>
    public static string AdvertisingID => "";

    public bool IsInit { get; private set; }

    /// <summary>A window has no notch.</summary>
    public static bool IsNotchScreen() => false;

    public void CancelBooster() => eventCancelBooster?.Invoke();

    public void DisableEventSystem() => WidgetInput.Enabled = false;

    /// <summary>A scene switch that is under way keeps input off and turns it on at its end.</summary>
    public void EnableEventSystem() => WidgetInput.Enabled = !SceneControlManager.Instance.IsLoadingScene;

    public Picture? GetServerRewardItemTypeSprite(int itemIndex) =>
        SpriteRewardItemType.ElementAtOrDefault(itemIndex - 1);

    public Picture? GetLockSprite() => sprLock;

    public TextStyle? GetLocalizeFont() => FontDefault;

    /// <summary>Does nothing: no wait is long enough to need an indicator.</summary>
    public void ShowLoading() { }

    /// <summary>Does nothing, like <see cref="ShowLoading"/>.</summary>
    public void HideLoading() { }

    public void UpdateStoreVersionCheck()
    {
        VersionChecker = Stage.Add(new Node(nameof(MarketVersionChecker))).Attach(new MarketVersionChecker());
        VersionChecker.Initialize();
    }

    protected override void OnStart()
    {
        IsInit = true;
        ShowDoubleShopCoinAlarm(PlayerDataManager.Instance.EnabledDoubleShopCoin);
        After(StoreCheckDelay, UpdateStoreVersionCheck);
    }

    // Late, so that what answers the back key for itself in its update (an armed booster, a full-screen advert) comes first.
    protected override void LateUpdate()
    {
        if (!IsModalLoading && !AdvertView.CoversScreen && Keyboard.TakeBack())
            OnBackKey();
    }

    static void OnBackKey()
    {
        var (popups, scenes) = (PopupManager.Instance, SceneControlManager.Instance);
        if (popups.CurrentPopupType != PopupType.PopupNone && popups.CurrentPopup.IsAlive())
        {
            if (popups.CurrentPopupType == PopupType.PopupAppQuitCrossPromotion)
                Platform.Host.Quit();
            else if (!popups.CurrentPopup.DisableBackKey)
                popups.CurrentPopup.OnEventClose();
            return;
        }
        if (scenes.IsLoadingScene)
            return;
        // One press too many must not end the game, so without a parting promotion the player is asked.
        if (scenes.CurrentSceneType == SceneType.Lobby)
            popups.Open(
                PopupAppQuitCrossPromotion.HasPicture ? PopupType.PopupAppQuitCrossPromotion : PopupType.PopupAppQuit
            );
        else if (
            scenes.CurrentSceneType == SceneType.Game
            && GameMain.main is { Exists: true, isBonusTime: false, outOfGame: false }
        )
            GameMain.main.OnPressButtonExit();
    }
}
