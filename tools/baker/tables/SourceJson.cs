/*
 * Turns JSON files into typed values and back under one shared set of options that is strict on
 * reading; text that does not parse or fit the type becomes a ContentFault carrying the file's
 * path.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvendale.Baker;

/// <summary>JSON as people write it for the tables. A misspelt key is a fault, not a silent default.</summary>
static class SourceJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Read<T>(string path)
    {
        try
        {
            // Deserialize returns null here for the JSON literal null. An empty file raises a
            // JsonException instead and is caught below, so both end as a ContentFault.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
                ?? throw new ContentFault(path, "the file holds nothing");
        }
        catch (JsonException fault)
        {
            throw new ContentFault(path, fault.Message);
        }
    }

    public static void Write<T>(string path, T source) => File.WriteAllText(path, Text(source));

    public static string Text<T>(T source) => JsonSerializer.Serialize(source, Options) + "\n";
}
