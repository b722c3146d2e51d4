using static Orvendale.Game.AppEventManager;
using static Orvendale.Game.Booster;

namespace Orvendale.Game;

// Coins, boosters and rewards.
public sealed partial class PlayerDataManager
{
    const string CoinKey = "CCC";
    const int StartingBoosterCount = 1;

    /// <summary>The in-game boosters, in the order of their buttons.</summary>
    public static readonly BoosterType[] enableBoosterIndexes =
    [
        BoosterType.Hammer,
        BoosterType.CandyPack,
        BoosterType.HBomb,
        BoosterType.VBomb,
        BoosterType.Shuffle,
    ];

    /// <summary>The pre-game boosters, in the order of their slots.</summary>
    public static readonly BoosterType[] enablePreBoosterIndexes =
    [
        BoosterType.PrePlusMove,
        BoosterType.PreHBomb,
        BoosterType.PreSimpleBomb,
    ];

    /// <summary>Indexed by <see cref="BoosterType"/>.</summary>
    public int[] BoosterCount = new int[(int)BoosterType.Max];

    /// <summary>The pre-game boosters marked for the next level, by slot.</summary>
    public bool[] markPreBooster = new bool[enablePreBoosterIndexes.Length];

    /// <summary>Setting it stores nothing. It has no lower bound: callers check it before they spend.</summary>
    public int Coin { get; set; }

    public static string GetRewardCountValue(ServerItemIndex itemIndex, int count) => $"x {count}";

    public void IncreaseCoin(int incCoin) => SetCoin(int.CreateSaturating((long)Coin + incCoin));

    public void DecreaseCoin(int decCoin) => IncreaseCoin(-decCoin);

    public void SetCoin(int coin)
    {
        Coin = coin;
        SaveCoinData();
    }

    public void SaveCoinData()
    {
        Prefs.SetInt(CoinKey, Coin);
        Prefs.Save();
    }

    public void SaveBoosterData()
    {
        for (var i = 0; i < BoosterCount.Length; i++)
            Prefs.SetInt(BoosterKey(i), Math.Max(0, BoosterCount[i]));
        Prefs.Save();
    }

    public void UpdateBoosterData(BoosterType boosterType, int count)
    {
        BoosterCount[(int)boosterType] = Math.Max(0, count);
        SaveBoosterData();
        RefreshBoosterButtons();
    }

    public void IncreaseBoosterData(BoosterType boosterType, int incValue, ItemEarnedBy earnedBy) =>
        GrantBoosters(boosterType, incValue, earnedBy).Send();

    /// <summary>Adds boosters and holds back their earned event, which reports the count before them.</summary>
    public HeldReport GrantBoosters(BoosterType boosterType, int incValue, ItemEarnedBy earnedBy)
    {
        var before = BoosterCount[(int)boosterType];
        UpdateBoosterData(boosterType, int.CreateSaturating((long)before + incValue));
        // The count before them is read when the event goes, as more may come in meanwhile.
        var added = BoosterCount[(int)boosterType] - before;
        return new(() =>
            AppEventManager.Instance.SendAppEventInGameItemEarned(
                boosterType,
                earnedBy,
                incValue,
                0,
                BoosterCount[(int)boosterType] - added
            )
        );
    }

    public void IncreaseBoosterData(ServerItemIndex itemIndex, int incValue, ItemEarnedBy earnedBy) =>
        IncreaseBoosterData(ServerDataTable.GetBoosterTypeFromServerItemIndex(itemIndex), incValue, earnedBy);

    /// <summary>The booster's button; for a kind without one -1, or 0 when <paramref name="needException"/> is set.</summary>
    public int GetBoosterUiIndexesFromBoosterType(BoosterType boosterType, bool needException = false) =>
        Math.Max(Array.LastIndexOf(enableBoosterIndexes, boosterType), needException ? 0 : -1);

    public int GetPreBoosterIndex(BoosterType boosterType) =>
        Math.Max(Array.IndexOf(enablePreBoosterIndexes, boosterType), 0);

    /// <summary>Grants one line of a reward. A kind that is neither coins nor a grantable booster is ignored.</summary>
    public void RewardServerItem(
        ServerItemIndex itemIndex,
        int count,
        ItemEarnedBy earnedBy,
        int gid = 0,
        bool holdOnUpdateCoin = false
    ) => GrantServerItem(itemIndex, count, earnedBy, gid, holdOnUpdateCoin).Send();

    /// <summary>Grants one line as <see cref="RewardServerItem"/> does, and holds back its earned event.</summary>
    public HeldReport GrantServerItem(
        ServerItemIndex itemIndex,
        int count,
        ItemEarnedBy earnedBy,
        int gid = 0,
        bool holdOnUpdateCoin = false
    )
    {
        if (itemIndex == ServerItemIndex.Coin)
        {
            var before = Coin;
            IncreaseCoin(count);
            UIManager.holdOnUpdateCoin = holdOnUpdateCoin;
            // The balances are read when the event goes, as coins may come in meanwhile.
            var added = Coin - before;
            return new(() => AppEventManager.Instance.SendAppEventCoinEarned(gid, Coin - added, count, Coin, earnedBy));
        }
        return ServerDataTable.GetBoosterTypeFromServerItemIndex(itemIndex) is var kind and not BoosterType.NONE
            ? GrantBoosters(kind, count, earnedBy)
            : HeldReport.Nothing;
    }

    /// <summary>One more of every booster, in memory only.</summary>
    public void CheatGetMoreBooster()
    {
        for (var i = 0; i < BoosterCount.Length; i++)
            BoosterCount[i]++;
        RefreshBoosterButtons();
    }

    static string BoosterKey(int index) => $"Booster_{index}";

    static void RefreshBoosterButtons()
    {
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
            CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    void LoadCoinsAndBoosters()
    {
        Coin = Prefs.GetInt(CoinKey);
        for (var i = 0; i < BoosterCount.Length; i++)
            BoosterCount[i] = Math.Max(0, Prefs.GetInt(BoosterKey(i), StartingBoosterCount));
    }
}
