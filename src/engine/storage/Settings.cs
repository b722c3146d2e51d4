using System.Globalization;

namespace Orvendale.Engine;

/// <summary>The shipped settings.json, overridden key by key by the one in the data folder.</summary>
public static class Settings
{
    const string FileName = "settings.json";

    /// <summary>The keys of which something has been told since the boot.</summary>
    static readonly HashSet<string> Told = [];
    static List<string> ignored = [];
    static string? ignoredIn;
    static SettingsFile? shipped;
    static SettingsFile? overrides;

    static Settings() =>
        Stage.OnReset(() =>
        {
            overrides = null;
            Told.Clear();
            // A restart inside the process, as after a cloud load, has said them already.
            if (Stage.HasQuit)
                (ignored, ignoredIn) = ([], null);
        });

    static SettingsFile Shipped => shipped ??= Read(Platform.ContentFolder);

    static SettingsFile Overrides => overrides ??= ReadOverrides();

    /// <summary>
    /// What the settings files hold that is not used, in the words of the log, each given once in a run, restarts
    /// inside it included, so that the screen can say it as well.
    /// </summary>
    public static IReadOnlyList<string> Ignored => ignored;

    /// <summary>A text setting, or the JSON text of an object or array.</summary>
    public static string Get(string key, string fallback = "")
    {
        if (Find(key) is not (var file, var value))
            return fallback;
        TellRepeated(file, key, value);
        return value.Text;
    }

    /// <summary>
    /// A number setting from <paramref name="least"/> to <paramref name="most"/>. One that does not read as such a
    /// number is told once, and the shipped value stands in for it, or else <paramref name="fallback"/>.
    /// </summary>
    public static float GetFloat(string key, float fallback, float least, float most)
    {
        (SettingsFile File, FlatJson.Value Value)? refused = null;
        var refusal = $"not a number from {least} to {most}";
        foreach (var file in (ReadOnlySpan<SettingsFile>)[Overrides, Shipped])
        {
            if (!file.Members.TryGetValue(key, out var value))
                continue;
            if (value.Real is { } number && number >= least && number <= most)
            {
                if (refused is (var refusedIn, var given))
                    TellRefused(refusedIn, key, given, refusal, value.Json);
                else
                    TellRepeated(file, key, value);
                return number;
            }
            refused ??= (file, value);
        }
        if (refused is (var lastIn, var last))
            TellRefused(lastIn, key, last, refusal, fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    /// <summary>
    /// A path setting as a full path, relative to <paramref name="folder"/> unless it is a full path itself. One that is
    /// no path, such as one holding a NUL, is told once, and the shipped value stands in for it.
    /// </summary>
    public static string GetPath(string key, string folder)
    {
        var found = Find(key);
        if (FullPath(folder, found?.Value.Text ?? "") is { } path)
        {
            if (found is (var file, var value))
                TellRepeated(file, key, value);
            return path;
        }
        var (refusedIn, refused) = found!.Value;
        var inUse = Shipped.Members.TryGetValue(key, out var shippedValue) ? shippedValue.Json : "\"\"";
        TellRefused(refusedIn, key, refused, "not a path that can be used", inUse, showsValue: false);
        return FullPath(folder, GetShipped(key)) ?? folder;
    }

    /// <summary>The value that the content was baked with, whatever the data folder says.</summary>
    public static string GetShipped(string key) => Shipped.Members.TryGetValue(key, out var value) ? value.Text : "";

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

    static (SettingsFile File, FlatJson.Value Value)? Find(string key) =>
        Overrides.Members.TryGetValue(key, out var value) ? (Overrides, value)
        : Shipped.Members.TryGetValue(key, out value) ? (Shipped, value)
        : null;

    // As in prefs.json, and as JSON readers mostly do, the last of the values given is the one read. What it comes to
    // is told where the value is taken, once, since only the one who takes it knows whether it is used.
    static void TellRepeated(SettingsFile file, string key, FlatJson.Value value)
    {
        if (file.Repeated.Contains(key) && Told.Add(key))
            Ignore($"{file.Path} sets {key} more than once; the last value, {value.Json}, is used.");
    }

    /// <param name="inUse">The value used in its place, as JSON.</param>
    /// <param name="showsValue">False for a value that may not show as it stands, such as a path holding a NUL.</param>
    static void TellRefused(
        SettingsFile file,
        string key,
        FlatJson.Value value,
        string refusal,
        string inUse,
        bool showsValue = true
    )
    {
        if (!Told.Add(key))
            return;
        Ignore(
            file.Repeated.Contains(key)
                ? $"{file.Path} sets {key} more than once; the last value, {value.Json}, is {refusal}, so its default, {inUse}, is used."
            : showsValue ? $"The setting {key} is {value.Text}, {refusal}; its default, {inUse}, is used."
            : $"The setting {key} is {refusal}; its default, {inUse}, is used."
        );
    }

    static SettingsFile ReadOverrides()
    {
        if (ignoredIn != Platform.DataFolder)
            (ignored, ignoredIn) = ([], Platform.DataFolder);
        var file = Read(Platform.DataFolder);
        // Every setting is shipped, so a key that the shipped file lacks is one that nothing reads, often a misspelling.
        foreach (var key in file.Members.Keys.Where(key => !Shipped.Members.ContainsKey(key)))
            Ignore($"{file.Path} sets {key}, which is no setting of the game; it is ignored.");
        return file;
    }

    static SettingsFile Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (SafeFile.TryReadText(path) is not { } text)
            return new(path, [], []);
        if (FlatJson.Parse(text) is not { } members)
        {
            Ignore($"{path} is not a JSON object and is ignored.");
            return new(path, [], []);
        }
        return new(path, members, [.. FlatJson.RepeatedNames(text)]);
    }

    static void Ignore(string message)
    {
        Log.Warning(message);
        if (!ignored.Contains(message))
            ignored.Add(message);
    }

    /// <param name="Repeated">The keys that the file gives more than once.</param>
    sealed record SettingsFile(string Path, Dictionary<string, FlatJson.Value> Members, HashSet<string> Repeated);
}
