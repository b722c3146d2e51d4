namespace Orvendale.Engine;

/// <summary>The text resources that ship with the game. They never change, so a process reads each one once.</summary>
public static class BuiltIn
{
    /// <summary>The resources' folder within the baked content.</summary>
    public const string Folder = "text";

    static readonly Dictionary<string, string?> Texts = [];

    public static string PathOf(string name) => $"{Folder}/{name}.txt";

    /// <summary>The resource's text, or null when there is none of that name.</summary>
    public static string? Text(string name)
    {
        if (!Texts.TryGetValue(name, out var text))
        {
            var path = Path.Combine(Platform.ContentFolder, PathOf(name));
#pragma warning disable RS0030 // The baked content, which ships with the game, not a file of the data folder.
            Texts[name] = text = File.Exists(path) ? File.ReadAllText(path) : null;
#pragma warning restore RS0030
        }
        return text;
    }
}
