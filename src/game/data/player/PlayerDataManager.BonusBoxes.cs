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

    const int AllBonusBoxes = (1 << BonusBoxCount) - 1;

    /// <summary>The boxes still closed; all of them while the free first one is.</summary>
    public int BonusBoxesLeft { get; private set; }

    /// <summary>The level whose clear owes them.</summary>
    public int BonusBoxesLevel { get; private set; }

    int bonusBoxesOpened;

    public bool OwesBonusBoxes => BonusBoxesLeft > 0;

    /// <summary>The boxes opened so far, by their place. Boxes stored without their places are taken from the left.</summary>
    public IEnumerable<int> OpenedBonusBoxes =>
        BitOperations.PopCount((uint)bonusBoxesOpened) == BonusBoxCount - BonusBoxesLeft
            ? Enumerable.Range(0, BonusBoxCount).Where(box => (bonusBoxesOpened & 1 << box) != 0)
            : Enumerable.Range(0, BonusBoxCount - BonusBoxesLeft);

    /// <summary>The box at this place is opened. Stored with its prize, in the same write.</summary>
    public void TakeBonusBox(int box) =>
        StoreBonusBoxes(Math.Max(0, BonusBoxesLeft - 1), BonusBoxesLevel, bonusBoxesOpened | 1 << box);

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
        if (left > 0)
        {
            Prefs.SetInt(BonusBoxesLeftKey, left);
            Prefs.SetInt(BonusBoxesLevelKey, gid);
            Prefs.SetInt(BonusBoxesOpenedKey, bonusBoxesOpened);
            return;
        }
        Prefs.DeleteKey(BonusBoxesLeftKey);
        Prefs.DeleteKey(BonusBoxesLevelKey);
        Prefs.DeleteKey(BonusBoxesOpenedKey);
    }

    void LoadBonusBoxes()
    {
        BonusBoxesLeft = Math.Clamp(Prefs.GetInt(BonusBoxesLeftKey), 0, BonusBoxCount);
        BonusBoxesLevel = Prefs.GetInt(BonusBoxesLevelKey);
        bonusBoxesOpened = Prefs.GetInt(BonusBoxesOpenedKey) & AllBonusBoxes;
    }
}
