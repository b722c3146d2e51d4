namespace Orvendale.Game;

/// <summary>The player's lasting state. Each change goes to the preference store at once, one key per value.</summary>
public sealed partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    const string MusicKey = "SoundBGM";
    const string EffectsKey = "SoundEffect";
    const string FirstPlayKey = "FirstPlay";

    public bool IsOnSoundBGM = true;
    public bool IsOnSoundEffect = true;

    /// <summary>This is the very first run.</summary>
    public bool IsFirstPlayer = true;

    // These last for the run only.
    public int adsCount;
    public bool IsFirstSessionOpenedNoAdsPack;
    public bool IsIPad;

    /// <summary>Stores both sound options and applies them. They are the player's choice, so they go to the disk at once.</summary>
    public void SaveOptionSound()
    {
        StoreFlag(MusicKey, IsOnSoundBGM);
        StoreFlag(EffectsKey, IsOnSoundEffect);
        Prefs.Save();
        ApplySoundOptions();
    }

    /// <summary>
    /// Makes changes to the player's data that hold only together, in one write as <see cref="Prefs.InOneWrite"/> does.
    /// When they throw, what is stored is as it was, and so is each value here that is read from it.
    /// </summary>
    public T InOneWrite<T>(Func<T> changes)
    {
        try
        {
            return Prefs.InOneWrite(changes);
        }
        catch
        {
            LoadStored();
            LoadLastDailyBonusDate();
            ApplySoundOptions();
            ClampCurrentLevel();
            RefreshBoosterButtons();
            throw;
        }
    }

    /// <inheritdoc cref="InOneWrite{T}(Func{T})"/>
    public void InOneWrite(Action changes) =>
        InOneWrite(() =>
        {
            changes();
            return true;
        });

    protected override void OnStart()
    {
        LoadFirstLaunch();
        IsFirstPlayer = ReadFlag(FirstPlayKey, fallback: true);
        if (IsFirstPlayer)
            StoreFlag(FirstPlayKey, false);
        LoadStored();
        LoadLoginDate();

        if (!IsOnSoundEffect)
            Audio.StopEffects();
        ApplySoundOptions();

        ServerDataTable.Instance.LoadTableFromLocalFile();
        if (ServerDataTable.Instance.OpenAddedLevels())
            MoveOnToNewLevel();
        ClampCurrentLevel();
        markPreBooster = new bool[enablePreBoosterIndexes.Length];
    }

    // Every value that mirrors a stored one. Whether this is the first run is the run's own, and stays.
    void LoadStored()
    {
        LoadCoinsAndBoosters();
        IsOnSoundBGM = ReadFlag(MusicKey, fallback: true);
        IsOnSoundEffect = ReadFlag(EffectsKey, fallback: true);
        LoadPayInfo();
        LoadPiggyBankInfo();
        LoadProgress();
        LoadBonusBoxes();
        lastLevelStreakFailCount = Prefs.GetInt(FailStreakKey);
    }

    void ApplySoundOptions()
    {
        Audio.MusicVolume = IsOnSoundBGM ? 1 : 0;
        Audio.EffectsOn = IsOnSoundEffect;
    }

    static bool ReadFlag(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    static void StoreFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
