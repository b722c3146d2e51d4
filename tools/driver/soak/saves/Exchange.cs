using static Orvendale.Driver.Holdings;
using static Orvendale.Game.Booster;

namespace Orvendale.Driver;

/// <summary>
/// A cost and what it buys, or a grant and its mark, made in the lobby through the handler of its popup's button.
/// A game killed at any moment has stored either all of it or nothing.
/// </summary>
/// <param name="Milliseconds">From the press to the end of what the player sees of it, the writes included.</param>
/// <param name="Prepare">Makes it possible, in the game's memory.</param>
/// <param name="Opens">The popup that offers it.</param>
/// <param name="Outcomes">What the whole of it may leave, from what was stored before it, with its popup open.</param>
/// <param name="Make">Presses its button and waits for its end.</param>
sealed record Exchange(
    string Name,
    int Milliseconds,
    Action Prepare,
    PopupType Opens,
    Func<Holdings, Popup, IEnumerable<Holdings>> Outcomes,
    Func<Popup, IEnumerator<Wait>> Make
)
{
    /// <summary>Longer than a write on the soak's slow disk, for exchanges that end at the press.</summary>
    const int WriteMilliseconds = 150;
    const int WheelMilliseconds = 7500;
    const int AnimationMilliseconds = 2500;

    public static readonly Exchange[] All =
    [
        new("free spin", WheelMilliseconds, OfferFreeSpin, PopupType.PopupEventDailySpinReward, FreeSpin, Spin),
        new(
            "paid spin",
            WheelMilliseconds,
            () => Player.SetDailyBonusReceived(),
            PopupType.PopupEventDailySpinReward,
            PaidSpin,
            Spin
        ),
        new(
            "free coins",
            (int)(AdvertView.VideoSeconds * 1000) + AnimationMilliseconds,
            () => Prefs.DeleteKey(FreeCoinsMark),
            PopupType.PopupShopCoin,
            (before, _) => [before.Plus(Coins, PopupShopCoin.DailyFreeCoins).With(FreeCoinsMark, 1)],
            WatchForFreeCoins
        ),
        new("piggy bank", AnimationMilliseconds, FillPiggyBank, PopupType.PopupPiggyBank, CashOut, BreakPiggyBank),
        new(
            "seasonal pack",
            WriteMilliseconds,
            () => Prefs.DeleteKey(SeasonalPackMark),
            PopupType.PopupPeriodEventChristmasPack,
            (before, pack) => [before.Plus(Contents(pack)).With(SeasonalPackMark, 1)],
            TakePack
        ),
        Pack("starter pack", PopupType.PopupStarterPack),
        Pack("no-ads pack", PopupType.PopupNoAdsPack),
        Pack("booster pack", PopupType.PopupBoosterPackHammer),
        new("bundle", AnimationMilliseconds, () => { }, PopupType.PopupShopCoin, Bundle, BuyBundle),
        new(
            "pre-level booster",
            WriteMilliseconds,
            LackPreBooster,
            PopupType.PopupGameStart,
            PreBooster,
            BuyPreBooster
        ),
    ];

    /// <summary>Differs from round to round, so that every round leaves holdings of its own.</summary>
    static int BundleRow => Player.Coin % PopupShopCoin.shopCoinPackageData.Length;

    static BoosterType PreBoosterKind =>
        PlayerDataManager.enablePreBoosterIndexes[Player.Coin % PlayerDataManager.enablePreBoosterIndexes.Length];

    static Exchange Pack(string name, PopupType pack) =>
        new(name, WriteMilliseconds, () => { }, pack, (before, popup) => [before.Plus(Contents(popup))], TakePack);

    static void OfferFreeSpin()
    {
        Prefs.DeleteKey(FreeSpinMark);
        Player.LoadLastDailyBonusDate();
    }

    static IEnumerable<Holdings> FreeSpin(Holdings before, Popup _) => WheelPrizes(before.With(FreeSpinMark, 1));

    static IEnumerable<Holdings> PaidSpin(Holdings before, Popup _) =>
        WheelPrizes(before.Plus(Coins, -PopupDailySpinReward.RetryCoinCount));

    static IEnumerable<Holdings> WheelPrizes(Holdings paid) =>
        PopupDailySpinReward.itemData.Select(prize => paid.Plus(KeyOf(prize.rewardIndex), prize.rewardCount));

    static IEnumerator<Wait> Spin(Popup popup)
    {
        var wheel = (PopupDailySpinReward)popup;
        wheel.OnPressSpin();
        while (!wheel.enableButton)
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> WatchForFreeCoins(Popup popup)
    {
        ((PopupShopCoin)popup).OnPressDailyFreeCoin();
        yield return Wait.Seconds(AdvertView.VideoSeconds + 0.5f);
        Stage
            .Root.FindAll<Button>(includeInactive: false)
            .First(button => button.Name == "close advert" && TestGame.IsReachable(button))
            .OnPress!();
        while (PopupManager.Instance.CurrentPopupType != PopupType.PopupRewardItems)
            yield return Wait.Frame;
    }

    static void FillPiggyBank()
    {
        // Below the last step, so that the cash-out moves it on.
        Player.PiggyBankStep = Player.Coin % (PopupOutputPiggyBank.AmountToFillCoinsByStep.Length - 1);
        Player.PiggyBankCoin = PopupOutputPiggyBank.Capacity;
        Player.SavePiggyBankInfo();
    }

    static IEnumerable<Holdings> CashOut(Holdings before, Popup _) =>
        [before.Plus(Coins, before[PiggyCoins]).With(PiggyCoins, 0).Plus(PiggyStep, 1)];

    static IEnumerator<Wait> BreakPiggyBank(Popup popup)
    {
        ((PopupOutputPiggyBank)popup).OnPressButtonBuy();
        while (popup.Exists)
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> TakePack(Popup popup)
    {
        ((PopupOfferPack)popup).OnPressButtonBuy();
        yield break;
    }

    static IEnumerable<RewardItemData> Contents(Popup pack) =>
        pack switch
        {
            PopupPeriodEventPack seasonal => seasonal
                .rewardBoosterType.Zip(seasonal.rewardBoosterCount, (kind, count) => new RewardItemData(kind, count))
                .Append(new(ServerItemIndex.Coin, seasonal.rewardCoinCount)),
            PopupStarterPack starter => starter.rewardType.Zip(
                starter.rewardCount,
                (kind, count) => new RewardItemData(kind, count)
            ),
            PopupNoAdsPack noAds => noAds.listRewardItemDatas,
            PopupBoosterPack booster =>
            [
                new(booster.rewardBoosterType, booster.rewardBoosterCount),
                new(ServerItemIndex.Coin, booster.rewardCoinCount),
            ],
            _ => throw new ArgumentException($"{pack} is no pack."),
        };

    static IEnumerable<Holdings> Bundle(Holdings before, Popup _)
    {
        var bundle = PopupShopCoin.shopCoinPackageData[BundleRow];
        return [before.Plus(Coins, bundle.coinValue).Plus(bundle.listRewardItemDatas)];
    }

    static IEnumerator<Wait> BuyBundle(Popup popup)
    {
        ((PopupShopCoin)popup).shopCoinPackageBehavior[BundleRow].OnPressPurchaseButton();
        yield return Wait.Seconds(AnimationMilliseconds / 1000f);
    }

    /// <summary>As a level ball does, chooses the level that the popup starts.</summary>
    static void LackPreBooster()
    {
        LobbyManager.ChooseLevel(Player.CurrentLevelNo);
        Player.UpdateBoosterData(PreBoosterKind, 0);
    }

    static IEnumerable<Holdings> PreBooster(Holdings before, Popup popup) =>
        [before.Plus(Coins, -SlotOf(popup).PriceCoin).Plus($"Booster_{(int)PreBoosterKind}", 1)];

    static IEnumerator<Wait> BuyPreBooster(Popup popup)
    {
        SlotOf(popup).UseBooster();
        yield break;
    }

    static PreBooster SlotOf(Popup popup) =>
        popup.Node.FindAll<PreBooster>().Single(slot => slot.boosterType == PreBoosterKind);
}
