namespace Orvendale.Engine;

/// <summary>Behaviour on a node. The hooks are listed in the order of a component's life.</summary>
public abstract partial class Component
{
    bool created;
    bool started;
    bool destroyed;

    public Node Node { get; internal set; } = null!;
    public bool Exists => !destroyed && Node is { Exists: true };

    /// <summary>Disabling a component stops its updates, not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The node's world position.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    internal int UpdateSlot = UpdateList.NoSlot;
    internal int LateUpdateSlot = UpdateList.NoSlot;

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        if (!Exists)
            return;
        Enabled = false;
        Destroyed();
        Node.Remove(this);
    }

    /// <summary>Once, as the node enters the stage (active or not), after the template's values are set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Each time a pool hands the node out.</summary>
    protected internal virtual void OnSpawned() { }

    /// <summary>Once, before the first update, so that its maker can fill the component in first.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Before the node is drawn. A headless run draws nothing, so only ornament belongs here.</summary>
    protected virtual void OnDraw() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Each time the node goes back to its pool.</summary>
    protected internal virtual void OnDespawned() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || !Exists)
            return;
        created = true;
        OnCreate();
    }

    internal void Refresh()
    {
        if (!created)
            return;
        if (!Node.ActiveInTree)
            StopAllRoutines();
        var running = Enabled && !destroyed && Node.ActiveInTree;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Stage.Enlist(this, started);
            OnEnable();
        }
        else
        {
            Stage.Dismiss(this);
            OnDisable();
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Stage.Enlist(this, started);
        OnStart();
    }

    internal void Pose()
    {
        if (IsRunning)
            OnDraw();
    }

    internal void Destroyed()
    {
        if (destroyed)
            return;
        destroyed = true;
        StopAllRoutines();
        if (created)
            OnDestroy();
    }
}
