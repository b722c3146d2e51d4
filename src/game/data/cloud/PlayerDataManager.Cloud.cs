namespace Orvendale.Game;

public sealed partial class PlayerDataManager
{
    public const string DamagedCloudSave = "The saved game is damaged.";

    /// <summary>What the store held before the latest load replaced it, as prefs.json under this name: the way back.</summary>
    public const string BeforeLoadSuffix = ".before-load";

    /// <param name="askFirst">
    /// Is shown the saved game that the save would replace (null where it is damaged) and when it was saved, and goes
    /// on with the save by calling its last argument; without it the save goes on at once.
    /// </param>
    public void SaveAllData(Action<SaveDataInfo?, DateTime?, Action>? askFirst = null)
    {
        var record = new SaveDataInfo
        {
            BoosterCount = BoosterCount,
            Coin = Math.Max(0, Coin),
            lastRecvDailyBonusDateTime = lastRecvDailyBonusDateTime,
            PiggyBankCoin = PiggyBankCoin,
            PiggyBankStep = PiggyBankStep,
            IsOnSoundBGM = IsOnSoundBGM,
            IsOnSoundEffect = IsOnSoundEffect,
            IsFirstPlayer = IsFirstPlayer,
            PayCount = PayCount,
            PayTotalDollar = PayTotalDollar,
            LastPayUnixTimeStamp = LastPayUnixTimeStamp,
            EnabledDoubleShopCoin = EnabledDoubleShopCoin,
            StepPackageIndex = StepPackageIndex,
            AllLevelCleared = AllLevelCleared,
            CurrentLevelNo = CurrentLevelNo,
            KEY_HEADER_LEVEL_SCORE = StoredLevelValues(ScoresKey),
            KEY_HEADER_LEVEL_STAR = StoredLevelValues(StarsKey),
        };
        PlayCloudDataManager.Instance.SaveToCloud(record.Pack(), askFirst);
    }

    /// <summary>
    /// Keeps what the store holds as a copy beside prefs.json, then takes over the saved state, calls back and restarts
    /// the game. Without a sound record, or where the copy cannot be kept, nothing changes.
    /// </summary>
    /// <param name="askFirst">
    /// Is shown the saved record and when it was saved before anything changes, and goes on with the load by calling
    /// its last argument; without it the load goes on at once.
    /// </param>
    public void LoadAllData(Action? callback = null, Action<SaveDataInfo, DateTime?, Action>? askFirst = null) =>
        PlayCloudDataManager.Instance.LoadFromCloud(text =>
        {
            var (state, found) = SaveDataInfo.Judge(text);
            if (state == SavedGameState.Missing)
                return;
            if (found is not { } record)
            {
                Log.Warning("The cloud save is damaged or holds values out of range; nothing was restored.");
                Toast.Show(DamagedCloudSave);
                return;
            }

            if (askFirst is null)
                TakeOver();
            else
                askFirst(record, PlayCloudDataManager.Instance.loadedSavedAt, TakeOver);

            void TakeOver()
            {
                if (!Prefs.TryKeepCopy(BeforeLoadSuffix))
                {
                    Toast.Show(PlayCloudDataManager.TransferFailed);
                    return;
                }
                Restore(record);
                callback?.Invoke();
                PlayCloudDataManager.Instance.Restart("Load data from cloud success!");
            }
        });

    // A load refuses the whole record for one bad array, so one that does not read is sent as missing.
    static string StoredLevelValues(string key) =>
        Prefs.GetString(key) is var text && DataJson.Read<int[]>(text) is not null ? text : NoLevelValues;

    void Restore(SaveDataInfo record)
    {
        record.BoosterCount.CopyTo(BoosterCount, 0);
        Coin = record.Coin;
        lastRecvDailyBonusDateTime = record.lastRecvDailyBonusDateTime;
        PiggyBankCoin = record.PiggyBankCoin;
        PiggyBankStep = record.PiggyBankStep;
        IsOnSoundBGM = record.IsOnSoundBGM;
        IsOnSoundEffect = record.IsOnSoundEffect;
        PayCount = record.PayCount;
        PayTotalDollar = record.PayTotalDollar;
        LastPayUnixTimeStamp = record.LastPayUnixTimeStamp;
        EnabledDoubleShopCoin = record.EnabledDoubleShopCoin;
        StepPackageIndex = record.StepPackageIndex;
        AllLevelCleared = record.AllLevelCleared;
        CurrentLevelNo = record.CurrentLevelNo;
        ReadLevelValues(record.KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore);
        ReadLevelValues(record.KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint);

        // A load replaces all or nothing of what is stored; where it fails, the values above are read back from the store.
        InOneWrite(() =>
        {
            SaveCoinData();
            SaveBoosterData();
            SaveCurrentLevel();
            SaveLocalScoreAndStarPoint();
            SaveOptionSound();
            SavePayInfo();
            SavePiggyBankInfo();
            // The game restarts from what is stored, so these are stored too.
            StoreFlag(FirstPlayKey, record.IsFirstPlayer);
            Prefs.SetInt(StepPackageKey, StepPackageIndex);
        });
        IsFirstPlayer = record.IsFirstPlayer;
        ClampCurrentLevel();
    }
}
