using System.Globalization;

namespace Orvendale.Game;

/// <summary>The stored form of a date: local time to the second, in the general form of the device's culture.</summary>
public static class DateText
{
    public static string Now => Clock.Now.ToString("G", CultureInfo.CurrentCulture);

    /// <summary>Null for a text that is empty or does not read, such as one written under another culture.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;
}
