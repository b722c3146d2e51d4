/*
 * Offers a configured set of boosters and optional coins until the season ends. The base class
 * grants Contents and calls MarkTaken in the same write, then closes; closing, bought or not, goes
 * on to the starter pack when that is due. Update keeps the countdown.
 */
namespace Orvendale.Game;

/// <summary>The pack of a season, with a countdown to the season's end.</summary>
public sealed class PopupPeriodEventPack : PopupOfferPack
{
    public PeriodEvent periodEventType;
    public ServerItemIndex[] rewardBoosterType = [];
    public int[] rewardBoosterCount = [];
    public int rewardCoinCount;
    public int discountRate;
    public Image[] ImageRewardBoosterType = [];
    public Label[] TextRewardBoosterCount = [];
    public Label? TextRewardCoinCount;
    public Label? TextDiscountRate;
    public Label? TextRemainTime;

    DateTime endDateTime;
    int? shownSeconds;

    /// <summary>
    /// Boosters come first and coins last. Zip stops at the shorter array, so a kind without a
    /// count is not granted, and a coin count of 0 adds no line.
    /// </summary>
    protected override IEnumerable<RewardItemData> Contents
    {
        get
        {
            foreach (var (kind, count) in rewardBoosterType.Zip(rewardBoosterCount))
                yield return new(kind, count);
            if (rewardCoinCount > 0)
                yield return new(ServerItemIndex.Coin, rewardCoinCount);
        }
    }

    /// <summary>A taken pack stays taken for its season.</summary>
    protected override void MarkTaken() => PeriodEventData.SetBuyPeriodEventPack(periodEventType);

    public override void OnEventClose()
    {
        base.OnEventClose();
        PeriodEventData.OnEventClosePeriodEventPopup();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The coins, being last, get an icon only if the arrays have a slot left after the
        // boosters.
        foreach (var (line, icon, count) in Contents.Zip(ImageRewardBoosterType, TextRewardBoosterCount))
            (icon.Picture, count.Text) = (line.item_index.Icon(), $"x{line.value}");
        TextRewardCoinCount?.Text = $"x{rewardCoinCount}";
        TextDiscountRate?.Text = $"{discountRate}% off";
        endDateTime = PeriodEventData.GetPeriodEndDateTime(periodEventType);
    }

    protected override void Update()
    {
        // Fractions are cut off and the end is clamped: 1.9 seconds left shows as 1, and a past
        // end as 0.
        var seconds = Math.Max(0, (int)(endDateTime - Clock.Now).TotalSeconds);
        // The text is rewritten only when the whole second changes. shownSeconds starts as null,
        // so the first update writes even a 0.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        TextRemainTime?.Text = Utils.GetTimeFormat(seconds);
    }
}
