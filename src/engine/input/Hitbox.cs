namespace Orvendale.Engine;

/// <summary>A rectangle, centred on its node, by which the node can be picked in the world.</summary>
public sealed class Hitbox(float width, float height) : Component
{
    static readonly List<Hitbox> running = [];

    static Hitbox() => Stage.OnReset(running.Clear);

    /// <summary>The top-most node at a world point.</summary>
    public static Node? Pick(Vector2 worldPoint)
    {
        Node? top = null;
        foreach (var box in running)
            if (box.Covers(worldPoint) && (top is null || Depth(box.Node).CompareTo(Depth(top)) >= 0))
                top = box.Node;
        return top;
    }

    /// <summary>The top-most node under the pointer; none while a widget is in the way.</summary>
    public static Node? UnderPointer() => Pointer.OverWidget ? null : Pick(Camera.Main.ScreenToWorld(Pointer.Position));

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static (int, int) Depth(Node node) => ((int)node.DrawLayer, node.DrawOrder);

    bool Covers(Vector2 point) =>
        Rect.Around(Vector2.Zero, new(width, height)).Transformed(Node.WorldMatrix).Contains(point);
}
