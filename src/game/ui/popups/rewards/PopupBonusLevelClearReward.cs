using static Orvendale.Game.AppEventManager;

namespace Orvendale.Game;

/// <summary>Three boxes after every tenth level: the first opens for nothing, the others for coins.</summary>
public sealed class PopupBonusLevelClearReward : Popup
{
    public const int BoxCount = PlayerDataManager.BonusBoxCount;
    public const float OpeningTime = 1.7f;
    public const float AfterglowTime = 0.4f;

    const int PRICE_COIN_FOR_OPEN = 3;
    const float PrizeStartScale = 2.4f;
    const float PrizeDropTime = 0.6f;

    public static readonly RewardBoxProbData[] listProbTable =
    [
        new(ServerItemIndex.Coin, 2, prob: 635),
        new(ServerItemIndex.Coin, 3, prob: 200),
        new(ServerItemIndex.Coin, 5, prob: 30),
        new(ServerItemIndex.Coin, 10, prob: 1),
        new(ServerItemIndex.Coin, 20, prob: 1),
        new(ServerItemIndex.BoosterHammer, 1, prob: 8),
        new(ServerItemIndex.BoosterVBomb, 1, prob: 2),
        new(ServerItemIndex.BoosterHBomb, 1, prob: 2),
        new(ServerItemIndex.BoosterCandyPack, 1, prob: 1),
        new(ServerItemIndex.PreBoosterPlusMove, 1, prob: 40),
        new(ServerItemIndex.PreBoosterHBomb, 1, prob: 40),
        new(ServerItemIndex.PreBoosterSimpleBomb, 1, prob: 40),
    ];

    public Node[] ObjRewardBoxOpenAnimation = [];

    /// <summary>The parent of each is its box's price tag. An opened box has none.</summary>
    public Label?[] TextPriceCoin = [];
    public Node ObjCloseButton = null!;

    /// <summary>Says that the first box is free, while it is still closed.</summary>
    public Node? TextFirstBoxFree;

    /// <summary>Builds a prize display, whose first child is the icon and whose third is the count.</summary>
    public required Func<Node> ObjBaseRewardItem;

    int remainRewardBoxCount = BoxCount;
    int totalDiceValue;

    /// <summary>The level whose clear owes the boxes.</summary>
    int level;

    /// <summary>The prize in the box that is being opened, which was granted when the box was pressed.</summary>
    RewardBoxProbData? opening;

    /// <summary>The earned event of that prize, which goes out when the prize shows.</summary>
    HeldReport prizeEarned = HeldReport.Nothing;

    /// <summary>The coins of that prize, which the counter leaves out until the prize shows.</summary>
    int coinsHeld;

    bool isAnimate => opening is not null;

    /// <param name="pressedObj">A box, named by its index.</param>
    public void OnOpenRewardBox(Node pressedObj)
    {
        if (isAnimate || !int.TryParse(pressedObj.Name, out var box))
            return;
        var previousCoin = PlayerDataManager.Instance.Coin;
        var isFirst = remainRewardBoxCount == BoxCount;
        if (
            PlayerDataManager.Instance.InOneWrite(() => PayAndGrant(box, paid: !isFirst, previousCoin)) is not { } prize
        )
        {
            PopupManager.Instance.OpenPopupShopCoin();
            return;
        }

        if (prize.item_index == ServerItemIndex.Coin)
            UIManager.coinsOnTheWay += coinsHeld = prize.value;
        TextPriceCoin[box]?.Parent!.Active = false;
        pressedObj.Named("blank").Active = false;
        ObjRewardBoxOpenAnimation[box].Active = true;
        if (isFirst)
            UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        TextPriceCoin[box] = null;
        ShowPrices();
        StartRoutine(OpenBox(ObjRewardBoxOpenAnimation[box], prize));
    }

    /// <summary>The boxes are done. After a level the clear popup follows; in the lobby, what its opener asked for.</summary>
    public override void OnEventClose()
    {
        var then = eventClose ?? GameMain.main.OnEventCloseBonusLevelClearReward;
        eventClose = null;
        PlayerDataManager.Instance.SettleBonusBoxes();
        base.OnEventClose();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        then();
    }

    /// <summary>Offers the boxes that a win stored but a crash or a quit kept the player from. False when none are owed.</summary>
    public static bool OfferOwed(Action then)
    {
        if (!PlayerDataManager.Instance.OwesBonusBoxes)
            return false;
        PopupManager.Instance.Open(
            PopupType.PopupBonusLevelClearReward,
            enableBackCloseButton: false,
            actionCloseEvent: then,
            enableOverlapPopup: true,
            disableBackKey: true,
            enableBlocking: true
        );
        return true;
    }

    // A prize is reported once its box has shown it, or as the popup or the game goes with the box still opening.
    protected override void OnDestroy() => PrizeShown();

    protected override void OnQuit() => PrizeShown();

    protected override void OnStart()
    {
        base.OnStart();
        totalDiceValue = listProbTable.Sum(row => row.prob);
        foreach (var price in TextPriceCoin.OfType<Label>())
            (price.Text, price.Parent!.Active) = ($"{PRICE_COIN_FOR_OPEN}", false);
        ObjCloseButton.Active = false;
        foreach (var animation in ObjRewardBoxOpenAnimation)
            animation.Active = false;
        var player = PlayerDataManager.Instance;
        (level, remainRewardBoxCount) = player.OwesBonusBoxes
            ? (player.BonusBoxesLevel, player.BonusBoxesLeft)
            : (MapData.main.gid, BoxCount);
        if (remainRewardBoxCount < BoxCount)
            ShowOpenedEarlier(player.OpenedBonusBoxes);
    }

    /// <summary>The boxes that were opened before a crash stand open with their prizes, and the others keep their price.</summary>
    void ShowOpenedEarlier(IEnumerable<int> opened)
    {
        foreach (var box in opened)
        {
            TextPriceCoin[box]?.Parent!.Active = false;
            TextPriceCoin[box] = null;
            ObjRewardBoxOpenAnimation[box].Parent?.Find($"{box}")?.Named("blank").Active = false;
            if (PlayerDataManager.Instance.BonusBoxPrize(box) is { } prize)
                ShowPrize(prize.item_index, prize.value, inPlaceOf: ObjRewardBoxOpenAnimation[box], drops: false);
        }
        ShowPrices();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        ObjCloseButton.Active = true;
    }

    /// <summary>The free box is gone: each box still closed shows its price.</summary>
    void ShowPrices()
    {
        foreach (var price in TextPriceCoin)
            price?.Parent!.Active = true;
        TextFirstBoxFree?.Active = false;
    }

    /// <summary>
    /// Takes the price of a box that is not the free one, and draws and grants its prize with it, so that they reach the
    /// disk in one write. Null when the coins do not suffice.
    /// </summary>
    RewardBoxProbData? PayAndGrant(int box, bool paid, int previousCoin)
    {
        if (paid && !CoinPayment.Try(PRICE_COIN_FOR_OPEN, level, CoinCategory.BonusBox))
            return null;
        remainRewardBoxCount--;
        var row = WeightedDraw.RowAt(Rng.Range(0, totalDiceValue), listProbTable.Select(row => row.prob));
        var prize = listProbTable[row];
        PlayerDataManager.Instance.TakeBonusBox(box, new(prize.item_index, prize.value));
        AppEventManager.Instance.SendAppEventRandomBoxResult(
            BoxCount + 1 - remainRewardBoxCount,
            level,
            paid,
            previousCoin,
            (int)prize.item_index,
            prize.value
        );
        prizeEarned = PlayerDataManager.Instance.GrantServerItem(
            prize.item_index,
            prize.value,
            ItemEarnedBy.BonusBox,
            gid: -1
        );
        return prize;
    }

    IEnumerator<Wait> OpenBox(Node animation, RewardBoxProbData prize)
    {
        opening = prize;
        SoundSFX.Play(SFXIndex.SpecificLevelBonus);
        yield return Wait.Seconds(OpeningTime);

        ShowPrize(prize.item_index, prize.value, inPlaceOf: animation, drops: true);
        PrizeShown();
        opening = null;
        yield return Wait.Seconds(AfterglowTime);

        animation.Active = false;
        ObjCloseButton.Active = true;
    }

    /// <summary>The counter and the analytics learn of the prize as the player sees it.</summary>
    void PrizeShown()
    {
        prizeEarned.Send();
        UIManager.coinsOnTheWay = Math.Max(0, UIManager.coinsOnTheWay - coinsHeld);
        coinsHeld = 0;
    }

    void ShowPrize(ServerItemIndex kind, int count, Node inPlaceOf, bool drops)
    {
        var display = ObjBaseRewardItem();
        inPlaceOf.Parent!.Add(display);
        display.At(inPlaceOf.LocalPosition).SiblingIndex = inPlaceOf.SiblingIndex;
        ((Image)display.Children[0]).Picture = kind.Icon();
        ((Label)display.Children[2]).Text = PlayerDataManager.GetRewardCountValue(kind, count);
        var restingScale = display.LocalScale;
        if (drops)
            display.Scaled(PrizeStartScale).ScaleTo(restingScale, PrizeDropTime).Eased(Ease.OutBounce);
    }
}
