namespace Orvendale.Game;

/// <summary>Makes the board's objects that are not pooled. Until they are given a parent, they live under this one.</summary>
public sealed class ContentAssistant : Component
{
    public static ContentAssistant main = null!;

    static ContentAssistant() => Stage.OnReset(() => main = null!);

    /// <summary>A new copy of a template, at a world position and turned by <paramref name="rotation"/> degrees.</summary>
    public static Node GetItem(string key, Vector2 position = default, float rotation = 0)
    {
        var item = Templates.Create(key, main.Node);
        item.Position = position;
        item.LocalRotation += rotation;
        return item;
    }

    /// <summary>A new copy of a template, placed and turned within <paramref name="parent"/>.</summary>
    public static Node GetItem(string key, Node parent, Vector2 localPosition = default, float rotation = 0)
    {
        var item = Templates.Create(key, parent).At(localPosition);
        item.LocalRotation += rotation;
        return item;
    }

    public static T GetItem<T>(string key, Node? parent = null)
        where T : class => GetItem(key, parent ?? main.Node).Require<T>();

    protected override void OnCreate() => main = this;

    // The next scene must not keep this board alive.
    protected override void OnDestroy() => main = main == this ? null! : main;
}
