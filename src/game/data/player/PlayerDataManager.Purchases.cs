/*
 * Keeps the piggy bank's fill and step, the payment statistics and the step package index, and
 * mirrors them in the preference store. Callers change the public fields themselves and then call
 * the matching save method, while the Inc and Out methods store what they change. LoadStored reads
 * everything back at the start and after a failed InOneWrite, so a change that was not saved is
 * lost there.
 */
namespace Orvendale.Game;

// The piggy bank and the purchase statistics.
public sealed partial class PlayerDataManager
{
    const string PiggyBankCoinKey = "PiggyBankCoin";
    const string PiggyBankStepKey = "PiggyBankStep";
    const string PayCountKey = "P_Count";
    const string PayTotalKey = "P_Total";
    const string PayDateKey = "P_Date";
    const string DoubleShopKey = "P_DoubleShop";
    const string StepPackageKey = "StepP_Index";
    internal const int LastPiggyBankStep = 2;
    internal const int LastStepPackage = 4;

    public int PiggyBankCoin;
    public int PayCount;
    public float PayTotalDollar;
    public int LastPayUnixTimeStamp;
    public bool EnabledDoubleShopCoin;

    // Both index tables, so whatever was stored is held within range.
    public int PiggyBankStep
    {
        get;
        set => field = Math.Clamp(value, 0, LastPiggyBankStep);
    }
    public int StepPackageIndex
    {
        get;
        set => field = Math.Clamp(value, 0, LastStepPackage);
    }

    /// <summary>One coin more, up to the step's capacity. True when it went in.</summary>
    public bool IncPiggyBankCoin()
    {
        var before = PiggyBankCoin;
        // The minimum is taken before the one is added, so a count at or above the capacity lands
        // on it without overflow. With a capacity of 10, 9 becomes 10 and gives true; 10 stays and
        // 12 drops to 10, both giving false.
        PiggyBankCoin = Math.Min(PiggyBankCoin, PopupOutputPiggyBank.AmountToFillCoinsByStep[PiggyBankStep] - 1) + 1;
        SavePiggyBankInfo();
        return PiggyBankCoin > before;
    }

    public void OutPiggyBankCoin()
    {
        PiggyBankCoin = 0;
        // At the last step the setter receives 3 and keeps 2, so the bank goes on at that step.
        PiggyBankStep++;
        SavePiggyBankInfo();
    }

    public void SavePiggyBankInfo()
    {
        Prefs.SetInt(PiggyBankCoinKey, PiggyBankCoin);
        Prefs.SetInt(PiggyBankStepKey, PiggyBankStep);
    }

    public void LoadPiggyBankInfo()
    {
        // Only a negative count is mended here; one above the capacity stays until
        // IncPiggyBankCoin cuts it down.
        PiggyBankCoin = Math.Max(0, Prefs.GetInt(PiggyBankCoinKey));
        PiggyBankStep = Prefs.GetInt(PiggyBankStepKey);
    }

    public bool IsPayUser() => PayCount > 0;

    /// <summary>
    /// The step package index is not among these values; IncStepPackageIndex stores it.
    /// </summary>
    public void SavePayInfo()
    {
        Prefs.SetInt(PayCountKey, PayCount);
        Prefs.SetFloat(PayTotalKey, PayTotalDollar);
        Prefs.SetInt(PayDateKey, LastPayUnixTimeStamp);
        StoreFlag(DoubleShopKey, EnabledDoubleShopCoin);
    }

    public void IncStepPackageIndex()
    {
        StepPackageIndex++;
        Prefs.SetInt(StepPackageKey, StepPackageIndex);
    }

    void LoadPayInfo()
    {
        PayCount = Math.Max(0, Prefs.GetInt(PayCountKey));
        PayTotalDollar = Math.Max(0, Prefs.GetFloat(PayTotalKey));
        LastPayUnixTimeStamp = Prefs.GetInt(PayDateKey);
        EnabledDoubleShopCoin = Prefs.GetInt(DoubleShopKey) != 0;
        StepPackageIndex = Prefs.GetInt(StepPackageKey);
    }
}
