/*
 * Turns the configured pack type and counts into the contents that the base class grants, and into
 * the picture and labels that show them. Buying ends in OnEventClose too, so the store follows
 * whether the pack was taken or declined.
 */
namespace Orvendale.Game;

/// <summary>A pack of one booster and some coins, after which that booster's store opens.</summary>
public sealed class PopupBoosterPack : PopupOfferPack
{
    public BoosterPackType boosterPackType;
    public int rewardBoosterCount;
    public int rewardCoinCount;
    public Image? ImageRewardBoosterType;
    public Label? TextRewardBoosterCount;
    public Label? TextRewardCoinCount;

    public enum BoosterPackType
    {
        CandyPack,
        Hammer,
        HBomb,
        VBomb,

        /// <summary>A second offer of candy packs, which no store follows.</summary>
        CandyPack2,
    }

    /// <summary>
    /// CandyPack and CandyPack2 both fall to the default and hold the same booster; they differ
    /// only in what follows on closing.
    /// </summary>
    public ServerItemIndex rewardBoosterType =>
        boosterPackType switch
        {
            BoosterPackType.Hammer => ServerItemIndex.BoosterHammer,
            BoosterPackType.HBomb => ServerItemIndex.BoosterHBomb,
            BoosterPackType.VBomb => ServerItemIndex.BoosterVBomb,
            _ => ServerItemIndex.BoosterCandyPack,
        };

    protected override IEnumerable<RewardItemData> Contents =>
        [new(rewardBoosterType, rewardBoosterCount), new(ServerItemIndex.Coin, rewardCoinCount)];

    public override void OnEventClose()
    {
        base.OnEventClose();
        if (boosterPackType == BoosterPackType.CandyPack2)
            return;
        // The store opens after the base has closed this popup. If Open returns something else or
        // null, the setup is skipped.
        var store = PopupManager.Instance.Open(PopupType.PopupInGameItemStore) as PopupInGameItemStore;
        store?.SetPopup(ServerDataTable.GetBoosterTypeFromServerItemIndex(rewardBoosterType), isTutorial: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ImageRewardBoosterType?.Picture = rewardBoosterType.Icon();
        TextRewardBoosterCount?.Text = $"{rewardBoosterCount}";
        TextRewardCoinCount?.Text = $"{rewardCoinCount}";
    }
}
