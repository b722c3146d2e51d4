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

    protected override void OnStart()
    {
        LoadFirstLaunch();
        LoadCoinsAndBoosters();
        IsOnSoundBGM = ReadFlag(MusicKey, fallback: true);
        IsOnSoundEffect = ReadFlag(EffectsKey, fallback: true);
        IsFirstPlayer = ReadFlag(FirstPlayKey, fallback: true);
        if (IsFirstPlayer)
            StoreFlag(FirstPlayKey, false);
        LoadPayInfo();
        LoadPiggyBankInfo();
        LoadProgress();
        LoadLoginDate();
        lastLevelStreakFailCount = Prefs.GetInt("lastLevelStreakFailCount");

        if (!IsOnSoundEffect)
            Audio.StopEffects();
        ApplySoundOptions();

        ServerDataTable.Instance.LoadTableFromLocalFile();
        if (ServerDataTable.Instance.OpenAddedLevels())
            MoveOnToNewLevel();
        ClampCurrentLevel();
        markPreBooster = new bool[enablePreBoosterIndexes.Length];
    }

    void ApplySoundOptions()
    {
        Audio.MusicVolume = IsOnSoundBGM ? 1 : 0;
        Audio.EffectsOn = IsOnSoundEffect;
    }

    static bool ReadFlag(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    static void StoreFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
