namespace Orvendale.Engine;

/// <summary>The shipped settings.json, overridden key by key by the one in the data folder.</summary>
public static class Settings
{
    const string FileName = "settings.json";

    static Dictionary<string, FlatJson.Value>? shipped;
    static Dictionary<string, FlatJson.Value>? overrides;

    static Settings() => Stage.OnReset(() => overrides = null);

    static Dictionary<string, FlatJson.Value> Shipped => shipped ??= Read(Platform.ContentFolder);

    static Dictionary<string, FlatJson.Value> Overrides => overrides ??= Read(Platform.DataFolder);

    /// <summary>A text setting, or the JSON text of an object or array.</summary>
    public static string Get(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Find(key)?.Whole ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key)?.Real ?? fallback;

    /// <summary>The value that the content was baked with, whatever the data folder says.</summary>
    public static string GetShipped(string key) => Shipped.TryGetValue(key, out var value) ? value.Text : "";

    static FlatJson.Value? Find(string key) =>
        Overrides.TryGetValue(key, out var value) || Shipped.TryGetValue(key, out value) ? value : null;

    static Dictionary<string, FlatJson.Value> Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (SafeFile.TryReadText(path) is not { } text)
            return [];
        if (FlatJson.Parse(text) is { } members)
            return members;
        Log.Warning($"{path} is not a JSON object and is ignored.");
        return [];
    }
}
