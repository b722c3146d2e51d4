using System.Numerics;

namespace Orvendale.Game;

// The boxes that the first clear of a tenth level owes, kept until the player is done with them.
public sealed partial class PlayerDataManager
{
    public const int BonusBoxCount = 3;

    const string BonusBoxesLeftKey = "BonusBoxesLeft";
    const string BonusBoxesLevelKey = "BonusBoxesLevel";

    /// <summary>One bit for each box opened, the first box's lowest.</summary>
    const string BonusBoxesOpenedKey = "BonusBoxesOpened";

    /// <summary>The prize of each opened box as its kind and count, two numbers a box; 0 and 0 for a box still closed.</summary>
    const string BonusBoxesPrizesKey = "BonusBoxesPrizes";

    const int AllBonusBoxes = (1 << BonusBoxCount) - 1;

    /// <summary>The boxes still closed; all of them while the free first one is.</summary>
    public int BonusBoxesLeft { get; private set; }

    /// <summary>The level whose clear owes them.</summary>
    public int BonusBoxesLevel { get; private set; }

    int bonusBoxesOpened;

    readonly RewardItemData?[] bonusBoxPrizes = new RewardItemData?[BonusBoxCount];

    public bool OwesBonusBoxes => BonusBoxesLeft > 0;

    /// <summary>The boxes opened so far, by their place. Boxes stored without their places are taken from the left.</summary>
    public IEnumerable<int> OpenedBonusBoxes =>
        BitOperations.PopCount((uint)bonusBoxesOpened) == BonusBoxCount - BonusBoxesLeft
            ? Enumerable.Range(0, BonusBoxCount).Where(box => (bonusBoxesOpened & 1 << box) != 0)
            : Enumerable.Range(0, BonusBoxCount - BonusBoxesLeft);

    /// <summary>What the opened box at this place held; null for one stored without it.</summary>
    public RewardItemData? BonusBoxPrize(int box) => bonusBoxPrizes[box];

    /// <summary>The box at this place is opened, holding <paramref name="prize"/>. Stored with the grant, in its write.</summary>
    public void TakeBonusBox(int box, RewardItemData prize)
    {
        bonusBoxPrizes[box] = prize;
        StoreBonusBoxes(Math.Max(0, BonusBoxesLeft - 1), BonusBoxesLevel, bonusBoxesOpened | 1 << box);
    }

    /// <summary>The player has left the boxes: those still closed are given up.</summary>
    public void SettleBonusBoxes()
    {
        StoreBonusBoxes(0, 0, 0);
        Prefs.Save();
    }

    void OweBonusBoxes(int gid) => StoreBonusBoxes(BonusBoxCount, gid, 0);

    void StoreBonusBoxes(int left, int gid, int opened)
    {
        (BonusBoxesLeft, BonusBoxesLevel, bonusBoxesOpened) =
            left > 0 ? (left, gid, opened & AllBonusBoxes) : (0, 0, 0);
        if (opened == 0 || left == 0)
            Array.Clear(bonusBoxPrizes);
        if (left > 0)
        {
            Prefs.SetInt(BonusBoxesLeftKey, left);
            Prefs.SetInt(BonusBoxesLevelKey, gid);
            Prefs.SetInt(BonusBoxesOpenedKey, bonusBoxesOpened);
            Prefs.SetString(BonusBoxesPrizesKey, TableJson.Write(StoredPrizes()));
            return;
        }
        Prefs.DeleteKey(BonusBoxesLeftKey);
        Prefs.DeleteKey(BonusBoxesLevelKey);
        Prefs.DeleteKey(BonusBoxesOpenedKey);
        Prefs.DeleteKey(BonusBoxesPrizesKey);
    }

    int[] StoredPrizes() =>
        [.. bonusBoxPrizes.SelectMany(prize => prize is null ? [0, 0] : new[] { (int)prize.item_index, prize.value })];

    void LoadBonusBoxes()
    {
        BonusBoxesLeft = Math.Clamp(Prefs.GetInt(BonusBoxesLeftKey), 0, BonusBoxCount);
        BonusBoxesLevel = Prefs.GetInt(BonusBoxesLevelKey);
        bonusBoxesOpened = Prefs.GetInt(BonusBoxesOpenedKey) & AllBonusBoxes;
        var stored = TableJson.Read<int[]>(Prefs.GetString(BonusBoxesPrizesKey)) ?? [];
        for (var box = 0; box < BonusBoxCount; box++)
            bonusBoxPrizes[box] =
                stored.Skip(2 * box).Take(2).ToArray() is [var kind, > 0 and var count]
                && (bonusBoxesOpened & 1 << box) != 0
                && Enum.IsDefined((ServerItemIndex)kind)
                    ? new((ServerItemIndex)kind, count)
                    : null;
    }
}
