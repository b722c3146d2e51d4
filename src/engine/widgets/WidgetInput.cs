namespace Orvendale.Engine;

/// <summary>
/// Hands the pointer to the top-most widget under it, and the back key to an open drop-down list, before anything else
/// in the frame sees them.
/// </summary>
public static partial class WidgetInput
{
    /// <summary>How far a press inside a scroll view travels before it becomes a drag.</summary>
    const float DragThreshold = 12;

    static readonly List<Widget> catchers = [];
    static (Vector2 Screen, Vector2 Window) laidOutFor;
    static ScrollView? scrolled;
    static Vector2 pressPoint;

    /// <summary>When the button of the present or last press went down, in <see cref="Clock.RealTime"/>.</summary>
    public static double PressedAt { get; private set; } = double.NegativeInfinity;

    static WidgetInput() =>
        Stage.OnReset(() =>
        {
            catchers.Clear();
            uncovered.Clear();
            (Enabled, Hovered, Held, scrolled, worldHeldOff) = (true, null, null, null, false);
            (PressedAt, AnsweredPress) = (double.NegativeInfinity, null);
        });

    /// <summary>The input switch: while it is off no widget answers.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The top-most widget under the pointer.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>The widget on which the present press began.</summary>
    public static Widget? Held { get; private set; }

    /// <summary>The top-most widget that catches the pointer at a screen point.</summary>
    public static Widget? Pick(Vector2 screenPoint)
    {
        Widget? top = null;
        for (var i = catchers.Count - 1; i >= 0; i--)
        {
            var widget = catchers[i];
            if (!widget.ActiveInTree || !widget.CatchesPointer)
            {
                widget.Enlisted = false;
                catchers.RemoveAt(i);
            }
            else if (widget.Covers(screenPoint) && (top is null || IsInFront(widget, top)))
                top = widget;
        }
        return top;
    }

    public static int CountAt(Vector2 screenPoint) =>
        catchers.Count(widget => widget is { ActiveInTree: true, CatchesPointer: true } && widget.Covers(screenPoint));

    internal static void Enlist(Widget widget)
    {
        if (widget is not { ActiveInTree: true, CatchesPointer: true, Enlisted: false })
            return;
        widget.Enlisted = true;
        catchers.Add(widget);
    }

    internal static void Dispatch()
    {
        FollowScreen();
        Dropdown.AnswerBack();
        if (Screen.StillSeconds == 0 && Pointer.Held)
            LetGo();
        var top = Pick(Pointer.Position);
        Pointer.OverWidget = top is not null || Held is not null || worldHeldOff;
        Become(Enabled ? top : null, Enabled && Held is { Answers: true } ? Held : null);
        if (!Enabled || scrolled is { ActiveInTree: false })
            EndScroll();

        if (Pointer.Wheel != 0)
            Hovered?.FindAbove<ScrollView>()?.Turn(Pointer.Wheel);
        if (Pointer.Pressed)
            Press();
        if (Pointer.Held)
            Drag();
        if (Pointer.Released)
            Release();
    }

    static void FollowScreen()
    {
        if (laidOutFor == (Screen.Size, Screen.WindowSize))
            return;
        laidOutFor = (Screen.Size, Screen.WindowSize);
        Widget.ReshapeAll(Stage.Root);
    }

    static void Press()
    {
        (pressPoint, PressedAt) = (Pointer.Position, Clock.RealTime);
        scrolled = Hovered is Slider ? null : Hovered?.FindAbove<ScrollView>();
        if (scrolled is not null && !scrolled.TakesPressAt(pressPoint))
            scrolled = null;
        scrolled?.Velocity = Vector2.Zero;
        if (Hovered is null && LiesUncovered(null, pressPoint))
            worldHeldOff = Pointer.OverWidget = true;
        if (Hovered is not { Answers: true } pressed || !pressed.TakesPressAt(pressPoint))
            return;
        Become(pressed, pressed);
        if (pressed.OnPointerDown is { } down)
            Answer(PressedAt, down);
    }

    static void Drag()
    {
        if (scrolled is { IsDragged: false, Answers: true } && (Pointer.Position - pressPoint).Length() > DragThreshold)
        {
            Become(Hovered, null);
            scrolled.BeginDrag(pressPoint);
        }
        Held?.OnHeld();
    }

    static void Release()
    {
        var clicked = Held == Hovered ? Held : null;
        worldHeldOff = false;
        EndScroll();
        Become(Hovered, null);
        if (clicked is not null)
            Answer(PressedAt, clicked.OnClick);
    }

    /// <summary>
    /// A press held while the screen moves for the band was aimed at what has moved from under the pointer: it lets go
    /// of its widget and its list, and the world hears no more of it, as of one that began where an overlay lay.
    /// </summary>
    static void LetGo()
    {
        EndScroll();
        Become(Hovered, null);
        worldHeldOff = true;
    }

    static void EndScroll()
    {
        scrolled?.IsDragged = false;
        scrolled = null;
    }

    static void Become(Widget? hovered, Widget? held)
    {
        var (wasHovered, wasHeld) = (Hovered, Held);
        if (wasHovered == hovered && wasHeld == held)
            return;
        (Hovered, Held) = (hovered, held);
        foreach (var widget in (ReadOnlySpan<Widget?>)[wasHovered, wasHeld, hovered, held])
            widget?.OnStateChanged();
    }

    static bool IsInFront(Node a, Node b)
    {
        var order = ((int)a.DrawLayer, a.DrawOrder).CompareTo(((int)b.DrawLayer, b.DrawOrder));
        return order == 0 ? IsLaterInTree(a, b) : order > 0;
    }

    static bool IsLaterInTree(Node a, Node b)
    {
        var deeper = Depth(a) - Depth(b);
        for (var i = 0; i < deeper; i++)
            a = a.Parent!;
        for (var i = 0; i > deeper; i--)
            b = b.Parent!;
        if (a == b)
            return deeper > 0;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    static int Depth(Node node) => node.Parent is null ? 0 : Depth(node.Parent) + 1;
}
