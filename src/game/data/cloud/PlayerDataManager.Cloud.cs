namespace Orvendale.Game;

public sealed partial class PlayerDataManager
{
    public void SaveAllData()
    {
        var record = new SaveDataInfo
        {
            BoosterCount = BoosterCount,
            Coin = Coin,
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
            KEY_HEADER_LEVEL_SCORE = Prefs.GetString(ScoresKey, NoLevelValues),
            KEY_HEADER_LEVEL_STAR = Prefs.GetString(StarsKey, NoLevelValues),
        };
        PlayCloudDataManager.Instance.SaveToCloud(record.Pack());
    }

    /// <summary>Takes over the saved state, calls back and restarts the game. Without a sound record nothing changes.</summary>
    public void LoadAllData(Action? callback = null) =>
        PlayCloudDataManager.Instance.LoadFromCloud(text =>
        {
            if (string.IsNullOrEmpty(text) || SaveDataInfo.Unpack(text, ServerDataTable.MAX_LEVEL) is not { } record)
                return;

            Restore(record);
            callback?.Invoke();
            Toast.ShowAndRestart("Load data from cloud success!");
        });

    void Restore(SaveDataInfo record)
    {
        record.BoosterCount.CopyTo(BoosterCount, 0);
        Coin = record.Coin;
        lastRecvDailyBonusDateTime = record.lastRecvDailyBonusDateTime;
        PiggyBankCoin = record.PiggyBankCoin;
        PiggyBankStep = record.PiggyBankStep;
        IsOnSoundBGM = record.IsOnSoundBGM;
        IsOnSoundEffect = record.IsOnSoundEffect;
        IsFirstPlayer = record.IsFirstPlayer;
        PayCount = record.PayCount;
        PayTotalDollar = record.PayTotalDollar;
        LastPayUnixTimeStamp = record.LastPayUnixTimeStamp;
        EnabledDoubleShopCoin = record.EnabledDoubleShopCoin;
        StepPackageIndex = record.StepPackageIndex;
        AllLevelCleared = record.AllLevelCleared;
        CurrentLevelNo = record.CurrentLevelNo;
        ReadLevelValues(record.KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore);
        ReadLevelValues(record.KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint);

        SaveCoinData();
        SaveBoosterData();
        SaveCurrentLevel();
        SaveLocalScoreAndStarPoint();
        SaveOptionSound();
        SavePayInfo();
        SavePiggyBankInfo();
        ClampCurrentLevel();
    }
}
