/*
 * Turns numbers and times into display texts, and reads resource texts, JSON objects and version
 * numbers. JsonToWWWForm builds on JsonToDict, and the version check on VersionNumbers, which uses
 * CodeText. The methods share no changing state, so they can be called in any order.
 */
using System.Globalization;
using System.Text.Json;

namespace Orvendale.Game;

// Numbers, times and texts.
public static partial class Utils
{
    public const string strCurrencyHeader = "{0:#,0}";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>
    /// Groups by thousands and rounds to a whole number in every culture alike: 1234567.8 gives
    /// "1,234,568", and 0 gives "0".
    /// </summary>
    public static string GetCurrencyNumberString(double number) =>
        string.Format(CultureInfo.InvariantCulture, strCurrencyHeader, number);

    /// <summary>
    /// Hours and days appear only once they are reached: 3599 gives "59:59", 3661 gives "01:01:01"
    /// and 90061 gives "1d:01:01:01".
    /// </summary>
    public static string GetTimeFormat(int time) =>
        time switch
        {
            < 3600 => $"{time / 60:00}:{time % 60:00}",
            < 86400 => $"{time / 3600:00}:{time / 60 % 60:00}:{time % 60:00}",
            _ => $"{time / 86400}d:{time / 3600 % 24:00}:{time / 60 % 60:00}:{time % 60:00}",
        };

    /// <summary>Whole seconds since 1970 on the date's own clock: a local date is not converted.</summary>
    public static int ConvertToTimestamp(DateTime value) => (int)(value - Epoch).TotalSeconds;

    public static float ConvertToTimestampDouble(DateTime value) => (float)(value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    /// <summary>
    /// A missing text comes back empty, which BuildNumber relies on to tell that a resource is
    /// absent.
    /// </summary>
    public static string GetResourcesStringFile(string fileName) => BuiltIn.Text(fileName) ?? "";

    /// <summary>
    /// An index outside the text returns it unchanged.
    /// </summary>
    public static string StringReplaceAt(string value, int index, char newchar) =>
        index >= 0 && index < value.Length ? $"{value[..index]}{newchar}{value[(index + 1)..]}" : value;

    public static Dictionary<string, JsonElement> JsonToDict(string strInputJson)
    {
        var members = new Dictionary<string, JsonElement>();
        // Assigning by index lets a repeated name keep its last value, where Add would throw.
        foreach (var member in JsonElement.Parse(strInputJson).EnumerateObject())
            members[member.Name] = member.Value;
        return members;
    }

    /// <summary>The fields of a web form; never empty, because a post needs a body.</summary>
    public static Dictionary<string, string> JsonToWWWForm(string strInputJson)
    {
        // Members that are null are left out. Strings lose their quotes, and other values keep
        // their JSON text.
        var form = JsonToDict(strInputJson)
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Key, member => member.Value.ToString());
        return form.Count > 0 ? form : new() { ["this post is null"] = "0" };
    }

    /// <summary>Compares up to three dotted numbers with the system's version, by default this device's.</summary>
    public static bool IsEqualOrHighlIOSVersion(string targetVersion, string? operatingSystem = null)
    {
        var device = (operatingSystem ?? Environment.OSVersion.Version.ToString())
            .Replace("iPhone OS ", "")
            .Replace("iOS ", "");
        // Compares number by number and not as text, so 9.3 ranks below 10.0 although "9" sorts
        // after "1".
        return VersionNumbers(device).SequenceCompareTo(VersionNumbers(targetVersion)) >= 0;
    }

    static int[] VersionNumbers(string version)
    {
        // Starts as zeros, so "10" equals "10.0.0"; a fourth number is dropped.
        var numbers = new int[3];
        CodeText.ReadNumbers(version, '.', numbers);
        return numbers;
    }
}
