using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orvendale.Engine;

// The file's form. A value that the store does not take as a whole number or a text stays as the JSON that it was, so
// that a save gives it back as it stood.
sealed partial class PrefsFile
{
    const string KeptSuffix = ".kept";

    /// <summary>
    /// What a file holds that the game does not read as it stands: each such value with its JSON, and each key given
    /// twice, of which only the last is read, as in settings.json.
    /// </summary>
    static HashSet<string> UnreadIn(string? text) =>
        FlatJson.Parse(text) is { } members
            ?
            [
                .. members
                    .Where(member => IsUnread(ValueOf(member.Value)))
                    .Select(member => $"{member.Key}: {member.Value.Json}"),
                .. FlatJson.RepeatedNames(text!).Select(name => $"{name} twice"),
            ]
            : [];

    /// <summary>
    /// Anything but a whole number, a text or a float in the form that the writer gives it. A whole number written as a
    /// real (25.0) reads as that number; one beyond an int counts, as the game reads it as missing or rounded.
    /// </summary>
    static bool IsUnread(object value) =>
        value is FlatJson.Value stored
        && stored.WholeNumber is null
        && !(stored is { Real: { } real } && stored.Text == Written(real));

    /// <summary>Each key given more than once, with the last value, which is the one read.</summary>
    static List<RepeatedKey> Repeated(string text)
    {
        var members = FlatJson.Parse(text)!;
        var repeated = FlatJson
            .RepeatedNames(text)
            .Select(key => new RepeatedKey(
                key,
                members[key].Json,
                members[key].Kind is JsonValueKind.Number or JsonValueKind.String
            ))
            .ToList();
        foreach (var key in repeated)
            Log.Warning(key.Said);
        return repeated;
    }

    static string Written(float real)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes))
            json.WriteNumberValue(real);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    static Dictionary<string, object>? Parse(string? text)
    {
        if (FlatJson.Parse(text) is not { } members)
            return null;
        var values = members.ToDictionary(member => member.Key, member => ValueOf(member.Value));
        var odd = values.Where(member => IsUnread(member.Value)).ToList();
        if (odd.Count > 0)
        {
            Log.Warning(
                $"prefs.json holds values that the game does not read as they stand, kept as they are: {string.Join(", ", odd.Select(member => member.Key))}"
            );
        }
        return values;
    }

    static object ValueOf(FlatJson.Value value) =>
        value switch
        {
            { Kind: JsonValueKind.String } => value.Text,
            { Kind: JsonValueKind.Number, Whole: { } whole }
                when whole.ToString(CultureInfo.InvariantCulture) == value.Text => whole,
            _ => value,
        };

    static byte[] Serialize(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(member => member.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case int whole:
                        json.WriteNumber(key, whole);
                        break;
                    case float real:
                        json.WriteNumber(key, real);
                        break;
                    case FlatJson.Value stored:
                        json.WritePropertyName(key);
                        json.WriteRawValue(stored.Json);
                        break;
                    default:
                        json.WriteString(key, Encoding.UTF8.GetBytes((string)value));
                        break;
                }
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}

/// <summary>A key that prefs.json gives more than once, with its last value, the one read, as JSON.</summary>
/// <param name="IsInUse">False for a value that no question of the store takes, such as true or a list.</param>
public sealed record RepeatedKey(string Key, string Last, bool IsInUse)
{
    /// <summary>In the words of the log, and of the notice.</summary>
    public string Said =>
        IsInUse
            ? $"prefs.json gives {Key} more than once; the last value, {Last}, is in use."
            : $"prefs.json gives {Key} more than once; the last value, {Last}, is no number or text, so none of them is in use.";
}
