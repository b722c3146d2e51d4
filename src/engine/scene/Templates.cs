namespace Orvendale.Engine;

/// <summary>Recipes for nodes, by name: whole scenes, pooled objects and everything else that is made more than once.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<Node>> recipes = [];

    static Templates() => Stage.OnReset(recipes.Clear);

    public static IEnumerable<string> Names => recipes.Keys;

    public static void Add(string name, Func<Node> recipe)
    {
        if (!recipes.TryAdd(name, recipe))
            throw new InvalidOperationException($"There are two templates named \"{name}\".");
    }

    public static bool Has(string name) => recipes.ContainsKey(name);

    /// <summary>A new copy that is not on the stage yet.</summary>
    public static Node Build(string name) =>
        recipes.TryGetValue(name, out var recipe)
            ? recipe().Named(name)
            : throw new KeyNotFoundException($"No template is named \"{name}\".");

    /// <summary>A new, living copy under <paramref name="parent"/> or at the top of the stage.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = Build(name);
        node.SetParent(parent);
        return node;
    }
}
