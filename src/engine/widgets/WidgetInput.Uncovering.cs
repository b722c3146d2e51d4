namespace Orvendale.Engine;

public static partial class WidgetInput
{
    /// <summary>The longest that the second click of a double click follows the first, in seconds.</summary>
    public const float DoubleClickTime = 0.5f;

    /// <summary>
    /// Where overlays that a press took away lay, drawn how high, and until when a press that begins there answers
    /// nothing drawn below.
    /// </summary>
    static readonly List<(Rect Area, Layer Layer, int Order, double Until)> uncovered = [];

    /// <summary>The present press began on the world while it was held off, so the world does not see it.</summary>
    static bool worldHeldOff;

    /// <summary>When the button of the press being answered went down, in <see cref="Clock.RealTime"/>; null outside.</summary>
    internal static double? AnsweredPress { get; private set; }

    /// <summary>A press that began now at that screen point, on no widget, would reach the world.</summary>
    public static bool WorldTakesPressAt(Vector2 screenPoint) => !LiesUncovered(null, screenPoint);

    /// <summary>Runs what a press asked for, as part of answering that press.</summary>
    internal static void Answer(double? press, Action answer)
    {
        var outer = AnsweredPress;
        AnsweredPress = press;
        try
        {
            answer();
        }
        finally
        {
            AnsweredPress = outer;
        }
    }

    /// <summary>
    /// An overlay goes. If a press took it away, what it covered takes no press that begins there until a double click
    /// from that press has passed: such a press was aimed at the overlay, as the second half of a double click on its
    /// close button is. An overlay that goes by itself holds nothing back.
    /// </summary>
    internal static void Left(Widget overlay)
    {
        if (AnsweredPress is not { } press || press + DoubleClickTime <= Clock.RealTime)
            return;
        foreach (var catcher in Catchers(overlay))
            uncovered.Add((catcher.VisibleBounds, catcher.DrawLayer, catcher.DrawOrder, press + DoubleClickTime));
    }

    /// <summary>
    /// Whether the widget, or the world for none, lies below something that a press took away a moment ago, where the
    /// pointer is; or anywhere, while the screen moves for the band across the window's top and for a double click
    /// after: what the press was aimed at has moved from under the pointer.
    /// </summary>
    internal static bool LiesUncovered(Widget? widget, Vector2 screenPoint)
    {
        uncovered.RemoveAll(cover => cover.Until <= Clock.RealTime);
        if (Screen.StillSeconds < DoubleClickTime)
            return true;
        return uncovered.Exists(cover =>
            cover.Area.Contains(screenPoint)
            && (widget is null || (widget.DrawLayer, widget.DrawOrder).CompareTo((cover.Layer, cover.Order)) < 0)
        );
    }

    /// <summary>What of a leaving overlay caught the pointer: its children are still shown as it is told.</summary>
    static IEnumerable<Widget> Catchers(Node node)
    {
        if (node is Widget { CatchesPointer: true } catcher)
            yield return catcher;
        foreach (var child in node.Children)
            if (child.ActiveInTree)
                foreach (var below in Catchers(child))
                    yield return below;
    }
}
