using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvendale.Game;

/// <summary>JSON for the table rows and the server's records, whose keys are their field names.</summary>
public static class TableJson
{
    static readonly JsonSerializerOptions Options = With(TableJsonContext.Default);

    /// <summary>The same JSON for records of the folders above, which their own context knows.</summary>
    public static JsonSerializerOptions Including(IJsonTypeInfoResolver records) =>
        With(JsonTypeInfoResolver.Combine(TableJsonContext.Default, records));

    static JsonSerializerOptions With(IJsonTypeInfoResolver types) =>
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = types.WithAddedModifier(RefuseNullRows).WithAddedModifier(RefuseEndlessNumbers),
        };

    /// <summary>Null when the text does not read as a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? text)
        where T : class => Read<T>(text, Options);

    /// <param name="options">Made by <see cref="Including"/>.</param>
    public static T? Read<T>(string? text, JsonSerializerOptions options)
        where T : class
    {
        try
        {
            return Parse<T>(text ?? "", options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Builds the readers of what a boot reads, which is a good part of the boot when it comes first: the start calls
    /// this on a thread of its own beforehand. Any thread may, since the readers are built once and shared.
    /// </summary>
    public static void WarmUp()
    {
        Read<int[]>("[0]");
        Read<ConfigJson>("{}");
        Read<ResPacketCheckTableVersion>("{}");
        ReadRows<PacketDataSpecCoin>("[{}]");
        ReadRows<PacketDataOption>("[{}]");
        ReadRows<PacketDataLanguageData>("[{}]");
        ReadRows<PacketGameLevelData>("[{}]");
        ReadRows<PacketGameMapData>("[{}]");
    }

    /// <summary>Null when the text is not an array of rows.</summary>
    public static T[]? ReadRows<T>(string text)
        where T : class => Read<T[]>(text);

    public static string Write(object record) => Write(record, Options);

    public static string Write(object record, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(record, options.GetTypeInfo(record.GetType()));

    internal static T? Parse<T>(string text, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)(options ?? Options).GetTypeInfo(typeof(T)));

    /// <summary>
    /// A number beyond a float's range reads as infinity, and "NaN" as a number, though neither can be written back:
    /// a table holds only finite numbers.
    /// </summary>
    static void RefuseEndlessNumbers(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            if (
                property is { Set: { } set }
                && (property.PropertyType == typeof(float) || property.PropertyType == typeof(double))
            )
                property.Set = (record, value) =>
                    set(record, IsFinite(value) ? value : throw new JsonException($"{property.Name} is not finite."));

        static bool IsFinite(object? number) =>
            number switch
            {
                float single => float.IsFinite(single),
                double wide => double.IsFinite(wide),
                _ => true,
            };
    }

    /// <summary>JSON lets an array hold nulls; a table does not, in a file or inside an answer.</summary>
    static void RefuseNullRows(JsonTypeInfo type)
    {
        if (!type.Type.IsArray)
            return;
        type.OnDeserialized = array =>
        {
            if (array is object?[] rows && Array.IndexOf(rows, null) >= 0)
                throw new JsonException("A row is null.");
        };
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(ConfigJson))]
[JsonSerializable(typeof(ReqPacketLanguage))]
[JsonSerializable(typeof(ReqPacketLevelClearRateLog))]
[JsonSerializable(typeof(ReqPacketLoadGameData))]
[JsonSerializable(typeof(ReqPacketLoadMapData))]
[JsonSerializable(typeof(ReqPacketReloadGameData))]
[JsonSerializable(typeof(ReqPacketReloadMapData))]
[JsonSerializable(typeof(ReqPacketLoadGameTable))]
[JsonSerializable(typeof(ReqPacketSaveGameData))]
[JsonSerializable(typeof(ReqPacketSaveMapData))]
[JsonSerializable(typeof(ReqPacketClearAllMapData))]
[JsonSerializable(typeof(ResPacketCheckTableVersion))]
[JsonSerializable(typeof(ResPacketLoadGameTable))]
[JsonSerializable(typeof(ResPacketLoadGameData))]
[JsonSerializable(typeof(ResPacketLoadMapData))]
[JsonSerializable(typeof(ResPacketSaveGameData))]
[JsonSerializable(typeof(ResPacketSaveMapData))]
[JsonSerializable(typeof(ResPacketLanguage))]
[JsonSerializable(typeof(EditorLevelTable))]
sealed partial class TableJsonContext : JsonSerializerContext;
