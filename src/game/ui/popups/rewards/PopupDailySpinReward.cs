using static Orvendale.Game.AppEventManager;

namespace Orvendale.Game;

/// <summary>A sector of the wheel: its prize, and its weight in the draw.</summary>
public readonly record struct dailySpinItemData(ServerItemIndex rewardIndex, int rewardCount, int prob);

/// <summary>The daily wheel: one free spin a calendar day, and more for coins.</summary>
public sealed partial class PopupDailySpinReward : Popup
{
    public const int MaxItem = 8;
    public const int RetryCoinCount = 5;

    const float BackgroundOverhang = 100;

    public static readonly dailySpinItemData[] itemData =
    [
        new(ServerItemIndex.Coin, 50, prob: 1),
        new(ServerItemIndex.BoosterCandyPack, 1, prob: 2),
        new(ServerItemIndex.Coin, 10, prob: 100),
        new(ServerItemIndex.PreBoosterSimpleBomb, 1, prob: 200),
        new(ServerItemIndex.PreBoosterHBomb, 1, prob: 200),
        new(ServerItemIndex.BoosterHBomb, 1, prob: 27),
        new(ServerItemIndex.Coin, 3, prob: 400),
        new(ServerItemIndex.BoosterHammer, 1, prob: 70),
    ];

    /// <summary>The free spin's button, then the paid one's.</summary>
    public Button[] ObjsSpinButton = [];
    public Node objCloseButton = null!;
    public Image[] ImageRewardItems = [];
    public Label[] TextRewardItemValues = [];
    public Label TextRetryCoinCount = null!;
    public Widget BGRectTransform = null!;

    bool spinByCoin;

    /// <summary>The spin under way, stored at its press and reported when the wheel shows its prize.</summary>
    HeldReport? spinReport;

    /// <summary>Clear from a spin's start until the wheel shows its prize.</summary>
    public bool enableButton { get; private set; } = true;

    public Vector2 resizePosMin => BGRectTransform.OffsetMin;
    public Vector2 resizePosMax => BGRectTransform.OffsetMax;

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static bool IsFreeSpinDue => AppEventCommonParameters.IsDifferentDay(Player.lastRecvDailyBonusDateTime);

    public void OnPressSpin()
    {
        if (!enableButton)
            return;
        spinByCoin = !IsFreeSpinDue;
        if (!Player.InOneWrite(PayAndGrant))
        {
            PopupManager.Instance.OpenShopForMissingCoins(CoinCategory.DailySpin);
            return;
        }
        PopupManager.Instance.DisableBackCloseEvent();
        DisableBackKey = true;
        objCloseButton.Active = enableButton = false;
        foreach (var button in ObjsSpinButton)
            button.Interactable = false;
        StartFirstTurn();
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.PutCoinLayerBack();
        PopupStarterPack.OpenWhenDue();
        PeriodEventData.CheckAndOpenPopup();
    }

    protected override void OnStart()
    {
        ShowButtons(free: IsFreeSpinDue);
        foreach (var (prize, icon, count) in itemData.Zip(ImageRewardItems, TextRewardItemValues))
            (icon.Picture, count.Text) = (prize.rewardIndex.Icon(), $"x {prize.rewardCount}");
        TextRetryCoinCount.Text = $"x {RetryCoinCount}";
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        base.OnStart();
    }

    protected override void Update() => BGRectTransform.FitSides(BackgroundOverhang);

    protected override void OnDestroy() => SettleSpinUnderWay();

    protected override void OnQuit() => SettleSpinUnderWay();

    void ShowButtons(bool free)
    {
        ObjsSpinButton[0].Active = free;
        ObjsSpinButton[1].Active = objCloseButton.Active = !free;
        foreach (var button in ObjsSpinButton)
            button.Interactable = true;
    }

    IEnumerator<Wait> ShowResult()
    {
        yield return Wait.Seconds(ResultDelay);
        spinReport?.Send();
        var prize = itemData[selectedRewardItemDataIndex];
        PopupRewardItems.Present(prize.rewardIndex, prize.rewardCount);
        ShowButtons(free: false);
        DisableBackKey = false;
        enableButton = true;
    }

    /// <summary>The spin was settled when it was paid for, so a wheel closed on it only stops turning.</summary>
    void SettleSpinUnderWay()
    {
        if (enableButton)
            return;
        StopTurning();
        StopAllRoutines();
        spinReport?.Send();
        UIManager.ReleaseCoinCounter();
        enableButton = true;
    }

    /// <summary>
    /// Takes the price or the day's free spin, and draws and grants the prize with it, so that they reach the disk in one
    /// write. The wheel then only shows the prize, and reports the spin and its prize as it does. False when the coins do
    /// not suffice.
    /// </summary>
    bool PayAndGrant()
    {
        if (spinByCoin && !CoinPayment.Try(RetryCoinCount, level: -1, CoinCategory.DailySpin))
            return false;
        DrawSector();
        var (spinIndex, (kind, count, _)) = (selectedRewardItemDataIndex, itemData[selectedRewardItemDataIndex]);
        var (isAutoPopup, byCoin) = (m_TempBox.AutoDailyRewardPopup, spinByCoin);
        // The report counts from the bonus before this spin, and its balance leaves out the prize, as at the result.
        var (bonusBefore, coinsBefore) = (Player.lastRecvDailyBonusDateTime, Player.Coin);
        // The counter shows the price at once and the prize when its coin lands.
        var prizeEarned = Player.GrantServerItem(kind, count, ItemEarnedBy.Daily_Spin_Bonus, gid: -1);
        var prizeCoins = Player.Coin - coinsBefore;
        if (kind == ServerItemIndex.Coin)
            UIManager.coinsOnTheWay = count;
        if (!spinByCoin)
            Player.SetDailyBonusReceived();
        spinReport = new(() =>
        {
            AppEventManager.Instance.SendAppEventDailySpinBonusCollected(
                isAutoPopup,
                spinIndex + 1,
                (int)kind,
                count,
                byCoin,
                bonusBefore,
                Player.Coin - prizeCoins
            );
            prizeEarned.Send();
        });
        return true;
    }
}
