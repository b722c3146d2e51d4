namespace Orvendale.Engine;

/// <summary>The shipped settings.json, overridden key by key by the one in the data folder.</summary>
public static class Settings
{
    const string FileName = "settings.json";

    static readonly HashSet<string> Told = [];
    static List<string> ignored = [];
    static string? ignoredIn;
    static Dictionary<string, FlatJson.Value>? shipped;
    static Dictionary<string, FlatJson.Value>? overrides;

    static Settings() =>
        Stage.OnReset(() =>
        {
            overrides = null;
            Told.Clear();
            // A restart inside the process, as after a cloud load, has said them already.
            if (Stage.HasQuit)
                (ignored, ignoredIn) = ([], null);
        });

    static Dictionary<string, FlatJson.Value> Shipped => shipped ??= Read(Platform.ContentFolder);

    static Dictionary<string, FlatJson.Value> Overrides => overrides ??= ReadOverrides();

    /// <summary>
    /// What the settings files hold that is not used, in the words of the log, each given once in a run, restarts
    /// inside it included, so that the screen can say it as well.
    /// </summary>
    public static IReadOnlyList<string> Ignored => ignored;

    /// <summary>A text setting, or the JSON text of an object or array.</summary>
    public static string Get(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    /// <summary>
    /// A number setting from <paramref name="least"/> to <paramref name="most"/>. One that does not read as such a
    /// number is told once, and the shipped value stands in for it, or else <paramref name="fallback"/>.
    /// </summary>
    public static float GetFloat(string key, float fallback, float least, float most)
    {
        foreach (var members in (ReadOnlySpan<Dictionary<string, FlatJson.Value>>)[Overrides, Shipped])
        {
            if (!members.TryGetValue(key, out var value))
                continue;
            if (value.Real is { } number && number >= least && number <= most)
                return number;
            if (Told.Add(key))
                Ignore($"The setting {key} is {value.Text}, not a number from {least} to {most}; its default is used.");
        }
        return fallback;
    }

    /// <summary>
    /// A path setting as a full path, relative to <paramref name="folder"/> unless it is a full path itself. One that is
    /// no path, such as one holding a NUL, is told once, and the shipped value stands in for it.
    /// </summary>
    public static string GetPath(string key, string folder)
    {
        if (FullPath(folder, Get(key)) is { } path)
            return path;
        if (Told.Add(key))
            Ignore($"The setting {key} is not a path that can be used; its default is used.");
        return FullPath(folder, GetShipped(key)) ?? folder;
    }

    /// <summary>The value that the content was baked with, whatever the data folder says.</summary>
    public static string GetShipped(string key) => Shipped.TryGetValue(key, out var value) ? value.Text : "";

    static string? FullPath(string folder, string path)
    {
        try
        {
            return Path.GetFullPath(Path.Combine(folder, path));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static FlatJson.Value? Find(string key) =>
        Overrides.TryGetValue(key, out var value) || Shipped.TryGetValue(key, out value) ? value : null;

    static Dictionary<string, FlatJson.Value> ReadOverrides()
    {
        if (ignoredIn != Platform.DataFolder)
            (ignored, ignoredIn) = ([], Platform.DataFolder);
        var members = Read(Platform.DataFolder);
        // Every setting is shipped, so a key that the shipped file lacks is one that nothing reads, often a misspelling.
        foreach (var key in members.Keys.Where(key => !Shipped.ContainsKey(key)))
            Ignore(
                $"{Path.Combine(Platform.DataFolder, FileName)} sets {key}, which is no setting of the game; it is ignored."
            );
        return members;
    }

    static Dictionary<string, FlatJson.Value> Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (SafeFile.TryReadText(path) is not { } text)
            return [];
        if (FlatJson.Parse(text) is not { } members)
        {
            Ignore($"{path} is not a JSON object and is ignored.");
            return [];
        }
        // As in prefs.json, and as JSON readers mostly do, the last of the values given is the one read.
        foreach (var key in FlatJson.RepeatedNames(text))
            Ignore($"{path} sets {key} more than once; the last value, {members[key].Json}, is used.");
        return members;
    }

    static void Ignore(string message)
    {
        Log.Warning(message);
        if (!ignored.Contains(message))
            ignored.Add(message);
    }
}
