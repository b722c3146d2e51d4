namespace Orvendale.Engine;

/// <summary>Hands out copies of templates and takes them back for reuse. It is known by its name while it exists.</summary>
public sealed class Pool(string name) : Component
{
    static readonly Dictionary<string, Pool> pools = [];

    readonly Dictionary<string, Queue<Node>> idle = [];
    readonly List<Node> spawned = [];
    readonly PriorityQueue<(Node Node, int Use), double> returning = new();

    static Pool() => Stage.OnReset(pools.Clear);

    /// <summary>What is out of the pool now.</summary>
    public IReadOnlyList<Node> Spawned => spawned;

    public static Pool Named(string name) =>
        pools.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No pool is named \"{name}\".");

    public static bool Has(string name) => pools.ContainsKey(name);

    /// <summary>
    /// A copy of the template with the template's own scale, rotation, opacity and sort order, under
    /// <paramref name="parent"/> or the pool, at <paramref name="position"/> or its parent's origin.
    /// </summary>
    public Node Spawn(string template, Vector2? position = null, Node? parent = null)
    {
        var node = TakeIdle(template) ?? Make(template);
        var ticket = node.Ticket!;
        ticket.IsOut = true;
        spawned.Add(node);
        if (parent is not null)
            node.SetParent(parent);
        (node.LocalScale, node.LocalRotation, node.Alpha) = (ticket.Scale, ticket.Rotation, ticket.Alpha);
        (node.OwnLayer, node.SortOrder) = (ticket.Layer, ticket.SortOrder);
        node.Position = position ?? node.Parent!.Position;
        node.Active = true;
        node.Tell(static component => component.OnSpawned());
        return node;
    }

    /// <summary>Makes one idle copy ahead of its use.</summary>
    public void Preload(string template) => Idle(template).Enqueue(Make(template));

    /// <summary>Destroys the idle copies of every pool, which would otherwise pile up for each template ever used.</summary>
    public static void DropIdle()
    {
        foreach (var queue in pools.Values.SelectMany(pool => pool.idle.Values).ToList())
            while (queue.TryDequeue(out var node))
                node.DestroyNow();
    }

    public bool IsSpawned(Node? node) => node?.Ticket is { IsOut: true } ticket && ticket.Pool == this;

    /// <summary>
    /// Sends a node back to the pool it came from, with any pooled nodes below it. A delayed return belongs to the
    /// present use alone, and a node that is not out is left as it is.
    /// </summary>
    public static void Return(Node? node, float delay = 0)
    {
        if (node?.Ticket is not { IsOut: true, Pool: var pool })
            return;
        if (delay > 0)
            pool.returning.Enqueue((node, node.Use), Clock.Time + delay - Routine.TimeSlack);
        else
            pool.TakeBack(node);
    }

    public void ReturnAll()
    {
        while (spawned.Count > 0)
            TakeBack(spawned[^1]);
    }

    internal void Forget(Node node)
    {
        node.Ticket!.IsOut = false;
        spawned.Remove(node);
    }

    protected override void OnCreate() => pools[name] = this;

    protected internal override void Update()
    {
        while (returning.TryPeek(out var entry, out var due) && due <= Clock.Time)
        {
            returning.Dequeue();
            if (entry.Node.Use == entry.Use)
                Return(entry.Node);
        }
    }

    protected override void OnDestroy()
    {
        if (pools.GetValueOrDefault(name) == this)
            pools.Remove(name);
    }

    static void ReturnPassengers(Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Ticket is { IsOut: true })
                Return(node.Children[i]);
            else
                ReturnPassengers(node.Children[i]);
        }
    }

    void TakeBack(Node node)
    {
        Forget(node);
        ReturnPassengers(node);
        node.Tell(static component => component.OnDespawned());
        node.EndUse();
        node.Active = false;
        if (!Exists)
        {
            node.DestroyNow();
            return;
        }
        if (node.Parent != Node)
            node.SetParent(Node);
        Idle(node.Ticket!.Template).Enqueue(node);
    }

    Node? TakeIdle(string template)
    {
        var queue = Idle(template);
        while (queue.TryDequeue(out var node))
            if (node.Exists)
                return node;
        return null;
    }

    Node Make(string template)
    {
        var node = Templates.Build(template).Hidden();
        node.Ticket = new(
            this,
            template,
            node.LocalScale,
            node.LocalRotation,
            node.Alpha,
            node.OwnLayer,
            node.SortOrder
        );
        Node.Add(node);
        return node;
    }

    Queue<Node> Idle(string template) => idle.TryGetValue(template, out var queue) ? queue : idle[template] = [];
}

/// <summary>A pooled node's home, and how its template placed it.</summary>
sealed record PoolTicket(
    Pool Pool,
    string Template,
    Vector2 Scale,
    float Rotation,
    float Alpha,
    Layer? Layer,
    int SortOrder
)
{
    public bool IsOut { get; set; }
}
