/*
 * Drives the popup from its filling in to the player's answer. SetPopupLevelSuccess is called once
 * the popup is open and starts the score count and the stars, while OnStart picks the package on
 * offer. How the player leaves is kept in the shared m_TempBox: it begins as Close, and the
 * answers report it to the analytics. Both answers end in Leave, and a watched video goes through
 * OnEventOK as well.
 */
using static Orvendale.Game.AppEventManager;

namespace Orvendale.Game;

/// <summary>Ends a cleared level: counts the score up, pops the stars in and offers a package and the next level.</summary>
public sealed partial class PopupGameClearNew : AdFunnelPopup
{
    /// <summary>
    /// Only reported to the analytics; the next level learns of the reward through
    /// GameMain.rewardMove3ByADStart.
    /// </summary>
    const int AdvertMoves = 3;
    const int FunnelRewardCount = 3;

    /// <summary>
    /// The order matters, as the player's StepPackageIndex selects the entry.
    /// </summary>
    static readonly ShopCoinPackageData[] shopCoinPackageData =
    [
        Package("80% sale", coins: 10, hammers: 1, lines: 1, packs: 1),
        Package("70% sale", coins: 30, hammers: 2, lines: 1, packs: 1),
        Package("70% sale", coins: 70, hammers: 1, lines: 2, packs: 1),
        Package("70% sale", coins: 110, hammers: 1, lines: 1, packs: 2),
        Package("70% sale", coins: 150, hammers: 2, lines: 2, packs: 2),
    ];

    /// <summary>
    /// The field is static and outlives the popup, so a stage reset puts it back to its default.
    /// </summary>
    static PopupGameClearNew() => Stage.OnReset(() => accessedBy = default);

    /// <summary>The analytics source of the popup: what brought it up.</summary>
    public static AdAccessedBy accessedBy;

    public Label TextLevel = null!;
    public ItemsShopCoinPackage packageBehavior = null!;

    public AdCompletedStepReached adCompletedStepReachedForGuestAds { get; private set; }

    public void SetPopupLevelSuccess(int score, int level, int starCount)
    {
        // Counts as a plain close until an answer says otherwise.
        m_TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Close;
        SetAdCompletedStepReached(AdCompletedStepReached.None);
        UIManager.Instance.HideCoinCurrentMenuLayer();
        (TextLevel.Text, TextScore.Text) = (LevelTitle(level), "");
        StartRoutine(CountScore(score));
        ShowStars(starCount);
    }

    /// <summary>The next button.</summary>
    public override void OnEventOK()
    {
        base.OnEventOK();
        // Runs after the OK callback, so an Invite set by then is kept and any other value becomes
        // Next.
        if (m_TempBox.stageClearedPopupClosedAction != StageClearPopupClosedAction.Invite)
            m_TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Next;
        AppEventManager.Instance.SendAppEventPopupLevelCleared();
        Leave();
    }

    public override void OnEventClose()
    {
        // Sent before the base call, so the report is made before the close callback runs. None
        // suppresses it.
        if (m_TempBox.stageClearedPopupClosedAction != StageClearPopupClosedAction.None)
            AppEventManager.Instance.SendAppEventPopupLevelCleared();
        base.OnEventClose();
        Leave();
    }

    public void OnPressNextByAD() =>
        AdNetworkManager.Instance.ShowRewardAVIAd(rewarded =>
        {
            if (!rewarded)
                return;
            // Set before OnEventOK, whose callback may already act on it.
            GameMain.rewardMove3ByADStart = true;
            OnEventOK();
            // The reward is moves, not coins, so one balance serves for both coin arguments.
            var coins = PlayerDataManager.Instance.Coin;
            AppEventManager.Instance.SendAppEventAdCompleted(
                coins,
                coins,
                AdRewardType.StartMove3,
                AdvertMoves,
                AdAccessedBy.Level_Result_Popup
            );
        });

    /// <summary>
    /// The guest bonus has a step of its own, so its progress does not overwrite the step that the
    /// other funnels share.
    /// </summary>
    public void SetAdCompletedStepReachedForGuestBonus(AdCompletedStepReached step) =>
        adCompletedStepReachedForGuestAds = step;

    public void SendAppEventAdWatchingFunnelForGuestBonus(int beforeLife, AdCompletedStepReached step)
    {
        SetAdCompletedStepReachedForGuestBonus(step);
        ReportFunnel(
            beforeLife,
            step,
            AdRewardType.GuestBonus,
            FunnelRewardCount,
            AdAccessedBy.Guest_GameStartPopup_RankingUI
        );
    }

    /// <summary>
    /// Shares its stored step with the star funnel and the inherited one: the latest report wins.
    /// </summary>
    public void SendAppEventAdWatchingFunnelForPreBooster(int beforeLife, AdCompletedStepReached step)
    {
        SetAdCompletedStepReached(step);
        ReportFunnel(beforeLife, step, AdRewardType.PreBooster, FunnelRewardCount, AdAccessedBy.Levelball_from_Lobby);
    }

    public void SendAppEventAdWatchingFunnelForStar(int beforeLife, AdCompletedStepReached step)
    {
        SetAdCompletedStepReached(step);
        ReportFunnel(beforeLife, step, AdRewardType.Star, FunnelRewardCount, AdAccessedBy.Level_Result_Popup);
    }

    /// <summary>Keeps a node hidden for as long as the popup takes to open.</summary>
    public IEnumerator<Wait> waitPopupOpenCompletely(Node node)
    {
        // As an iterator, the method hides nothing until it is run as a routine.
        node.Active = false;
        yield return Wait.Seconds(tweenTimeToOpen);
        node.Active = true;
    }

    protected override void OnEnable()
    {
        // SetPopupLevelSuccess resets only the shared step, so the guest step is cleared here.
        adCompletedStepReachedForGuestAds = AdCompletedStepReached.None;
        base.OnEnable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // An index outside the table takes the nearest end: with five packages, 7 gives the last
        // and -1 the first.
        var step = Math.Clamp(PlayerDataManager.Instance.StepPackageIndex, 0, shopCoinPackageData.Length - 1);
        packageBehavior.SetData(shopCoinPackageData[step], PopupShopCoin.CoinShopType.StepSalePackage);
    }

    static void Leave()
    {
        UIManager.Instance.HideCoinCurrentMenuLayer();
        AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();
    }

    /// <summary>
    /// The lines count applies to each of the two line boosters: lines: 2 gives two BoosterHBomb
    /// and two BoosterVBomb.
    /// </summary>
    static ShopCoinPackageData Package(string name, int coins, int hammers, int lines, int packs) =>
        new(
            name,
            coins,
            [
                new(ServerItemIndex.BoosterHammer, hammers),
                new(ServerItemIndex.BoosterHBomb, lines),
                new(ServerItemIndex.BoosterVBomb, lines),
                new(ServerItemIndex.BoosterCandyPack, packs),
            ]
        );
}
