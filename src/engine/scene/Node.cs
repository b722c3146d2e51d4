using System.Collections;

namespace Orvendale.Engine;

/// <summary>
/// An object of the scene tree. A new node is inert; it and its components come alive when it is put under a node
/// that is on the stage.
/// </summary>
public partial class Node(string name = "") : IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among its siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    public void Add(Node child) => child.SetParent(this);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public void Add(Component component) => Attach(component);

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (onStage)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Moves the node under <paramref name="parent"/>, or to the top of the stage for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Stage.Root;
        if (!Exists)
            return;
        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var previous = Parent;
        previous?.children.Remove(this);
        previous?.OnChildrenChanged();
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPlacement)
            PlaceInWorld(placement.Position, placement.Rotation, placement.WorldScale);
        parent.OnChildrenChanged();
        Refresh();
    }

    /// <summary>This node or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where its absence is a fault of the template.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first node or component that is a <typeparamref name="T"/>, here or below.</summary>
    public T? Find<T>(bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !Active)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>(includeInactive);
        return found;
    }

    /// <summary>Every node or component that is a <typeparamref name="T"/>, here or below, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name below this one.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> here or above.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public override string ToString() => Name;

    // Only here so that a layout can be written as nested initialisers.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    protected virtual void OnChildrenChanged() { }

    void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !Active)
            return;
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }
}
