namespace Orvendale.Game;

// The boxes that the first clear of a tenth level owes, kept until the player is done with them.
public sealed partial class PlayerDataManager
{
    public const int BonusBoxCount = 3;

    const string BonusBoxesLeftKey = "BonusBoxesLeft";
    const string BonusBoxesLevelKey = "BonusBoxesLevel";

    /// <summary>The boxes still closed; all of them while the free first one is.</summary>
    public int BonusBoxesLeft { get; private set; }

    /// <summary>The level whose clear owes them.</summary>
    public int BonusBoxesLevel { get; private set; }

    public bool OwesBonusBoxes => BonusBoxesLeft > 0;

    /// <summary>One box is opened. Stored with its prize, in the same write.</summary>
    public void TakeBonusBox() => StoreBonusBoxes(Math.Max(0, BonusBoxesLeft - 1), BonusBoxesLevel);

    /// <summary>The player has left the boxes: those still closed are given up.</summary>
    public void SettleBonusBoxes()
    {
        StoreBonusBoxes(0, 0);
        Prefs.Save();
    }

    void OweBonusBoxes(int gid) => StoreBonusBoxes(BonusBoxCount, gid);

    void StoreBonusBoxes(int left, int gid)
    {
        (BonusBoxesLeft, BonusBoxesLevel) = (left, left > 0 ? gid : 0);
        if (left > 0)
        {
            Prefs.SetInt(BonusBoxesLeftKey, left);
            Prefs.SetInt(BonusBoxesLevelKey, gid);
            return;
        }
        Prefs.DeleteKey(BonusBoxesLeftKey);
        Prefs.DeleteKey(BonusBoxesLevelKey);
    }

    void LoadBonusBoxes()
    {
        BonusBoxesLeft = Math.Clamp(Prefs.GetInt(BonusBoxesLeftKey), 0, BonusBoxCount);
        BonusBoxesLevel = Prefs.GetInt(BonusBoxesLevelKey);
    }
}
