/*
 * Draws a random daily reward in two steps: the weights pick the item, then that item's own range
 * gives the amount. SetTableFromOptionTable has to fill the fields from ServerDataTable before
 * GetRandRewardItemData can give a meaningful result, since they start at zero.
 */
namespace Orvendale.Game;

/// <summary>The amounts and weights of a daily bonus, read from the options.</summary>
public sealed class LiteDailyBonusTable
{
    public int coinValueMin;
    public int coinValueMax;
    public int boosterHammerValueMin;
    public int boosterHammerValueMax;
    public int boosterCandyPackValueMin;
    public int boosterCandyPackValueMax;
    /// <summary>
    /// The three weights count relative to their sum, which need not be 100.
    /// </summary>
    public int priorityCoin;
    public int prioriyBoosterHammer;
    public int priorityBoosterCandyPack;

    public void SetTableFromOptionTable()
    {
        var table = ServerDataTable.Instance;
        table.SetOptionValue("DailyBonusCoinMin", ref coinValueMin);
        table.SetOptionValue("DailyBonusCoinMax", ref coinValueMax);
        table.SetOptionValue("DailyBonusHammerMin", ref boosterHammerValueMin);
        table.SetOptionValue("DailyBonusHammerMax", ref boosterHammerValueMax);
        table.SetOptionValue("DailyBonusCandyPackMin", ref boosterCandyPackValueMin);
        table.SetOptionValue("DailyBonusCandyPackMax", ref boosterCandyPackValueMax);
        table.SetOptionValue("DailyBonusPriorityCoin", ref priorityCoin);
        table.SetOptionValue("DailyBonusPriorityHammer", ref prioriyBoosterHammer);
        table.SetOptionValue("DailyBonusPriorityCandyPack", ref priorityBoosterCandyPack);
    }

    public RewardItemData GetRandRewardItemData()
    {
        // The weights lie end to end on one line, and the roll falls into one stretch. With 50, 30
        // and 20, a roll of 0 to 49 gives coins, 50 to 79 the hammer and 80 to 99 the candy pack.
        var roll = Rng.Range(0, priorityCoin + prioriyBoosterHammer + priorityBoosterCandyPack);
        var (item, min, max) =
            roll < priorityCoin ? (ServerItemIndex.Coin, coinValueMin, coinValueMax)
            : roll < priorityCoin + prioriyBoosterHammer
                ? (ServerItemIndex.BoosterHammer, boosterHammerValueMin, boosterHammerValueMax)
            : (ServerItemIndex.BoosterCandyPack, boosterCandyPackValueMin, boosterCandyPackValueMax);
        // The added 1 lets the maximum itself be drawn, as the upper bound is exclusive.
        return new RewardItemData(item, Rng.Range(min, max + 1));
    }
}
