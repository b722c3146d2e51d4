namespace Orvendale.Engine;

/// <summary>Places its active child widgets in lines, and takes the size that they need.</summary>
public abstract class Layout(int perLine, Vector2 spacing, float padding, Vector2 align) : Widget
{
    public float MinimumWidth { get; init; }

    protected override void OnChildrenChanged() => Arrange();

    internal void Arrange()
    {
        var size = new Vector2(MinimumWidth, 0);
        for (var next = 0; NextLine(ref next) is { } line; )
            size = new(Math.Max(size.X, line.X), size.Y + line.Y + spacing.Y);
        size.Y = Math.Max(0, size.Y - spacing.Y);
        Size = size + new Vector2(2 * padding);

        var top = Bounds.Max.Y - padding;
        for (int first = 0, next = 0; NextLine(ref next) is { } line; first = next)
        {
            var left = Bounds.Min.X + padding + (size.X - line.X) * align.X;
            for (var i = first; i < next; i++)
            {
                if (Children[i] is not Widget { Active: true, IgnoresLayout: false } child)
                    continue;
                var bottom = top - line.Y + (line.Y - child.Size.Y) * align.Y;
                child.LocalPosition = new Vector2(left, bottom) + child.Size * child.Pivot;
                left += child.Size.X + spacing.X;
            }
            top -= line.Y + spacing.Y;
        }
    }

    /// <summary>Measures the line that starts at child <paramref name="next"/> and moves past it.</summary>
    Vector2? NextLine(ref int next)
    {
        var (size, count) = (new Vector2(-spacing.X, 0), 0);
        for (; next < Children.Count && count < perLine; next++)
        {
            if (Children[next] is not Widget { Active: true, IgnoresLayout: false } child)
                continue;
            size = new(size.X + spacing.X + child.Size.X, Math.Max(size.Y, child.Size.Y));
            count++;
        }
        return count > 0 ? size : null;
    }
}

/// <summary>Left to right. <paramref name="align"/> runs from 0, bottoms level, to 1, tops level.</summary>
public class Row(float spacing = 0, float padding = 0, float align = 0.5f)
    : Layout(int.MaxValue, new(spacing), padding, new(0, align));

/// <summary>Top to bottom. <paramref name="align"/> runs from 0, flush left, to 1, flush right.</summary>
public class Column(float spacing = 0, float padding = 0, float align = 0.5f)
    : Layout(1, new(spacing), padding, new(align, 0));

/// <summary>Rows of <paramref name="columns"/> like-sized widgets. <paramref name="align"/> places a short last row.</summary>
public class Grid(int columns, float spacing = 0, float padding = 0, float align = 0, float? rowSpacing = null)
    : Layout(columns, new(spacing, rowSpacing ?? spacing), padding, new(align, 0.5f));
