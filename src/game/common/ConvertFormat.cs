using Orvendale.Game;

namespace halvotek;

/// <summary>Conversions of numbers, times and colours.</summary>
public static class ConvertFormat
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static string ConvertNumberToCurrency(int number) => Utils.GetCurrencyNumberString(number);

    public static string ConvertTimToMS(int sec) => $"{sec / 60:D2}:{sec % 60:D2}";

    public static string ConvertTimeToHMS(int sec) => $"{sec / 3600:D2}:{ConvertTimToMS(sec % 3600)}";

    public static long ConvertToTimestamp(DateTime value) => (long)(value - Epoch).TotalSeconds;

    /// <summary>The moment on the device's local clock.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(Epoch.AddSeconds(unixTimeStamp), Platform.Time.LocalTimeZone);

    /// <summary>The time until an event's end, given in UTC; zero when either date does not read.</summary>
    public static TimeSpan GetRemainTime(string? eventStartTime, string? eventEndTime) =>
        DateText.Parse(eventStartTime) is not null && DateText.Parse(eventEndTime) is { } end
            ? end - Clock.UtcNow
            : TimeSpan.Zero;

    public static Color ConvertColor(float r, float g, float b, float a = 255) =>
        new(r / 255, g / 255, b / 255, a / 255);
}
