using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvendale.Game;

/// <summary>Reads and writes the services' records, whose JSON keys are their field names.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AnalyticsLocalData))]
[JsonSerializable(typeof(BundleManifest))]
[JsonSerializable(typeof(LogJson))]
[JsonSerializable(typeof(SaveDataInfo))]
[JsonSerializable(typeof(TQCPData))]
public sealed partial class ServiceJson : JsonSerializerContext
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, typeof(T), Default);

    /// <summary>Null for a text that is empty or not such a record.</summary>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return json == "" ? null : (T?)JsonSerializer.Deserialize(json, typeof(T), Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
