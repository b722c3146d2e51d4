namespace Orvendale.Game;

public sealed partial class UIManager
{
    public const string PrefabGetCoinEffect1 = "GetCoinLight";
    public const string PrefabGetCoinEffect2 = "GetCoinFlying";
    public const string PrefabGetCoinEffect3 = "GetCoinLanding";

    const float LightTime = 0.817f;
    const float CoinInterval = 0.2f;
    const float FlightTime = 1;
    const float LandingTime = 0.5f;
    const float FlightSag = 50;
    const int CoinsPerFlyingCoin = 10;
    const int MostFlyingCoins = 10;

    /// <summary>Where the counter's coin picture is, seen from the add-coin button: the flying coins land on it.</summary>
    public Vector2 CoinTarget { get; set; } = new(-90, 4);

    /// <summary>The counter keeps its old figure until a flying coin lands.</summary>
    public static bool holdOnUpdateCoin;

    /// <summary>Coins already stored that the counter leaves out until their flying coin lands.</summary>
    public static int coinsOnTheWay;

    public Node CoinLayer = new();
    public Node? ObjDoubleShopCoinAlarm;

    Button? ButtonAddCoin;

    public bool isWaitingToUpdateForEffect { get; private set; }

    public void SetCoinCurrencyMenuLayer(bool isPopupOverLayer)
    {
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
            return;
        CoinLayer.Active = true;
        CoinLayer.OwnLayer = isPopupOverLayer ? Layer.Overlay : Layer.HudEffect;
    }

    public void HideCoinCurrentMenuLayer() => CoinLayer.Active = false;

    /// <summary>Where coins are spent or come in, the balance stays in view over the popups.</summary>
    static bool TopPopupShowsBalance =>
        PopupManager.Instance.CurrentPopupType switch
        {
            PopupType.PopupInGameItemStore
            or PopupType.PopupShopCoin
            or PopupType.PopupCoinDoubleShop
            or PopupType.PopupCoinShop2
            or PopupType.PopupGameStart
            or PopupType.PopupEventDailySpinReward
            or PopupType.PopupRewardItems
            or PopupType.PopupPiggyBank => true,
            PopupType.PopupGameOver or PopupType.PopupGameOverCollectInfo => InLevel,
            _ => false,
        };

    static bool InLevel => SceneControlManager.Instance.CurrentSceneType == SceneType.Game;

    /// <summary>After a popup that showed the counter has closed: puts it where the scene and the popup on top want it.</summary>
    public void PutCoinLayerBack()
    {
        var shows = TopPopupShowsBalance;
        SetCoinCurrencyMenuLayer(isPopupOverLayer: shows);
        if (InLevel && !shows)
            HideCoinCurrentMenuLayer();
    }

    public void ShowDoubleShopCoinAlarm(bool show) => ObjDoubleShopCoinAlarm?.Active = show;

    public void OnPopupShopCoin(Button addButton)
    {
        var popups = PopupManager.Instance;
        if (
            popups.CurrentPopupType
            is PopupType.PopupShopCoin
                or PopupType.PopupCoinDoubleShop
                or PopupType.PopupCoinShop2
        )
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (IRVManager.Instance.CurrentNetStatus != NetStatus.NetVerified)
        {
            popups.Open(PopupType.PopupConnectionLost);
            return;
        }
        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Popup;
        var shop = PlayerDataManager.Instance.EnabledDoubleShopCoin
            ? PopupType.PopupCoinDoubleShop
            : PopupType.PopupShopCoin;
        var popup = popups.Open(shop, actionCloseEvent: OffPopupShopCoin);
        ButtonAddCoin = addButton;
        addButton.Interactable = false;
        // A scene switch closes the shop without its callback, which would leave the button dead.
        StartRoutine(ReleaseAddCoinAfter(popup));
    }

    public void OffPopupShopCoin() => ButtonAddCoin?.Interactable = true;

    /// <summary>Flies coins from <paramref name="offset"/> under <paramref name="parentTransform"/> into the counter.</summary>
    public void ShowGetCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getCoin)
    {
        if (getCoin == 0)
            callBack?.Invoke();
        else
            StartRoutine(ShowerCoins(parentTransform, offset, callBack, getCoin));
    }

    IEnumerator<Wait> ReleaseAddCoinAfter(Popup? shop)
    {
        yield return Wait.Until(() => !shop.IsAlive());
        OffPopupShopCoin();
    }

    IEnumerator<Wait> ShowerCoins(Node parent, Vector2 offset, Action? callBack, int getCoin)
    {
        DisableEventSystem();
        SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        isWaitingToUpdateForEffect = true;
        var light = Templates.Create(PrefabGetCoinEffect1, parent).At(offset);
        var origin = light.ScreenPosition;
        yield return Wait.Seconds(LightTime);

        for (var i = 0; i < Math.Clamp(getCoin / CoinsPerFlyingCoin, 1, MostFlyingCoins); i++)
        {
            // The back key may have closed the popup that the coins come from.
            StartRoutine(FlyCoin(light.Exists ? origin = light.ScreenPosition : origin));
            yield return Wait.Seconds(CoinInterval);
        }
        light.Destroy();
        yield return Wait.Seconds(FlightTime);

        EnableEventSystem();
        if (CoinLayer.Active)
            SetCoinCurrencyMenuLayer(isPopupOverLayer: TopPopupShowsBalance);
        isWaitingToUpdateForEffect = false;
        callBack?.Invoke();
    }

    IEnumerator<Wait> FlyCoin(Vector2 origin)
    {
        var button = CoinLayer.Find<Button>() ?? CoinLayer;
        var coin = Templates.Create(PrefabGetCoinEffect2, button);
        coin.ScreenPosition = origin;
        SoundSFX.Play(SFXIndex.GetCoinStart);
        var start = coin.LocalPosition;
        for (var elapsed = 0f; elapsed < FlightTime; elapsed += Clock.Delta)
        {
            coin.LocalPosition = Utils.Bezier(elapsed, start, new(CoinTarget.X, start.Y - FlightSag), CoinTarget);
            yield return Wait.Frame;
        }
        coin.Destroy();
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        Templates.Create(PrefabGetCoinEffect3, button).At(CoinTarget).Destroy(LandingTime);
        ReleaseCoinCounter();
    }

    /// <summary>The counter shows every stored coin again.</summary>
    public static void ReleaseCoinCounter() => (holdOnUpdateCoin, coinsOnTheWay) = (false, 0);
}
