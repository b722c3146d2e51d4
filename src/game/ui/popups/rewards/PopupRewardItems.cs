/*
 * Shows rewards in up to three slots, with ribbon fireworks and, for coins in the first slot, a
 * coin effect. Present opens the popup and fills it through SetData, which sets the grid and then
 * the slot; rewardItemIndex and RewardCount keep what OnStart needs for the effect. Nothing is
 * granted on that path: only the ad that doubles a reward adds to the player's items.
 */
namespace Orvendale.Game;

/// <summary>Celebrates up to three items that have been granted already.</summary>
public sealed class PopupRewardItems : Popup
{
    public const int SlotCount = 3;
    public const float SlotPitch = 200;

    static readonly Vector2 CoinEffectOffset = new(0, 100);

    public Node[] items = [];
    public Image[] ImageRewardItem = [];
    public Label[] TextRewardValue = [];
    public Node gridRoot = null!;

    /// <summary>Shown only with a reward record, for there is nothing to double without one.</summary>
    public Node ObjDoubleRewardButton = null!;

    readonly ServerItemIndex[] rewardItemIndex = new ServerItemIndex[SlotCount];
    readonly int[] RewardCount = new int[SlotCount];
    RewardItemData? recvedRewardItemData;

    /// <summary>Opens the popup for one item, over whatever is open.</summary>
    public static void Present(ServerItemIndex kind, int count) =>
        (PopupManager.Instance.Open(PopupType.PopupRewardItems, enableOverlapPopup: true) as PopupRewardItems)?.SetData(
            kind,
            count
        );

    public void SetGrid(int count)
    {
        foreach (var (i, slot) in items.Index())
            slot.Active = i < count;
        // Slots sit SlotPitch apart, so the grid shifts left by half a pitch for each item after
        // the first: X is 0, -100 and -200 for one, two and three items. Other counts leave it
        // where it is.
        if (count is >= 1 and <= SlotCount)
            gridRoot.LocalPosition = gridRoot.LocalPosition with { X = (1 - count) * SlotPitch / 2 };
    }

    public void SetItem(int index, ServerItemIndex item_index, int value)
    {
        ShowItem(index, item_index, value);
        RewardCount[index] = value;
    }

    public void SetData(RewardItemData[] data)
    {
        // Records past the third are dropped, and an empty array hides the slots.
        var count = Math.Min(SlotCount, data.Length);
        recvedRewardItemData = data.FirstOrDefault();
        ObjDoubleRewardButton.Active = recvedRewardItemData is not null;
        SetGrid(count);
        for (var i = 0; i < count; i++)
            SetItem(i, data[i].item_index, data[i].value);
    }

    public void SetData(ServerItemIndex item_index, int value)
    {
        SetGrid(1);
        SetItem(0, item_index, value);
    }

    /// <summary>Shows one item, with a count only for the kinds that are counted.</summary>
    public void SetData(ServerItemIndex item_index, int value, int buffTimeSec)
    {
        SetGrid(1);
        ShowItem(0, item_index, value);
        // The last pattern is a range over the enum's numeric values, so a kind added or moved
        // between its ends changes which items show a count.
        TextRewardValue[0].Parent!.Active =
            item_index
                is ServerItemIndex.Coin
                    or ServerItemIndex.BoosterHammer
                    or ServerItemIndex.BoosterCandyPack
                    or (>= ServerItemIndex.BoosterHBomb and <= ServerItemIndex.PreBoosterSimpleBomb);
    }

    public void OnPressClaim() => OnEventClose();

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.ReleaseCoinCounter();
        UIManager.Instance.PutCoinLayerBack();
    }

    public void OnPressDoubleRewardForWatchAD() =>
        AdNetworkManager.Instance.ShowRewardAVIAd(rewarded =>
        {
            if (!rewarded || recvedRewardItemData is not { } reward)
                return;
            // The first grant was made before the popup opened, so granting the same value again
            // doubles it: 10 and 10 more make 20.
            PlayerDataManager.Instance.RewardServerItem(
                reward.item_index,
                reward.value,
                AppEventManager.ItemEarnedBy.Daily_Bonus_Double_Watch_AD,
                gid: -1
            );
            // Another popup may have come on top during the ad. The base close skips this class's
            // release of the coin counter and layer, which the next popup carries out when it
            // closes in turn.
            if (IsOnTop)
                base.OnEventClose();
            var next = PopupManager.Instance.Open(PopupType.PopupRewardItems, enableBackCloseButton: false);
            (next as PopupRewardItems)?.SetData([reward]);
        });

    protected override void OnStart()
    {
        base.OnStart();
        SoundSFX.Play(SFXIndex.DailyBonusGet);
        UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks();
        // Slot 0 is read here, so SetData has to run before OnStart for the effect to match the
        // reward.
        if (rewardItemIndex[0] == ServerItemIndex.Coin)
            UIManager.Instance.ShowGetCoinEffect(Node, CoinEffectOffset, callBack: null, RewardCount[0]);
    }

    void ShowItem(int index, ServerItemIndex kind, int value)
    {
        rewardItemIndex[index] = kind;
        ImageRewardItem[index].Picture = kind.Icon();
        TextRewardValue[index].Text = PlayerDataManager.GetRewardCountValue(kind, value);
    }
}
