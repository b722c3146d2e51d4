/*
 * Runs the coin shop from opening to closing, along with its daily free coins. OnStart fades in
 * the dimmer, fills the offers and bundles, and decides whether the free coins show.
 * OfferDoubleShop opens the double-coin variant, which a purchase can reach through
 * OpenDoubleShopCoinAfterPurchased. Closing goes on to PeriodEventData.CheckAndOpenPopup unless
 * endsOffers is set.
 */
using static Orvendale.Game.AppEventManager;

namespace Orvendale.Game;

/// <summary>The coin shop: the coin table's offers, five bundles, and a few coins a day for a rewarded video.</summary>
public sealed partial class PopupShopCoin : Popup, IAppEventAdWatchingFunnel
{
    public const int DailyFreeCoins = 2;

    /// <summary>
    /// Holds the time of the last claim. While it is missing, yesterday is used in its place, which
    /// makes the coins due.
    /// </summary>
    const string LastDailyFreeCoinKey = "LastDailyFreeCoin";
    const float DimmerAlpha = 0.5f;
    const float DimmerFadeTime = 0.5f;

    public CoinShopType coinShopType;
    public Image ImageBackBlocking = null!;
    public Node? ObjDailyFreeCoin;

    /// <summary>No seasonal pack follows this shop.</summary>
    bool endsOffers;

    public enum CoinShopType
    {
        Regular,
        PushOpened,
        DoubleCoin,
        StepDoubleCoin,
        CoinSaleEvent,
        StepSalePackage,
    }

    public AdCompletedStepReached adCompletedStepReached { get; private set; }

    /// <summary>A stored date that does not read counts as none.</summary>
    static bool IsFreeCoinDue =>
        AppEventCommonParameters.IsDifferentDay(
            DateText.Parse(Prefs.GetString(LastDailyFreeCoinKey)) ?? Clock.Now.AddDays(-1)
        );

    /// <summary>Opens the double-coin shop without the player's asking.</summary>
    public static void OfferDoubleShop(bool endsOffers = false)
    {
        // Set before Open, so that code run by the opening already finds it.
        m_TempBox.adAccessedBy = AdAccessedBy.Coin_Store_Automatic_Popup;
        (PopupManager.Instance.Open(PopupType.PopupCoinDoubleShop) as PopupShopCoin)?.endsOffers = endsOffers;
    }

    public void OnPressDailyFreeCoin() =>
        AdNetworkManager.Instance.ShowRewardAVIAd(rewarded =>
        {
            if (!rewarded)
                return;
            // The coins and the date belong in one write: if only the coins were saved, the player
            // could claim them again on the same day.
            PlayerDataManager.Instance.InOneWrite(() =>
            {
                PlayerDataManager.Instance.RewardServerItem(
                    ServerItemIndex.Coin,
                    DailyFreeCoins,
                    ItemEarnedBy.Free_Coin,
                    gid: -1,
                    holdOnUpdateCoin: true
                );
                Prefs.SetString(LastDailyFreeCoinKey, DateText.Now);
            });
            // The date is checked in OnStart, so a shop that is already open has to hide its
            // button itself.
            ObjDailyFreeCoin?.Active = false;
            PopupRewardItems.Present(ServerItemIndex.Coin, DailyFreeCoins);
        });

    public void OpenDoubleShopCoinAfterPurchased()
    {
        // The coin effect calls this back, and by then another popup may be on top. In that case
        // this shop stays open and no double shop follows.
        if (!IsOnTop)
            return;
        OnEventClose();
        OfferDoubleShop();
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.ReleaseCoinCounter();
        UIManager.Instance.PutCoinLayerBack();
        if (!endsOffers)
            PeriodEventData.CheckAndOpenPopup();
    }

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SendAppEventAdWatchingFunnel(int beforeCoin, AdCompletedStepReached step)
    {
        SetAdCompletedStepReached(step);
        // The elapsed time is cut to whole seconds, so 12.9 is reported as 12.
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(
            step,
            (int)(Clock.Now - m_TempBox.PurchaseFunnelStepElapsedTime).TotalSeconds,
            beforeLife: 0,
            beforeCoin,
            AdRewardType.Coin,
            DailyFreeCoins,
            AdAccessedBy.Coin_Store_Popup
        );
    }

    protected override void OnStart()
    {
        // The tint starts at alpha 0 so that the dimmer is clear when it becomes active, and the
        // fade then takes it to 0.5 in half a second.
        ImageBackBlocking.Tinted(Color.Black.WithAlpha(0)).Active = true;
        ImageBackBlocking.TintTo(Color.Black.WithAlpha(DimmerAlpha), DimmerFadeTime);
        base.OnStart();
        InitViewMain();
        InitCoinPackageData();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        // The other shop types keep the step they had, until SetAdCompletedStepReached changes it.
        if (coinShopType == CoinShopType.Regular)
            adCompletedStepReached = AdCompletedStepReached.Popup_Opened;
        ObjDailyFreeCoin?.Active = IsFreeCoinDue;
    }
}
