/*
 * Sets up the buttons, slides the panel in and lists the goals on start, then waits for the
 * player's choice. Coins go through OnEventOK and a video through OnPressAD; both throw the moves
 * first and end in BackToLevel, which drops the close action before it closes. Giving up goes
 * through OnEventClose, which leaves that action in place. OnStart puts up the advert banner, so
 * both ways out hide it again.
 */
using static Orvendale.Game.AppEventManager;

namespace Orvendale.Game;

/// <summary>Lists the goals of a lost level and offers more moves, for coins or for a rewarded video.</summary>
public sealed class PopupGameOver(Func<Node> goalLine) : Popup
{
    const int Price = ServerDataTable.PRICE_COIN_CONTINUE_GAME;
    const int BoughtMoves = 5;
    const int AdvertMoves = 3;
    const int FirstAdvertLevel = 300;
    const int MovePackItemId = 6;
    const float HiddenMargin = 150;
    const float Overhang = 40;
    const float PortraitSlideEnd = 254;
    const float PortraitRest = 250;

    public Node ObjectMainView = null!;
    public Widget BGRectTransform = null!;
    public Widget ObjNormalButton = null!;
    public Widget? ObjButtonAD;
    public Widget PosButtonCancel = null!;
    public Label TextCostValue = null!;
    public Widget TargetList = null!;
    public float tweenValueInTime = 2;

    bool tweeningCompleted;

    /// <summary>
    /// All four conditions must hold: the popup type of this loss, no video rewarded yet according
    /// to GameMain's flag, a player who has never paid, and a high enough level. Level 299 gets no
    /// offer, level 300 does.
    /// </summary>
    static bool OffersAdvert =>
        GameMain.main.GetGameOverPoupupType() == PopupType.PopupGameOverCollectInfo
        && !GameMain.main.alredyGetMoveByAD
        && PlayerDataManager.Instance.PayCount <= 0
        && MapData.main.gid >= FirstAdvertLevel;

    public override void SoundPlayShow() => SoundSFX.Play(SFXIndex.PopupOpenEffectSlide);

    /// <summary>Continues for coins, or opens the shop when they do not suffice.</summary>
    public override void OnEventOK()
    {
        var player = PlayerDataManager.Instance;
        if (player.Coin < Price)
        {
            // Leaves before anything is charged or thrown, and without closing this popup here.
            PopupManager.Instance.OpenShopForMissingCoins(CoinCategory.Move);
            return;
        }
        var before = player.Coin;
        player.DecreaseCoin(Price);
        // Has to come before ThrowMoves, which raises gameContinueCount: the event carries the
        // number of continues before this one, so a count of 0 is reported as 0 and only then
        // becomes 1.
        ReportPurchase(before, player.Coin);
        ThrowMoves(BoughtMoves);
        BackToLevel();
    }

    public void OnPressAD() =>
        AdNetworkManager.Instance.ShowRewardAVIAd(rewarded =>
        {
            // A video that earned no reward changes nothing, so the popup stays and the flag still
            // allows another try.
            if (!rewarded)
                return;
            GameMain.main.alredyGetMoveByAD = true;
            ThrowMoves(AdvertMoves);
            AppEventManager.Instance.SendAppEventAdCompleteSimple(AdAccessedBy.Game_Continue);
            BackToLevel();
        });

    public override void OnEventClose()
    {
        base.OnEventClose();
        AdNetworkManager.Instance.HideBanner();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!OffersAdvert)
        {
            ObjButtonAD?.Active = false;
            // Without the advert button beside it, the normal button moves to the horizontal
            // centre and keeps its height.
            ObjNormalButton.LocalPosition = ObjNormalButton.LocalPosition with { X = 0 };
        }
        ObjNormalButton.Active = PosButtonCancel.Active = true;
        // In portrait the slide ends at 254, slightly past the resting 250 that Update sets once
        // the completion callback has run. In landscape both are 0.
        ObjectMainView
            .SlideUp(
                SlidingPanel.Below(HiddenMargin),
                SlidingPanel.IsLandscape ? 0 : PortraitSlideEnd,
                tweenValueInTime
            )
            .OnComplete(() => tweeningCompleted = true);
        ListGoals();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        TextCostValue.Text = $"{Price}";
        AdNetworkManager.Instance.ShowBanner();
    }

    /// <summary>
    /// Places everything anew on each update, so the layout follows a change of orientation. The
    /// panel is left alone until the slide completes, as setting its position earlier would
    /// override the tween.
    /// </summary>
    protected override void Update()
    {
        BGRectTransform.FitSides(Overhang);
        PosButtonCancel.AnchoredPosition = SlidingPanel.IsLandscape ? new(-23, -18) : new(-80, -14);
        if (tweeningCompleted)
            ObjectMainView.At(0, SlidingPanel.IsLandscape ? 0 : PortraitRest);
    }

    static void ThrowMoves(int count)
    {
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, count, isContinue: true);
        m_TempBox.gameContinueCount++;
    }

    /// <summary>
    /// Needs the balance from both sides of the charge, and marks the shared m_TempBox before it
    /// sends the three events.
    /// </summary>
    static void ReportPurchase(int before, int after)
    {
        const Booster.BoosterType Pack = Booster.BoosterType.Move5;
        var (events, level, open) = (AppEventManager.Instance, MapData.main, GameMain.main.countOfEachTargetCount);
        m_TempBox.isPurchaseInGameOver = true;
        m_TempBox.listUsedBoosterOrder.Add(Pack);
        events.SendAppEventMovePackPurchased(Pack, level.gid, Price, m_TempBox.gameContinueCount, before, after, open);
        events.SendAppEventCoinConsumed(
            Price,
            level.gid,
            before,
            after,
            CoinCategory.Move,
            "Move+ Pack : 5 Moves",
            MovePackItemId
        );
        events.SendAppEventInGameItemUsed(level.gid, Price, 0, Pack, level.moveCount, GameMain.main.MoveCount, open);
    }

    void ListGoals()
    {
        foreach (var goal in MapData.main.collectBlocks)
        {
            var kind = goal.GetCollectBlockType();
            // Goals without a counter in the portrait game panel are left out, whichever way the
            // screen is held.
            if (!CPanelGameUI.Instance.varPortrait.dicCollectObjs.ContainsKey(kind))
                continue;
            // Collecting more than the goal asks can take the count below zero: -2 is listed as 0.
            var remaining = Math.Max(0, GameMain.main.countOfEachTargetCount[(int)kind]);
            // Only the plain PopupGameOver type hides goals already met; under another type they
            // are listed with 0 remaining.
            if (remaining == 0 && m_PopupType == PopupType.PopupGameOver)
                continue;
            var line = goalLine();
            TargetList.Add(line);
            if (goal.Icon() is { } icon)
                line.Require<CollectBlockByGameOver>().SetData(kind, remaining, goal.count, icon);
        }
    }

    void BackToLevel()
    {
        // The counter would cover the moves, and the banner the boosters.
        UIManager.Instance.HideCoinCurrentMenuLayer();
        AdNetworkManager.Instance.HideBanner();
        UIManager.Instance.HideLoading();
        // Cleared before the base call, so that closing to play on cannot run the action set for
        // closing.
        eventClose = null;
        base.OnEventOK();
    }
}
