namespace Orvendale.Game;

public static partial class AppEventCommonParameters
{
    // Reported in place of a duration.
    const int Never = -1;
    const int HoursInTheFuture = -100;
    const int DaysInTheFuture = -101;

    static int InstallTime => Prefs.GetInt("WDate");

    /// <summary>Days since install: 0 on the first day, then begun 24-hour periods; -1 without an install time.</summary>
    public static int GetDurationAfterAccountCreated()
    {
        if (InstallTime <= 0)
            return Never;

        var install = TimeZoneInfo.ConvertTimeFromUtc(
            Utils.UnixTimeStampToDateTime(InstallTime),
            Platform.Time.LocalTimeZone
        );
        return IsDifferentDay(install) ? (int)((Clock.Now - install).TotalDays + 1) : 0;
    }

    /// <summary>Calendar days from <paramref name="old"/> to now.</summary>
    public static int GetDurationLocalDays(DateTime old) => Math.Max(0, (Clock.Now.Date - old.Date).Days);

    /// <summary>Whether <paramref name="old"/> lies before today.</summary>
    public static bool IsDifferentDay(DateTime old) => old.Date < Clock.Now.Date;

    static int DaysSince(DateTime old) => Clock.Now < old ? DaysInTheFuture : GetDurationLocalDays(old);

    static int HoursSince(DateTime old) =>
        (int)(Clock.Now - old).TotalHours is >= 0 and var hours ? hours : HoursInTheFuture;

    static int DaysSinceLastLogin() =>
        Player.IsFirstAppInstall && Clock.Now >= Player.lastLoginDateTime ? Never : DaysSince(Player.lastLoginDateTime);

    /// <summary>Null when the stored date cannot be read.</summary>
    static int? SinceSessionEnd(Func<DateTime, int> measure)
    {
        var stored = PlayerDataManager.GetSessionEndDateTimeString();
        if (stored == "")
            return Never;

        return DateText.Parse(stored) is { } end ? measure(end) : null;
    }

    /// <summary>Rounded up to ten seconds.</summary>
    static int SessionSeconds()
    {
        var seconds = Utils.ConvertToTimestamp(Clock.UtcNow) - AppEventManager.Instance.startTimeAfterLogin;
        return (int)MathF.Ceiling(seconds / 10f) * 10;
    }
}
