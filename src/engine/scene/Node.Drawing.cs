namespace Orvendale.Engine;

public partial class Node
{
    /// <summary>Puts this subtree on a layer of its own, where sort orders count from 0 again. Null inherits.</summary>
    public Layer? OwnLayer { get; set; }

    /// <summary>Added to the parent's order; higher draws in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    public Layer DrawLayer => OwnLayer ?? Parent?.DrawLayer ?? Layer.World;
    public int DrawOrder => SortOrder + (OwnLayer is null ? Parent?.DrawOrder ?? 0 : 0);

    /// <summary>The rectangle, in this node's own space, outside which nothing of its subtree is drawn.</summary>
    protected virtual Rect? Mask => null;

    protected virtual void Draw(DrawList list) { }

    internal void DrawTree(DrawList list, DrawState state)
    {
        if (!Active)
            return;
        for (var i = 0; i < components.Count; i++)
            components[i].Pose();
        if (Alpha <= 0)
            return;
        state = new(
            OwnLayer ?? state.Layer,
            SortOrder + (OwnLayer is null ? state.Order : 0),
            state.Alpha * Alpha,
            state.Clip
        );
        list.State = state;
        if (Mask is { } mask)
            list.State = state = state with
            {
                Clip = state.Clip.Intersect(mask.Transformed(list.ToScreen(WorldMatrix))),
            };
        Draw(list);
        for (var i = 0; i < children.Count; i++)
            children[i].DrawTree(list, state);
    }
}
