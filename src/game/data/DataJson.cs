using System.Text.Json.Serialization;

namespace Orvendale.Game;

/// <summary>Reads and writes the player data's records, whose JSON keys are their field names.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BundleManifest))]
[JsonSerializable(typeof(SaveDataInfo))]
public sealed partial class DataJson : JsonSerializerContext
{
    public static string Write<T>(T record) => ServiceJson.Write(record, Default);

    /// <summary>Null for a text that is empty or not such a record.</summary>
    public static T? Read<T>(string json)
        where T : class => ServiceJson.Read<T>(json, Default);
}
