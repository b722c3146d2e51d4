namespace Orvendale.Engine;

public static partial class WidgetInput
{
    /// <summary>The longest that the second click of a double click follows the first, in seconds.</summary>
    public const float DoubleClickTime = 0.5f;

    /// <summary>Where widgets that have gone lay, and until when what they uncovered takes no press.</summary>
    static readonly List<(Layer Layer, int Order, double Until)> uncovered = [];

    /// <summary>The present press began on the world while it was held off, so the world does not see it.</summary>
    static bool worldHeldOff;

    /// <summary>
    /// A widget that lay over others goes, such as a popup that closes. Until <paramref name="until"/>, in
    /// <see cref="Clock.RealTime"/>, a press that begins answers nothing drawn below it, nor the world: it was aimed at
    /// the widget that went, as the second half of a double click on its close button is.
    /// </summary>
    public static void Uncover(Widget leaving, double until) =>
        uncovered.Add((leaving.DrawLayer, leaving.DrawOrder, until));

    /// <summary>A press that began now, on no widget, would reach the world.</summary>
    public static bool WorldTakesPressNow => !LiesUncovered(null);

    /// <summary>Whether the widget, or the world for none, lies below something that went a moment ago.</summary>
    internal static bool LiesUncovered(Widget? widget)
    {
        uncovered.RemoveAll(cover => cover.Until <= Clock.RealTime);
        return uncovered.Exists(cover =>
            widget is null || (widget.DrawLayer, widget.DrawOrder).CompareTo((cover.Layer, cover.Order)) < 0
        );
    }
}
