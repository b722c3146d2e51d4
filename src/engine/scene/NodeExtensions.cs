/*
 * Sets up nodes within one expression, as nested layouts and the template recipes need. The
 * chained methods change the node they are given and return that same instance, typed as T, so a
 * chain begun on a subclass keeps that subclass's members at hand. Calls run from left to right,
 * so a later setter overwrites an earlier one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Engine;

/// <summary>Chained setters, so that a template reads as one expression.</summary>
public static class NodeExtensions
{
    public static T At<T>(this T node, float x, float y)
        where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 localPosition)
        where T : Node
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : Node => node.Scaled(scale, scale);

    /// <summary>
    /// Assigns the scale rather than multiplying it: Scaled(2).Scaled(3) sets 3, not 6.
    /// </summary>
    public static T Scaled<T>(this T node, float x, float y)
        where T : Node
    {
        node.LocalScale = new(x, y);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees)
        where T : Node
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// The order is written even when it is left out, so Ordered(5).OnLayer(layer) ends with order
    /// 0; call Ordered last, or pass the order here.
    /// </summary>
    public static T OnLayer<T>(this T node, Layer layer, int order = 0)
        where T : Node
    {
        node.OwnLayer = layer;
        return node.Ordered(order);
    }

    public static T Ordered<T>(this T node, int order)
        where T : Node
    {
        node.SortOrder = order;
        return node;
    }

    /// <summary>
    /// Adds in argument order, so later children draw on top. A child that already has a parent is
    /// moved, not copied.
    /// </summary>
    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>
    /// On a node already on the stage, the component's Create and Refresh run within this call.
    /// </summary>
    public static T With<T>(this T node, Component component)
        where T : Node
    {
        node.Add(component);
        return node;
    }

    /// <summary>Hands the node out of a nested layout, to a local or to a component's field.</summary>
    public static T Keep<T>(this T node, out T kept)
        where T : Node => kept = node;

    /// <summary>Not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { Exists: true };

    /// <summary>Not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Exists: true };
}
