using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvendale.Game;

/// <summary>Reads and writes the services' records, whose JSON keys are their field names.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AnalyticsLocalData))]
[JsonSerializable(typeof(LogJson))]
[JsonSerializable(typeof(TQCPData))]
public sealed partial class ServiceJson : JsonSerializerContext
{
    public static string Write<T>(T record, JsonSerializerContext? context = null) =>
        JsonSerializer.Serialize(record, typeof(T), context ?? Default);

    /// <summary>Null for a text that is empty or not such a record.</summary>
    /// <param name="context">Knows the record; by default the services' own.</param>
    public static T? Read<T>(string json, JsonSerializerContext? context = null)
        where T : class
    {
        try
        {
            return json == "" ? null : (T?)JsonSerializer.Deserialize(json, typeof(T), context ?? Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
