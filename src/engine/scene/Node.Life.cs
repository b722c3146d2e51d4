namespace Orvendale.Engine;

public partial class Node
{
    // Hooks may change the tree, so they run over a snapshot. Nested walks share this list as a stack.
    static readonly List<Component> pending = [];

    bool onStage;

    /// <summary>False once the node has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>An inactive node and all below it are not drawn or updated, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>On the stage and active, as are all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Rises when the node goes back to its pool, which ends what belonged to that use.</summary>
    internal int Use { get; private set; }

    internal PoolTicket? Ticket { get; set; }

    /// <summary>Destroys the node at the end of this frame, or of the frame in which the delay ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Tween.After(this, delay, () => Destroy());
        else
            Stage.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (!Exists)
            return;
        Active = false;
        var parent = Parent;
        parent?.children.Remove(this);
        parent?.OnChildrenChanged();
        Tell(static component => component.Destroyed());
        Discard();
        Parent = null;
    }

    public void DestroyChildrenNow()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    /// <summary>Runs each time the node becomes active in the tree.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs each time the node stops being active in the tree, before its children are told.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Runs once when the node is destroyed.</summary>
    protected virtual void OnGone() { }

    internal static Node CreateRoot() => new("Stage") { onStage = true, ActiveInTree = true };

    /// <summary>Marks the subtree as gone without running any hook.</summary>
    internal void Discard()
    {
        Exists = ActiveInTree = onStage = false;
        Ticket?.Pool.Forget(this);
        OnGone();
        foreach (var child in children)
            child.Discard();
    }

    internal void EndUse()
    {
        Use++;
        foreach (var child in children)
            child.EndUse();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Runs a hook on every component here and below.</summary>
    internal void Tell(Action<Component> hook)
    {
        var start = pending.Count;
        Gather();
        Run(start, hook);
        pending.RemoveRange(start, pending.Count - start);
    }

    static void Run(int start, Action<Component> hook)
    {
        for (int i = start, end = pending.Count; i < end; i++)
        {
            try
            {
                hook(pending[i]);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    void Gather()
    {
        pending.AddRange(components);
        foreach (var child in children)
            child.Gather();
    }

    void Refresh()
    {
        var start = pending.Count;
        Inherit();
        Run(start, static component => component.Create());
        Run(start, static component => component.Refresh());
        pending.RemoveRange(start, pending.Count - start);
    }

    void Inherit()
    {
        if (Parent is null)
            return;
        var active = Active && Parent.ActiveInTree;
        if (onStage == Parent.onStage && ActiveInTree == active)
            return;
        var wasActive = ActiveInTree;
        (onStage, ActiveInTree) = (Parent.onStage, active);
        pending.AddRange(components);
        if (active)
            OnShown();
        else if (wasActive)
            OnHidden();
        for (var i = 0; i < children.Count; i++)
            children[i].Inherit();
    }
}
