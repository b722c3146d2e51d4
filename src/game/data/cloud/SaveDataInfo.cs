using System.Text.Json.Serialization;

namespace Orvendale.Game;

/// <summary>What stands under a saved game's name, as every save and load sees it.</summary>
public enum SavedGameState
{
    Missing,

    /// <summary>It cannot be read, or it reads but does not unpack to a record that the game can take over.</summary>
    Damaged,
    Sound,
}

/// <summary>The player's state as the cloud holds it. The field names are the JSON keys.</summary>
public sealed class SaveDataInfo
{
    const int BoosterKinds = (int)Booster.BoosterType.Max;

    public int[] BoosterCount = new int[BoosterKinds];
    public int Coin;

    [JsonIgnore]
    public DateTime lastRecvDailyBonusDateTime;
    public int PiggyBankCoin;
    public int PiggyBankStep;
    public bool IsOnSoundBGM = true;
    public bool IsOnSoundEffect = true;
    public bool IsFirstPlayer;
    public int PayCount;
    public float PayTotalDollar;
    public int LastPayUnixTimeStamp;
    public bool EnabledDoubleShopCoin;
    public int StepPackageIndex;
    public bool AllLevelCleared;
    public int CurrentLevelNo = 1;

    /// <summary>The JSON text of an array with one score per level.</summary>
    public string? KEY_HEADER_LEVEL_SCORE;

    /// <summary>The JSON text of an array with one star count per level.</summary>
    public string? KEY_HEADER_LEVEL_STAR;

    /// <summary>Null unless the text unpacks to a record whose every value the game can take over.</summary>
    public static SaveDataInfo? Unpack(string packed, int lastLevel)
    {
        try
        {
            var record = DataJson.Read<SaveDataInfo>(StringCompressor.DecompressString(packed));
            return record is not null && record.IsSound(lastLevel) ? record : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Decides whether a saved game is missing, damaged or sound, and gives its record when it is sound. Saves and
    /// loads decide by this alone, so that what one takes as damaged the other does too.
    /// </summary>
    public static (SavedGameState State, SaveDataInfo? Record) Judge(string? packed) =>
        string.IsNullOrEmpty(packed) ? (SavedGameState.Missing, null)
        : Unpack(packed, ServerDataTable.MAX_LEVEL) is { } record ? (SavedGameState.Sound, record)
        : (SavedGameState.Damaged, null);

    public string Pack() => StringCompressor.CompressString(DataJson.Write(this));

    static bool IsLevelList(string? text) => text is null or "" or "null" || DataJson.Read<int[]>(text) is not null;

    bool IsSound(int lastLevel) =>
        this
            is {
                BoosterCount.Length: BoosterKinds,
                Coin: >= 0,
                PiggyBankCoin: >= 0,
                PiggyBankStep: >= 0 and <= PlayerDataManager.LastPiggyBankStep,
                PayCount: >= 0,
                PayTotalDollar: >= 0 and <= float.MaxValue,
                StepPackageIndex: >= 0 and <= PlayerDataManager.LastStepPackage,
                CurrentLevelNo: >= 1
            }
        && CurrentLevelNo <= lastLevel
        && BoosterCount.All(count => count >= 0)
        && IsLevelList(KEY_HEADER_LEVEL_SCORE)
        && IsLevelList(KEY_HEADER_LEVEL_STAR);
}
