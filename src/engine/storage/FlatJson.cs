using System.Globalization;
using System.Text.Json;

namespace Orvendale.Engine;

/// <summary>Reads the members of one JSON object, as the preference and settings files hold it.</summary>
static class FlatJson
{
    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Null when the text is not a JSON object.</summary>
    public static Dictionary<string, Value>? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "", Lenient);
            var members = new Dictionary<string, Value>();
            foreach (var member in document.RootElement.EnumerateObject())
                members[member.Name] = new Value(
                    member.Value.ValueKind,
                    member.Value.ToString(),
                    member.Value.GetRawText()
                );
            return members;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The names that the object's text gives more than once, each named once; none when it does not read.</summary>
    public static IEnumerable<string> RepeatedNames(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            return
            [
                .. document
                    .RootElement.EnumerateObject()
                    .GroupBy(member => member.Name)
                    .Where(names => names.Count() > 1)
                    .Select(names => names.Key),
            ];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return [];
        }
    }

    /// <summary>A member's value: the content of a string, or the JSON text of anything else; and its JSON as written.</summary>
    public readonly record struct Value(JsonValueKind Kind, string Text, string Json)
    {
        public int? Whole => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : null;

        /// <summary>A whole number in an int's range, also when it is written as a real, such as 25.0 or 2.5e1.</summary>
        public int? WholeNumber =>
            Kind == JsonValueKind.Number
            && double.TryParse(Text, CultureInfo.InvariantCulture, out var real)
            && real == Math.Floor(real)
            && real is >= int.MinValue and <= int.MaxValue
                ? (int)real
                : null;

        public float? Real =>
            float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : null;
    }
}
