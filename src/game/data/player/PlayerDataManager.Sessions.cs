/*
 * Keeps the install's device ID, its first launch and the dates of login, daily bonus and session
 * in the preference store. OnStart calls LoadFirstLaunch first and LoadLoginDate after the other
 * stored values are read. It does not load the daily bonus date, which stands at the time of
 * creation until LoadLastDailyBonusDate is called.
 */
using System.Security.Cryptography;

namespace Orvendale.Game;

// The install's identity and its dates.
public sealed partial class PlayerDataManager
{
    const string DeviceKey = "Device";
    const string FirstLaunchKey = "FirstGameLaunchTick_2";
    const string LoginKey = "LastLoginDateTime";
    const string DailyBonusKey = "LastDailyBonus";
    const string SessionStartKey = "SessionStartDateTime";
    const string SessionEndKey = "SessionEndDateTime";
    /// <summary>
    /// Counted in hex digits, so 32 of them hold 16 random bytes.
    /// </summary>
    const int DeviceIdLength = 32;

    /// <summary>Seconds since 1970, on the local clock, of the install's first launch.</summary>
    public static int firstGameLaunchTick;

    /// <summary>No login date was stored before this run.</summary>
    public bool IsFirstAppInstall = true;
    public bool IsFirstSession = true;

    /// <summary>When the previous run began.</summary>
    public DateTime lastLoginDateTime = Clock.Now;
    public DateTime lastRecvDailyBonusDateTime = Clock.Now;

    /// <summary>
    /// The field is static and outlives the instance, so a stage reset has to clear it.
    /// </summary>
    static PlayerDataManager() => Stage.OnReset(() => firstGameLaunchTick = 0);

    /// <summary>Made up at the first call and then kept, so that it tells nothing about the machine.</summary>
    public static string GetDeviceID()
    {
        if (Prefs.GetString(DeviceKey) == "")
            Prefs.SetString(DeviceKey, RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true));
        return Prefs.GetString(DeviceKey);
    }

    public static string GetSessionStartDateTimeString() => Prefs.GetString(SessionStartKey);

    public static string GetSessionEndDateTimeString() => Prefs.GetString(SessionEndKey);

    public static void SetSessionStartDateTimeString() => Prefs.SetString(SessionStartKey, DateText.Now);

    public static void SetSessionEndDateTimeString() => Prefs.SetString(SessionEndKey, DateText.Now);

    /// <summary>
    /// Without a readable stored date the bonus counts as last received one day ago.
    /// </summary>
    public void LoadLastDailyBonusDate() =>
        lastRecvDailyBonusDateTime = DateText.Parse(Prefs.GetString(DailyBonusKey)) ?? Clock.Now.AddDays(-1);

    public void SetDailyBonusReceived()
    {
        Prefs.SetString(DailyBonusKey, DateText.Now);
        lastRecvDailyBonusDateTime = Clock.Now;
    }

    static void LoadFirstLaunch()
    {
        // The current time is only the fallback for a missing entry; later runs read the first
        // value and write it back unchanged.
        firstGameLaunchTick = Prefs.GetInt(FirstLaunchKey, Utils.ConvertToTimestamp(Clock.Now));
        Prefs.SetInt(FirstLaunchKey, firstGameLaunchTick);
    }

    void LoadLoginDate()
    {
        // Must be read before this run's date is written below, or each run would find itself as
        // the previous login.
        var stored = DateText.Parse(Prefs.GetString(LoginKey));
        IsFirstAppInstall = stored is null;
        // Can only turn the flag off: once false, it stays false even when no date was stored.
        IsFirstSession &= IsFirstAppInstall;
        lastLoginDateTime = stored ?? Clock.Now;
        Prefs.SetString(LoginKey, DateText.Now);
        Prefs.Save();
    }
}
