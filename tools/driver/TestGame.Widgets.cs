namespace Orvendale.Driver;

public sealed partial class TestGame
{
    /// <summary>
    /// Clicks the widget of that name or caption through the real pointer. It waits for one that is still on its way
    /// in, and fails when it stays missing, covered or off the screen.
    /// </summary>
    public void Press(string name, float timeout = 5)
    {
        Widget? target = null;
        var seenAt = Rect.Everywhere;
        try
        {
            RunUntil(IsReady, timeout);
        }
        catch (TimeoutException)
        {
            throw new InvalidOperationException($"Cannot press \"{name}\": {WhyUnreachable(name)}.");
        }
        Click(target!.ScreenBounds.Center);

        bool IsReady()
        {
            target = Pressable(name).Find(IsReachable);
            var before = seenAt;
            seenAt = target?.ScreenBounds ?? Rect.Everywhere;
            return target is { TakesPressNow: true }
                && WidgetInput.Enabled
                && Vector2.Distance(before.Center, seenAt.Center) < 1
                && before != Rect.Everywhere;
        }
    }

    /// <summary>
    /// Runs until the screen stands where the band across the window's top asks, and has stood still there for a double
    /// click, so that it takes presses again.
    /// </summary>
    public void RunUntilBandSettles() =>
        RunUntil(() =>
            Screen.ShownReservedUnits == Screen.ReservedUnits && Screen.StillSeconds >= WidgetInput.DoubleClickTime
        );

    /// <summary>Whether a click would reach the widget of that name or caption now.</summary>
    public bool CanPress(string name) => Pressable(name).Exists(widget => widget.Interactable && IsReachable(widget));

    /// <summary>Replaces the text of an input and presses Enter.</summary>
    public void Type(string inputName, string text)
    {
        Press(inputName);
        InputQueue.Press(Key.Backspace);
        foreach (var character in text)
            InputQueue.Type(character);
        PressKey(Key.Enter);
    }

    /// <summary>Opens a drop-down and presses one of its options.</summary>
    public void Choose(string dropdownName, string option)
    {
        Press(dropdownName);
        ScrollTo(option);
        Press(option);
    }

    /// <summary>
    /// Turns the wheel over the scroll view that holds the widget until the widget is in view, and not behind what stands
    /// over the view's edges.
    /// </summary>
    public void ScrollTo(string name)
    {
        var widget = Pressable(name).FindLast(candidate => candidate.FindAbove<ScrollView>() is not null);
        var view = widget?.FindAbove<ScrollView>() ?? throw new InvalidOperationException($"No list holds \"{name}\".");
        InputQueue.Move(view.ScreenBounds.Center);
        RunUntil(IsInView, timeout: 30, what: $"\"{name}\" scrolled into view");

        bool IsInView()
        {
            var away = widget!.ScreenBounds.Center - view.ScreenBounds.Center;
            var inView = view.ScreenBounds.Contains(widget.ScreenBounds.Center) && IsReachable(widget);
            if (!inView)
                InputQueue.Wheel(Math.Sign(Math.Abs(away.Y) > Math.Abs(away.X) ? away.Y : -away.X));
            return inView;
        }
    }

    /// <summary>Whether an active label on the screen contains the text.</summary>
    public bool Sees(string text) => Texts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The texts of the active labels in the window, the band kept across its top included.</summary>
    public List<string> Texts() =>
        [
            .. Stage
                .Root.FindAll<Label>(includeInactive: false)
                .Where(label =>
                    label.WorldScale != Vector2.Zero && Screen.WindowBounds.Contains(label.ScreenBounds.Center)
                )
                .Select(label => label.Text),
        ];

    static List<Widget> Pressable(string name) =>
        Stage
            .Root.FindAll<Widget>(includeInactive: false)
            .FindAll(widget =>
                widget.CatchesPointer && (widget.Name == name || (widget as Button)?.Caption?.Text == name)
            );

    internal static bool IsReachable(Widget widget) =>
        Screen.WindowBounds.Contains(widget.ScreenBounds.Center)
        && WidgetInput.Pick(widget.ScreenBounds.Center) == widget;

    static string WhyUnreachable(string name) =>
        Pressable(name) is not [.., var widget] ? "no active widget has that name"
        : !WidgetInput.Enabled ? "input is switched off"
        : !Screen.WindowBounds.Contains(widget.ScreenBounds.Center) ? "it is off the screen"
        : IsReachable(widget) ? "it keeps moving"
        : $"it is masked or covered by \"{WidgetInput.Pick(widget.ScreenBounds.Center)}\"";
}
